using System.Text.Json;
using Blackjack.Desktop.Tests.Runs;

namespace Blackjack.Desktop.Tests.Sound;

/// <summary>
/// The sound switches heard in a recording: a round played with one switch off, recorded from a null
/// output of its own, is split into the parts the game's sound timeline says it played (effects, music,
/// noise); the switched-off part is not in it and the others are, each at the level it was played.
/// </summary>
public sealed class MuteRecordingTests : IClassFixture<GameRunTests.Folders>
{
    /// <summary>Energy of a 10 ms step that is heard: an RMS of 60 in 16-bit samples.</summary>
    private const double heard = 60.0 * 60.0;

    private readonly GameRunTests.Folders folders;

    public MuteRecordingTests(GameRunTests.Folders folders) => this.folders = folders;

    [Theory]
    [InlineData("IsSoundOn")]
    [InlineData("IsMusicOn")]
    [InlineData("IsAmbientNoiseOn")]
    public async Task EachSwitchSilencesWhatItNamesAndNothingElse(string switchedOff)
    {
        Assert.SkipUnless(GameProcess.HasDisplay, "needs a display to open a window: run the tests under xvfb-run");
        string? noSound = PrivateSink.Unavailable();
        Assert.SkipWhen(noSound != null, "needs a sound server to record: " + noSound);
        string data = folders.Fresh("sound");
        var settings = new Dictionary<string, object>();
        foreach (string key in new[] { "IsSoundOn", "IsMusicOn", "IsAmbientNoiseOn" })
        {
            settings[key] = new { type = "bool", value = key != switchedOff };
        }
        File.WriteAllText(Path.Combine(data, "Settings.es3"), JsonSerializer.Serialize(settings));
        string timeline = Path.Combine(data, "sounds.json");

        short[] samples;
        int exitCode;
        using (var sink = PrivateSink.Create(Path.Combine(data, "take.wav")))
        {
            sink.StartRecording();
            (exitCode, _, _) = await GameProcess.RunAsync(
                ["--data-dir", data, "--cache-dir", folders.Cache, "--window", "360x640",
                 "--autoplay", "1", "--quit", "--sound-log", timeline],
                sink.Environment);
            samples = sink.StopRecording();
        }

        Assert.Equal(0, exitCode);
        var sounds = new TimelineSounds(timeline, folders.Cache);
        Assert.Equal(1, sounds.RoundsSettled);
        double[] recording = Envelope.Energies(samples, 2, PrivateSink.Rate);
        int length = recording.Length;
        // The timeline's clock starts after the recording, at an offset found below: its parts run longer.
        int partLength = length + (10 * Envelope.StepsPerSecond);
        // What the timeline says played; with effects off the game asks for none, so the recording must
        // then be the two tracks alone.
        Assert.Equal(switchedOff == "IsSoundOn", sounds.Effects == 0);
        var parts = new (string Name, bool On, double[] Energy)[]
        {
            ("effects", switchedOff != "IsSoundOn", sounds.EffectsPart(partLength)),
            ("music", switchedOff != "IsMusicOn", sounds.TrackPart("music", partLength)),
            ("noise", switchedOff != "IsAmbientNoiseOn", sounds.TrackPart("ambient_noise", partLength)),
        };
        parts = [.. parts.Where(p => p.On)];
        foreach ((string name, _, double[] energy) in parts)
        {
            Assert.True(energy.Any(e => e > 0), name + " is on and should have played");
        }

        int lag = align(recording, [.. parts.Select(p => p.Energy)]);
        double[] heardSmooth = Envelope.Smooth(recording);
        double[][] shifted = [.. parts.Select(p => Envelope.Smooth(Envelope.Shifted(p.Energy, lag, length)))];

        // The tracks are weighed where no effect sounds, 100 ms clear of any: a loud effect a step off its
        // place would swamp them.
        int effects = Array.FindIndex(parts, p => p.Name == "effects");
        bool[] near = new bool[length];
        for (int t = 0; effects >= 0 && t < length; t++)
        {
            if (shifted[effects][t] > heard / 4)
            {
                for (int u = Math.Max(t - 10, 0); u < Math.Min(t + 11, length); u++)
                {
                    near[u] = true;
                }
            }
        }
        int[] quiet = [.. Enumerable.Range(0, length).Where(t => !near[t])];
        int[] tracks = [.. Enumerable.Range(0, parts.Length).Where(i => i != effects)];
        // A streamed track starts a little later than an effect asked for in the same frame: the tracks are
        // lined up on their own, near where the effects sit.
        int trackLag = effects < 0 ? lag : alignNear(heardSmooth, [.. tracks.Select(i => parts[i].Energy)], lag, quiet);
        foreach (int i in tracks)
        {
            shifted[i] = Envelope.Smooth(Envelope.Shifted(parts[i].Energy, trackLag, length));
        }

        // The effects' level is read where they sound, beside the tracks (with a constant, so the steady
        // tracks do not stand in for each other).
        double[] constant = Enumerable.Repeat(1.0, length).ToArray();
        double effectsGain = effects < 0 ? 0 : fit(heardSmooth, [.. shifted, constant], [.. Enumerable.Range(0, length)])[effects];
        // The tracks by their level where no effect sounds: a switched-off track that still played would
        // add its own (the music is three times the noise's energy, the noise a third of the music's).
        double heardLevel = quiet.Average(t => heardSmooth[t]);
        double tracksLevel = quiet.Average(t => tracks.Sum(i => shifted[i][t]));
        double tracksGain = heardLevel / tracksLevel;
        // The output stage scales every sound alike, about halving its energy (the centre pan): the
        // effects show what it does here; without them it is taken as a half.
        double output = effects < 0 ? 0.5 : effectsGain;
        string report = $"effects at {effectsGain:F2}, the tracks that are on at {tracksGain:F2} of their energy";
        TestContext.Current.TestOutputHelper?.WriteLine(switchedOff + " off: " + report);
        if (effects >= 0)
        {
            Assert.True(effectsGain is > 0.3 and < 0.7, "the effects should be heard at the level they were played: " + report);
        }
        Assert.True(tracksGain > output * 0.75 && tracksGain < output * 1.1, "exactly the tracks that are on should be heard, at their level: " + report);
        if (effects < 0)
        {
            // An effect would stand far out of the tracks (its peaks are several times theirs).
            double loudestTracks = 0;
            for (int t = 0; t < length; t++)
            {
                loudestTracks = Math.Max(loudestTracks, tracks.Sum(i => output * shifted[i][t]));
            }
            Assert.True(heardSmooth.Max() < 3 * loudestTracks, $"nothing but the tracks is heard: loudest {heardSmooth.Max():F0}, the tracks at most {loudestTracks:F0}; {report}");
        }
    }

