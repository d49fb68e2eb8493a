/*
 * Paints whole pictures, each on its own ArtSurface, and returns them through ToImage: a card for
 * a casino, a loading backdrop, a logo and a burst of rays. The public methods share no changing
 * state, so they can be called in any order. Within a method, drawing order is depth, since later
 * shapes cover earlier ones. CasinoCard takes its colours from CasinoThemes and its silhouettes
 * from Skyline, passing one ground height to all the Skyline calls so that hill, landmark and
 * windows line up. Scattered details come from SeededNoise and so repeat exactly.
 */
using Blackjack.Content.Cards;
using Blackjack.Content.Table;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>The larger pictures: casino cards, loading screen, level-up banner and rays.</summary>
internal static class ScenePainter
{
    /// <summary>
    /// Much of the card's layout is in absolute pixels for 600 by 840: the sun at x 300, the ribbon
    /// at y 676 to 776, and Skyline's shapes between x 0 and 600. Changing these constants moves
    /// the frame but not those parts.
    /// </summary>
    public const int CardWidth = 600;
    public const int CardHeight = 840;

    public static GeneratedImage CasinoCard(string casino)
    {
        var theme = CasinoThemes.Find(casino)!;
        using var surface = new ArtSurface(CardWidth, CardHeight);
        var canvas = surface.Canvas;
        var body = new SKRect(18, 18, CardWidth - 18, CardHeight - 18);
        using (var shadow = new SKPath())
        {
            shadow.AddRoundRect(body, 36, 36);
            Ink.Glow(canvas, shadow, SKColors.Black.WithAlpha(160), 8, 0, 8);
        }

        using (var rim = Ink.Shaded(Ink.Gold(body.Top, body.Bottom)))
        {
            canvas.DrawRoundRect(body, 36, 36, rim);
        }

        // Ten pixels in from the body leaves the gold showing as a rim. The scene becomes x 28 to
        // 572 and y 28 to 812, and the clip cuts Skyline shapes that reach further.
        var inner = SKRect.Inflate(body, -10, -10);
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(inner, 28, 28);
            canvas.ClipPath(clip, antialias: true);
        }

        // Dusk sky in the casino's colours, a glow on the horizon, stars, then the landmark.
        bool neon = theme.Ornament == FeltOrnament.Neon;
        // The gradient runs to the bottom of the scene, but the foot later covers it from the
        // ground down, so only the top 610 of its 784 pixels can show.
        using (var sky = Ink.Shaded(Ink.Vertical(inner.Top, inner.Bottom, Ink.Darker(theme.FeltDark, 0.3f), theme.FeltLight, Ink.Mix(theme.FeltLight, theme.Print, 0.55f))))
        {
            canvas.DrawRect(inner, sky);
        }

        // The second argument of Hash acts as a channel: 7 for x, 8 for y, 9 for size, so one
        // star's three values are unrelated. Radii run from 1 to just under 3.
        var noise = new SeededNoise(theme.Seed);
        using (var star = Ink.Fill(SKColors.White.WithAlpha(170)))
        {
            for (int i = 0; i < 50; i++)
            {
                canvas.DrawCircle(inner.Left + noise.Hash(i, 7) * inner.Width, inner.Top + noise.Hash(i, 8) * 360, 1 + noise.Hash(i, 9) * 2, star);
            }
        }

        float ground = inner.Top + 610;
        using (var sun = Ink.Shaded(Ink.Radial(300, ground - 40, 260, Ink.Lighter(theme.Print, 0.5f).WithAlpha(200), theme.Print.WithAlpha(60), theme.Print.WithAlpha(0))))
        {
            canvas.DrawCircle(300, ground - 40, 260, sun);
        }

        using (var backdrop = Skyline.Backdrop(theme.Skyline, ground))
        {
            if (backdrop is not null)
            {
                using var haze = Ink.Shaded(Ink.Vertical(ground - 330, ground, Ink.Darker(theme.FeltDark, 0.2f).WithAlpha(200), new SKColor(0x08, 0x0C, 0x10, 230)));
                canvas.DrawPath(backdrop, haze);
            }
        }

        using (var land = Skyline.For(theme.Skyline, ground))
        {
            // The glow goes under the silhouette, whose dark fill then covers its middle and
            // leaves a halo.
            if (neon)
            {
                Ink.Glow(canvas, land, theme.Glow, 10);
            }

            using var ink = Ink.Shaded(Ink.Vertical(ground - 400, ground, new SKColor(0x10, 0x08, 0x18), new SKColor(0x04, 0x02, 0x08)));
            canvas.DrawPath(land, ink);
        }

