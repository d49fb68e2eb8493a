/*
 * Backs a canvas with a premultiplied RGBA bitmap, the form Skia blends in, and copies it out as
 * straight alpha. Painters create one, draw on Canvas, call ToImage and then dispose it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>A premultiplied drawing surface that ends as a straight-alpha <see cref="GeneratedImage"/>.</summary>
internal sealed class ArtSurface : IDisposable
{
    private readonly SKBitmap bitmap;

    public ArtSurface(int width, int height)
    {
        Width = width;
        Height = height;
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        Canvas = new SKCanvas(bitmap);
    }

    public int Width { get; }

    public int Height { get; }

    public SKCanvas Canvas { get; }

    /// <summary>The finished picture; <paramref name="pass"/> may work on the straight-alpha bytes first (grain, vignette).</summary>
    public GeneratedImage ToImage(Action<byte[], int, int>? pass = null)
    {
        Canvas.Flush();
        var rgba = new byte[Width * Height * 4];
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinned so the garbage collector cannot move the array while Skia writes to its raw
        // address; the finally block releases it even if the copy throws.
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = bitmap.PeekPixels();
            // The Unpremul target makes Skia divide colour by alpha while copying. Rows are Width
            // * 4 bytes, with no padding.
            pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), Width * 4, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        pass?.Invoke(rgba, Width, Height);
        return new GeneratedImage(Width, Height, rgba);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
