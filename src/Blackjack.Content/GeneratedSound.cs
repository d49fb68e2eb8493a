namespace Blackjack.Content;

/// <summary>Synthesized 16-bit PCM, interleaved when stereo.</summary>
public sealed class GeneratedSound
{
    public GeneratedSound(int sampleRate, int channels, short[] samples, bool loops)
    {
        SampleRate = sampleRate;
        Channels = channels;
        Samples = samples;
        Loops = loops;
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public short[] Samples { get; }

    /// <summary>True for tracks meant to loop seamlessly (music, ambience).</summary>
    public bool Loops { get; }
}
