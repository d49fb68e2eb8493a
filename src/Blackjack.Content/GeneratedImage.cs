namespace Blackjack.Content;

/// <summary>Painted pixels: straight-alpha RGBA8, rows from the top.</summary>
public sealed class GeneratedImage
{
    public GeneratedImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }
}
