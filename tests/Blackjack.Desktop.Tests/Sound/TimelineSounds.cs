using System.Text.Json;
using Blackjack.Content;
using Blackjack.Content.Audio;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Desktop.Tests.Sound;

/// <summary>
/// What a run's sound timeline (--sound-log) says should be heard, part by part: the effects, the
/// music and the noise, each as energies per 10 ms step, built from the clips the game plays.
/// </summary>
internal sealed class TimelineSounds
{
    private static readonly Dictionary<string, double[]> clips = new(StringComparer.Ordinal);
    private readonly List<Entry> entries;
    private readonly ContentCache cache;

    public TimelineSounds(string timelineFile, string cacheFolder)
    {
        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(timelineFile));
        entries = [];
        foreach (JsonElement e in json.RootElement.GetProperty("entries").EnumerateArray())
        {
            entries.Add(new Entry(e.GetProperty("ms").GetDouble(), e.GetProperty("kind").GetString()!, e.GetProperty("name").GetString()!, e.GetProperty("volume").GetDouble()));
        }
        cache = new ContentCache(cacheFolder, ContentCache.CurrentVersion);
    }

    public int RoundsSettled => entries.Count(e => e.Kind == "settled");

    public int Effects => entries.Count(e => e.Kind == "effect");

    /// <summary>Every effect played, each at its volume.</summary>
    public double[] EffectsPart(int length)
    {
        var energy = new double[length];
        foreach (Entry e in entries.Where(e => e.Kind == "effect"))
        {
            double[] clip = energiesOf(e.Name);
            for (int i = 0; i < clip.Length && step(e.Ms) + i < length; i++)
            {
                energy[step(e.Ms) + i] += e.Volume * e.Volume * clip[i];
            }
        }
        return energy;
    }

    /// <summary>A looping track from where it started to the end, at its volume; nothing when it never played.</summary>
    public double[] TrackPart(string clipName, int length)
    {
        var energy = new double[length];
        Entry? played = entries.FirstOrDefault(e => e.Kind == "track" && e.Name == clipName);
        if (played == null)
        {
            return energy;
        }
        int start = step(played.Ms);
        double[] clip = energiesOf(clipName);
        for (int i = start; i < length; i++)
        {
            energy[i] = played.Volume * played.Volume * clip[(i - start) % clip.Length];
        }
        return energy;
    }

    private static int step(double ms) => (int)(ms / (1000 / Envelope.StepsPerSecond));

    /// <summary>A clip's energies, from the cache the game filled, else painted afresh.</summary>
    private double[] energiesOf(string clipName)
    {
        lock (clips)
        {
            if (!clips.TryGetValue(clipName, out double[]? energies))
            {
                string path = AudioPaths.Clip(clipName);
                if (!cache.TryReadSound(path, out GeneratedSound sound))
                {
                    Assert.True(new SoundGenerator().TrySynthesize(path, out sound), "no clip " + path);
                }
                Assert.Equal(PrivateSink.Rate, sound.SampleRate);
                energies = Envelope.Energies(sound.Samples, sound.Channels, sound.SampleRate);
                clips[clipName] = energies;
            }
            return energies;
        }
    }

    private sealed record Entry(double Ms, string Kind, string Name, double Volume);
}
