using System.Numerics;

namespace Blackjack.Engine.Resources;

/// <summary>
/// A rectangle of a texture. Rect is in pixels from the texture's top-left corner; Pivot in 0..1 of
/// the rect (0,0 bottom-left); Border (left, bottom, right, top pixels) is the 9-slice frame.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, string name)
        : this(texture, name, new Vector4(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), 100f, Vector4.Zero)
    {
    }

    public Sprite(Texture texture, string name, Vector4 rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        Texture = texture;
        Name = name;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit <= 0 ? 100f : pixelsPerUnit;
        Border = border;
    }

    public Texture Texture { get; }

    public string Name { get; }

    /// <summary>x, y (top-left, pixels), width, height.</summary>
    public Vector4 Rect { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public Vector4 Border { get; }

    public float Width => Rect.Z;

    public float Height => Rect.W;

    /// <summary>Size in world units when drawn by a sprite renderer at scale one.</summary>
    public Vector2 WorldSize => new(Rect.Z / PixelsPerUnit, Rect.W / PixelsPerUnit);

    /// <summary>Normalised texture coordinates: u0, v0 (top-left), u1, v1 (bottom-right).</summary>
    public Vector4 Uv => new(
        Rect.X / Texture.Width,
        Rect.Y / Texture.Height,
        (Rect.X + Rect.Z) / Texture.Width,
        (Rect.Y + Rect.W) / Texture.Height);

    /// <summary>Alpha of the sprite at a point given in 0..1 of its rect (0,0 bottom-left).</summary>
    public float GetAlphaAt(Vector2 normalized)
    {
        int px = (int)(Rect.X + normalized.X * Rect.Z);
        int py = (int)(Rect.Y + (1f - normalized.Y) * Rect.W);
        return Texture.GetAlpha(px, py);
    }
}
