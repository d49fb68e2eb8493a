/*
 * Filters audio one sample at a time with coefficients worked out from a corner frequency and a Q.
 * The factory methods share prepare for the angle terms and normalised for the final scaling, and
 * Process then carries two state values from sample to sample. Being a struct, a copy takes its
 * own state along, so each channel needs its own instance, kept in a mutable variable.
 */
namespace Blackjack.Content.Audio;

/// <summary>Second-order filter section (RBJ cookbook shapes), transposed direct form II.</summary>
internal struct Biquad
{
    private float b0;
    private float b1;
    private float b2;
    private float a1;
    private float a2;
    private float z1;
    private float z2;

    public static Biquad LowPass(double freq, double q)
    {
        var (alpha, cos) = prepare(freq, q);
        return normalised((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double freq, double q)
    {
        var (alpha, cos) = prepare(freq, q);
        return normalised((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with unity gain at the centre frequency.</summary>
    public static Biquad BandPass(double freq, double q)
    {
        var (alpha, cos) = prepare(freq, q);
        return normalised(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Moves the corner of a band-pass without resetting its state, for sweeps.</summary>
    public void RetuneBandPass(double freq, double q)
    {
        // Only the coefficients are copied; z1 and z2 keep the signal's history, since clearing
        // them mid-stream could be heard as a click.
        var tuned = BandPass(freq, q);
        b0 = tuned.b0;
        b1 = tuned.b1;
        b2 = tuned.b2;
        a1 = tuned.a1;
        a2 = tuned.a2;
    }

    public float Process(float x)
    {
        float y = (b0 * x) + z1;
        // Must come before the z2 update, because it needs z2 from the previous sample.
        z1 = (b1 * x) - (a1 * y) + z2;
        z2 = (b2 * x) - (a2 * y);
        return y;
    }

    private static (double Alpha, double Cos) prepare(double freq, double q)
    {
        // Caps the frequency at 0.45 of the rate, 19845 Hz, to stay below the 22050 Hz Nyquist
        // limit.
        double w = 2 * Math.PI * Math.Min(freq, AudioBuffer.Rate * 0.45) / AudioBuffer.Rate;
        return (Math.Sin(w) / (2 * q), Math.Cos(w));
    }

    private static Biquad normalised(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        // Dividing by a0 here saves Process a division per sample.
        return new Biquad
        {
            b0 = (float)(nb0 / na0),
            b1 = (float)(nb1 / na0),
            b2 = (float)(nb2 / na0),
            a1 = (float)(na1 / na0),
            a2 = (float)(na2 / na0),
        };
    }
}
