using Blackjack.Content.Audio;

namespace Blackjack.Content.Tests.Audio;

/// <summary>Synthesizes every clip once for the whole test class; the full set takes a couple of seconds.</summary>
public sealed class SynthesizedClips
{
    public SynthesizedClips()
    {
        var generator = new SoundGenerator();
        Paths = generator.Paths;
        Sounds = new Dictionary<string, GeneratedSound>();
        foreach (string path in generator.Paths)
        {
            Assert.True(generator.TrySynthesize(path, out GeneratedSound sound), path);
            Sounds[path] = sound;
        }
    }

    public IReadOnlyList<string> Paths { get; }

    public Dictionary<string, GeneratedSound> Sounds { get; }

    public static int Frames(GeneratedSound sound) => sound.Samples.Length / sound.Channels;

    public static short At(GeneratedSound sound, int frame, int channel) => sound.Samples[(frame * sound.Channels) + channel];
}
