using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.UI;

/// <summary>A text label: the backend lays the text out inside the rectangle with the given font and size.</summary>
public sealed class Text : Graphic
{
    public Text()
    {
        RaycastTarget = false;
    }

    public string Value { get; set; } = "";

    /// <summary>Null: the backend's default font for the text's script.</summary>
    public FontAsset? Font { get; set; }

    /// <summary>Glyph height in canvas units.</summary>
    public float FontSize { get; set; } = 40f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width; without it text runs on in one line.</summary>
    public bool Wrap { get; set; } = true;

    public float LineSpacing { get; set; } = 1f;

    internal override void Emit(DrawList list, in CanvasDrawItem template)
    {
        if (Value.Length == 0)
        {
            return;
        }
        CanvasDrawItem item = template;
        item.Kind = CanvasItemKind.Text;
        item.Text = Value;
        item.Font = Font;
        item.FontSize = FontSize * template.BorderScale;
        item.Alignment = Alignment;
        item.Wrap = Wrap;
        item.LineSpacing = LineSpacing;
        item.Material = Material;
        list.AddCanvas(item);
    }
}
