namespace Blackjack.Content;

/// <summary>Painted pixels: straight-alpha RGBA8, rows from the top (an array longer than the picture when rented).</summary>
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

    /// <summary>True when <see cref="Rgba"/> was rented from the pool the reader was given, for its caller to give back.</summary>
    public bool IsRented { get; init; }
}
