using System.Numerics;

namespace Blackjack.Engine.Resources;

/// <summary>
/// Decoded or generated pixels: RGBA, 8 bits per channel, rows from the top. Border (left, bottom,
/// right, top in pixels) marks the 9-slice frame of a sprite; PixelsPerUnit sizes sprites in the world.
/// </summary>
public sealed class ImageData
{
    public ImageData(int width, int height, byte[] rgba)
    {
        if (rgba.Length < width * height * 4)
        {
            throw new ArgumentException("Pixel buffer smaller than width * height * 4.", nameof(rgba));
        }
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    public Vector4 Border { get; init; }

    public float PixelsPerUnit { get; init; } = 100f;
}
