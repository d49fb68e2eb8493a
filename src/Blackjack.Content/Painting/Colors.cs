using SkiaSharp;

namespace Blackjack.Content.Painting;

/// <summary>Small colour arithmetic for shading.</summary>
public static class Colors
{
    /// <summary>Mixes two colours, alpha included; t = 0 gives a, t = 1 gives b.</summary>
    public static SKColor Lerp(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            mix(a.Red, b.Red, t),
            mix(a.Green, b.Green, t),
            mix(a.Blue, b.Blue, t),
            mix(a.Alpha, b.Alpha, t));
    }

    public static SKColor Darker(SKColor c, float amount) => Lerp(c, SKColors.Black.WithAlpha(c.Alpha), amount);

    public static SKColor Lighter(SKColor c, float amount) => Lerp(c, SKColors.White.WithAlpha(c.Alpha), amount);

    private static byte mix(byte a, byte b, float t) => (byte)MathF.Round(a + ((b - a) * t));
}
