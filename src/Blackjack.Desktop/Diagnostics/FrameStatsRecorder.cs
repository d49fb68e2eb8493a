using Blackjack.Desktop.Loop;
using Blackjack.Framework;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>Records the steady frames of the table and writes their statistics as JSON when the run ends.</summary>
internal sealed class FrameStatsRecorder : IFrameObserver
{
    /// <summary>Frames of the table skipped before the statistics count (uploads, first layouts).</summary>
    public const int WarmFrames = 60;

    private readonly string file;
    private readonly TableWatch table;
    private readonly FrameStats stats = new();

    public FrameStatsRecorder(string file, TableWatch table)
    {
        this.file = file;
        this.table = table;
    }

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        if (table.Frames > WarmFrames && !frame.Disturbed)
        {
            stats.Add(frame.FrameMs, frame.UpdateMs, frame.AllocatedBytes);
        }
        return true;
    }

    /// <summary>Writes the statistics; false (after an error line) when the file could not be written.</summary>
    public bool Finish()
    {
        stats.StartupMs = table.StartupMs;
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
}
