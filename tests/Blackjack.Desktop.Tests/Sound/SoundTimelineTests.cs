/*
 * Checks the sound log from both ends: the entries written while audio calls pass through, and the
 * command-line options that request it. TimelineAudioOutput wraps a HeadlessAudio, notes what
 * would be heard in a SoundTimeline and forwards the calls; Finish then writes the JSON and
 * returns whether that worked. The file is read only after Finish.
 */
using System.Text.Json;
using Blackjack.Desktop.Diagnostics;
using Blackjack.Engine.Audio;
using Blackjack.Engine.Resources;

namespace Blackjack.Desktop.Tests.Sound;

/// <summary>The timeline of sounds a run writes for --sound-log, and the two sound options.</summary>
public sealed class SoundTimelineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each has its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("blackjack-timeline-").FullName;

    [Fact]
    public void NotesEachEffectAndEachStartAndPauseOfATrackOnceWithItsVolume()
    {
        // Nothing here creates the "out" folder, so Finish has to create it to succeed.
        string file = Path.Combine(folder, "out", "sounds.json");
        var timeline = new SoundTimeline(file);
        var inner = new HeadlessAudio();
        var port = new TimelineAudioOutput(inner, timeline);

        port.SetTrack("Music", new AudioClip("music", 30f), loop: true);
        port.SetTrackVolume("Music", 0.7f);
        port.PlayTrack("Music");
        port.PlayTrack("Music"); // already playing: nothing new is heard
        port.PlayOneShot(new AudioClip("Chip 1", 0.2f), 1.5f);
        port.PauseTrack("Music");
        port.PauseTrack("Music");
        Assert.True(timeline.Finish());

        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(file));
        var entries = json.RootElement.GetProperty("entries").EnumerateArray()
            .Select(e => (e.GetProperty("kind").GetString(), e.GetProperty("name").GetString(), e.GetProperty("volume").GetDouble()))
            .ToList();
        // Entries carry the clip's name ("music"), not the track's ("Music"). The effect asked for
        // at 1.5 is noted as 1.0, and a pause has volume 0. The doubles are compared exactly, so
        // 0.7f must be written as 0.7, not widened to 0.69999998.
        Assert.Equal([("track", "music", 0.7), ("effect", "Chip 1", 1.0), ("pause", "music", 0.0)], entries);
        // The port passes everything on unchanged.
        Assert.Contains(inner.Calls, c => c.Operation == "OneShot" && c.Volume == 1.5f);
    }

    [Fact]
    public void AFileThatCanNotBeWrittenIsReportedAsAFailure()
    {
        // A regular file stands where the parent folder should be, so neither folder nor log can
        // be created, and Finish must return false rather than throw.
        string blocked = Path.Combine(folder, "not-a-folder");
        File.WriteAllText(blocked, "");
        Assert.False(new SoundTimeline(Path.Combine(blocked, "sounds.json")).Finish());
    }

    [Theory]
    [InlineData("27", 27f, null)]
    [InlineData("0", 0f, null)]
    [InlineData("-1", 0f, "--music-from")]
    [InlineData("soon", 0f, "--music-from")]
    [InlineData("Infinity", 0f, "--music-from")]
    public void MusicFromTakesSecondsFromZeroOn(string value, float seconds, string? error)
    {
        // "Infinity" parses as a float in .NET, so a check for negative values alone would let it
        // through.
        DesktopOptions? options = DesktopOptions.Parse(["--music-from", value, "--sound-log", "/tmp/s.json"], out string? problem);
        Assert.Equal(error == null, problem == null);
        if (error != null)
        {
            Assert.StartsWith(error, problem);
            return;
        }
        Assert.Equal((seconds, "/tmp/s.json"), (options!.MusicFrom, options.SoundLog));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
