/*
 * Builds the parts of a casino card's horizon as paths to be filled, placed by fixed x values and
 * by heights above a ground line the caller passes in. For gives the landmark, Backdrop what lies
 * behind it and Windows the lights on top; only the Palace has the last two. Nothing is painted
 * here: CasinoCard draws them in the order backdrop, landmark, windows, with the same ground for
 * each, and disposes of the paths. Windows repeats positions used in For, so a change to the
 * Palace must be made in both.
 */
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Landmark silhouettes for the casino cards, standing on a baseline at <paramref name="ground"/>, 600 wide.</summary>
internal static class Skyline
{
    /// <summary>
    /// On the canvas y grows downward, so heights are subtracted from ground. A value without a
    /// case of its own falls through to the Strip, so the path is not empty for any input.
    /// </summary>
    public static SKPath For(CasinoSkyline skyline, float ground)
    {
        var p = new SKPath();
        switch (skyline)
        {
            case CasinoSkyline.Palace:
                // The casino palace: a long facade under a balustrade, a pedimented centre with its
                // clock, two belfries with cupolas and finials, low wings, and palms along the terrace.
                p.AddRect(new SKRect(150, ground - 118, 450, ground));
                p.AddRect(new SKRect(110, ground - 78, 490, ground));
                // The posts stand 12 apart on the roof of the low wings. The taller facade from x
                // 150 to 450 swallows those in between, leaving three clear of it on the left and
                // four on the right.
                for (float x = 114; x < 488; x += 12)
                {
                    p.AddRect(new SKRect(x, ground - 86, x + 5, ground - 78));
                }

                p.AddRect(new SKRect(150, ground - 124, 450, ground - 118));
                p.AddRect(new SKRect(252, ground - 160, 348, ground));
                p.MoveTo(244, ground - 160);
                p.LineTo(300, ground - 196);
                p.LineTo(356, ground - 160);
                p.Close();
                foreach (float x in new[] { 188f, 372f })
                {
                    p.AddRect(new SKRect(x, ground - 212, x + 40, ground));
                    p.AddRect(new SKRect(x - 4, ground - 218, x + 44, ground - 210));
                    p.AddOval(new SKRect(x + 2, ground - 252, x + 38, ground - 206));
                    p.AddRect(new SKRect(x + 18, ground - 274, x + 22, ground - 248));
                    p.AddCircle(x + 20, ground - 276, 4);
                }

                foreach (float x in new[] { 150f, 446f })
                {
                    p.AddOval(new SKRect(x - 10, ground - 140, x + 14, ground - 112));
                }

                palm(p, 52, ground, 170);
                palm(p, 540, ground, 150);
                palm(p, 92, ground, 110);
                break;
            case CasinoSkyline.LotusTower:
                // A lotus tower, a pagoda and a bridge.
                p.MoveTo(300, ground - 330);
                p.CubicTo(250, ground - 280, 240, ground - 200, 270, ground - 150);
                p.LineTo(280, ground);
                p.LineTo(320, ground);
                p.LineTo(330, ground - 150);
                p.CubicTo(360, ground - 200, 350, ground - 280, 300, ground - 330);
                p.Close();
                p.AddOval(new SKRect(230, ground - 90, 370, ground - 40));
                for (int i = 0; i < 4; i++)
                {
                    // Each tier sits 42 higher with eaves 12 shorter per side, so half goes 70,
                    // 58, 46, 34. The curve's control point is 26 up, which lifts the roof itself
                    // by only 13.
                    float y = ground - 40 - i * 42, half = 70 - i * 12;
                    p.MoveTo(110 - half, y);
                    p.QuadTo(110, y - 26, 110 + half, y);
                    p.Close();
                    p.AddRect(new SKRect(110 - half * 0.6f, y, 110 + half * 0.6f, y + 22));
                }

                p.AddRect(new SKRect(106, ground - 230, 114, ground - 190));
                p.AddRect(new SKRect(400, ground - 30, 600, ground - 20));
                for (float x = 420; x < 600; x += 40)
                {
                    p.AddRect(new SKRect(x, ground - 30, x + 8, ground));
                }

                break;
            case CasinoSkyline.ClockTower:
                // The clock tower, parliament and the great wheel.
                p.AddRect(new SKRect(100, ground - 280, 150, ground));
                p.MoveTo(96, ground - 280);
                p.LineTo(125, ground - 350);
                p.LineTo(154, ground - 280);
                p.Close();
                p.AddRect(new SKRect(150, ground - 110, 330, ground));
                for (float x = 160; x < 330; x += 34)
                {
                    p.AddRect(new SKRect(x, ground - 140, x + 12, ground - 100));
                }

                // The silhouette is filled, so the bare circle would become a solid disc and the
                // lines would vanish. GetFillPath turns the 8-pixel stroke into an outline that
                // can be filled, and that outline is what joins p.
                using (var wheel = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 8 })
                using (var ring = new SKPath())
                {
                    ring.AddCircle(460, ground - 150, 120);
                    for (int i = 0; i < 12; i++)
                    {
                        float a = i * MathF.PI / 6;
                        ring.MoveTo(460, ground - 150);
                        ring.LineTo(460 + 120 * MathF.Cos(a), ground - 150 + 120 * MathF.Sin(a));
                    }

                    ring.MoveTo(460, ground - 150);
                    ring.LineTo(410, ground);
                    ring.MoveTo(460, ground - 150);
                    ring.LineTo(510, ground);
                    using var spokes = new SKPath();
                    wheel.GetFillPath(ring, spokes);
                    p.AddPath(spokes);
                }

                break;
            case CasinoSkyline.SteppedTemple:
                // A stepped temple in the jungle.
                for (int i = 0; i < 6; i++)
                {
                    // The half width shrinks by 34 a step, from 230 to 60, and six steps of 40
                    // reach 240 above ground, exactly where the block on top begins.
                    float half = 230 - i * 34;
                    p.AddRect(new SKRect(300 - half, ground - (i + 1) * 40, 300 + half, ground - i * 40));
                }

                p.AddRect(new SKRect(260, ground - 300, 340, ground - 240));
                p.MoveTo(250, ground - 300);
                p.LineTo(300, ground - 330);
                p.LineTo(350, ground - 300);
                p.Close();
                palm(p, 40, ground, 190);
                palm(p, 560, ground, 170);
                break;
            case CasinoSkyline.Strip:
            default:
                // Towers of the strip, a needle tower and a star sign.
                float[] heights = [160, 240, 200, 290, 180, 220];
                for (int i = 0; i < heights.Length; i++)
                {
                    // The last three towers shift right by 90, which opens a gap from x 236 to 340
                    // for the needle at 300.
                    float x = 40 + i * 70 + (i > 2 ? 90 : 0);
                    p.AddRect(new SKRect(x, ground - heights[i], x + 56, ground));
                }

                p.AddRect(new SKRect(292, ground - 340, 308, ground));
                p.AddOval(new SKRect(268, ground - 360, 332, ground - 320));
                p.MoveTo(300, ground - 400);
                p.LineTo(304, ground - 360);
                p.LineTo(296, ground - 360);
                p.Close();
                break;
        }

