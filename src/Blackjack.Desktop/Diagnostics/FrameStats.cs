using System.Text.Json.Nodes;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Times of the steady frames of the table: the whole frame (input, update, tweens and drawing up to the
/// buffer swap, without the wait for the next frame), the update alone, and managed bytes allocated.
/// Storage is reserved up front so that recording allocates nothing. Resident memory is sampled
/// by the recorder and kept as a series.
/// </summary>
public sealed class FrameStats
{
    /// <summary>How many of the frames that allocated most, and of the slowest, are kept to be named in the log.</summary>
    public const int NamedFrames = 5;

    private readonly double[] frameMs;
    private readonly double[] updateMs;
    private readonly List<(string Name, long Value)> figures = [];
    private readonly List<double> residentMb = new(4 * 3600);
    private readonly TopFrames topAllocating = new(NamedFrames);
    private readonly TopFrames slowest = new(NamedFrames);
    private long allocated;
    private int allocatingFrames;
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

    /// <summary>The most resident memory the process held, in megabytes; set when the run ends.</summary>
    public double ResidentPeakMb { get; set; }

    /// <summary>Resident megabytes sampled once a second of the run (its first four hours), oldest first.</summary>
    public IReadOnlyList<double> ResidentMb => residentMb;

    /// <summary>Frames that allocated anything at all.</summary>
    public int AllocatingFrames => allocatingFrames;

    /// <summary>A figure of another observer (the monkey's), written after the timings; a name set again keeps the last value.</summary>
    public void SetFigure(string name, long value)
    {
        figures.RemoveAll(f => f.Name == name);
        figures.Add((name, value));
    }

    /// <param name="frame">Milliseconds of the whole frame.</param>
    /// <param name="update">Milliseconds of the game's update.</param>
    /// <param name="allocatedBytes">Managed bytes allocated in the frame.</param>
    /// <param name="seconds">Seconds since the start, to name a frame that allocated.</param>
    public void Add(double frame, double update, long allocatedBytes, double seconds = 0)
    {
        if (count == frameMs.Length)
        {
            return;
        }
        frameMs[count] = frame;
        updateMs[count] = update;
        allocated += allocatedBytes;
        if (allocatedBytes > 0)
        {
            allocatingFrames++;
            topAllocating.Offer(allocatedBytes, count, seconds);
        }
        slowest.Offer(frame, count, seconds);
        count++;
    }

    /// <summary>Adds one sample of resident memory.</summary>
    public void AddResident(double mb)
    {
        if (residentMb.Count < residentMb.Capacity)
        {
            residentMb.Add(mb);
        }
    }

    /// <summary>The frames that allocated most: bytes, frame number among those counted, seconds since the start.</summary>
    public TopFrames TopAllocating => topAllocating;

    /// <summary>The slowest frames: milliseconds, frame number among those counted, seconds since the start.</summary>
    public TopFrames Slowest => slowest;

    public double FrameP50 => percentile(frameMs, 0.50);

    public double FrameP99 => percentile(frameMs, 0.99);

    public double FrameP999 => percentile(frameMs, 0.999);

    public double FrameMax => percentile(frameMs, 1.0);

    public double UpdateP99 => percentile(updateMs, 0.99);

    public double UpdateMax => percentile(updateMs, 1.0);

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
        ["frameP999Ms"] = Math.Round(FrameP999, 3),
        ["frameMaxMs"] = Math.Round(FrameMax, 3),
        ["updateP99Ms"] = Math.Round(UpdateP99, 3),
        ["updateMaxMs"] = Math.Round(UpdateMax, 3),
        ["allocatedBytesPerFrame"] = Math.Round(AllocatedBytesPerFrame, 1),
        ["allocatingFrames"] = AllocatingFrames,
        ["residentPeakMb"] = Math.Round(ResidentPeakMb, 1),
        ["residentMb"] = residentSeries(),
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

    private JsonArray residentSeries()
    {
        var series = new JsonArray();
        foreach (double mb in residentMb)
        {
            series.Add((JsonNode)JsonValue.Create(Math.Round(mb, 1)));
        }
        return series;
    }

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
