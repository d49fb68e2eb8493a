using System.Runtime.InteropServices;

namespace Blackjack.Desktop.Platform;

/// <summary>
/// Tells, before the window library is touched, whether a window can be opened at all: without a
/// display that library crashes the process instead of reporting it.
/// </summary>
internal static partial class DesktopDisplay
{
    public const string Missing = "no display found: the game needs a desktop session; on a server run it under xvfb-run";

    private const string x11 = "libX11.so.6";

    /// <summary>
    /// On Linux, whether the X display named by <paramref name="display"/> (the DISPLAY variable) answers;
    /// elsewhere true. The bundled window library speaks only X11, which a Wayland session offers through
    /// XWayland, so a Wayland socket alone does not count.
    /// </summary>
    public static bool Available(string? display)
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (string.IsNullOrWhiteSpace(display))
        {
            return false;
        }
        try
        {
            IntPtr connection = openDisplay(display);
            if (connection == IntPtr.Zero)
            {
                return false;
            }
            _ = closeDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the X library the window library can not load either, and the start says so.
            return true;
        }
    }

    [LibraryImport(x11, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr openDisplay(string name);

    [LibraryImport(x11, EntryPoint = "XCloseDisplay")]
    private static partial int closeDisplay(IntPtr display);
}
