using Blackjack.Engine.Resources;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>Uploads pictures once, with mipmaps and trilinear filtering, and frees them when the engine lets them go.</summary>
internal sealed unsafe class RaylibTextureFactory : ITextureFactory
{
    private const int MipmapLimit = 1024;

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
            Texture2D gpu = RL.LoadTextureFromImage(img);
            if (gpu.Id == 0)
            {
                return;
            }
            // Small pictures (cards, chips) are drawn far below their size and need mipmaps; big ones
            // (felts, backdrops) are drawn near theirs and would only cost start-up time.
            if (Math.Max(image.Width, image.Height) <= MipmapLimit)
            {
                RL.GenTextureMipmaps(ref gpu);
                RL.SetTextureFilter(gpu, TextureFilter.Trilinear);
            }
            else
            {
                RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
            }
            RL.SetTextureWrap(gpu, TextureWrap.Clamp);
            texture.Handle = new GpuTexture(gpu);
            Live++;
        }
    }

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
