/*
 * Converts two sRGB colours to CIELAB and returns their CIEDE2000 distance, which tests compare
 * with thresholds. Of sends both colours through lab, which relies on linear and f, and then
 * weighs the differences in lightness, chroma and hue. Hue angles are kept in degrees and
 * converted just before each sine or cosine. Alpha plays no part.
 */
using SkiaSharp;

namespace Blackjack.Content.Tests.Table;

/// <summary>How different two colours look: CIEDE2000 over CIELAB (D65); about 2 is barely seen, above 15 is plainly another colour.</summary>
internal static class ColourDifference
{
    public static double Of(SKColor a, SKColor b)
    {
        var (l1, a1, b1) = lab(a);
        var (l2, a2, b2) = lab(b);
        double c1 = Math.Sqrt(a1 * a1 + b1 * b1), c2 = Math.Sqrt(a2 * a2 + b2 * b2);
        double cm7 = Math.Pow((c1 + c2) / 2, 7);
        // Stretches the a axis for colours near grey: g is 0.5 at zero chroma, about 0.146 at a
        // mean chroma of 25, and nears 0 for vivid colours.
        double g = 0.5 * (1 - Math.Sqrt(cm7 / (cm7 + Math.Pow(25, 7))));
        double a1p = (1 + g) * a1, a2p = (1 + g) * a2;
        double c1p = Math.Sqrt(a1p * a1p + b1 * b1), c2p = Math.Sqrt(a2p * a2p + b2 * b2);
        double h1p = degrees(Math.Atan2(b1, a1p)), h2p = degrees(Math.Atan2(b2, a2p));
        // Zero chroma has no hue, so the hue difference is then taken as 0.
        double dh = c1p * c2p == 0 ? 0 : h2p - h1p;
        // Goes the short way round the circle: hues 350 and 10 give -340, which becomes 20.
        dh = dh > 180 ? dh - 360 : dh < -180 ? dh + 360 : dh;
        double dL = l2 - l1, dC = c2p - c1p;
        double dH = 2 * Math.Sqrt(c1p * c2p) * Math.Sin(radians(dh / 2));
        double lm = (l1 + l2) / 2, cpm = (c1p + c2p) / 2;
        // The mean hue takes the short way too: 350 and 10 lie over 180 apart and sum to 360,
        // giving (360 - 360) / 2 = 0 rather than 180. With zero chroma on one side, the sum is the
        // other colour's hue.
        double hm = c1p * c2p == 0 ? h1p + h2p
            : Math.Abs(h1p - h2p) <= 180 ? (h1p + h2p) / 2
            : h1p + h2p < 360 ? (h1p + h2p + 360) / 2 : (h1p + h2p - 360) / 2;
        double t = 1 - 0.17 * Math.Cos(radians(hm - 30)) + 0.24 * Math.Cos(radians(2 * hm)) + 0.32 * Math.Cos(radians(3 * hm + 6)) - 0.2 * Math.Cos(radians(4 * hm - 63));
        // Peaks at 30 for a mean hue of 275 and fades on both sides, so the rt cross term matters
        // mainly among blues.
        double turn = 30 * Math.Exp(-Math.Pow((hm - 275) / 25, 2));
        double cpm7 = Math.Pow(cpm, 7);
        double rc = 2 * Math.Sqrt(cpm7 / (cpm7 + Math.Pow(25, 7)));
        double sl = 1 + 0.015 * Math.Pow(lm - 50, 2) / Math.Sqrt(20 + Math.Pow(lm - 50, 2));
        double sc = 1 + 0.045 * cpm, sh = 1 + 0.015 * cpm * t;
        double rt = -Math.Sin(radians(2 * turn)) * rc;
        return Math.Sqrt(Math.Pow(dL / sl, 2) + Math.Pow(dC / sc, 2) + Math.Pow(dH / sh, 2) + rt * (dC / sc) * (dH / sh));
    }

    private static (double L, double A, double B) lab(SKColor c)
    {
        double r = linear(c.Red), g = linear(c.Green), b = linear(c.Blue);
        // Dividing by the white point brings white to about 1 on each axis, hence L near 100 with
        // a and b near 0.
        double x = (0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047;
        double y = 0.2126 * r + 0.7152 * g + 0.0722 * b;
        double z = (0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883;
        double fx = f(x), fy = f(y), fz = f(z);
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    private static double linear(byte v)
    {
        double s = v / 255.0;
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }

    /// <summary>
    /// The straight line takes over near black and meets the cube root at the threshold, where both
    /// are about 0.2069.
    /// </summary>
    private static double f(double t) => t > 0.008856 ? Math.Cbrt(t) : 7.787 * t + 16.0 / 116;

    private static double degrees(double radians)
    {
        // Atan2 yields -180 to 180, but the hue arithmetic expects 0 to 360: -90 becomes 270.
        double d = radians * 180 / Math.PI;
        return d < 0 ? d + 360 : d;
    }

    private static double radians(double degrees) => degrees * Math.PI / 180;
}
