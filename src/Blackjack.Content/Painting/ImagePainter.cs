using System.Runtime.InteropServices;
using SkiaSharp;

namespace Blackjack.Content.Painting;

/// <summary>Runs a Skia drawing routine on a fresh transparent canvas and hands back the pixels.</summary>
public static class ImagePainter
{
    /// <summary>Paints a width x height picture, starting fully transparent.</summary>
    public static GeneratedImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }

        return ToGeneratedImage(bitmap);
    }

    /// <summary>Copies any bitmap into straight-alpha RGBA8, rows from the top.</summary>
    public static GeneratedImage ToGeneratedImage(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[info.BytesSize];
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            // Skia un-premultiplies while converting, so half-transparent edges keep their true colour.
            using var source = bitmap.PeekPixels();
            source.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        return new GeneratedImage(bitmap.Width, bitmap.Height, rgba);
    }
}
