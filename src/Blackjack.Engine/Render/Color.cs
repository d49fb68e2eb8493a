/*
 * Holds a colour as four floats with componentwise arithmetic; nothing clamps, so a Lerp with t
 * outside 0..1 can leave that range.
 */
using System.Numerics;

namespace Blackjack.Engine.Render;

/// <summary>Linear RGBA colour with components in 0..1 (the backend converts to bytes).</summary>
public readonly record struct Color(float R, float G, float B, float A)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);
    /// <summary>
    /// Keeps RGB at 1 so a fade from White changes alpha only: halfway gives (1, 1, 1, 0.5), where
    /// Clear would also darken to 0.5 grey.
    /// </summary>
    public static readonly Color TransparentWhite = new(1, 1, 1, 0);
    public static readonly Color Magenta = new(1, 0, 1, 1);

    public Color WithAlpha(float a) => new(R, G, B, a);

    public Vector4 ToVector4() => new(R, G, B, A);

    public static Color FromVector4(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
