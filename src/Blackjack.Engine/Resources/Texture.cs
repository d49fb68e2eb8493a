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
    private ResidentTextures? residents;
    private Func<ImageData?>? reload;
    private ITextureFactory? reloadFactory;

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

    /// <summary>True for a picture that may be taken off the GPU while not in view and read again for its next draw.</summary>
    public bool IsReloadable => reload != null;

    /// <summary>Bytes of its pixels.</summary>
    public long GpuBytes => (long)Width * Height * 4;

    /// <summary>The <see cref="ResidentTextures.Frame"/> it was last drawn in.</summary>
    internal int LastDrawn { get; private set; }

    /// <summary>The renderer calls it each time it draws the texture, so a picture in view stays on the GPU.</summary>
    public void MarkDrawn()
    {
        if (residents != null)
        {
            LastDrawn = residents.Frame;
        }
    }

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
        if (residents != null && !residents.MayRead(GpuBytes))
        {
            // This frame has read enough: drawn from a later one.
            return false;
        }
        pendingPixels = null;
        pendingFactory = null;
        ImageData? image = pixels();
        if (image == null || image.Width != Width || image.Height != Height)
        {
            Log.Warning("[Texture] UploadIfPending: Can not read " + Name + " again; it is not drawn.");
            image?.ReturnPixels();
            reload = null;
            return false;
        }
        factory.Upload(this, image);
        image.ReturnPixels();
        if (residents != null)
        {
            residents.Read(GpuBytes, again: Uploads > 0);
            LastDrawn = residents.Frame;
            residents.Add(this);
        }
        Uploads++;
        return Handle != null;
    }

    /// <summary>Times the pixels went on the GPU through <see cref="UploadIfPending"/>.</summary>
    internal int Uploads { get; private set; }

    /// <summary>
    /// Holds the upload back until the first draw; the pixels are read again then. With
    /// <paramref name="residents"/> the picture may later be taken off and read again as often as needed.
    /// </summary>
    internal void Defer(ITextureFactory factory, Func<ImageData?> pixels, ResidentTextures? residents = null)
    {
        pendingFactory = factory;
        pendingPixels = pixels;
        this.residents = residents;
        reload = residents == null ? null : pixels;
        reloadFactory = residents == null ? null : factory;
    }

    /// <summary>Makes a picture already on the GPU one that may be taken off and read again.</summary>
    internal void MakeReloadable(ITextureFactory factory, Func<ImageData?> pixels, ResidentTextures residents)
    {
        this.residents = residents;
        reload = pixels;
        reloadFactory = factory;
        LastDrawn = residents.Frame;
        Uploads = 1;
        residents.Add(this);
    }

    /// <summary>Takes the picture off the GPU; its next draw reads it again.</summary>
    internal void Evict()
    {
        if (reload == null || reloadFactory == null || IsReleased || IsPending)
        {
            return;
        }
        reloadFactory.Release(this);
        Handle = null;
        pendingFactory = reloadFactory;
        pendingPixels = reload;
    }

    /// <summary>Leaves the resident set for good (the texture is being released).</summary>
    internal void Forget()
    {
        residents?.Remove(this);
        reload = null;
        pendingPixels = null;
        pendingFactory = null;
    }

    /// <summary>
    /// Alpha at a pixel, rows from the top, as the hit test sees it: 1 for a pixel at least half
    /// opaque, else 0; 1 everywhere when no mask was kept.
    /// </summary>
    public float GetAlpha(int x, int y) => mask == null || mask.IsSolid(x, y) ? 1f : 0f;
}
