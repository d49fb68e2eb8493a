/*
 * Adds a whole drum track to an existing music buffer. Play is the entry point: it places the ride
 * in two-beat pairs, then kick, brush tap and hi-hat foot beat by beat, and finally lays one
 * continuous brush sweep over the full length. Every hit is synthesized from sines or filtered
 * noise with its own envelope. The noisy parts draw from one shared SynthRandom, so reordering the
 * calls changes which random values each hit receives.
 */
namespace Blackjack.Content.Audio;

/// <summary>A soft jazz kit for the music loop: swung ride, brushed snare with its sweep, feathered kick, hi-hat foot.</summary>
internal static class LoungeDrums
{
    // 808-style metal: detuned square partials, high-passed, for a ride cymbal without samples.
    private static readonly double[] metal = [205.3, 304.4, 369.6, 522.7, 540.0, 800.0];

    // "Ding, ding-a": ride hits within a beat pair, swung.
    private static readonly (double Beat, float Level)[] ride = [(0, 0.8f), (1, 1f), (1.667, 0.55f)];

    /// <summary>
    /// The buffer should last exactly beats * beatSeconds, because the sweep divides its length by
    /// beats. It should also be circular: over 48 beats of 0.625 s, the last ride hit starts near
    /// 29.8 s and rings for 0.9 s, past the 30 s end. An even beat count keeps the final ride pair
    /// inside the loop.
    /// </summary>
    public static void Play(AudioBuffer buffer, double beatSeconds, int beats, SynthRandom random)
    {
        var pan = new Pan(0.35);
        for (int beat = 0; beat < beats; beat += 2)
        {
            foreach (var (offset, level) in ride)
            {
                // With 0.625 s beats, the first pair lands at 0, 0.625 and about 1.042 s, the last
                // being the swung off-beat.
                rideHit(buffer, (beat + offset) * beatSeconds, level * 0.05f, random, pan);
            }
        }

        for (int beat = 0; beat < beats; beat++)
        {
            double time = beat * beatSeconds;
            kick(buffer, time, beat % 2 == 0 ? 0.12f : 0.07f);
            // Odd indexes are beats two and four of a bar, the backbeat, where the kick is softer
            // and the snare and foot join in.
            if (beat % 2 == 1)
            {
                brushTap(buffer, time, 0.22f, random);
                hatFoot(buffer, time, 0.05f, random);
            }
        }

        brushSweep(buffer, beatSeconds, beats, random);
    }

    private static void rideHit(AudioBuffer buffer, double start, float level, SynthRandom random, Pan pan)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(0.9);
        // The square waves' fundamentals, roughly 411 to 1600 Hz, lie below this cutoff, so mostly
        // their upper harmonics get through as metallic shimmer. Filters carry state, so each hit
        // creates fresh ones.
        var bright = Biquad.HighPass(5000, 0.7);
        var sheen = Biquad.BandPass(8500, 1.2);
        double ping = 1;
        double pingDecay = Math.Exp(-1.0 / (0.08 * AudioBuffer.Rate));
        double wash = 1;
        double washDecay = Math.Exp(-1.0 / (0.45 * AudioBuffer.Rate));
        // Up to half a percent of detuning per hit keeps repeated strokes from sounding identical.
        double detune = random.Range(0.995, 1.005);
        for (int n = 0; n < count; n++)
        {
            double t = (double)n / AudioBuffer.Rate;
            double squares = 0;
            for (int p = 0; p < metal.Length; p++)
            {
                // Taking only the sign of the sine makes a square wave; dividing the sum by the
                // partial count later keeps it within -1 to 1.
                squares += SineTable.Sin(metal[p] * 2 * detune * t) >= 0 ? 1 : -1;
            }

            float tone = bright.Process((float)(squares / metal.Length));
            float hiss = sheen.Process(random.Noise());
            // A 40-sample ramp avoids a click, then a quick ping gives way to the slower wash.
            double shape = Math.Min(1, n / 40.0) * ((0.6 * ping) + (0.4 * wash));
            buffer.Add(first + n, (float)(level * shape) * ((tone * 0.8f) + (hiss * 0.6f)), pan);
            ping *= pingDecay;
            wash *= washDecay;
        }
    }

    private static void kick(AudioBuffer buffer, double start, float level)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(0.25);
        double phase = 0;
        for (int n = 0; n < count; n++)
        {
            double t = (double)n / AudioBuffer.Rate;
            // Pitch drops from 92 Hz towards 52 Hz, passing about 67 Hz after 25 ms. The phase is
            // summed step by step so that the glide stays smooth.
            double freq = 52 + (40 * Math.Exp(-t / 0.025));
            phase += freq / AudioBuffer.Rate;
            double shape = Math.Min(1, n / 60.0) * Math.Exp(-t / 0.09);
            buffer.Add(first + n, (float)(level * shape * SineTable.Sin(phase)));
        }
    }

    private static void brushTap(AudioBuffer buffer, double start, float level, SynthRandom random)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(0.25);
        var band = Biquad.BandPass(3200, 0.6);
        var pan = new Pan(-0.2);
        for (int n = 0; n < count; n++)
        {
            double t = (double)n / AudioBuffer.Rate;
            double shape = Math.Min(1, t / 0.004) * Math.Exp(-t / 0.05);
            buffer.Add(first + n, (float)(level * shape) * band.Process(random.Noise()), pan);
        }
    }

    private static void hatFoot(AudioBuffer buffer, double start, float level, SynthRandom random)
    {
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(0.08);
        var band = Biquad.HighPass(7000, 0.9);
        var pan = new Pan(0.2);
        for (int n = 0; n < count; n++)
        {
            double t = (double)n / AudioBuffer.Rate;
            // Compared with the brush tap, a 15 ms decay instead of 50 ms and a higher filter give
            // a short, tight tick.
            double shape = Math.Min(1, t / 0.002) * Math.Exp(-t / 0.015);
            buffer.Add(first + n, (float)(level * shape) * band.Process(random.Noise()), pan);
        }
    }

    /// <summary>The brush circling on the head: filtered noise swelling into every beat, continuous over the loop.</summary>
    private static void brushSweep(AudioBuffer buffer, double beatSeconds, int beats, SynthRandom random)
    {
        float[] sweep = LoopTools.WhiteNoise(buffer.Length, random);
        // Both filters warm up on the end of the noise, so the sweep joins up where the loop
        // restarts.
        LoopTools.Filter(sweep, Biquad.BandPass(2600, 0.5));
        LoopTools.Filter(sweep, Biquad.LowPass(6000, 0.7));
        var pan = new Pan(-0.2);
        for (int n = 0; n < buffer.Length; n++)
        {
            double beatPhase = (double)n * beats / buffer.Length;
            double withinBeat = beatPhase - Math.Floor(beatPhase);

            // A smooth swell peaking just before each beat; periodic, so it has no corner anywhere.
            double swell = 0.5 + (0.5 * SineTable.Sin(withinBeat - 0.9 + 0.25));
            // Swell is 1 at 0.9 of a beat and 0 at 0.4, so the gain moves between 0.035 and 0.0105
            // and the brush never falls silent.
            buffer.Add(n, 0.035f * (float)(0.3 + (0.7 * swell * swell)) * sweep[n], pan);
        }
    }
}
