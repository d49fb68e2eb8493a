namespace Blackjack.Content.Audio;

/// <summary>Unpitched building blocks: struck clay, paper flicks and noise swooshes.</summary>
internal static class Percussion
{
    /// <summary>Clay chip striking clay: a very short burst ringing through a few narrow resonances.</summary>
    public static void Clack(AudioBuffer buffer, double start, double pitch, float level, SynthRandom random, Pan pan)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(0.07);
        var main = Biquad.BandPass(pitch, 45);
        var upper = Biquad.BandPass(pitch * random.Range(1.48, 1.58), 60);
        var top = Biquad.BandPass(pitch * random.Range(2.3, 2.5), 50);
        var body = Biquad.BandPass(pitch * 0.28, 6);
        var edge = Biquad.HighPass(2500, 0.7);
        double exciteDecay = Math.Exp(-1.0 / (0.00035 * AudioBuffer.Rate));
        double excite = 1;
        for (int n = 0; n < count; n++)
        {
            float x = (float)(random.Noise() * excite);
            float ring = (main.Process(x) * 9f) + (upper.Process(x) * 7f) + (top.Process(x) * 4f) + (body.Process(x) * 1.2f);
            buffer.Add(first + n, level * (ring + (edge.Process(x) * 0.45f)), pan);
            excite *= exciteDecay;
        }
    }

    /// <summary>A single card edge snapping free: a crisp few-millisecond tick.</summary>
    public static void Flick(AudioBuffer buffer, double start, double brightness, float level, SynthRandom random)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(0.02);
        var edge = Biquad.HighPass(1800, 0.7);
        var tone = Biquad.BandPass(brightness, 2.5);
        double envelope = 1;
        double decay = Math.Exp(-1.0 / (0.0018 * AudioBuffer.Rate));
        for (int n = 0; n < count; n++)
        {
            float x = (float)(random.Noise() * envelope);
            buffer.Add(first + n, level * ((edge.Process(x) * 0.3f) + (tone.Process(x) * 1.2f)));
            envelope *= decay;
        }
    }

    /// <summary>Band-passed noise whose centre glides, shaped by a smooth rise and fall: a card sliding on felt.</summary>
    public static void Swoosh(AudioBuffer buffer, double start, double seconds, double fromHz, double toHz, float level, SynthRandom random)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(seconds);
        var band = Biquad.BandPass(fromHz, 0.9);
        var soften = Biquad.LowPass(7000, 0.7);
        for (int n = 0; n < count; n++)
        {
            double x = (double)n / count;
            if ((n & 31) == 0)
            {
                band.RetuneBandPass(fromHz * Math.Pow(toHz / fromHz, x), 0.9);
            }

            // Quick rise, long fall: the card is pushed, then glides to a stop.
            double shape = Math.Pow(Math.Sin(Math.PI * Math.Pow(x, 0.6)), 1.5);
            buffer.Add(first + n, (float)(level * shape) * soften.Process(band.Process(random.Noise())));
        }
    }

    /// <summary>Dull low pat: a card or a deck landing flat on the felt.</summary>
    public static void Thud(AudioBuffer buffer, double start, double pitch, float level, SynthRandom random)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(0.06);
        var low = Biquad.LowPass(pitch * 3, 0.8);
        var body = Biquad.BandPass(pitch, 3);
        double envelope = 1;
        double decay = Math.Exp(-1.0 / (0.008 * AudioBuffer.Rate));
        for (int n = 0; n < count; n++)
        {
            float x = (float)(random.Noise() * envelope);
            buffer.Add(first + n, level * ((low.Process(x) * 0.8f) + (body.Process(x) * 2f)));
            envelope *= decay;
        }
    }
}
