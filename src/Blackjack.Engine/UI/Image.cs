/*
 * Draws a sprite or flat colour as one canvas draw item and decides where the pointer can hit it.
 * Emit fills the item from the sprite and the fill settings; HitTest follows the same layouts
 * backwards, from a canvas point to a place on the sprite, and reads the alpha there. The two have
 * to agree on how each ImageType is laid out.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.UI;

/// <summary>A sprite (or a plain colour without one) in the widget's rectangle.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>0: fill from the left/bottom, 1: from the right/top.</summary>
    public int FillOrigin { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Pointer hits count only where the sprite's alpha is at least this (0: the whole rectangle).
    /// </summary>
    public float AlphaHitThreshold { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels (one canvas unit per pixel at 100 pixels per unit).</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            float k = 100f / Sprite.PixelsPerUnit;
            Rect.SizeDelta = new Vector2(Sprite.Width * k, Sprite.Height * k);
        }
    }

    internal override bool HitTest(Vector2 canvasPoint)
    {
        if (!base.HitTest(canvasPoint))
        {
            return false;
        }
        // Without a threshold, a sprite or an alpha channel the rectangle alone decides, and the
        // fill and slice steps are skipped.
        if (AlphaHitThreshold <= 0f || Sprite == null || !Sprite.Texture.HasAlpha)
        {
            return true;
        }
        if (!Rect.TryCanvasToLocal(canvasPoint, out Vector2 local))
        {
            return false;
        }
        Vector2 size = Rect.Size;
        // Share of the rectangle from its bottom-left corner. The rectangle test has already
        // refused an empty rectangle, so size is not zero here.
        Vector2 unit = (local - Rect.LocalMin) / size;
        if (Type == ImageType.Filled && !insideFill(unit))
        {
            return false;
        }
        if (Type == ImageType.Sliced)
        {
            unit = slicedToSprite(local - Rect.LocalMin, size);
        }
        return Sprite.GetAlphaAt(unit) >= AlphaHitThreshold;
    }

    internal override void Emit(DrawList list, in CanvasDrawItem template)
    {
        CanvasDrawItem item = template;
        item.Kind = CanvasItemKind.Image;
        item.Texture = Sprite?.Texture;
        item.Uv = Sprite?.Uv ?? new Vector4(0, 0, 1, 1);
        item.ImageType = Sprite == null ? ImageType.Simple : Type;
        item.Border = Sprite?.Border ?? Vector4.Zero;
        // Sprite pixels become canvas units by 100 / PixelsPerUnit, as in slicedToSprite: at 200
        // pixels per unit a 40 pixel border is 20 units before the template's scale.
        item.BorderScale = Sprite == null ? 1f : template.BorderScale * 100f / Sprite.PixelsPerUnit;
        item.FillMethod = FillMethod;
        item.FillOrigin = FillOrigin;
        item.FillAmount = Type == ImageType.Filled ? fillAmount : 1f;
        item.Material = Material;
        list.AddCanvas(item);
    }

    /// <summary>
    /// With an amount of 0.25, origin 0 accepts v up to 0.25 and any other origin accepts v from
    /// 0.75.
    /// </summary>
    private bool insideFill(Vector2 unit)
    {
        float v = FillMethod == FillMethod.Horizontal ? unit.X : unit.Y;
        return FillOrigin == 0 ? v <= fillAmount : v >= 1f - fillAmount;
    }

    private Vector2 slicedToSprite(Vector2 pos, Vector2 size)
    {
        // Map a point of the stretched 9-slice back onto the sprite: borders keep their size.
        float k = 100f / Sprite!.PixelsPerUnit;
        Vector4 b = Sprite.Border * k;
        float sx = Sprite.Width * k;
        float sy = Sprite.Height * k;
        return new Vector2(sliceAxis(pos.X, size.X, b.X, b.Z, sx), sliceAxis(pos.Y, size.Y, b.Y, b.W, sy));
    }

    /// <summary>
    /// Borders map one to one and only the middle is rescaled. With size 300, borders of 20 and
    /// sprite size 100, p = 10 gives 0.1, p = 290 gives (100 - 10) / 100 = 0.9 and p = 150 gives
    /// (20 + 0.5 * 60) / 100 = 0.5.
    /// </summary>
    private static float sliceAxis(float p, float size, float lo, float hi, float spriteSize)
    {
        if (spriteSize <= 0f)
        {
            return 0f;
        }
        if (p <= lo)
        {
            return p / spriteSize;
        }
        if (p >= size - hi)
        {
            return (spriteSize - (size - p)) / spriteSize;
        }
        float middle = size - lo - hi;
        float t = middle <= 0f ? 0.5f : (p - lo) / middle;
        return (lo + t * (spriteSize - lo - hi)) / spriteSize;
    }
}
