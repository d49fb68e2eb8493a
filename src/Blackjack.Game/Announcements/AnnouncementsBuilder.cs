/*
 * Creates the node tree of the result announcements and wires it to one AnnouncePanel on the root
 * node. Build makes the parts through place, lettered and halo, sets their resting scales, then
 * hands each part to the panel as a property. From there the panel drives everything: it scales
 * the root and masks up when an announcement starts and back to hidden when it ends. The order in
 * which children are created is also their drawing order, so moving a line in Build changes what
 * covers what.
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
/// The announcement canvas over the table: the masks, the cloud and its word, the win amount, the
/// blackjack's rays, two halos, warmed plate, burst and texts, drawn in that order, all hidden at
/// start. Every word is lettered with an outline and a shadow and kept inside its width.
/// </summary>
public static class AnnouncementsBuilder
{
    /// <summary>
    /// Same value as the panel's own hidden scale, which showOrdinary and showBJ write back after
    /// an announcement.
    /// </summary>
    private static readonly Vector3 hidden = new(0f, 0f, 1f);

    public static AnnouncePanel Build(Scene scene, IArchitecture registry)
    {
        ResourceLoader resources = scene.Host.Resources;
        Node canvas = WidgetKit.Canvas(scene, "AnnounceCanvas", CanvasOrder);
        Node root = WidgetKit.Stretched(canvas, "AnnouncePanel");

        Image winLoseMask = WidgetKit.Picture(WidgetKit.Stretched(root, "Mask4WinLose"), null, WinLoseMask);
        // Built without a picture: the panel's loadCloud sets the sprite here and on BJPlate from
        // the current casino name, and again when that name changes.
        Image cloud = WidgetKit.Picture(place(root, "CloudBg", CloudPosition, CloudSize), null, Color.TransparentWhite);
        // The Win colours are only a starting point; startOrdinary recolours both labels' fill and
        // outline for each outcome.
        Text word = lettered(root, "TxtWinLose", WordPosition, WordSize, WordFontSize, AnnouncementStyle.Win, WordOutline);
        Text winMoney = lettered(root, "TxtWinMoney", WinMoneyPosition, WinMoneySize, WinMoneyFontSize, AnnouncementStyle.Win, WordOutline);

        Image bjMask = WidgetKit.Picture(WidgetKit.Stretched(root, "Mask4BJ"), null, Color.Clear);
        Image rays = WidgetKit.Picture(place(root, "BJRays", Vector2.Zero, RaysSize), resources.LoadSprite(AnnouncementArt.Rays), Color.Clear);
        HaloBJ halo1 = halo(root, "HaloBJ1", resources.LoadSprite(AnnouncementArt.Halo));
        HaloBJ halo2 = halo(root, "HaloBJ2", resources.LoadSprite(AnnouncementArt.Halo));
        Image bjPlate = WidgetKit.Picture(place(root, "BJPlate", BJPlatePosition, BJPlateSize), null, Color.Clear);
        Node burstNode = place(root, "BlastPS", Vector2.Zero, Vector2.One);
        SparkBurst burst = burstNode.AddComponent<SparkBurst>();
        burst.Sprite = resources.LoadSprite(AnnouncementArt.Spark);
        // Unlike the ordinary labels, these two keep the fills given here: the panel reads them in
        // Awake and restores them at every blackjack.
        Text blackjack = lettered(root, "TxtBlackjack", BlackjackPosition, BlackjackSize, BlackjackFontSize, AnnouncementStyle.Blackjack, BlackjackOutline);
        Text bjMoney = lettered(root, "TxtBJMoney", BJMoneyPosition, BJMoneySize, BJMoneyFontSize, AnnouncementStyle.Blackjack with { Fill = BJMoneyColor }, BlackjackOutline);

        // CloudBg is left out on purpose of scale: the panel only changes its colour, so a hidden
        // scale set here would never be undone.
        foreach (Node node in new[] { winLoseMask.Node, word.Node, winMoney.Node, bjMask.Node, rays.Node, bjPlate.Node, blackjack.Node, bjMoney.Node, root })
        {
            node.LocalScale = hidden;
        }
        AnnouncePanel panel = root.AddComponent<AnnouncePanel>();
        // The panel's Awake requires the registry, so it has to be set before Awake runs.
        panel.Registry = registry;
        panel.Mask4WinLose = winLoseMask;
        panel.TxtWinLose = word;
        panel.TxtWinMoney = winMoney;
        panel.CloudBg = cloud;
        panel.Mask4BJ = bjMask;
        panel.Halo1 = halo1;
        panel.Halo2 = halo2;
        panel.BJRays = rays;
        panel.BJPlate = bjPlate;
        panel.TxtBlackjack = blackjack;
        panel.TxtBJMoney = bjMoney;
        panel.BlastPS = burst;
        return panel;
    }

    private static Node place(Node root, string name, Vector2 position, Vector2 size) =>
        WidgetKit.Widget(root, name, Anchor, position, size);

    /// <summary>A one-line headline, outlined and shadowed, that shrinks to its width for a long translation.</summary>
    private static Text lettered(Node root, string name, Vector2 position, Vector2 size, float fontSize, AnnouncementStyle style, float outline)
    {
        // The outline is a fraction of the font size: 0.05 at size 100 gives an inset of 10.
        Text text = WidgetKit.Label(place(root, name, position, size), fontSize, style.Fill, wrap: false);
        // Fitted first, so the outline copies the fitted size in the same frame.
        text.Node.AddComponent<FitToWidth>().Inset = 2f * outline * fontSize;
        Lettering.Dress(text, style.Outline, outline);
        return text;
    }

    private static HaloBJ halo(Node root, string name, Sprite sprite)
    {
        Node node = place(root, name, Vector2.Zero, HaloSize);
        WidgetKit.Picture(node, sprite, Color.White);
        // The panel never rescales the halos itself; it only plays their ShowAnim.
        node.LocalScale = Vector3.Zero;
        return node.AddComponent<HaloBJ>();
    }
}
