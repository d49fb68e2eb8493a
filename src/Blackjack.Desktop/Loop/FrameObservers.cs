/*
 * Hands each frame to the observers in array order and merges their answers: one true marks it
 * heavy, one false ends the run.
 */
namespace Blackjack.Desktop.Loop;

/// <summary>Several observers watching the same frames, in order.</summary>
internal sealed class FrameObservers(params IFrameObserver[] observers) : IFrameObserver
{
    public bool OnDrawn(in FrameRecord frame)
    {
        bool heavy = false;
        for (int i = 0; i < observers.Length; i++)
        {
            heavy |= observers[i].OnDrawn(frame);
        }
        return heavy;
    }

    public bool OnShown(in FrameRecord frame)
    {
        bool goOn = true;
        for (int i = 0; i < observers.Length; i++)
        {
            // &= does not short-circuit, so later observers still get the frame after a false.
            goOn &= observers[i].OnShown(frame);
        }
        return goOn;
    }
}
