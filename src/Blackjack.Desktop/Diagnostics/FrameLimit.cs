using Blackjack.Desktop.Loop;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>Ends the run after a number of frames of the table.</summary>
internal sealed class FrameLimit : IFrameObserver
{
    private readonly int limit;
    private readonly TableWatch table;

    public FrameLimit(int limit, TableWatch table)
    {
        this.limit = limit;
        this.table = table;
    }

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame) => table.Frames < limit;
}
