using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Blackjack.Desktop.Loop;
using Blackjack.Framework;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// When the game asked for each sound (effects played, tracks started and paused) and when each round
/// settled, on one clock, written as JSON when the run ends: a recording of the sound output can be laid
/// over it to hear whether what should sound at a moment of the round did. Fed by <see cref="TimelineAudioOutput"/>.
/// </summary>
internal sealed class SoundTimeline : IFrameObserver
{
    private readonly string file;
    private readonly TableProbe probe = new();
    private readonly long start = Stopwatch.GetTimestamp();
    private readonly List<(double Ms, string Kind, string Name, float Volume)> entries = new();
    private int settled;

    public SoundTimeline(string file) => this.file = file;

    /// <summary>Notes a moment: <paramref name="kind"/> is "effect", "track", "pause", "stop" or "settled"; the volume is the sound's (0..1).</summary>
    public void Add(string kind, string name, float volume = 0f) => entries.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, kind, name, volume));

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        probe.Controller(frame);
        if (probe.RoundsSettled > settled)
        {
            settled = probe.RoundsSettled;
            Add("settled", settled.ToString(CultureInfo.InvariantCulture));
        }
        return true;
    }

    /// <summary>Writes the timeline; false (after an error line) when the file could not be written.</summary>
    public bool Finish()
    {
        var json = new StringBuilder("{\"entries\": [");
        for (int i = 0; i < entries.Count; i++)
        {
            (double ms, string kind, string name, float volume) = entries[i];
            json.Append(i == 0 ? "\n  " : ",\n  ")
                .Append("{\"ms\": ").Append(ms.ToString("F1", CultureInfo.InvariantCulture))
                .Append(", \"kind\": \"").Append(kind).Append("\", \"name\": \"")
                .Append(JsonEncodedText.Encode(name).ToString())
                .Append("\", \"volume\": ").Append(volume.ToString("0.###", CultureInfo.InvariantCulture)).Append('}');
        }
        json.Append("\n]}\n");
        try
        {
            string? folder = Path.GetDirectoryName(file);
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }
            File.WriteAllText(file, json.ToString());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("[SoundTimeline] Finish: Can not write " + file + ": " + e.Message);
            return false;
        }
    }
}
