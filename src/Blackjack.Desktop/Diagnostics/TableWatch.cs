using Blackjack.Desktop.Loop;
using Blackjack.Framework;
using Blackjack.Game.Composition;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>When the table first showed, for the diagnostics that count from it; logs how long start-up took.</summary>
internal sealed class TableWatch
{
    private double arrivedAt;

    /// <summary>True from the table's first frame on.</summary>
    public bool OnTable { get; private set; }

    /// <summary>Frames since the table first showed, the current one included.</summary>
    public int Frames { get; private set; }

    /// <summary>Milliseconds from the process start to the table's first frame; 0 until then.</summary>
    public double StartupMs { get; private set; }

    /// <summary>Call once per frame, before anything reads the watch.</summary>
    public void Observe(in FrameRecord frame)
    {
        if (!OnTable)
        {
            if (frame.Scene != TableScene.Path)
            {
                return;
            }
            OnTable = true;
            arrivedAt = frame.GameSeconds;
            StartupMs = frame.SecondsSinceStart * 1000.0;
            Log.Info($"[TableWatch] Observe: The table is up {StartupMs:F0} ms after start.");
        }
        Frames++;
    }

    /// <summary>Game seconds after the table's first frame by which its opening has played out.</summary>
    public const double SettleSeconds = 1.0;

    /// <summary>The table has shown for <see cref="SettleSeconds"/> by <paramref name="frame"/>.</summary>
    public bool HasSettled(in FrameRecord frame) => OnTable && SecondsOnTable(frame) >= SettleSeconds;

    /// <summary>Game seconds the table has shown by <paramref name="frame"/>; 0 before it shows.</summary>
    public double SecondsOnTable(in FrameRecord frame) => OnTable ? frame.GameSeconds - arrivedAt : 0;
}
