using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;

namespace Blackjack.Game.Panels;

/// <summary>The small steps the panel builders repeat: placed widgets, pictures, labels and buttons.</summary>
public static class PanelWidgets
{
    /// <summary>A widget centred on its parent's point at anchor, moved by position (canvas units).</summary>
    public static Node Widget(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        Node node = parent.Scene.CreateNode(name, parent);
        RectTransform rect = node.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return node;
    }

    /// <summary>A widget centred in its parent.</summary>
    public static Node Widget(Node parent, string name, Vector2 position, Vector2 size) =>
        Widget(parent, name, new Vector2(0.5f, 0.5f), position, size);

    /// <summary>A widget that fills its parent.</summary>
    public static Node Stretched(Node parent, string name)
    {
        Node node = parent.Scene.CreateNode(name, parent);
        node.AddComponent<RectTransform>().Stretch();
        return node;
    }

    /// <summary>A canvas over the table at the given drawing order.</summary>
    public static Node Canvas(Scene scene, string name, int sortingOrder)
    {
        Node node = scene.CreateNode(name);
        node.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return node;
    }

    /// <summary>A picture (or a plain colour without one); it catches the pointer only when asked.</summary>
    public static Image Picture(Node node, Sprite? sprite, Color color, bool catchesPointer = false)
    {
        Image image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>A nine-slice picture whose corners keep their size however far it stretches.</summary>
    public static Image SlicedPicture(Node node, Sprite sprite, float border, Color color)
    {
        Image image = Picture(node, withBorder(sprite, border), color);
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Text Label(Node node, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, bool wrap = true)
    {
        Text text = node.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Wrap = wrap;
        return text;
    }

    /// <summary>A label that shows the text of its key in the current language.</summary>
    public static Text LocalizedLabel(Node node, IArchitecture registry, string txtKey, float fontSize, Color color, bool wrap = true)
    {
        Text text = Label(node, fontSize, color, TextAlignment.MiddleCenter, wrap);
        TextL10ner l10ner = node.AddComponent<TextL10ner>();
        l10ner.Registry = registry;
        l10ner.TxtKey = txtKey;
        return text;
    }

    /// <summary>A button drawn with a stretched skin (or a plain icon, with border 0).</summary>
    public static Button Button(Node node, Sprite skin, float border)
    {
        Image image = border > 0f ? SlicedPicture(node, skin, border, Color.White) : Picture(node, skin, Color.White);
        image.RaycastTarget = true;
        Button button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    private static Sprite withBorder(Sprite sprite, float border) =>
        new(sprite.Texture, sprite.Name, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit, new Vector4(border));
}