    /// <summary>Steps to move the parts later to line them up with the recording: first sound on first sound, then the best fit within 300 ms.</summary>
    private static int align(double[] recording, double[][] parts)
    {
        var total = new double[parts[0].Length];
        foreach (double[] part in parts)
        {
            for (int i = 0; i < total.Length; i++)
            {
                total[i] += part[i];
            }
        }
        int first = Envelope.FirstAbove(recording, heard);
        Assert.True(first >= 0, "nothing was heard");
        int guess = first - Envelope.FirstAbove(total, heard);
        double[] smoothRecording = Envelope.Smooth(recording);
        (double best, int lag) = (-2, guess);
        for (int candidate = guess - 30; candidate <= guess + 30; candidate++)
        {
            double r = Envelope.Correlation(smoothRecording, Envelope.Smooth(Envelope.Shifted(total, candidate, recording.Length)));
            if (r > best)
            {
                (best, lag) = (r, candidate);
            }
        }
        return lag;
    }

    /// <summary>The lag within 300 ms of <paramref name="guess"/> at which the parts best follow the (smoothed) recording over <paramref name="steps"/>.</summary>
    private static int alignNear(double[] recording, double[][] parts, int guess, int[] steps)
    {
        double[] heardThere = [.. steps.Select(t => recording[t])];
        (double best, int lag) = (-2, guess);
        for (int candidate = guess - 30; candidate <= guess + 30; candidate++)
        {
            var total = new double[recording.Length];
            foreach (double[] part in parts)
            {
                double[] moved = Envelope.Shifted(part, candidate, recording.Length);
                for (int t = 0; t < total.Length; t++)
                {
                    total[t] += moved[t];
                }
            }
            double[] smooth = Envelope.Smooth(total);
            double r = Envelope.Correlation(heardThere, [.. steps.Select(t => smooth[t])]);
            if (r > best)
            {
                (best, lag) = (r, candidate);
            }
        }
        return lag;
    }

    /// <summary>The least-squares gains that make the parts add up to the recording over <paramref name="steps"/>.</summary>
    private static double[] fit(double[] recording, double[][] parts, int[] steps)
    {
        int k = parts.Length;
        var a = new double[k, k + 1];
        for (int i = 0; i < k; i++)
        {
            for (int j = 0; j < k; j++)
            {
                a[i, j] = dot(parts[i], parts[j], steps);
            }
            a[i, k] = dot(parts[i], recording, steps);
        }
        // Gaussian elimination with partial pivoting on the normal equations.
        for (int c = 0; c < k; c++)
        {
            int pivot = c;
            for (int r = c + 1; r < k; r++)
            {
                pivot = Math.Abs(a[r, c]) > Math.Abs(a[pivot, c]) ? r : pivot;
            }
            for (int j = 0; j <= k; j++)
            {
                (a[c, j], a[pivot, j]) = (a[pivot, j], a[c, j]);
            }
            for (int r = 0; r < k; r++)
            {
                if (r != c)
                {
                    double f = a[r, c] / a[c, c];
                    for (int j = c; j <= k; j++)
                    {
                        a[r, j] -= f * a[c, j];
                    }
                }
            }
        }
        var gains = new double[k];
        for (int i = 0; i < k; i++)
        {
            gains[i] = a[i, k] / a[i, i];
        }
        return gains;
    }

    private static double dot(double[] a, double[] b, int[] steps)
    {
        double sum = 0;
        foreach (int t in steps)
        {
            sum += a[t] * b[t];
        }
        return sum;
    }
}
