/*
 * Builds the node tree for the win, lose and blackjack announcements and returns the panel that
 * holds its widgets. Sibling widgets are created in drawing order, then collapsed to zero scale,
 * and last handed to the panel. The cloud gets no sprite here and starts fully transparent, while
 * the halos and sparks set their own zero scale.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Game.Table;
using Blackjack.Game.Widgets;
using static Blackjack.Game.Announcements.AnnouncementsLayout;

namespace Blackjack.Game.Announcements;

/// <summary>
/// The announcement canvas over the table: the masks, the cloud and its word, the win amount, the two
/// blackjack halos, the burst and the blackjack texts, drawn in that order, all hidden at start.
/// </summary>
public static class AnnouncementsBuilder
{
    /// <summary>
    /// Zero width and height with depth kept at 1: the node draws nothing but is not deactivated.
    /// </summary>
    private static readonly Vector3 hidden = new(0f, 0f, 1f);

    public static AnnouncePanel Build(Scene scene, IArchitecture registry)
    {
        ResourceLoader resources = scene.Host.Resources;
        Node canvas = WidgetKit.Canvas(scene, "AnnounceCanvas", CanvasOrder);
        Node root = WidgetKit.Stretched(canvas, "AnnouncePanel");

        // The mask has its final quarter-opaque black from the start, so scale alone hides it; the
        // blackjack mask below starts with a clear colour as well.
        Image winLoseMask = WidgetKit.Picture(WidgetKit.Stretched(root, "Mask4WinLose"), null, WinLoseMask);
        Image cloud = WidgetKit.Picture(place(root, "CloudBg", CloudPosition, CloudSize), null, Color.TransparentWhite);
        Text word = WidgetKit.Label(place(root, "TxtWinLose", WordPosition, WordSize), WordFontSize, WordColor, wrap: false);
        Text winMoney = WidgetKit.Label(place(root, "TxtWinMoney", WinMoneyPosition, WinMoneySize), WinMoneyFontSize, MoneyColor, wrap: false);

        Image bjMask = WidgetKit.Picture(WidgetKit.Stretched(root, "Mask4BJ"), null, Color.Clear);
        HaloBJ halo1 = halo(root, "HaloBJ1", resources.LoadSprite(AnnouncementArt.Halo));
        HaloBJ halo2 = halo(root, "HaloBJ2", resources.LoadSprite(AnnouncementArt.Halo));
        Node burstNode = place(root, "BlastPS", Vector2.Zero, Vector2.One);
        SparkBurst burst = burstNode.AddComponent<SparkBurst>();
        // SparkBurst copies this sprite to its sparks in Awake, so it has to be set before Awake
        // runs.
        burst.Sprite = resources.LoadSprite(AnnouncementArt.Spark);
        Text blackjack = WidgetKit.Label(place(root, "TxtBlackjack", BlackjackPosition, BlackjackSize), BlackjackFontSize, BlackjackColor, wrap: false);
        Text bjMoney = WidgetKit.Label(place(root, "TxtBJMoney", BJMoneyPosition, BJMoneySize), BJMoneyFontSize, Color.White, wrap: false);

        // The root is in the list too, so showing a widget takes both its own scale and the
        // root's. The cloud is missing from it because its transparent colour and the root's scale
        // already hide it.
        foreach (Node node in new[] { winLoseMask.Node, word.Node, winMoney.Node, bjMask.Node, blackjack.Node, bjMoney.Node, root })
        {
            node.LocalScale = hidden;
        }
        AnnouncePanel panel = root.AddComponent<AnnouncePanel>();
        panel.Registry = registry;
        panel.Mask4WinLose = winLoseMask;
        panel.TxtWinLose = word;
        panel.TxtWinMoney = winMoney;
        panel.CloudBg = cloud;
        panel.Mask4BJ = bjMask;
        panel.Halo1 = halo1;
        panel.Halo2 = halo2;
        panel.TxtBlackjack = blackjack;
        panel.TxtBJMoney = bjMoney;
        panel.BlastPS = burst;
        return panel;
    }

    /// <summary>
    /// Positions are offsets from the shared Anchor, so (0, -120) lies 120 canvas units below a
    /// point at 60% of the height.
    /// </summary>
    private static Node place(Node root, string name, Vector2 position, Vector2 size) =>
        WidgetKit.Widget(root, name, Anchor, position, size);

    /// <summary>
    /// The picture goes on the node before HaloBJ, whose Awake looks up the Image it fades.
    /// ShowAnim scales the node to 10, so the 220-unit halo ends 2200 units wide.
    /// </summary>
    private static HaloBJ halo(Node root, string name, Sprite sprite)
    {
        Node node = place(root, name, Vector2.Zero, HaloSize);
        WidgetKit.Picture(node, sprite, Color.White);
        node.LocalScale = Vector3.Zero;
        return node.AddComponent<HaloBJ>();
    }
}
