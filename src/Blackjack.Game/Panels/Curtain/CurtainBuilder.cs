using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Panels.Curtain;

/// <summary>The curtain's own canvas over the pop-ups, clear at start.</summary>
public static class CurtainBuilder
{
    public static CurtainPanel Build(Scene scene)
    {
        Node canvas = WidgetKit.Canvas(scene, "CurtainCanvas", PanelsLayout.CurtainCanvasOrder);
        Node root = WidgetKit.Stretched(canvas, "CurtainPanel");
        Node content = WidgetKit.Stretched(root, "Content");
        // Black, it catches every tap, so nothing underneath is played while the table changes.
        WidgetKit.Picture(content, null, Color.Black, catchesPointer: true);
        content.AddComponent<CanvasGroup>().Alpha = 0f;
        root.LocalScale = Vector3.Zero;
        CurtainPanel curtain = root.AddComponent<CurtainPanel>();
        curtain.Content = content;
        return curtain;
    }
}
