using Blackjack.Desktop.Diagnostics.Monkey;
using Blackjack.Desktop.Loop;
using Blackjack.Framework;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Records every frame of the table after its warm-up and writes their statistics, with the rounds
/// settled, what happened around them (<see cref="RunTally"/>) and the money and casino at the end, as
/// JSON when the run ends. Resident memory is sampled once a second from the first frame on.
/// </summary>
internal sealed class FrameStatsRecorder : IFrameObserver, IDisposable
{
    /// <summary>Frames of the table skipped before the statistics count (uploads, first layouts).</summary>
    public const int WarmFrames = 60;

    private readonly string file;
    private readonly TableWatch table;
    private readonly TableProbe probe;
    private readonly FrameStats stats = new();
    private readonly RunTally tally = new();
    private readonly ResidentMemory resident = new();
    private double nextSample;
    private Engine.Resources.ResidentTextures? residents;

    public FrameStatsRecorder(string file, TableWatch table, TableProbe probe)
    {
        this.file = file;
        this.table = table;
        this.probe = probe;
    }

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        tally.Watch(probe.Controller(frame));
        residents ??= frame.Host?.Resources.Residents;
        if (frame.SecondsSinceStart >= nextSample)
        {
            stats.AddResident(resident.NowMb());
            nextSample = Math.Floor(frame.SecondsSinceStart) + 1;
        }
        if (table.Frames > WarmFrames && !frame.Disturbed)
        {
            stats.Add(frame.FrameMs, frame.UpdateMs, frame.AllocatedBytes, frame.SecondsSinceStart);
        }
        return true;
    }

    /// <summary>Adds the monkey's figures to what <see cref="Finish"/> writes.</summary>
    public void AddMonkey(MonkeyObserver monkey)
    {
        stats.SetFigure("monkeyInputs", monkey.InputsSent);
        stats.SetFigure("monkeyLowestMoney", monkey.LowestMoney);
        stats.SetFigure("monkeyStuck", monkey.Stuck);
        stats.SetFigure("monkeyErrorLines", monkey.ErrorLines);
        stats.SetFigure("monkeySavesReload", monkey.SavesReload ? 1 : 0);
    }

    /// <summary>Writes the statistics; false (after an error line) when the file could not be written.</summary>
    public bool Finish()
    {
        stats.StartupMs = table.StartupMs;
        stats.Rounds = probe.RoundsSettled;
        stats.LevelUps = tally.LevelUps;
        stats.CasinoChanges = tally.CasinoChanges;
        stats.Purchases = tally.Purchases;
        stats.AdvertsWatched = tally.AdvertsWatched;
        stats.Interstitials = tally.Interstitials;
        stats.Money = tally.Money;
        stats.Casino = tally.Casino;
        stats.ResidentPeakMb = ResidentMemory.PeakMb();
        if (residents != null)
        {
            stats.SetFigure("textureReloads", residents.Reloads);
            stats.SetFigure("textureEvictions", residents.Evictions);
        }
        foreach ((double bytes, int index, double seconds) in stats.TopAllocating.Frames())
        {
            Log.Info($"[FrameStatsRecorder] Finish: Frame {index} ({seconds:F1} s after start) allocated {bytes:F0} B.");
        }
        foreach ((double ms, int index, double seconds) in stats.Slowest.Frames())
        {
            Log.Info($"[FrameStatsRecorder] Finish: Frame {index} ({seconds:F1} s after start) took {ms:F1} ms.");
        }
        string json = stats.ToJson();
        try
        {
            string? folder = Path.GetDirectoryName(file);
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }
            File.WriteAllText(file, json + Environment.NewLine);
            Log.Info("[FrameStatsRecorder] Finish: " + json);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("[FrameStatsRecorder] Finish: Can not write " + file + ": " + e.Message);
            return false;
        }
    }

    public void Dispose()
    {
        tally.Dispose();
        resident.Dispose();
    }
}
