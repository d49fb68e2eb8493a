using System.Globalization;
using Blackjack.Desktop.Loop;
using Blackjack.Framework;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Saves one picture of the game: once the table has settled (and a pop-up asked for is up), or at a
/// given time after start.
/// </summary>
internal sealed class ScreenshotTaker : IFrameObserver
{
    /// <summary>Seconds of the table before a screenshot without a time of its own is taken.</summary>

    private readonly string file;
    private readonly double? at;
    private readonly TableWatch table;
    private readonly Func<string, bool> save;
    private readonly PanelOpener? opener;
    private bool taken;
    private bool saved;

    /// <param name="file">The PNG to write.</param>
    /// <param name="at">Seconds after the process start, or null for once the table has settled.</param>
    /// <param name="table">Tells when the table showed.</param>
    /// <param name="save">Writes the frame being drawn to a file; false when it could not.</param>
    /// <param name="opener">Without a time, the picture waits for the pop-up it opens to be up.</param>
    public ScreenshotTaker(string file, double? at, TableWatch table, Func<string, bool> save, PanelOpener? opener = null)
    {
        this.opener = opener;
        this.file = file;
        this.at = at;
        this.table = table;
        this.save = save;
    }

    public bool OnDrawn(in FrameRecord frame)
    {
        if (taken || !due(frame))
        {
            return false;
        }
        taken = true;
        saved = save(file);
        return true;
    }

    /// <summary>The picture has been taken (whether or not it could be written).</summary>
    public bool Taken => taken;

    public bool OnShown(in FrameRecord frame) => true;

    /// <summary>False when the picture could not be written, or the run ended before it was due.</summary>
    public bool Finish()
    {
        if (!taken)
        {
            string when = at is double seconds ? seconds.ToString(CultureInfo.InvariantCulture) + " s after start" : "the table had settled";
            Log.Error("[ScreenshotTaker] Finish: No screenshot was written to " + file + ": the game ended before " + when + ".");
        }
        return saved;
    }

    private bool due(in FrameRecord frame) =>
        at is double seconds ? frame.SecondsSinceStart >= seconds : table.HasSettled(frame) && (opener?.IsUp(frame) ?? true);
}
