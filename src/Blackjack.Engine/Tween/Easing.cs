/*
 * Maps a tween's progress t to the eased fraction of the way from start to end. Evaluate first
 * pins progress outside the open range 0..1 to exactly 0 or 1, then picks one closed formula by
 * ease. Most InOut cases join two half curves that meet at 0.5 when t is 0.5. The bounce cases
 * reshape outBounce, and pow serves the higher powers. Nothing is stored between calls, so equal
 * inputs give equal results.
 */
namespace Blackjack.Engine.Tween;

/// <summary>Evaluates an easing curve at t in 0..1 (results may overshoot for back and elastic).</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves swing out: with this value InBack dips to about -0.1 near t =
    /// 0.42, and OutBack mirrors that above 1.
    /// </summary>
    private const float back = 1.70158f;
    /// <summary>
    /// InOutBack halves its curve, which would halve the swing too; the larger factor brings it
    /// back to about 0.1.
    /// </summary>
    private const float backInOut = back * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        // Pinning both ends lets a finished tween land exactly on its end value. InExpo's formula
        // alone would give 2^-10, about 0.001, at t = 0.
        if (t <= 0f)
        {
            return 0f;
        }
        if (t >= 1f)
        {
            return 1f;
        }
        switch (ease)
        {
            case Ease.Linear:
            case Ease.Unset:
                return t;
            case Ease.InSine:
                return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine:
                return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine:
                return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return t * (2f - t);
            case Ease.InOutQuad:
                return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic:
                return t * t * t;
            case Ease.OutCubic:
                return 1f - pow(1f - t, 3);
            case Ease.InOutCubic:
                // The factor 4 is 2^(3-1), which makes both halves give 0.5 at the middle: 4 *
                // 0.125 = 0.5. The quartic and quintic cases use 8 and 16 likewise.
                return t < 0.5f ? 4f * t * t * t : 1f - 4f * pow(1f - t, 3);
            case Ease.InQuart:
                return pow(t, 4);
            case Ease.OutQuart:
                return 1f - pow(1f - t, 4);
            case Ease.InOutQuart:
                return t < 0.5f ? 8f * pow(t, 4) : 1f - 8f * pow(1f - t, 4);
            case Ease.InQuint:
                return pow(t, 5);
            case Ease.OutQuint:
                return 1f - pow(1f - t, 5);
            case Ease.InOutQuint:
                return t < 0.5f ? 16f * pow(t, 5) : 1f - 16f * pow(1f - t, 5);
            case Ease.InExpo:
                return MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo:
                return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f);
            case Ease.InCirc:
                return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc:
                return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                    : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f);
            case Ease.InElastic:
                return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * (2f * MathF.PI / 3f));
            case Ease.OutElastic:
                return MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f;
            case Ease.InOutElastic:
                {
                    const float c5 = 2f * MathF.PI / 4.5f;
                    return t < 0.5f
                        ? -0.5f * MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * c5)
                        : 0.5f * MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * c5) + 1f;
                }
            case Ease.InBack:
                return t * t * ((back + 1f) * t - back);
            case Ease.OutBack:
                {
                    float u = t - 1f;
                    return u * u * ((back + 1f) * u + back) + 1f;
                }
            case Ease.InOutBack:
                {
                    float u = t * 2f;
                    if (u < 1f)
                    {
                        return 0.5f * (u * u * ((backInOut + 1f) * u - backInOut));
                    }
                    // Shifts the second half to u in -1..0, so it starts at 0.5 * (-1 + 2) = 0.5
                    // and ends at 1.
                    u -= 2f;
                    return 0.5f * (u * u * ((backInOut + 1f) * u + backInOut) + 2f);
                }
            case Ease.InBounce:
                return 1f - outBounce(1f - t);
            case Ease.OutBounce:
                return outBounce(t);
            case Ease.InOutBounce:
                return t < 0.5f ? 0.5f * (1f - outBounce(1f - 2f * t)) : 0.5f * outBounce(2f * t - 1f) + 0.5f;
            default:
                return t;
        }
    }

    private static float outBounce(float t)
    {
        // n1 is d1 squared, so the first arc reaches exactly 1 at t = 1 / d1. The later arcs are
        // the same parabola, recentred and raised to touch 1 at both of their ends, with low
        // points at 0.75, 0.9375 and 0.984375.
        const float n1 = 7.5625f;
        const float d1 = 2.75f;
        if (t < 1f / d1)
        {
            return n1 * t * t;
        }
        if (t < 2f / d1)
        {
            t -= 1.5f / d1;
            return n1 * t * t + 0.75f;
        }
        if (t < 2.5f / d1)
        {
            t -= 2.25f / d1;
            return n1 * t * t + 0.9375f;
        }
        t -= 2.625f / d1;
        return n1 * t * t + 0.984375f;
    }

    /// <summary>
    /// Multiplies n - 1 times, so n must be at least 1; an n of 0 would return v, not 1.
    /// </summary>
    private static float pow(float v, int n)
    {
        float r = v;
        for (int i = 1; i < n; i++)
        {
            r *= v;
        }
        return r;
    }
}
