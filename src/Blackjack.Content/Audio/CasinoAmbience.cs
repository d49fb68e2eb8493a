namespace Blackjack.Content.Audio;

/// <summary>
/// Casino floor murmur: a dozen distant talkers over room tone, with far-off chip clatter and slot chimes.
/// Every modulation completes whole cycles over the loop and every filter is warmed on the loop's own tail,
/// so the end runs into the start without a seam.
/// </summary>
internal static class CasinoAmbience
{
    public const double Seconds = 24;
    private const int talkers = 12;
    private const int warmUp = 8192;
    private const int retuneEvery = 64;

    public static GeneratedSound Synthesize()
    {
        var random = new SynthRandom(0xA3B1E7UL);
        var buffer = new AudioBuffer(Seconds, 2, circular: true);
        roomTone(buffer, random);

        // One noise loop feeds every talker, each reading it from a different place.
        float[] breath = LoopTools.WhiteNoise(buffer.Length, random);
        for (int i = 0; i < talkers; i++)
        {
            talker(buffer, random, breath, i * (buffer.Length / talkers));
        }

        var far = new AudioBuffer(Seconds, 2, circular: true);
        chipClatter(far, random);
        slotChimes(far, random);
        LoopTools.Filter(far.Left, Biquad.LowPass(3800, 0.7));
        LoopTools.Filter(far.Right, Biquad.LowPass(3800, 0.7));
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer.Left[i] += far.Left[i] * 0.35f;
            buffer.Right[i] += far.Right[i] * 0.35f;
        }

        RoomReverb.ApplyToLoop(buffer, 0.5f, roomSize: 0.86f, damping: 0.45f);
        return ClipFinisher.FinishLoop(buffer, -17);
    }

    private static void roomTone(AudioBuffer buffer, SynthRandom random)
    {
        foreach (float[] channel in new[] { buffer.Left, buffer.Right })
        {
            float[] rumble = LoopTools.WhiteNoise(buffer.Length, random);
            LoopTools.Filter(rumble, Biquad.LowPass(180, 0.7));
            LoopTools.Filter(rumble, Biquad.HighPass(30, 0.7));
            float[] air = LoopTools.WhiteNoise(buffer.Length, random);
            LoopTools.Filter(air, Biquad.LowPass(900, 0.5));
            for (int i = 0; i < channel.Length; i++)
            {
                channel[i] += (rumble[i] * 0.12f) + (air[i] * 0.02f);
            }
        }
    }

    /// <summary>One distant voice: a buzzy source through two moving formants, chopped into syllables and phrases.</summary>
    private static void talker(AudioBuffer buffer, SynthRandom random, float[] breath, int offset)
    {
        int length = buffer.Length;
        double pitchCycles = Math.Round(random.Range(105, 230) * Seconds);
        double firstFormant = random.Range(380, 750);
        double secondFormant = random.Range(1100, 2100);
        int syllables = (int)Math.Round(random.Range(3.0, 5.0) * Seconds);
        int intonation = random.Next(6) + 3;
        int phraseSlow = random.Next(4) + 2;
        int phraseFast = random.Next(7) + 5;
        double[] phases = [random.NextDouble(), random.NextDouble(), random.NextDouble(), random.NextDouble()];
        var pan = new Pan(random.Range(-0.75, 0.75));
        float level = (float)random.Range(0.5, 1.0) * 0.15f;
        var lowFormant = Biquad.BandPass(firstFormant, 3);
        var highFormant = Biquad.BandPass(secondFormant, 4);
        var distance = Biquad.LowPass(2200, 0.6);
        // Intonation as phase modulation: plus or minus 7 % in pitch, and still whole cycles over the loop.
        double glideDepth = 0.07 * pitchCycles / (2 * Math.PI * intonation);

        for (int step = -warmUp; step < length; step++)
        {
            int n = step < 0 ? length + step : step;
            double syllable = LoopTools.Periodic(n, length, syllables, phases[0]);
            if (n % retuneEvery == 0)
            {
                // The vowel moves with the syllables.
                lowFormant.RetuneBandPass(firstFormant * (1 + (0.22 * syllable)), 3);
                highFormant.RetuneBandPass(secondFormant * (1 - (0.15 * syllable)), 4);
            }

            double sawPhase = (pitchCycles * n / length) + (glideDepth * LoopTools.Periodic(n, length, intonation, phases[1]));
            sawPhase -= Math.Floor(sawPhase);
            float source = ((float)((sawPhase * 2) - 1) * 0.6f) + (breath[(n + offset) % length] * 0.4f);
            float voiced = distance.Process((lowFormant.Process(source) * 1.0f) + (highFormant.Process(source) * 0.45f));
            if (step < 0)
            {
                continue;
            }

            double phrase = 0.45 + (0.35 * LoopTools.Periodic(n, length, phraseSlow, phases[2])) + (0.3 * LoopTools.Periodic(n, length, phraseFast, phases[3]));
            double speaking = Math.Clamp(phrase * 1.6, 0, 1);
            double pulse = 0.5 + (0.5 * syllable);
            double envelope = speaking * speaking * (0.3 + (0.7 * pulse * pulse));
            buffer.Add(n, (float)(level * envelope) * voiced, pan);
        }
    }

    /// <summary>Now and then somebody at another table stacks or drops a few chips.</summary>
    private static void chipClatter(AudioBuffer far, SynthRandom random)
    {
        double time = random.Range(0.3, 1.5);
        while (time < Seconds)
        {
            var pan = new Pan(random.Range(-0.9, 0.9));
            int clacks = 2 + random.Next(5);
            double at = time;
            float loudness = (float)random.Range(0.25, 0.6);
            for (int i = 0; i < clacks; i++)
            {
                Percussion.Clack(far, at, random.Range(2800, 4000), loudness * (float)random.Range(0.6, 1), random, pan);
                at += random.Range(0.03, 0.09);
            }

            time += random.Range(1.4, 3.8);
        }
    }

    /// <summary>Faint slot-machine payouts: a little chime figure or a run of bell dings.</summary>
    private static void slotChimes(AudioBuffer far, SynthRandom random)
    {
        double[] figure = [84, 88, 91, 96];
        double time = random.Range(2, 4);
        bool arpeggio = true;
        while (time < Seconds)
        {
            var pan = new Pan(random.Range(-0.9, 0.9));
            int transpose = random.Next(3) * 2;
            for (int i = 0; i < 10; i++)
            {
                double note = arpeggio ? figure[i % figure.Length] + transpose : 93 + transpose;
                Instruments.Bell(far, time + (i * (arpeggio ? 0.075 : 0.11)), Instruments.MidiToHz(note), 0.35, 0.06f, pan);
            }

            arpeggio = !arpeggio;
            time += random.Range(4.5, 8.0);
        }
    }
}
