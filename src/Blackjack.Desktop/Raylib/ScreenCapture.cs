/*
 * Reads the framebuffer back into an image and exports it, creating the target folder if needed;
 * the result is logged and returned as a bool.
 */
using Blackjack.Framework;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>Saves the frame being drawn as a PNG (call before the buffers are swapped).</summary>
internal static class ScreenCapture
{
    public static bool Save(string file)
    {
        // Quads still queued in raylib's batch are not in the framebuffer yet; without this flush
        // the picture would lack them.
        Rlgl.DrawRenderBatchActive();
        Image image = RL.LoadImageFromScreen();
        try
        {
            // A bare file name resolves against the current directory, so it yields a folder too.
            string? folder = Path.GetDirectoryName(Path.GetFullPath(file));
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }
            if (RL.ExportImage(image, file))
            {
                Log.Info("[ScreenCapture] Save: Saved " + file + ".");
                return true;
            }
            Log.Error("[ScreenCapture] Save: Can not write " + file + ".");
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("[ScreenCapture] Save: Can not write " + file + ": " + e.Message);
            return false;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