        using (var foot = Ink.Shaded(Ink.Vertical(ground, inner.Bottom, new SKColor(0x06, 0x04, 0x0A), new SKColor(0x14, 0x0A, 0x1C))))
        {
            canvas.DrawRect(new SKRect(inner.Left, ground, inner.Right, inner.Bottom), foot);
        }

        // Windows must follow the landmark, whose fill would otherwise hide them. An empty path
        // skips the reflections as well as the lights.
        using (var windows = Skyline.Windows(theme.Skyline, ground))
        {
            if (!windows.IsEmpty)
            {
                var warm = new SKColor(0xFF, 0xD8, 0x80);
                Ink.Glow(canvas, windows, warm.WithAlpha(160), 4);
                using var lit = Ink.Fill(warm);
                canvas.DrawPath(windows, lit);

                // The harbour mirrors the lights in broken streaks.
                var noise2 = new SeededNoise(theme.Seed + 1);
                using var streak = Ink.Fill(warm.WithAlpha(120));
                // These bounds take in the town lights as well as the palace windows, so the
                // streaks spread across both. Each streak is centred on x, is 6 to just under 24
                // long, and starts 4 to 44 below ground.
                var box = windows.Bounds;
                for (int i = 0; i < 40; i++)
                {
                    float x = box.Left + noise2.Hash(i, 1) * box.Width;
                    float y = ground + 4 + noise2.Hash(i, 2) * 40;
                    float len = 6 + noise2.Hash(i, 3) * 18;
                    canvas.DrawRect(new SKRect(x - len / 2, y, x + len / 2, y + 2), streak);
                }
            }
        }

        canvas.Restore();

        // The name on a ribbon.
        var ribbon = new SKRect(44, 676, CardWidth - 44, 776);
        using (var band = Ink.Shaded(Ink.Vertical(ribbon.Top, ribbon.Bottom, Ink.Lighter(theme.FeltLight, 0.1f), theme.FeltDark)))
        {
            canvas.DrawRoundRect(ribbon, 18, 18, band);
        }

        using (var edge = Ink.Stroke(theme.Print, 4))
        {
            canvas.DrawRoundRect(ribbon, 18, 18, edge);
        }

        using (var name = ArtText.Middle(ArtFont.Serif, casino.ToUpperInvariant(), 46, CardWidth / 2f, ribbon.MidY, ribbon.Width - 50))
        {
            Ink.Emboss(canvas, name, Ink.Gold(ribbon.Top + 20, ribbon.Bottom - 20), new SKColor(0x2A, 0x16, 0x04), 5, SKColors.Black.WithAlpha(120), 3);
        }

