using Blackjack.Desktop.Loop;
using Blackjack.Desktop.Platform;
using Blackjack.Game.Composition;

namespace Blackjack.Desktop.Composition;

/// <summary>
/// Gives start-up's memory back once the table has played a few frames (the driver has let go of the
/// loading screen by then), or when the background painting ends, whichever is later.
/// </summary>
internal sealed class StartupMemoryTrim(StartupWork work) : IFrameObserver
{
    private const int trimFrame = 30;

    private int tableFrames;

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        if (frame.Scene == TableScene.Path && ++tableFrames == trimFrame && work.Table.Product is { } table)
        {
            MemoryTrim.RunOnceDone(table.Prepared);
        }
        return true;
    }
}
