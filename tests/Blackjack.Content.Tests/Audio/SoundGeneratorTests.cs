/*
 * Checks the synthesized game sounds for their exact set of paths, their format and level, clean
 * edges, seamless loops, repeatability and distinct variants. The clips come from a fixture that
 * synthesizes them once and is shared by these tests, so the tests must not alter the sample
 * arrays. Tests of repeatability and of refused paths create a generator of their own. Limits are
 * given as fractions of the largest 16-bit sample value.
 */
using Blackjack.Content.Audio;

namespace Blackjack.Content.Tests.Audio;

public sealed class SoundGeneratorTests : IClassFixture<SynthesizedClips>
{
    private const double fullScale = short.MaxValue;
    /// <summary>
    /// These clips are left out of the effects test, which demands short, non-looping sounds, and
    /// have their own loop test below.
    /// </summary>
    private static readonly string[] loopingPaths = ["Audios/music", "Audios/ambient_noise"];

    private readonly SynthesizedClips clips;

    public SoundGeneratorTests(SynthesizedClips clips)
    {
        this.clips = clips;
    }

    [Fact]
    public void ProvidesExactlyTheClipsTheGamePlays()
    {
        string[] expected =
        [
            "win", "lose", "push", "blackjack",
            "Chip 1", "Chip 2", "Chip 3", "Chip 4",
            "dealcard_01", "card-flip",
            "Backcard01", "Backcard02", "Backcard03", "Backcard04",
            "Split", "card-shuffling_01", "card-shuffling_02",
            "Hint", "Level_up", "Get_chips", "button-game", "button-menu",
            "music", "ambient_noise",
        ];

        // Only the expected names are sorted, so the generator must also list its paths in ordinal
        // order, each exactly once.
        Assert.Equal(expected.Select(name => "Audios/" + name).Order(StringComparer.Ordinal), clips.Paths);
    }

    [Fact]
    public void EveryClipIsAudible16BitAt44100WithoutClippingOrOffset()
    {
        foreach (string path in clips.Paths)
        {
            GeneratedSound sound = clips.Sounds[path];
            Assert.Equal(44100, sound.SampleRate);
            Assert.InRange(sound.Channels, 1, 2);
            // The samples of the channels are interleaved, so a remainder would mean an incomplete
            // last frame.
            Assert.Equal(0, sound.Samples.Length % sound.Channels);

            // Widened to int first, because Math.Abs on a short throws for -32768.
            int peak = sound.Samples.Max(sample => Math.Abs((int)sample));
            // The peak must lie between about 3277 and 31128, loud enough to hear and with
            // headroom below 32767.
            Assert.True(peak < fullScale * 0.95, $"{path} peaks at {peak}");
            Assert.True(peak > fullScale * 0.1, $"{path} is nearly silent (peak {peak})");

            double mean = sound.Samples.Average(sample => (double)sample);
            // The average may be at most about 65 away from zero.
            Assert.True(Math.Abs(mean) < fullScale * 0.002, $"{path} has a DC offset of {mean:F1}");
        }
    }

    [Fact]
    public void EffectsAreShortAndStartAndEndInSilence()
    {
        foreach (string path in clips.Paths.Except(loopingPaths))
        {
            GeneratedSound sound = clips.Sounds[path];
            int frames = SynthesizedClips.Frames(sound);
            Assert.False(sound.Loops, path);
            // At 44100 frames a second this allows 2205 to 132300 frames.
            Assert.InRange(frames / 44100.0, 0.05, 3.0);
            for (int channel = 0; channel < sound.Channels; channel++)
            {
                // Looks at the first four and the last four frames of each channel, where a level
                // of about 328 or more would count as a click.
                for (int edge = 0; edge < 4; edge++)
                {
                    Assert.True(Math.Abs((int)SynthesizedClips.At(sound, edge, channel)) < fullScale * 0.01, $"{path} starts with a click");
                    Assert.True(Math.Abs((int)SynthesizedClips.At(sound, frames - 1 - edge, channel)) < fullScale * 0.01, $"{path} ends with a click");
                }
            }
        }
    }

    [Theory]
    [InlineData("Audios/music")]
    [InlineData("Audios/ambient_noise")]
    public void LoopingTracksJoinTheirEndToTheirStartWithoutAJump(string path)
    {
        GeneratedSound sound = clips.Sounds[path];
        int frames = SynthesizedClips.Frames(sound);
        Assert.True(sound.Loops);
        Assert.InRange(frames / 44100.0, 20, 40);
        for (int channel = 0; channel < sound.Channels; channel++)
        {
            // The step across the joint must look like any ordinary step inside the track.
            double sumOfSquares = 0;
            for (int i = 1; i < frames; i++)
            {
                double step = SynthesizedClips.At(sound, i, channel) - SynthesizedClips.At(sound, i - 1, channel);
                sumOfSquares += step * step;
            }

            // The root mean square of the steps, which gives the track's own measure of normal
            // movement from one sample to the next.
            double typicalStep = Math.Sqrt(sumOfSquares / frames);
            double joint = Math.Abs(SynthesizedClips.At(sound, 0, channel) - SynthesizedClips.At(sound, frames - 1, channel));
            // Four times the typical step is tolerated: with a typical step of 200, a joint of up
            // to 800 passes.
            Assert.True(joint <= typicalStep * 4, $"{path} channel {channel} jumps {joint} at the loop point (typical step {typicalStep:F0})");

        }
    }

    [Fact]
    public void SynthesisIsDeterministic()
    {
        // A fresh generator is compared with the fixture's clips, so neither earlier calls nor the
        // instance may influence the samples.
        var generator = new SoundGenerator();
        foreach (string path in clips.Paths)
        {
            Assert.True(generator.TrySynthesize(path, out GeneratedSound again));
            Assert.Equal(clips.Sounds[path].Samples, again.Samples);
        }
    }

    [Fact]
    public void RotatingVariantsDifferFromEachOther()
    {
        string[][] families =
        [
            ["Audios/Chip 1", "Audios/Chip 2", "Audios/Chip 3", "Audios/Chip 4"],
            ["Audios/Backcard01", "Audios/Backcard02", "Audios/Backcard03", "Audios/Backcard04"],
        ];

        foreach (string[] family in families)
        {
            for (int a = 0; a < family.Length; a++)
            {
                // Starting at a + 1 compares each pair once and no clip with itself, which makes
                // six pairs for a family of four.
                for (int b = a + 1; b < family.Length; b++)
                {
                    Assert.NotEqual(clips.Sounds[family[a]].Samples, clips.Sounds[family[b]].Samples);
                }
            }
        }
    }

    /// <summary>
    /// The cases cover an unknown name, a missing folder, different letter case, an added file
    /// extension and an empty path: only exact paths are accepted.
    /// </summary>
    [Theory]
    [InlineData("Audios/unknown")]
    [InlineData("win")]
    [InlineData("Audios/Win")]
    [InlineData("Audios/win.wav")]
    [InlineData("")]
    public void UnknownPathsAreRefused(string path)
    {
        Assert.False(new SoundGenerator().TrySynthesize(path, out _));
    }
}
