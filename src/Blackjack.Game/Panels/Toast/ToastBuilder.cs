/*
 * Builds the toast's node tree and hands back the ToastPanel that animates it. The panel sits on a
 * stretched root and moves and fades the box inside it, so the root's scale can switch the whole
 * toast on and off.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Panels.Toast;

/// <summary>The toast's own canvas over everything; it never catches the pointer.</summary>
public static class ToastBuilder
{
    public static ToastPanel Build(Scene scene, IArchitecture registry)
    {
        Node canvas = WidgetKit.Canvas(scene, "ToastCanvas", PanelsLayout.ToastCanvasOrder);
        Node root = WidgetKit.Stretched(canvas, "ToastPanel");
        Node box = WidgetKit.Widget(root, "Content", PanelsLayout.ToastAnchor, Vector2.Zero, PanelsLayout.ToastSize);
        WidgetKit.SlicedPicture(box, scene.Host.Resources.LoadSprite(PanelArt.Toast), PanelArt.ButtonBorder, Color.White);
        box.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Node label = WidgetKit.Widget(box, "TxtToast", Vector2.Zero, PanelsLayout.ToastTextSize);
        Text text = WidgetKit.Label(label, PanelsLayout.ToastFontSize, PanelsLayout.Ivory);
        // Zero scale hides the toast until ShowText scales the root up; the end callback returns
        // it to zero.
        root.LocalScale = Vector3.Zero;
        ToastPanel toast = root.AddComponent<ToastPanel>();
        // ToastPanel.Awake requires the registry and reads the box's canvas group and resting
        // position from Content.
        toast.Registry = registry;
        toast.Content = box;
        toast.TxtToast = text;
        return toast;
    }
}
