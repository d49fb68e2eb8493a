using Blackjack.Desktop.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Pictures put on the GPU as immutable storage draw as they were painted, at full size and through
/// their mipmaps, in colour and in grey with alpha (the font atlas). Needs a display (Xvfb on CI).
/// </summary>
[Collection(DisplayCollection.Name)]
public class TextureUploadTests
{
    private const int size = 64;

    [Fact]
    public unsafe void MipmappedPicturesDrawTheirPixelsAtEverySize()
    {
        TestWindow.Open(size, size, "upload test");
        RenderTexture2D target = default;
        try
        {
            target = RL.LoadRenderTexture(size, size);
            // Left half red, right half blue: full size keeps the halves, the smallest level is their mix.
            Image colour = RL.GenImageColor(size, size, new Color(220, 20, 20, 255));
            RL.ImageDrawRectangle(ref colour, size / 2, 0, size / 2, size, new Color(20, 20, 220, 255));
            Image grey = RL.GenImageColor(size, size, new Color(200, 200, 200, 255));
            RL.ImageFormat(ref grey, PixelFormat.UncompressedGrayAlpha);
            RL.ImageMipmaps(&colour);
            RL.ImageMipmaps(&grey);
            try
            {
                if (OperatingSystem.IsLinux())
                {
                    // Mesa's software renderer, as on CI: the immutable path must be the one taken.
                    Assert.True(GlTextureStorage.TryLoad(colour, out Texture2D probe), "immutable texture storage is not available");
                    RL.UnloadTexture(probe);
                }
                Texture2D c = RaylibTextureFactory.Load(colour);
                Texture2D g = RaylibTextureFactory.Load(grey);
                RL.SetTextureFilter(c, TextureFilter.Trilinear);
                try
                {
                    Assert.Equal(colour.Mipmaps, c.Mipmaps);
                    Color[] full = draw(target, c, size);
                    Assert.True(full[0].R > 180 && full[0].B < 60, "the left half lost its red: " + full[0]);
                    Assert.True(full[size - 1].B > 180 && full[size - 1].R < 60, "the right half lost its blue: " + full[size - 1]);
                    Color[] tiny = draw(target, c, 1);
                    Assert.InRange(tiny[0].R, 90, 150);
                    Assert.InRange(tiny[0].B, 90, 150);
                    Color[] greyDrawn = draw(target, g, size);
                    Assert.InRange(greyDrawn[0].R, 190, 210);
                    Assert.Equal(greyDrawn[0].R, greyDrawn[0].B);
                }
                finally
                {
                    RL.UnloadTexture(c);
                    RL.UnloadTexture(g);
                }
            }
            finally
            {
                RL.UnloadImage(colour);
                RL.UnloadImage(grey);
            }
        }
        finally
        {
            if (target.Id != 0)
            {
                RL.UnloadRenderTexture(target);
            }
            RL.CloseWindow();
        }
    }

    /// <summary>The top row of the target after drawing the texture into its corner at the given size, on black.</summary>
    private static unsafe Color[] draw(RenderTexture2D target, Texture2D texture, int drawn)
    {
        RL.BeginDrawing();
        RL.BeginTextureMode(target);
        RL.ClearBackground(Color.Black);
        RL.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(0, 0, drawn, drawn), default, 0f, Color.White);
        RL.EndTextureMode();
        RL.EndDrawing();
        Image image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            RL.ImageFlipVertical(ref image);
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var row = new Color[size];
            Color* px = (Color*)image.Data;
            for (int x = 0; x < size; x++)
            {
                row[x] = px[x];
            }
            return row;
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }
}
