namespace Blackjack.Engine.Resources;

/// <summary>
/// A picture on the GPU. The engine knows its size (and, for hit tests, which pixels are solid);
/// <see cref="Handle"/> is the backend's own object. Released textures must not be drawn.
/// </summary>
public sealed class Texture
{
    private readonly AlphaMask? mask;

    public Texture(string name, int width, int height, AlphaMask? mask = null)
    {
        Name = name;
        Width = width;
        Height = height;
        this.mask = mask != null && mask.Width == width && mask.Height == height ? mask : null;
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

    public bool HasAlpha => mask != null;

    /// <summary>
    /// Alpha at a pixel, rows from the top, as the hit test sees it: 1 for a pixel at least half
    /// opaque, else 0; 1 everywhere when no mask was kept.
    /// </summary>
    public float GetAlpha(int x, int y) => mask == null || mask.IsSolid(x, y) ? 1f : 0f;
}
