using Blackjack.Engine.Resources;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>Uploads pictures once, small ones with mipmaps and trilinear filtering, and frees them when the engine lets them go.</summary>
internal sealed unsafe class RaylibTextureFactory : ITextureFactory
{
    private const int mipmapLimit = 1024;

    public int Live { get; private set; }

    public void Upload(Texture texture, ImageData image)
    {
        fixed (byte* pixels = image.Rgba)
        {
            var img = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            // Small pictures (cards, chips) are drawn far below their size and need mipmaps; big ones
            // (felts, backdrops) are drawn near theirs and would only cost start-up time. The mipmaps
            // are made here rather than by the driver: a software driver can stall for a tenth of a
            // second building a mipmap pass for a new picture shape.
            bool mipmapped = Math.Max(image.Width, image.Height) <= mipmapLimit;
            Texture2D gpu;
            if (mipmapped)
            {
                Image chain = RL.ImageCopy(img);
                RL.ImageMipmaps(&chain);
                gpu = Load(chain);
                RL.UnloadImage(chain);
            }
            else
            {
                gpu = Load(img);
            }
            if (gpu.Id == 0)
            {
                return;
            }
            RL.SetTextureFilter(gpu, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            RL.SetTextureWrap(gpu, TextureWrap.Clamp);
            texture.Handle = new GpuTexture(gpu);
            Live++;
        }
    }

    /// <summary>An image with its mipmaps on the GPU: as immutable storage where the driver has it, else through raylib.</summary>
    public static Texture2D Load(in Image image) =>
        GlTextureStorage.TryLoad(image, out Texture2D texture) ? texture : RL.LoadTextureFromImage(image);

    public void Release(Texture texture)
    {
        if (texture.Handle is GpuTexture gpu)
        {
            RL.UnloadTexture(gpu.Texture);
            texture.Handle = null;
            Live--;
        }
    }
}
