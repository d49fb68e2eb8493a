using System.Text.Json.Nodes;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Times of the steady frames of the table: the whole frame (input, update, tweens and drawing up to the
/// buffer swap, without the wait for the next frame), the update alone, and managed bytes allocated.
/// Storage is reserved up front so that recording allocates nothing.
/// </summary>
public sealed class FrameStats
{
    private readonly double[] frameMs;
    private readonly double[] updateMs;
    private readonly List<(string Name, long Value)> figures = [];
    private long allocated;
    private int count;

    public FrameStats(int capacity = 216000)
    {
        frameMs = new double[capacity];
        updateMs = new double[capacity];
    }

    public int Count => count;

    /// <summary>Rounds settled on the table during the run.</summary>
    public int Rounds { get; set; }

    /// <summary>Milliseconds from process start to the table's first frame.</summary>
    public double StartupMs { get; set; }

    public int LevelUps { get; set; }

    public int CasinoChanges { get; set; }

    public int Purchases { get; set; }

    /// <summary>Rewarded adverts watched to their reward.</summary>
    public int AdvertsWatched { get; set; }

    /// <summary>Interstitial adverts shown.</summary>
    public int Interstitials { get; set; }

    /// <summary>The money the HUD showed at the end; null when the table never showed.</summary>
    public long? Money { get; set; }

    /// <summary>The casino played at the end; null when the table never showed.</summary>
    public string? Casino { get; set; }

    /// <summary>A figure of another observer (the monkey's), written after the timings; a name set again keeps the last value.</summary>
    public void SetFigure(string name, long value)
    {
        figures.RemoveAll(f => f.Name == name);
        figures.Add((name, value));
    }

    public void Add(double frame, double update, long allocatedBytes)
    {
        if (count == frameMs.Length)
        {
            return;
        }
        frameMs[count] = frame;
        updateMs[count] = update;
        allocated += allocatedBytes;
        count++;
    }

    public double FrameP50 => percentile(frameMs, 0.50);

    public double FrameP99 => percentile(frameMs, 0.99);

    public double UpdateP99 => percentile(updateMs, 0.99);

    public double AllocatedBytesPerFrame => count == 0 ? 0 : (double)allocated / count;

    public string ToJson()
    {
        JsonObject json = timings();
        foreach ((string name, long value) in figures)
        {
            json[name] = value;
        }
        return json.ToJsonString();
    }

    // Built as nodes rather than serialised from an object, so trimmed and native builds write it too.
    private JsonObject timings() => new()
    {
        ["frames"] = count,
        ["frameP50Ms"] = Math.Round(FrameP50, 3),
        ["frameP99Ms"] = Math.Round(FrameP99, 3),
        ["updateP99Ms"] = Math.Round(UpdateP99, 3),
        ["allocatedBytesPerFrame"] = Math.Round(AllocatedBytesPerFrame, 1),
        ["startupMs"] = Math.Round(StartupMs, 1),
        ["rounds"] = Rounds,
        ["levelUps"] = LevelUps,
        ["casinoChanges"] = CasinoChanges,
        ["purchases"] = Purchases,
        ["advertsWatched"] = AdvertsWatched,
        ["interstitials"] = Interstitials,
        ["money"] = Money,
        ["casino"] = Casino,
    };

    private double percentile(double[] values, double p)
    {
        if (count == 0)
        {
            return 0;
        }
        double[] sorted = values[..count];
        Array.Sort(sorted);
        int index = (int)Math.Ceiling(p * count) - 1;
        return sorted[Math.Clamp(index, 0, count - 1)];
    }
}
