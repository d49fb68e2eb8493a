namespace Blackjack.Engine.Resources;

/// <summary>Generated sound: interleaved float samples in -1..1.</summary>
public sealed class AudioData
{
    public AudioData(float[] samples, int channels, int sampleRate)
    {
        Samples = samples;
        Channels = Math.Max(1, channels);
        SampleRate = Math.Max(1, sampleRate);
    }

    public float[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The same sound as a WAV file, which a backend may stream from instead of holding the samples; null when there is none.</summary>
    public string? WaveFile { get; init; }

    public float Length => (float)Samples.Length / Channels / SampleRate;
}
