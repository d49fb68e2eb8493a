using System.Runtime.InteropServices;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>The game's window: landscape, resizable, fitted to the monitor, vsync, F11 for fullscreen.</summary>
internal static class RaylibWindow
{
    public const string Title = "Blackjack";

    /// <summary>Opens the window; false (after an error line) when there is no display.</summary>
    public static bool Open(int width, int height)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: the only hard edges are the cards', which their shader smooths, and under
        // software GL four samples a pixel would cost half the frame and about 28 MB at 720 x 1280.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        bool fit = width <= 0 || height <= 0;
        RL.InitWindow(fit ? 1280 : width, fit ? 720 : height, Title);
        if (!RL.IsWindowReady())
        {
            Log.Error("[RaylibWindow] Open: Can not open a window (is a display available?).");
            return false;
        }
        if (fit)
        {
            fitToMonitor();
        }
        RL.SetWindowMinSize(270, 480);
        // Escape is the game's back key, not a way out of the window.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(0);
        return true;
    }

    /// <summary>A 16 : 9 window of about 80 % of the monitor's width or height, whichever is smaller.</summary>
    private static void fitToMonitor()
    {
        int monitor = RL.GetCurrentMonitor();
        int mh = RL.GetMonitorHeight(monitor);
        int mw = RL.GetMonitorWidth(monitor);
        if (mh <= 0 || mw <= 0)
        {
            return;
        }
        (int w, int h) = FittedSize(mw, mh);
        RL.SetWindowSize(w, h);
        RL.SetWindowPosition((mw - w) / 2, Math.Max(0, (mh - h) / 2));
    }

    /// <summary>The opening window for a monitor of mw x mh: 16 : 9, 80 % of the monitor where it is the tighter side.</summary>
    public static (int Width, int Height) FittedSize(int mw, int mh)
    {
        int w = (int)(mw * 0.8f);
        int h = w * 9 / 16;
        if (h > mh * 0.8f)
        {
            h = (int)(mh * 0.8f);
            w = h * 16 / 9;
        }
        return (Math.Max(w, 480), Math.Max(h, 270));
    }

    public static void ToggleFullscreen() => RL.ToggleBorderlessWindowed();

    /// <summary>True once the window's close button (or the system) asks the game to end.</summary>
    public static bool CloseRequested => RL.WindowShouldClose();

    public static bool Focused => RL.IsWindowFocused();

    /// <summary>The window's size in screen units.</summary>
    public static (int Width, int Height) Size => (RL.GetScreenWidth(), RL.GetScreenHeight());

    public static void BeginFrame() => RL.BeginDrawing();

    /// <summary>Shows a black frame and polls the window's events, while there is nothing to draw yet.</summary>
    public static void ShowEmptyFrame()
    {
        RL.BeginDrawing();
        RL.ClearBackground(Color.Black);
        RL.EndDrawing();
    }

    /// <summary>Shows the frame drawn since <see cref="BeginFrame"/> and polls the window's events.</summary>
    public static void EndFrame() => RL.EndDrawing();

    public static void Close() => RL.CloseWindow();

    /// <summary>
    /// The window's icon at several sizes, of which the desktop picks the one it draws. Windows and X11 show it;
    /// on macOS the app bundle's icon serves instead and the call does nothing.
    /// </summary>
    public static unsafe void SetIcon(IReadOnlyList<ImageData> sizes)
    {
        var handles = new GCHandle[sizes.Count];
        Image* images = stackalloc Image[sizes.Count];
        try
        {
            for (int i = 0; i < sizes.Count; i++)
            {
                handles[i] = GCHandle.Alloc(sizes[i].Rgba, GCHandleType.Pinned);
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = sizes[i].Width,
                    Height = sizes[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            // The window library copies the pixels before it returns.
            RL.SetWindowIcons(images, sizes.Count);
        }
        finally
        {
            foreach (GCHandle handle in handles)
            {
                if (handle.IsAllocated)
                {
                    handle.Free();
                }
            }
        }
    }
}
