using System.Runtime.InteropServices;

namespace Blackjack.Desktop.Platform;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C) end the game as closing its window does: the frame loop stops and the
/// files asked for are written (the saves already are). A second signal ends the process at once.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration? terminate;
    private readonly PosixSignalRegistration? interrupt;
    private volatile bool requested;

    public StopSignals()
    {
        terminate = register(PosixSignal.SIGTERM);
        interrupt = register(PosixSignal.SIGINT);
    }

    /// <summary>A signal asked the game to end.</summary>
    public bool Requested => requested;

    public void Dispose()
    {
        terminate?.Dispose();
        interrupt?.Dispose();
    }

    private PosixSignalRegistration? register(PosixSignal signal)
    {
        try
        {
            return PosixSignalRegistration.Create(signal, context =>
            {
                // The first one is ours to finish; a second one means now.
                context.Cancel = !requested;
                requested = true;
            });
        }
        catch (PlatformNotSupportedException)
        {
            return null;
        }
    }
}
