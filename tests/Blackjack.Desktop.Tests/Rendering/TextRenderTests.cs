using System.Numerics;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Raylib;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>Large text through the backend, with the shipped fonts alone: its edges as sharp as small text's.</summary>
[Collection(DisplayCollection.Name)]
public sealed unsafe class TextRenderTests
{
    private const int size = 512;
    private const float fontSize = 320f;

    public static TheoryData<string, bool> Strokes => new()
    {
        // The upright of a Latin capital, crossed along a row; an ideograph's bar, crossed along a column.
        { "I", true },
        { "一", false },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void LargeTextHasAnEdgeAboutOnePixelWide(string text, bool alongRow)
    {
        TestWindow.Open(size, size, "text test");
        try
        {
            using var fonts = new RaylibFonts(FontSources.Find(Path.Combine(AppContext.BaseDirectory, "content"), systemFont: _ => null));
            var drawer = new TextDrawer(fonts);
            RenderTexture2D target = RL.LoadRenderTexture(size, size);
            try
            {
                FontFace face = text[0] >= GlyphSet.CjkStart ? fonts.Cjk! : fonts.Latin;
                DateTime until = DateTime.UtcNow.AddSeconds(20);
                while (fonts.Sdf(face) == null && DateTime.UtcNow < until)
                {
                    Thread.Sleep(10);
                }
                Assert.NotNull(fonts.Sdf(face));

                (int soft, int solid) = edges(drawer, target, text, alongRow);

                Assert.True(solid > 20, $"{text} left {solid} solid pixels across its stroke");
                Assert.True(soft <= 4, $"{text} at {fontSize} px has {soft} half-covered pixels across its two edges");
            }
            finally
            {
                RL.UnloadRenderTexture(target);
            }
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    /// <summary>Half-covered and fully covered pixels on the line through the middle of the drawn text.</summary>
    private static (int Soft, int Solid) edges(TextDrawer drawer, RenderTexture2D target, string text, bool alongRow)
    {
        var item = new CanvasDrawItem
        {
            Kind = CanvasItemKind.Text,
            Text = text,
            FontSize = fontSize,
            Rect = new Vector4(0f, 0f, size, size),
            Color = Blackjack.Engine.Render.Color.White,
            Alignment = TextAlignment.MiddleCenter,
        };
        RL.BeginDrawing();
        RL.BeginTextureMode(target);
        RL.ClearBackground(Raylib_cs.Color.Black);
        drawer.Draw(item);
        RL.EndTextureMode();
        RL.EndDrawing();
        Raylib_cs.Image image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            byte* px = (byte*)image.Data;
            // The stroke's middle: the brightest line through the picture's centre region.
            int best = 0;
            int bestSum = -1;
            for (int line = size / 4; line < size * 3 / 4; line++)
            {
                int sum = 0;
                for (int i = 0; i < size; i++)
                {
                    sum += pixel(px, alongRow, line, i);
                }
                if (sum > bestSum)
                {
                    bestSum = sum;
                    best = line;
                }
            }
            int soft = 0;
            int solid = 0;
            for (int i = 0; i < size; i++)
            {
                int v = pixel(px, alongRow, best, i);
                soft += v is > 40 and < 215 ? 1 : 0;
                solid += v >= 215 ? 1 : 0;
            }
            return (soft, solid);
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static int pixel(byte* px, bool alongRow, int line, int i) =>
        alongRow ? px[(line * size + i) * 4] : px[(i * size + line) * 4];
}
