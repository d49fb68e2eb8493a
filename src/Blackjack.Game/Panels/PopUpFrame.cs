using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Panels;

/// <summary>The parts every pop-up is drawn with: the mask, the body on the panel skin, the close button, text buttons.</summary>
public static class PopUpFrame
{
    /// <summary>Inset of the close button's centre from the body's top-right corner.</summary>
    public const float CloseInset = 50f;

    /// <summary>
    /// A full-screen root with its dimming mask (it also keeps taps off the table) and a body on the
    /// panel skin that carries the canvas group the pop-up fades; hidden at start. Returns the body.
    /// </summary>
    public static Node Build(Node popupCanvas, string name, Vector2 position, Vector2 size, out Node root)
    {
        root = WidgetKit.Stretched(popupCanvas, name);
        WidgetKit.Picture(root, null, Color.Clear, catchesPointer: true);
        Node body = WidgetKit.Widget(root, "Content", position, size);
        body.AddComponent<CanvasGroup>();
        WidgetKit.SlicedPicture(body, popupCanvas.Scene.Host.Resources.LoadSprite(PanelArt.Panel), PanelArt.PanelBorder, Color.White);
        root.LocalScale = Vector3.Zero;
        return body;
    }

    /// <summary>The close cross in the body's top-right corner, <paramref name="inset"/> from both edges.</summary>
    public static Button CloseButton(Node body, float inset = CloseInset)
    {
        Vector2 half = body.Rect!.SizeDelta / 2f;
        Node node = WidgetKit.Widget(body, "BtnClose", new Vector2(half.X - inset, half.Y - inset), PanelsLayout.CloseSize);
        return WidgetKit.Button(node, body.Scene.Host.Resources.LoadSprite(PanelArt.CloseIcon), 0f);
    }

    /// <summary>A button of one of the skins' colours with a one-line localised label on its face.</summary>
    /// <param name="labelInset">How much narrower and lower the label is than the button.</param>
    public static Button TextButton(Node parent, string name, Vector2 size, string colour, IArchitecture registry, string txtKey, Vector2 labelInset, float fontSize = PanelsLayout.ButtonFontSize)
    {
        Node node = WidgetKit.Widget(parent, name, Vector2.Zero, size);
        Button button = WidgetKit.Button(node, parent.Scene.Host.Resources.LoadSprite(PanelArt.Button(colour)), PanelArt.ButtonBorder);
        Node label = WidgetKit.Widget(node, "Label", PanelsLayout.ButtonLabelOffset, size - labelInset);
        WidgetKit.LocalizedLabel(label, registry, txtKey, fontSize, PanelsLayout.ButtonText, wrap: false);
        return button;
    }

    /// <summary>A column filling the body, for the pop-up's rows top to bottom.</summary>
    public static VerticalStack Column(Node body, Padding padding, float spacing)
    {
        Node node = WidgetKit.Widget(body, "Rows", Vector2.Zero, body.Rect!.SizeDelta);
        VerticalStack column = node.AddComponent<VerticalStack>();
        column.Padding = padding;
        column.Spacing = spacing;
        column.AlignY = LayoutAlign.Start;
        return column;
    }

    /// <summary>A row fitting its buttons, centred in its column.</summary>
    public static Node ButtonRow(Node parent, float spacing)
    {
        Node node = WidgetKit.Widget(parent, "Buttons", Vector2.Zero, Vector2.Zero);
        HorizontalStack row = node.AddComponent<HorizontalStack>();
        row.Spacing = spacing;
        row.FitsContent = true;
        return node;
    }
}
