namespace Blackjack.Desktop.Diagnostics;

/// <summary>The few frames with the largest value of something (bytes allocated, milliseconds), largest first; keeping one allocates nothing.</summary>
public sealed class TopFrames
{
    private readonly (double Value, int Frame, double Seconds)[] top;

    public TopFrames(int size) => top = new (double, int, double)[size];

    /// <summary>Keeps the frame when its value is among the largest so far.</summary>
    public void Offer(double value, int frame, double seconds)
    {
        int at = top.Length - 1;
        if (value <= top[at].Value)
        {
            return;
        }
        while (at > 0 && value > top[at - 1].Value)
        {
            top[at] = top[at - 1];
            at--;
        }
        top[at] = (value, frame, seconds);
    }

    /// <summary>The frames kept, largest first: the value, the frame's number among those counted, seconds since the start.</summary>
    public IEnumerable<(double Value, int Frame, double Seconds)> Frames()
    {
        foreach ((double Value, int Frame, double Seconds) kept in top)
        {
            if (kept.Value > 0)
            {
                yield return kept;
            }
        }
    }
}
