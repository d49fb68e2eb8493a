using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.UI;

namespace Blackjack.Engine.Render;

/// <summary>
/// One widget to draw, already in screen pixels (origin top-left, y down). Items come in drawing order:
/// later items cover earlier ones. Widgets are axis-aligned (no rotation).
/// </summary>
public struct CanvasDrawItem
{
    public CanvasItemKind Kind;

    /// <summary>x, y of the top-left corner, width, height, in pixels.</summary>
    public Vector4 Rect;

    /// <summary>Final colour: the widget's colour times its state tint, alpha times every canvas group's alpha.</summary>
    public Color Color;

    /// <summary>Scissor rectangle (x, y, width, height in pixels) when <see cref="Clipped"/>.</summary>
    public Vector4 Clip;

    public bool Clipped;

    /// <summary>Image: the texture, or null for a plain colour rectangle.</summary>
    public Texture? Texture;

    /// <summary>Image: u0, v0 (top-left), u1, v1 (bottom-right) in the texture.</summary>
    public Vector4 Uv;

    public ImageType ImageType;

    /// <summary>Sliced image: border in texture pixels (left, bottom, right, top).</summary>
    public Vector4 Border;

    /// <summary>Sliced image: screen pixels per texture pixel of the border. Text: pixels per canvas unit.</summary>
    public float BorderScale;

    public FillMethod FillMethod;

    /// <summary>0: fill from the left/bottom, 1: from the right/top.</summary>
    public int FillOrigin;

    /// <summary>Filled image: the part of the rectangle to draw, 0..1 (1 for other types).</summary>
    public float FillAmount;

    /// <summary>Optional material with shader parameters (for example "_Brightness").</summary>
    public Material? Material;

    public string? Text;

    /// <summary>Null: the backend's default font (with a CJK fallback).</summary>
    public FontAsset? Font;

    /// <summary>Glyph height in pixels.</summary>
    public float FontSize;

    public TextAlignment Alignment;

    public bool Wrap;

    public float LineSpacing;
}
