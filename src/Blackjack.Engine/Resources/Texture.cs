namespace Blackjack.Engine.Resources;

/// <summary>
/// A picture on the GPU. The engine knows its size (and, for hit tests, its alpha channel);
/// <see cref="Handle"/> is the backend's own object. Released textures must not be drawn.
/// </summary>
public sealed class Texture
{
    private readonly byte[]? alpha;

    public Texture(string name, int width, int height, byte[]? alpha = null)
    {
        Name = name;
        Width = width;
        Height = height;
        this.alpha = alpha != null && alpha.Length >= width * height ? alpha : null;
    }

    /// <summary>The resource path it was loaded from, or a descriptive name.</summary>
    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The backend's slot (a GPU texture); null in headless runs.</summary>
    public object? Handle { get; set; }

    public bool IsReleased { get; internal set; }

    /// <summary>True for the loader's stand-in for a missing picture.</summary>
    public bool IsPlaceholder { get; internal set; }

    public bool HasAlpha => alpha != null;

    /// <summary>Alpha (0..1) at a pixel, rows from the top; 1 when the alpha channel was not kept.</summary>
    public float GetAlpha(int x, int y)
    {
        if (alpha == null)
        {
            return 1f;
        }
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return alpha[y * Width + x] / 255f;
    }

    internal static byte[] ExtractAlpha(ImageData image)
    {
        var a = new byte[image.Width * image.Height];
        byte[] rgba = image.Rgba;
        for (int i = 0; i < a.Length; i++)
        {
            a[i] = rgba[i * 4 + 3];
        }
        return a;
    }
}
