using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Opens the hidden raylib window a test draws in. A window that cannot open fails the test before
/// anything else runs: raylib's close call crashes the whole test process when no window opened.
/// </summary>
internal static class TestWindow
{
    /// <summary>Skips the test on Linux without a display.</summary>
    public static void SkipWithoutDisplay() =>
        Assert.SkipWhen(OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "needs a display to open a window: run the tests under xvfb-run");

    /// <summary>Opens the window, or fails the test; close it with <c>RL.CloseWindow()</c> once open.</summary>
    public static void Open(int width, int height, string title, ConfigFlags flags = ConfigFlags.HiddenWindow)
    {
        SkipWithoutDisplay();
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(flags);
        RL.InitWindow(width, height, title);
        if (!RL.IsWindowReady())
        {
            Assert.Fail("a window could not be opened on the display " + Environment.GetEnvironmentVariable("DISPLAY"));
        }
    }
}
