using Blackjack.Framework;

namespace Blackjack.Engine.Resources;

/// <summary>
/// A picture on the GPU. The engine knows its size (and, for hit tests, which pixels are solid);
/// <see cref="Handle"/> is the backend's own object. Released textures must not be drawn.
/// </summary>
public sealed class Texture
{
    private readonly AlphaMask? mask;
    private ITextureFactory? pendingFactory;
    private Func<ImageData?>? pendingPixels;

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

    /// <summary>True for a picture that goes on the GPU the first time it is drawn (see <see cref="UploadIfPending"/>).</summary>
    public bool IsPending => pendingPixels != null;

    /// <summary>
    /// Puts a waiting picture on the GPU: the renderer calls it when it first draws the texture. The
    /// pixels are read again from where they came from; false when nothing waited or they are gone.
    /// </summary>
    public bool UploadIfPending()
    {
        if (pendingPixels is not { } pixels || pendingFactory is not { } factory || IsReleased)
        {
            return false;
        }
        pendingPixels = null;
        pendingFactory = null;
        ImageData? image = pixels();
        if (image == null || image.Width != Width || image.Height != Height)
        {
            Log.Warning("[Texture] UploadIfPending: Can not read " + Name + " again; it is not drawn.");
            return false;
        }
        factory.Upload(this, image);
        return Handle != null;
    }

    /// <summary>Holds the upload back until the first draw; the pixels are read again then.</summary>
    internal void Defer(ITextureFactory factory, Func<ImageData?> pixels)
    {
        pendingFactory = factory;
        pendingPixels = pixels;
    }

    /// <summary>
    /// Alpha at a pixel, rows from the top, as the hit test sees it: 1 for a pixel at least half
    /// opaque, else 0; 1 everywhere when no mask was kept.
    /// </summary>
    public float GetAlpha(int x, int y) => mask == null || mask.IsSolid(x, y) ? 1f : 0f;
}
