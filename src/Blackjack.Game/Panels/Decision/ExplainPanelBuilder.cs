using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Panels.Decision;

/// <summary>Creates an explanation pop-up for an option: the dimming close button over the whole screen and the body with its text.</summary>
public static class ExplainPanelBuilder
{
    /// <summary>The pop-up under parent (a widget that fills the screen), opened by btnOpen, saying the text of txtKey.</summary>
    public static ExplainPanel Build(Node parent, IArchitecture registry, Button btnOpen, string txtKey)
    {
        Scene scene = parent.Scene;
        ExplainPanel panel = null!;
        scene.Build(_ =>
        {
            ResourceLoader resources = scene.Host.Resources;
            Node root = WidgetKit.Stretched(parent, "ExplainPanel");
            Node close = WidgetKit.Stretched(root, "BtnClose");
            WidgetKit.Picture(close, null, Color.Clear, catchesPointer: true);
            Button btnClose = close.AddComponent<Button>();
            // Pivoted at its top edge, so the body hangs under the button that opened it.
            Node body = WidgetKit.Widget(root, "Content", Vector2.Zero, DecisionLayout.ExplainBodySize);
            body.Rect!.Pivot = new Vector2(0.5f, 1f);
            body.AddComponent<CanvasGroup>();
            WidgetKit.SlicedPicture(body, resources.LoadSprite(TableUiArt.Panel), 60f, Color.White).RaycastTarget = true;
            WidgetKit.LocalizedShadowedLabel(body, "TxtExplain", registry, txtKey, Vector2.Zero, DecisionLayout.ExplainTextSize, DecisionLayout.ExplainFontSize, DecisionLayout.ExplainTextColor, wrap: true);
            panel = new ExplainPanel { Content = body, BtnOpen = btnOpen, BtnClose = btnClose };
            root.AddComponent(panel);
        });
        return panel;
    }
}
