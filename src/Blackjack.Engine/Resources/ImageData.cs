using System.Buffers;
using System.Numerics;

namespace Blackjack.Engine.Resources;

/// <summary>
/// Decoded or generated pixels: RGBA, 8 bits per channel, rows from the top. Border (left, bottom,
/// right, top in pixels) marks the 9-slice frame of a sprite; PixelsPerUnit sizes sprites in the world.
/// </summary>
public sealed class ImageData
{
    private bool returned;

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

    /// <summary>The pool <see cref="Rgba"/> was rented from (it may be longer than the picture); null for a plain array.</summary>
    public ArrayPool<byte>? Pool { get; init; }

    /// <summary>The hit mask, when it was worked out on the thread that read the pixels.</summary>
    internal AlphaMask? Mask { get; set; }

    /// <summary>Gives a rented buffer back once the pixels are on the GPU; the image is not read again.</summary>
    public void ReturnPixels()
    {
        if (Pool != null && !returned)
        {
            returned = true;
            Pool.Return(Rgba);
        }
    }
}
