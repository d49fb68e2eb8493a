/*
 * Renders large text into a 512 by 512 texture in a hidden window, reads the pixels back and
 * judges them by number instead of against stored pictures. One test sends a single stroke through
 * TextDrawer and counts the pixels on one line across it; the other draws the same word with the
 * plain font and with the distance field, and compares the two pictures. Both first poll until the
 * field for the chosen face exists. Window, fonts, render texture and image are released in the
 * reverse order of their creation.
 */
using System.Numerics;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Raylib;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>Large text through the backend, with the shipped fonts alone: the right shapes, with edges as sharp as small text's.</summary>
[Collection(DisplayCollection.Name)]
public sealed unsafe class TextRenderTests
{
    /// <summary>
    /// Side of the window, the render texture and the pixel buffers alike; the index arithmetic
    /// below holds only while they are equal.
    /// </summary>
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
        // Stays outside the try: if opening fails, the finally must not run, because closing a
        // window that never opened crashes the process.
        TestWindow.Open(size, size, "text test");
        try
        {
            // The lookup answers null for system fonts, so the result does not hang on what the
            // machine has installed. Being declared inside the try, the fonts are disposed before
            // the finally closes the window and its GL context.
            using var fonts = new RaylibFonts(FontSources.Find(Path.Combine(AppContext.BaseDirectory, "content"), systemFont: _ => null));
            var drawer = new TextDrawer(fonts);
            RenderTexture2D target = RL.LoadRenderTexture(size, size);
            try
            {
                // The first UTF-16 unit picks the face for the whole string, so a test string
                // should not mix scripts.
                FontFace face = text[0] >= GlyphSet.CjkStart ? fonts.Cjk! : fonts.Latin;
                DateTime until = DateTime.UtcNow.AddSeconds(20);
                // The field may not be ready on the first request, hence the polling. After 20
                // seconds the loop gives up, and the assertion below reports the missing field
                // instead of the test hanging.
                while (fonts.Sdf(face) == null && DateTime.UtcNow < until)
                {
                    Thread.Sleep(10);
                }
                Assert.NotNull(fonts.Sdf(face));

                (int soft, int solid) = edges(drawer, target, text, alongRow);

                // Guards the next check: a blank picture has no soft pixels either and would pass
                // it.
                Assert.True(solid > 20, $"{text} left {solid} solid pixels across its stroke");
                // The line crosses two edges, so four allows two partly covered pixels at each.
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

    public static TheoryData<string> Words => new() { "Blackjack!", "ブラックジャック！", "블랙잭", "黑杰克赢了" };

    [Theory]
    [MemberData(nameof(Words))]
    public void DistanceFieldTextHasTheShapeOfThePlainGlyphs(string text)
    {
        TestWindow.Open(size, size, "text shape test");
        try
        {
            using var fonts = new RaylibFonts(FontSources.Find(Path.Combine(AppContext.BaseDirectory, "content"), systemFont: _ => null));
            RenderTexture2D target = RL.LoadRenderTexture(size, size);
            try
            {
                FontFace face = text[0] >= GlyphSet.CjkStart ? fonts.Cjk! : fonts.Latin;
                DateTime until = DateTime.UtcNow.AddSeconds(20);
                while (fonts.Sdf(face) == null && DateTime.UtcNow < until)
                {
                    Thread.Sleep(10);
                }
                Font sdf = Assert.NotNull(fonts.Sdf(face));

                // The default shader has id 0, which makes draw leave shader mode out and show the
                // glyphs as the atlas holds them.
                byte[] plain = draw(target, text, face.Font, default);
                byte[] field = draw(target, text, sdf, fonts.SdfShader);

                int ink = 0;
                int wrong = 0;
                for (int i = 0; i < plain.Length; i++)
                {
                    ink += plain[i] > 128 ? 1 : 0;
                    // Only a difference of more than half the range counts, so edges that are
                    // merely smoothed differently pass: 255 against 140 differs by 115 and is
                    // accepted, 255 against 100 differs by 155 and is wrong.
                    wrong += Math.Abs(plain[i] - field[i]) > 128 ? 1 : 0;
                }
                Assert.True(ink > 1000, $"{text} left only {ink} inked pixels");
                // Up to about a twentieth of the ink may differ. The division is whole-numbered:
                // 1010 inked pixels give 50, so 49 wrong ones pass and 50 fail.
                Assert.True(wrong < ink / 20, $"{text}: {wrong} of {ink} inked pixels differ between the distance field and the plain glyphs");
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

    /// <summary>The text at 96 px on one line, red channel of every pixel.</summary>
    private static byte[] draw(RenderTexture2D target, string text, Font font, Shader shader)
    {
        // Runes rather than chars, so that a surrogate pair becomes the single codepoint raylib
        // expects.
        int[] codepoints = text.EnumerateRunes().Select(r => r.Value).ToArray();
        RL.BeginDrawing();
        RL.BeginTextureMode(target);
        RL.ClearBackground(Raylib_cs.Color.Black);
        if (shader.Id != 0)
        {
            RL.BeginShaderMode(shader);
        }
        fixed (int* cps = codepoints)
        {
            RL.DrawTextCodepoints(font, cps, codepoints.Length, new Vector2(8f, 200f), 96f, 0f, Raylib_cs.Color.White);
        }
        if (shader.Id != 0)
        {
            RL.EndShaderMode();
        }
        RL.EndTextureMode();
        RL.EndDrawing();
        Raylib_cs.Image image = RL.LoadImageFromTexture(target.Texture);
        try
        {
            // Fixes the layout at four bytes a pixel, so the byte at i * 4 is red. The rows are
            // not flipped upright, which does no harm as both compared pictures are read the same
            // way.
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var red = new byte[size * size];
            byte* px = (byte*)image.Data;
            for (int i = 0; i < red.Length; i++)
            {
                red[i] = px[i * 4];
            }
            return red;
        }
        finally
        {
            RL.UnloadImage(image);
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
            // Starts below any possible sum, so the first line is taken even when it is black.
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
                // White on black makes red the coverage: up to 40 counts as background, 41 to 214
                // as an edge, 215 and above as solid.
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