        return surface.ToImage();
    }

    public static GeneratedImage LoadingBackground(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        using (var bg = Ink.Shaded(Ink.Radial(width / 2f, height * 0.42f, height * 0.7f, new SKColor(0x1E, 0x7A, 0x4A), new SKColor(0x0B, 0x3A, 0x24), new SKColor(0x03, 0x12, 0x0A))))
        {
            canvas.DrawRect(0, 0, width, height, bg);
        }

        // Faint suit pattern across the cloth.
        var noise = new SeededNoise(5);
        CardSuit[] suits = [CardSuit.Spade, CardSuit.Heart, CardSuit.Diamond, CardSuit.Club];
        using var ink = Ink.Fill(SKColors.White.WithAlpha(14));
        // The extra row and column carry the pattern past the far edges. A 1080 by 1920 picture
        // gets 14 rows, the last at y 1950, and 9 columns, the last at x 1200, or 1275 in the
        // shifted odd rows.
        int rows = (int)MathF.Ceiling(height / 150f) + 1, cols = (int)MathF.Ceiling(width / 150f) + 1;
        for (int row = 0; row < rows; row++)
        {
            for (int col = 0; col < cols; col++)
            {
                float x = col * 150 + (row % 2) * 75, y = row * 150;
                using var suit = SuitShapes.Placed(suits[(row + col) % 4], new SKPoint(x, y), 38, false);
                canvas.DrawPath(suit, ink);
            }
        }

        using (var rays = Ink.Shaded(Ink.Radial(width / 2f, height * 0.38f, width * 0.6f, new SKColor(0xFF, 0xE0, 0x90, 70), new SKColor(0xFF, 0xE0, 0x90, 0))))
        {
            canvas.DrawCircle(width / 2f, height * 0.38f, width * 0.6f, rays);
        }

        return surface.ToImage((rgba, w, h) =>
        {
            // Four bytes make a pixel, so i shifted right by 2 is the pixel's index, and one
            // factor scales red, green and blue together to keep the hue. Alpha at i + 3 is left
            // alone. The factor runs from 0.97 to just under 1.03, so 255 could reach 262, past a
            // byte's range; hence the clamp before the cast.
            for (int i = 0; i < rgba.Length; i += 4)
            {
                float f = 1 + (noise.Hash(i >> 2, 3) - 0.5f) * 0.06f;
                rgba[i] = (byte)Math.Clamp(rgba[i] * f, 0, 255);
                rgba[i + 1] = (byte)Math.Clamp(rgba[i + 1] * f, 0, 255);
                rgba[i + 2] = (byte)Math.Clamp(rgba[i + 2] * f, 0, 255);
            }
        });
    }

    /// <summary>Height of the big pip of the logo's ace.</summary>
    private const float logoPipSize = 78;

    /// <summary>
    /// Measured before the card is rotated: the card spans y 20 to 250, so this lies 11 below its
    /// middle.
    /// </summary>
    private const float logoPipY = 146;

    /// <summary>
    /// Array order is drawing order, so the king overlaps the ace. The letter also picks the
    /// picture: A gets the big pip, any other letter the crown.
    /// </summary>
    private static readonly (float Degrees, string Letter, CardSuit Suit)[] logoCards =
    [
        (-14f, "A", CardSuit.Spade),
        (14f, "K", CardSuit.Heart),
    ];

    /// <summary>
    /// The cards keep fixed y values while their pivot and the word follow the height, so the
    /// height decides how far the word overlaps them. At height 400 the pivot is at y 380 and the
    /// word's middle at 272.
    /// </summary>
    public static GeneratedImage Logo(int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        float cx = width / 2f;

        // Two fanned cards, the ace of spades and the king of hearts, behind the word.
        foreach (var (angle, letter, suit) in logoCards)
        {
            canvas.Save();
            canvas.RotateDegrees(angle, cx, height * 0.95f);
            var card = new SKRect(cx - 80, 20, cx + 80, 250);
            using (var shadow = new SKPath())
            {
                shadow.AddRoundRect(card, 16, 16);
                Ink.Glow(canvas, shadow, SKColors.Black.WithAlpha(140), 6, 0, 6);
            }

            using (var face = Ink.Shaded(Ink.Vertical(card.Top, card.Bottom, SKColors.White, new SKColor(0xEE, 0xE8, 0xDC))))
            {
                canvas.DrawRoundRect(card, 16, 16, face);
            }

            using var ink = Ink.Fill(CardInk.For(suit));
            using var mark = ArtText.Centered(ArtFont.Serif, letter, 40, card.Left + 32, card.Top + 58);
            canvas.DrawPath(mark, ink);
            using var index = SuitShapes.Placed(suit, new SKPoint(card.Left + 32, card.Top + 80), 24, false);
            canvas.DrawPath(index, ink);
            if (letter == "A")
            {
                using var pip = SuitShapes.Placed(suit, new SKPoint(cx, logoPipY), logoPipSize, false);
                canvas.DrawPath(pip, ink);
            }
            else
            {
                // A court card carries its figure, not a pip: the king's crown in a gold frame.
                paintLogoCrown(canvas, new SKRect(cx - 28, 92, cx + 60, 228), CardInk.For(suit));
            }

            canvas.Restore();
        }

        float wordMiddle = height * 0.68f;
        using var word = ArtText.Middle(ArtFont.Serif, "BLACKJACK", 112, cx, wordMiddle, width - 40);
        Ink.Glow(canvas, word, new SKColor(0xFF, 0xD8, 0x60, 150), 14);
        Ink.Emboss(canvas, word, Ink.Gold(wordMiddle - 60, wordMiddle + 60), new SKColor(0x3A, 0x1C, 0x02), 10, SKColors.Black.WithAlpha(160), 7);

        // The line below keeps clear of the word's lowest stroke (a J's tail dips under the baseline),
        // outline and shadow included, whatever the face.
        const float subSize = 32, gap = 14;
        // TightBounds measures the curves themselves, not their control points. The 5 is half the
        // 10-pixel outline and the 7 is the shadow's drop, both repeating numbers given to Emboss
        // above, so change them together. With the word's bottom at 320 this line starts at 346.
        float subTop = word.TightBounds.Bottom + 5 + 7 + gap;
        using var sub = ArtText.Middle(ArtFont.Sans, "FIVE CASINOS", subSize, cx, subTop + subSize / 2, width * 0.6f);
        using var subInk = Ink.Fill(new SKColor(0xFF, 0xF4, 0xD8));
        Ink.Glow(canvas, sub, SKColors.Black.WithAlpha(200), 4, 0, 3);
        canvas.DrawPath(sub, subInk);
        return surface.ToImage();
    }

    /// <summary>The logo king's picture: a jewelled crown on a cushion in a thin court frame.</summary>
    private static void paintLogoCrown(SKCanvas canvas, SKRect frame, SKColor jewel)
    {
        using var ground = Ink.Fill(new SKColor(0xFF, 0xF8, 0xE6));
        canvas.DrawRect(frame, ground);
        using var frameLine = Ink.Stroke(new SKColor(0xD9, 0xA4, 0x2A), 3);
        canvas.DrawRect(frame, frameLine);

        // Only the crown's width follows the frame. Its heights are fixed offsets from the middle,
        // from 39 above at the top pearl to 36 below at the band's foot, so a frame must be taller
        // than about 80.
        float cx = frame.MidX, w = frame.Width * 0.78f, baseY = frame.MidY + 22, top = frame.MidY - 30;
        using var crown = new SKPath();
        crown.MoveTo(cx - (w / 2), baseY);
        crown.LineTo(cx - (w / 2) - 4, top + 8);
        crown.LineTo(cx - (w / 4), top + 30);
        crown.LineTo(cx, top);
        crown.LineTo(cx + (w / 4), top + 30);
        crown.LineTo(cx + (w / 2) + 4, top + 8);
        crown.LineTo(cx + (w / 2), baseY);
        crown.Close();
        using var gold = Ink.Shaded(Ink.Gold(top, baseY + 14));
        using var outline = Ink.Stroke(new SKColor(0x5A, 0x34, 0x06), 2.2f);
        canvas.DrawPath(crown, gold);
        canvas.DrawPath(crown, outline);
        var band = new SKRect(cx - (w / 2) - 2, baseY - 2, cx + (w / 2) + 2, baseY + 14);
        canvas.DrawRect(band, gold);
        canvas.DrawRect(band, outline);

        using var gem = Ink.Fill(jewel);
        using var pearl = Ink.Fill(SKColors.White);
        foreach (var x in new[] { cx - (w / 2) - 4, cx, cx + (w / 2) + 4 })
        {
            // The exact float comparison holds because the middle entry is cx itself, not a
            // recomputed value. The side tips sit 8 lower than the centre one.
            float y = x == cx ? top : top + 8;
            canvas.DrawCircle(x, y - 4, 5, pearl);
            canvas.DrawCircle(x, y - 4, 5, outline);
        }

        for (var i = -1; i <= 1; i++)
        {
            canvas.DrawCircle(cx + (i * w / 3.2f), band.MidY, 4.2f, gem);
        }

        using var heart = SuitShapes.Placed(CardSuit.Heart, new SKPoint(cx, baseY - 14), 16, false);
        canvas.DrawPath(heart, gem);
    }

    /// <summary>
    /// Sixteen triangles share the centre as their apex, 22.5 degrees apart and 0.18 radians (about
    /// 10.3 degrees) wide, which leaves gaps of about 12 degrees. Their outer corners lie at radius
    /// c, where the gradient has faded to zero alpha, so the blunt ends do not show.
    /// </summary>
    public static GeneratedImage Rays(int size)
    {
        using var surface = new ArtSurface(size, size);
        var canvas = surface.Canvas;
        float c = size / 2f;
        using var rays = new SKPath();
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8;
            rays.MoveTo(c, c);
            rays.LineTo(c + c * MathF.Cos(a - 0.09f), c + c * MathF.Sin(a - 0.09f));
            rays.LineTo(c + c * MathF.Cos(a + 0.09f), c + c * MathF.Sin(a + 0.09f));
            rays.Close();
        }

        using var paint = Ink.Shaded(Ink.Radial(c, c, c, new SKColor(0xFF, 0xF0, 0xB0, 220), new SKColor(0xFF, 0xD0, 0x60, 90), new SKColor(0xFF, 0xC0, 0x40, 0)));
        canvas.DrawPath(rays, paint);
        return surface.ToImage();
    }
}