        // Simplify rewrites overlapping shapes as contours that do not cross, so a glow or stroke
        // has no inner edges to trace. It gives null when it fails, and then the unsimplified path
        // is used.
        return p.Simplify() ?? p;
    }

    /// <summary>What stands behind the landmark, drawn paler: the hillside of the town behind the palace; null for none.</summary>
    public static SKPath? Backdrop(CasinoSkyline skyline, float ground)
    {
        if (skyline != CasinoSkyline.Palace)
        {
            return null;
        }

        var p = new SKPath();
        p.MoveTo(0, ground);
        p.LineTo(0, ground - 300);
        p.CubicTo(140, ground - 330, 260, ground - 250, 380, ground - 230);
        p.CubicTo(470, ground - 215, 540, ground - 190, 600, ground - 170);
        p.LineTo(600, ground);
        p.Close();
        var noise = new SeededNoise(3);
        for (int i = 0; i < 16; i++)
        {
            float x = 10 + i * 37;
            float top = ground - 300 + x * 0.22f + noise.Hash(i, 1) * 30;
            p.AddRect(new SKRect(x, top, x + 26 + noise.Hash(i, 2) * 10, ground));
        }

        return p.Simplify() ?? p;
    }

    /// <summary>The lit windows of the landmark (and the town behind it); empty for a landmark without.</summary>
    public static SKPath Windows(CasinoSkyline skyline, float ground)
    {
        var p = new SKPath();
        if (skyline != CasinoSkyline.Palace)
        {
            return p;
        }

        // Arched windows along both floors of the facade, the tall entrance, and the belfries.
        for (float x = 160; x < 440; x += 20)
        {
            // Leaves out the columns at the centre block, x 252 to 348, which gets its own windows
            // below. Of the 14 positions from 160 to 420 this drops 260 to 340 and keeps nine per
            // floor.
            if (x > 244 && x < 350)
            {
                continue;
            }

            p.AddRoundRect(new SKRect(x, ground - 108, x + 9, ground - 90), 4.5f, 4.5f);
            p.AddRoundRect(new SKRect(x, ground - 62, x + 9, ground - 40), 4.5f, 4.5f);
        }

        p.AddRoundRect(new SKRect(286, ground - 80, 314, ground), 14, 14);
        for (float x = 262; x < 340; x += 18)
        {
            if (x > 280 && x < 318)
            {
                continue;
            }

            p.AddRoundRect(new SKRect(x, ground - 130, x + 10, ground - 100), 5, 5);
        }

        p.AddCircle(300, ground - 174, 8);
        // These are the left edges of the belfries in For; offsets 13 to 27 centre the window in a
        // tower 40 wide.
        foreach (float x in new[] { 188f, 372f })
        {
            p.AddRoundRect(new SKRect(x + 13, ground - 196, x + 27, ground - 170), 7, 7);
        }

        // Lights in the town on the hill.
        var noise = new SeededNoise(4);
        for (int i = 0; i < 70; i++)
        {
            float x = noise.Hash(i, 1) * 600;
            // Lights start 150 above ground and reach up to 150 higher at x 0 but only 42 higher
            // at x 600, since the hill falls to the right.
            float y = ground - 150 - noise.Hash(i, 2) * (150 - x * 0.18f);
            // Windows are drawn over the landmark, so a town light here would seem to shine
            // through the palace. At x 300 the highest possible light is 246 above ground, so all
            // are dropped there. Rejected points are not replaced, so fewer than 70 may remain.
            bool behindPalace = x > 100 && x < 500 && y > ground - 280;
            if (!behindPalace)
            {
                p.AddRect(new SKRect(x, y, x + 3, y + 3));
            }
        }

        return p;
    }

    /// <summary>
    /// Appends to p a trunk 12 wide at the foot and 8 at the top, then five fronds fanned from left
    /// to right. Each frond bends upward first and ends below the crown, and its return curve lands
    /// 6 lower than it began. For x 52, height 170 and ground 638 the crown is at (56, 468) and the
    /// first tip at (-14, 538), which the card's clip cuts off.
    /// </summary>
    private static void palm(SKPath p, float x, float ground, float height)
    {
        p.MoveTo(x - 6, ground);
        p.QuadTo(x + 8, ground - height / 2, x, ground - height);
        p.LineTo(x + 8, ground - height);
        p.QuadTo(x + 16, ground - height / 2, x + 6, ground);
        p.Close();
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI + i * MathF.PI / 4;
            var tip = new SKPoint(x + 4 + 70 * MathF.Cos(a), ground - height + 50 + 40 * MathF.Sin(a) * 0.6f + (i == 2 ? -10 : 20));
            p.MoveTo(x + 4, ground - height);
            p.QuadTo(x + 4 + 40 * MathF.Cos(a), ground - height - 30, tip.X, tip.Y);
            p.QuadTo(x + 4 + 30 * MathF.Cos(a), ground - height - 10, x + 4, ground - height + 6);
            p.Close();
        }
    }
}
