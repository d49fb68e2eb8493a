namespace Blackjack.Content.Audio;

/// <summary>Helpers for looping tracks: signals that continue across the loop point as if the track never ended.</summary>
internal static class LoopTools
{
    private const int warmUp = 8192;

    public static float[] WhiteNoise(int length, SynthRandom random)
    {
        var noise = new float[length];
        for (int i = 0; i < length; i++)
        {
            noise[i] = random.Noise();
        }

        return noise;
    }

    /// <summary>Filters a periodic signal in place, warming the filter up on its own tail so the joint is continuous.</summary>
    public static void Filter(float[] signal, Biquad filter)
    {
        int warm = Math.Min(warmUp, signal.Length);
        for (int i = signal.Length - warm; i < signal.Length; i++)
        {
            filter.Process(signal[i]);
        }

        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] = filter.Process(signal[i]);
        }
    }

    /// <summary>Sine of a phase that completes whole cycles over the loop, so it repeats exactly.</summary>
    public static float Periodic(int sample, int length, int cycles, double phase) =>
        SineTable.Sin(((double)cycles * sample / length) + phase);
}
