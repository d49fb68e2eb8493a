namespace Blackjack.Engine.Resources;

/// <summary>
/// Which pixels of a picture are at least half opaque, one bit a pixel, rows from the top: what a hit
/// test needs of the alpha channel once the pixels themselves live on the GPU.
/// </summary>
public sealed class AlphaMask
{
    /// <summary>Alpha (0..255) from which a pixel counts as solid.</summary>
    public const byte SolidFrom = 128;

    private readonly ulong[] bits;

    private AlphaMask(int width, int height, ulong[] bits)
    {
        Width = width;
        Height = height;
        this.bits = bits;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The mask of RGBA pixels (the alpha is every fourth byte).</summary>
    public static AlphaMask FromRgba(int width, int height, ReadOnlySpan<byte> rgba)
    {
        int count = width * height;
        var bits = new ulong[(count + 63) / 64];
        for (int i = 0; i < count; i++)
        {
            if (rgba[i * 4 + 3] >= SolidFrom)
            {
                bits[i >> 6] |= 1UL << (i & 63);
            }
        }
        return new AlphaMask(width, height, bits);
    }

    /// <summary>True when the pixel (clamped to the picture) is solid.</summary>
    public bool IsSolid(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        int i = y * Width + x;
        return (bits[i >> 6] & (1UL << (i & 63))) != 0;
    }
}
