using Blackjack.Desktop.Loop;
using Blackjack.Game.Composition;

namespace Blackjack.Desktop.Composition;

/// <summary>
/// Readies every sound effect once the table is up and the disk cache holds them: each is read and
/// converted on a worker and handed to the audio device one a frame, so no sound stalls the frame it
/// first plays in. The looping tracks are the loading screen's already.
/// </summary>
internal sealed class ClipWarmUp(StartupWork work) : IFrameObserver
{
    // A few frames in, so the table's first frames have the machine to themselves.
    private const int startFrame = 10;

    private int tableFrames;
    private bool started;

    public bool OnDrawn(in FrameRecord frame) => false;

    public bool OnShown(in FrameRecord frame)
    {
        if (started || frame.Scene != TableScene.Path || ++tableFrames < startFrame
            || work.Table.Product is not { Prepared.IsCompleted: true } || work.Content.Product is not { } content || frame.Host is not { } host)
        {
            return true;
        }
        started = true;
        foreach (string path in content.Library.SoundPaths)
        {
            if (Array.IndexOf(TableArt.Tracks, path) < 0)
            {
                host.Resources.ReadAheadClip(path);
            }
        }
        return true;
    }
}
