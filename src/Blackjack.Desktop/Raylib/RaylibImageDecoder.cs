/*
 * Turns an encoded picture held in memory into a managed RGBA copy, or null when raylib yields no
 * pixels.
 */
using Blackjack.Engine.Resources;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>Decodes PNG and JPG override files into RGBA pixels.</summary>
internal sealed unsafe class RaylibImageDecoder : IImageDecoder
{
    public ImageData? Decode(byte[] file, string extension)
    {
        Image image = RL.LoadImageFromMemory("." + extension, file);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
        {
            return null;
        }
        try
        {
            // Converting first guarantees four bytes per pixel, which the copy's length relies on:
            // 2 by 3 pixels give 24 bytes.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var rgba = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            return new ImageData(image.Width, image.Height, rgba);
        }
        finally
        {
            // The native pixels are released even if the conversion or copy throws.
            RL.UnloadImage(image);
        }
    }
}
