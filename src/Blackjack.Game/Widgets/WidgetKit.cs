using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Widgets;

/// <summary>
/// The steps every builder repeats: placed widgets, pictures, labels (plain, localised or over a drop
/// shadow), skinned buttons and their keyboard shortcuts.
/// </summary>
public static class WidgetKit
{
    private static readonly Color shadowColor = new(0f, 0f, 0f, 0.6f);
    private static readonly Vector2 shadowOffset = new(3f, -3f);

    /// <summary>A canvas over the table at the given drawing order.</summary>
    public static Node Canvas(Scene scene, string name, int sortingOrder)
    {
        Node node = scene.CreateNode(name);
        node.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return node;
    }

    /// <summary>A widget whose centre sits at position from its parent's point at anchor (canvas units).</summary>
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

    /// <summary>A picture (or a plain colour without one); it catches the pointer only when asked.</summary>
    public static Image Picture(Node node, Sprite? sprite, Color color, bool catchesPointer = false)
    {
        Image image = node.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>
    /// A nine-slice picture whose corners keep their size however far it stretches; cornerScale draws
    /// the corners smaller (0.5: half their pixels) for small widgets.
    /// </summary>
    public static Image SlicedPicture(Node node, Sprite sprite, float border, Color color, float cornerScale = 1f)
    {
        var sliced = new Sprite(sprite.Texture, sprite.Name, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit / cornerScale, new Vector4(border));
        Image image = Picture(node, sliced, color);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A rounded plate from the pill picture whose ends stay half-circles at any height.</summary>
    public static Image Pill(Node node, Sprite pill, Color color)
    {
        float height = node.Rect!.SizeDelta.Y;
        return SlicedPicture(node, pill, TableUiArt.PillBorder, color, height / 2f / TableUiArt.PillBorder);
    }

    /// <summary>A label on the node itself; it wraps unless told not to.</summary>
    public static Text Label(Node node, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, bool wrap = true)
    {
        Text text = node.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Wrap = wrap;
        return text;
    }

    /// <summary>A label on the node itself that shows the text of its key in the current language.</summary>
    public static Text LocalizedLabel(Node node, IArchitecture registry, string txtKey, float fontSize, Color color, bool wrap = true)
    {
        Text text = Label(node, fontSize, color, TextAlignment.MiddleCenter, wrap);
        TextL10ner l10ner = node.AddComponent<TextL10ner>();
        l10ner.Registry = registry;
        l10ner.TxtKey = txtKey;
        return text;
    }

    /// <summary>
    /// A label over a soft shadow of itself, legible on the felt and on bright buttons alike. The label
    /// returned is the child "Text" of the placed widget; fitted, it stays on one line and shrinks its
    /// font to the width.
    /// </summary>
    public static Text ShadowedLabel(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, bool fitsWidth = false)
    {
        Text text = shadowedLabel(parent, name, position, size, fontSize, color, alignment, fitsWidth);
        text.Wrap = !fitsWidth;
        return text;
    }

    /// <summary>
    /// A shadowed label that shows its key's text in the current language; one line unless it wraps,
    /// and a line too long for its rectangle shrinks its font.
    /// </summary>
    public static Text LocalizedShadowedLabel(Node parent, string name, IArchitecture registry, string txtKey, Vector2 position, Vector2 size, float fontSize, Color color, bool wrap = false)
    {
        Text text = shadowedLabel(parent, name, position, size, fontSize, color, TextAlignment.MiddleCenter, fitsWidth: !wrap);
        text.Wrap = wrap;
        text.Node.AddComponent(new TextL10ner { Registry = registry, TxtKey = txtKey });
        return text;
    }

    /// <summary>A pop-up's arched title ribbon, lettered in the current language.</summary>
    public static Image RibbonTitle(Node node, IArchitecture registry, string txtKey)
    {
        Image image = Picture(node, null, Color.White);
        node.AddComponent(new LocalizedPicture { Registry = registry, PathOf = language => UiPaths.RibbonTitle(txtKey, language) });
        return image;
    }

    /// <summary>A button drawn with a stretched candy skin; small buttons draw its corners smaller.</summary>
    public static Button Button(Node parent, string name, Vector2 position, Vector2 size, Sprite skin) =>
        Button(parent, name, new Vector2(0.5f, 0.5f), position, size, skin);

    public static Button Button(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite skin)
    {
        Node node = Widget(parent, name, anchor, position, size);
        float cornerScale = MathF.Min(1f, MathF.Min(size.X, size.Y) / (TableUiArt.ButtonBorder * 2.5f));
        Image image = SlicedPicture(node, skin, TableUiArt.ButtonBorder, Color.White, cornerScale);
        image.RaycastTarget = true;
        Button button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A square button with an icon over its middle; the skin is a square picture drawn whole.</summary>
    public static Button IconButton(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite squareSkin, Sprite icon, float iconSize)
    {
        Node node = Widget(parent, name, anchor, position, size);
        Image image = Picture(node, squareSkin, Color.White, catchesPointer: true);
        Button button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        // The skin's face sits a little above its middle, over its darker base.
        Picture(Widget(node, "Icon", new Vector2(0f, size.Y * 0.04f), new Vector2(iconSize, iconSize)), icon, Color.White);
        return button;
    }

    /// <summary>
    /// Makes the key press the button and prints the key's cap in the button's top right corner (or its
    /// bottom right one, for buttons along the top edge) while the key-badge setting is on.
    /// </summary>
    public static KeyShortcut Shortcut(Button button, IArchitecture registry, Key key, Sprite capSprite, bool capBelow = false)
    {
        string caption = KeyBindings.CapOf(key);
        Vector2 half = button.Node.Rect!.SizeDelta / 2f;
        var capSize = new Vector2(MathF.Max(40f, caption.Length * 17f + 20f), 38f);
        Vector2 corner = capBelow
            ? new Vector2(half.X - capSize.X / 2f + 4f, -half.Y + capSize.Y / 2f - 8f)
            : half - capSize / 2f + new Vector2(4f, 8f);
        Node cap = Widget(button.Node, "KeyCap", corner, capSize);
        Pill(cap, capSprite, new Color(0.08f, 0.05f, 0.1f, 0.8f));
        Label(cap, 26f, new Color(1f, 0.93f, 0.75f, 1f)).Value = caption;
        button.Node.AddComponent(new KeyBadge { Registry = registry, Cap = cap });
        return Shortcut(button, key);
    }

    /// <summary>Makes the key press the button, without a cap of its own (a second key for a button that shows one).</summary>
    public static KeyShortcut Shortcut(Button button, Key key)
    {
        KeyShortcut shortcut = button.Node.AddComponent<KeyShortcut>();
        shortcut.Key = key;
        return shortcut;
    }

    /// <summary>A button drawn with a stretched skin (or a plain icon, with border 0) on the node itself.</summary>
    public static Button Button(Node node, Sprite skin, float border)
    {
        Image image = border > 0f ? SlicedPicture(node, skin, border, Color.White) : Picture(node, skin, Color.White);
        image.RaycastTarget = true;
        Button button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    private static Text shadowedLabel(Node parent, string name, Vector2 position, Vector2 size, float fontSize, Color color, TextAlignment alignment, bool fitsWidth)
    {
        // The shadow is the first child, so it is drawn first, under the label.
        Node node = Widget(parent, name, position, size);
        Text shadow = Label(Widget(node, "Shadow", shadowOffset, size), fontSize, shadowColor, alignment);
        Text text = Label(Widget(node, "Text", Vector2.Zero, size), fontSize, color, alignment);
        if (fitsWidth)
        {
            // Fitted before the shadow copies the size, so both change in the same frame.
            text.Node.AddComponent<FitToWidth>();
        }
        text.Node.AddComponent(new LabelShadow { Text = text, Shadow = shadow });
        return text;
    }
}
