/*
 * Draws one of five borders and its emblem straight onto a felt canvas, in felt pixels, so the
 * canvas must arrive mapped to FeltLayout's width and height. Paint picks the routine by the
 * theme's Ornament; each lays its border first, then lets placeEmblem change the canvas matrix for
 * the emblem, which is restored when the routine ends. Printed lines and shapes go through FeltInk
 * and so gain a halo on neon, while brass studs and carved stone are painted directly. BorderInset
 * repeats the borders' reach as plain numbers, so it has to change along with them.
 */
using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>The border and emblem that give each casino's felt its own character.</summary>
internal static class FeltOrnamentPainter
{
    private const float w = FeltLayout.Width;
    private const float h = FeltLayout.Height;

    public static void Paint(SKCanvas canvas, CasinoTheme theme)
    {
        switch (theme.Ornament)
        {
            case FeltOrnament.BelleEpoque:
                belleEpoque(canvas, theme);
                break;
            case FeltOrnament.Oriental:
                oriental(canvas, theme);
                break;
            case FeltOrnament.Regency:
                regency(canvas, theme);
                break;
            case FeltOrnament.StoneCarving:
                stoneCarving(canvas, theme);
                break;
            // Neon is the fallback, so an ornament added to the enum is drawn as neon until it has
            // its own case.
            default:
                neon(canvas, theme);
                break;
        }
    }

    /// <summary>How far in from the felt's edge the ornament's border reaches (its inner edge, glow included).</summary>
    public static float BorderInset(FeltOrnament ornament) => ornament switch
    {
        FeltOrnament.BelleEpoque => 52,
        FeltOrnament.Oriental => 81,
        FeltOrnament.Regency => 50,
        FeltOrnament.StoneCarving => 74,
        _ => 66,
    };

    /// <summary>
    /// Centre of the emblem: above the dealer's cards (which lie from about y 290 down) and between the
    /// shoe and the discard holder, so no part of it peeks out round the hand.
    /// </summary>
    public const float EmblemY = 185;

    /// <summary>Half the height the emblem may fill.</summary>
    private const float emblemHalf = 100;

    /// <summary>The emblems are drawn round (w / 2, 330); this moves and scales one into its place.</summary>
    private static void placeEmblem(SKCanvas canvas, float middleY, float halfHeight)
    {
        // Tall emblems shrink to fit but small ones are not enlarged: a half height of 130 gives a
        // scale of about 0.77, while 92 stays at 1.
        float scale = Math.Min(1, emblemHalf / halfHeight);
        // Canvas transforms apply to points in reverse order of these calls: the emblem's own
        // middle moves to the origin, is scaled there, and then lands on (512, 185).
        canvas.Translate(w / 2, EmblemY);
        canvas.Scale(scale);
        canvas.Translate(-w / 2, -middleY);
    }

    /// <summary>
    /// The inset is that of the line's centre, so half the stroke reaches further in: inset 50 with
    /// a width of 2 ends at 51, within BorderInset's 52. The caller disposes of the path.
    /// </summary>
    private static SKPath frame(float inset, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(inset, inset, w - inset, h - inset), radius, radius);
        return path;
    }

    private static void belleEpoque(SKCanvas canvas, CasinoTheme theme)
    {
        using (var outer = frame(34, 70))
        {
            FeltInk.Line(canvas, theme, outer, 5);
        }

        using (var inner = frame(50, 56))
        {
            FeltInk.Line(canvas, theme, inner, 2);
        }

        // Scrolled corner flourishes, mirrored into each corner.
        using var scroll = new SKPath();
        // These points are for the top left corner. Scroll and leaf are both symmetric about the
        // corner's diagonal, so a change to one half needs the same change with x and y swapped.
        scroll.MoveTo(70, 190);
        scroll.CubicTo(70, 120, 120, 70, 190, 70);
        scroll.MoveTo(96, 240);
        scroll.CubicTo(80, 160, 160, 80, 240, 96);
        scroll.MoveTo(190, 70);
        scroll.CubicTo(230, 70, 240, 110, 210, 118);
        scroll.CubicTo(190, 122, 184, 100, 198, 94);
        scroll.MoveTo(70, 190);
        scroll.CubicTo(70, 230, 110, 240, 118, 210);
        scroll.CubicTo(122, 190, 100, 184, 94, 198);
        using var leaf = new SKPath();
        leaf.MoveTo(112, 112);
        leaf.CubicTo(140, 124, 150, 150, 142, 168);
        leaf.CubicTo(124, 150, 114, 138, 112, 112);
        leaf.MoveTo(112, 112);
        leaf.CubicTo(124, 140, 150, 150, 168, 142);
        leaf.CubicTo(150, 124, 138, 114, 112, 112);
        foreach (var m in cornerMatrices())
        {
            // Transform alters a path in place, so each corner starts from a fresh copy; otherwise
            // the mirrorings would add up and the third would land in the bottom right corner.
            using var s = new SKPath(scroll);
            s.Transform(m);
            FeltInk.Line(canvas, theme, s, 3);
            using var l = new SKPath(leaf);
            l.Transform(m);
            FeltInk.Fill(canvas, theme, l, alpha: 220);
        }

        // Saves the canvas state and restores it at the end of the method, so the emblem's matrix
        // does not leak to the caller. The border has to be drawn before this.
        using var emblem = new SKAutoCanvasRestore(canvas);
        placeEmblem(canvas, 330, 130);
        medallion(canvas, theme, "MC");
    }

    private static void oriental(SKCanvas canvas, CasinoTheme theme)
    {
        using (var outer = frame(30, 24))
        {
            FeltInk.Line(canvas, theme, outer, 4);
        }

        using (var inner = frame(78, 16))
        {
            FeltInk.Line(canvas, theme, inner, 4);
        }

        // A key-fret band between the two lines.
        using var fret = new SKPath();
        // Keys are 24 deep from 42, so they fill 42 to 66 and keep 12 pixels from the lines at 30
        // and 78. A unit of 36 leaves a gap of 12 between keys.
        const float unit = 36, top = 42;
        void Key(float x, float y, float dir)
        {
            fret.MoveTo(x, y + 24);
            fret.LineTo(x, y);
            fret.LineTo(x + 24 * dir, y);
            fret.LineTo(x + 24 * dir, y + 18);
            fret.LineTo(x + 8 * dir, y + 18);
            fret.LineTo(x + 8 * dir, y + 8);
            fret.LineTo(x + 16 * dir, y + 8);
        }

        for (float x = 110; x < w - 120; x += unit)
        {
            Key(x, top, 1);
            Key(x, h - top - 24, 1);
        }

        for (float y = 110; y < h - 120; y += unit)
        {
            fret.MoveTo(top, y);
            fret.LineTo(top + 24, y);
            fret.LineTo(top + 24, y + 24);
            fret.LineTo(top + 6, y + 24);
            fret.LineTo(top + 6, y + 8);
            fret.LineTo(top + 16, y + 8);
            fret.MoveTo(w - top, y);
            fret.LineTo(w - top - 24, y);
            fret.LineTo(w - top - 24, y + 24);
            fret.LineTo(w - top - 6, y + 24);
            fret.LineTo(w - top - 6, y + 8);
            fret.LineTo(w - top - 16, y + 8);
        }

        FeltInk.Line(canvas, theme, fret, 2.5f, alpha: 210);
        foreach (var m in cornerMatrices())
        {
            using var coin = new SKPath();
            coin.AddCircle(54, 54, 20);
            // The square runs against the circle's direction, so under the winding fill rule it
            // cuts a hole. Mirroring reverses both, which keeps the hole in every corner.
            coin.AddRect(new SKRect(46, 46, 62, 62), SKPathDirection.CounterClockwise);
            coin.Transform(m);
            FeltInk.Fill(canvas, theme, coin);
        }

        // A lotus emblem.
        using var emblem = new SKAutoCanvasRestore(canvas);
        // The drawing spans y 240 (middle petal's tip) to 410 (ends of the water line), so its
        // middle is 325 rather than 330.
        placeEmblem(canvas, 325, 92);
        using var lotus = new SKPath();
        const float cx = w / 2, cy = 330;
        for (int i = -3; i <= 3; i++)
        {
            // Seven petals fan out from (cx, cy + 60), about 24 degrees apart, with -PI / 2
            // pointing up as y runs down. The middle one is 150 long and the outermost 96.
            float a = -MathF.PI / 2 + i * 0.42f;
            float len = 150 - Math.Abs(i) * 18;
            var tip = new SKPoint(cx + len * MathF.Cos(a), cy + 60 + len * MathF.Sin(a));
            var left = new SKPoint(cx + 40 * MathF.Cos(a - 0.9f), cy + 60 + 40 * MathF.Sin(a - 0.9f));
            var right = new SKPoint(cx + 40 * MathF.Cos(a + 0.9f), cy + 60 + 40 * MathF.Sin(a + 0.9f));
            lotus.MoveTo(cx, cy + 60);
            lotus.QuadTo(left, tip);
            lotus.QuadTo(right, new SKPoint(cx, cy + 60));
        }

        FeltInk.Line(canvas, theme, lotus, 3, alpha: 120);
        using var water = new SKPath();
        water.MoveTo(cx - 170, cy + 80);
        water.QuadTo(cx, cy + 40, cx + 170, cy + 80);
        FeltInk.Line(canvas, theme, water, 3, alpha: 120);
    }

    private static void regency(SKCanvas canvas, CasinoTheme theme)
    {
        using (var outer = frame(36, 10))
        {
            FeltInk.Line(canvas, theme, outer, 3);
        }

        using (var inner = frame(48, 6))
        {
            FeltInk.Line(canvas, theme, inner, 1.5f);
        }

        // Brass studs along the rail line, lit from above.
        using var brassLight = Ink.Fill(Ink.Lighter(theme.Accent, 0.55f));
        using var brass = Ink.Fill(theme.Accent);
        using var brassDark = Ink.Fill(Ink.Darker(theme.Accent, 0.45f));
        void Stud(float x, float y)
        {
            // Painted back to front: the shadow shows only at the lower right, and the glint must
            // come last or the brass would cover it.
            canvas.DrawCircle(x + 1, y + 2, 7, brassDark);
            canvas.DrawCircle(x, y, 6.5f, brass);
            canvas.DrawCircle(x - 2, y - 2, 2.6f, brassLight);
        }

        for (float x = 70; x <= w - 70; x += 44)
        {
            Stud(x, 22);
            Stud(x, h - 22);
        }

        for (float y = 70; y <= h - 70; y += 44)
        {
            Stud(22, y);
            Stud(w - 22, y);
        }

        // A crowned shield.
        using var emblem = new SKAutoCanvasRestore(canvas);
        // The crown's tip is at y 198 and the shield's foot at 440, giving a middle of 319 and a
        // half height of 121, plus 2 for half the stroke.
        placeEmblem(canvas, 319, 123);
        const float cx = w / 2, cy = 330;
        using var shield = new SKPath();
        shield.MoveTo(cx - 70, cy - 50);
        shield.LineTo(cx + 70, cy - 50);
        shield.LineTo(cx + 70, cy + 20);
        shield.CubicTo(cx + 70, cy + 70, cx + 20, cy + 95, cx, cy + 110);
        shield.CubicTo(cx - 20, cy + 95, cx - 70, cy + 70, cx - 70, cy + 20);
        shield.Close();
        FeltInk.Line(canvas, theme, shield, 4, alpha: 130);
        using var cross = new SKPath();
        cross.MoveTo(cx, cy - 50);
        cross.LineTo(cx, cy + 108);
        cross.MoveTo(cx - 70, cy + 10);
        cross.LineTo(cx + 70, cy + 10);
        FeltInk.Line(canvas, theme, cross, 3, alpha: 130);
        using var crown = new SKPath();
        crown.MoveTo(cx - 60, cy - 62);
        crown.LineTo(cx - 66, cy - 120);
        crown.LineTo(cx - 32, cy - 88);
        crown.LineTo(cx, cy - 132);
        crown.LineTo(cx + 32, cy - 88);
        crown.LineTo(cx + 66, cy - 120);
        crown.LineTo(cx + 60, cy - 62);
        crown.Close();
        FeltInk.Fill(canvas, theme, crown, alpha: 120);
    }

    private static void stoneCarving(SKCanvas canvas, CasinoTheme theme)
    {
        // A carved stone band: a gold-stone fill with stepped pyramids cut into it.
        var band = new SKRect(18, 18, w - 18, h - 18);
        using var bandPath = new SKPath();
        bandPath.AddRect(band);
        // Opposite directions leave the inside unfilled, so the stone covers only the band between
        // 18 and 70 and the cloth shows within.
        bandPath.AddRect(new SKRect(70, 70, w - 70, h - 70), SKPathDirection.CounterClockwise);
        using (var stone = Ink.Shaded(Ink.Vertical(0, h, Ink.Lighter(theme.Accent, 0.2f), theme.Accent, Ink.Darker(theme.Accent, 0.35f))))
        {
            canvas.DrawPath(bandPath, stone);
        }

        using var cuts = new SKPath();
        // Adds a three-step pyramid, 48 wide and 24 high, with its left foot at (x, y). From (80,
        // 60) it climbs to a flat top from (96, 36) to (112, 36) and comes down to (128, 60); flip
        // builds it downwards instead.
        void Steps(float x, float y, bool flip)
        {
            float d = flip ? -1 : 1;
            cuts.MoveTo(x, y);
            for (int s = 0; s < 3; s++)
            {
                cuts.LineTo(x + s * 8, y - d * (s + 1) * 8);
                cuts.LineTo(x + (s + 1) * 8, y - d * (s + 1) * 8);
            }

            for (int s = 3; s > 0; s--)
            {
                cuts.LineTo(x + (7 - s) * 8, y - d * s * 8);
                cuts.LineTo(x + (7 - s) * 8, y - d * (s - 1) * 8);
            }
        }

        for (float x = 80; x < w - 110; x += 64)
        {
            Steps(x, 60, false);
            Steps(x, h - 60, true);
        }

        // The sides carry the same stepped frieze, turned to face outwards, with a drilled boss between steps.
        using (var side = new SKPath())
        {
            using (var top = new SKPath(cuts))
            {
                // Steps writes only into cuts, so the finished top and bottom rows are set aside
                // in top, cuts is borrowed to build one side's row, and the rows are put back
                // afterwards.
                cuts.Reset();
                for (float y = 96; y < h - 140; y += 64)
                {
                    Steps(y, 60, false);
                }

                // Swaps x and y, which stands the row on the left edge: (96, 60) becomes (60, 96).
                // The next matrix also mirrors across the width, sending that point to (w - 60,
                // 96). Peaks point outwards on both sides.
                side.AddPath(cuts, new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1));
                side.AddPath(cuts, new SKMatrix(0, -1, w, 1, 0, 0, 0, 0, 1));
                cuts.Reset();
                cuts.AddPath(top);
            }

            cuts.AddPath(side);
        }

        using (var carve = Ink.Stroke(Ink.Darker(theme.Accent, 0.55f), 4))
        {
            canvas.DrawPath(cuts, carve);
        }

        using (var highlight = Ink.Stroke(Ink.Lighter(theme.Accent, 0.5f).WithAlpha(150), 2))
        {
            // The pale copy is shifted down and right so it lights one side of each groove; the
            // restore keeps the shift from what follows.
            canvas.Save();
            canvas.Translate(1.5f, 1.5f);
            canvas.DrawPath(cuts, highlight);
            canvas.Restore();
        }

        using (var boss = Ink.Fill(Ink.Darker(theme.Accent, 0.5f)))
        using (var bossLight = Ink.Fill(Ink.Lighter(theme.Accent, 0.45f).WithAlpha(170)))
        {
            // Each step is 48 long on a pitch of 64, so 56 past its start is the middle of the
            // gap. The x of 44 is the middle of the band.
            for (float y = 96 + 56; y < h - 140; y += 64)
            {
                foreach (float x in new[] { 44f, w - 44 })
                {
                    canvas.DrawCircle(x + 1, y + 1, 4.5f, bossLight);
                    canvas.DrawCircle(x, y, 4.5f, boss);
                }
            }
        }

        // Drawn last and centred on 70, this line covers 67 to 73 and so hides the inner ends of
        // band and carving.
        using (var edge = Ink.Stroke(Ink.Darker(theme.FeltDark, 0.4f), 6))
        {
            canvas.DrawRect(new SKRect(70, 70, w - 70, h - 70), edge);
        }

        // A sun stone emblem.
        using var emblem = new SKAutoCanvasRestore(canvas);
        placeEmblem(canvas, 330, 142);
        const float cx = w / 2, cy = 330;
        using var sun = new SKPath();
        sun.AddCircle(cx, cy, 62);
        sun.AddCircle(cx, cy, 92);
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8;
            sun.MoveTo(cx + 96 * MathF.Cos(a - 0.12f), cy + 96 * MathF.Sin(a - 0.12f));
            sun.LineTo(cx + 140 * MathF.Cos(a), cy + 140 * MathF.Sin(a));
            sun.LineTo(cx + 96 * MathF.Cos(a + 0.12f), cy + 96 * MathF.Sin(a + 0.12f));
        }

        FeltInk.Line(canvas, theme, sun, 4, alpha: 125);
        using var face = Ink.Star(cx, cy, 44, 18, 4, 0);
        FeltInk.Fill(canvas, theme, face, alpha: 110);
    }

    private static void neon(SKCanvas canvas, CasinoTheme theme)
    {
        using (var outer = frame(34, 48))
        {
            FeltInk.Line(canvas, theme, outer, 5);
        }

        // FeltInk takes its halo from the theme's Glow, so lines in the accent colour need a copy
        // of the theme whose Glow matches; the caller's theme is unchanged.
        var cyan = theme with { Glow = theme.Accent };
        using (var inner = frame(56, 32))
        {
            FeltInk.Line(canvas, cyan, inner, 3, theme.Accent);
        }

        // Sparkles scattered over the bare cloth only: none under the printing, the emblem or the circles.
        var noise = new SeededNoise(theme.Seed);
        // Stops at 40 sparks or 400 tries, whichever comes first, so the loop ends even when few
        // positions are free. Hash's second argument keeps position, size and alpha apart.
        for (int i = 0, placed = 0; i < 400 && placed < 40; i++)
        {
            float x = 90 + noise.Hash(i, 1) * (w - 180);
            float y = 90 + noise.Hash(i, 2) * (h - 180);
            float r = 3 + noise.Hash(i, 3) * 6;
            // The reach is the size handed to Ink.Star plus 12 pixels of clearance: r = 5 gives
            // 23.
            if (!onBareCloth(x, y, r * 2.2f + 12))
            {
                continue;
            }

            placed++;
            using var spark = Ink.Star(x, y, r * 2.2f, r * 0.5f, 4, 0);
            FeltInk.Fill(canvas, i % 2 == 0 ? theme : cyan, spark, i % 2 == 0 ? theme.Print : theme.Accent, (byte)(60 + noise.Hash(i, 4) * 80));
        }

        using var emblem = new SKAutoCanvasRestore(canvas);
        // The ring sets the extent: centre 340, radius 160, plus half its stroke.
        placeEmblem(canvas, 340, 162);
        using var star = Ink.Star(w / 2, 330, 120, 50);
        FeltInk.Line(canvas, theme, star, 5, alpha: 160);
        using var ring = new SKPath();
        ring.AddCircle(w / 2, 340, 160);
        FeltInk.Line(canvas, cyan, ring, 3, theme.Accent, 140);
    }

    /// <summary>True when a spark of this reach at (x, y) touches none of the felt's printing.</summary>
    private static bool onBareCloth(float x, float y, float reach)
    {
        float fromArc = SKPoint.Distance(new SKPoint(x, y), new SKPoint(FeltLayout.ArcCentreX, FeltLayout.ArcCentreY));
        // One ring about the arc centre stands for all the curved printing, watermark included. On
        // the centre line a reach of 20 rules out y 480 to 857, so (512, 600), at distance 900, is
        // refused while (512, 400), at 700, passes.
        bool inPrintBand = fromArc > FeltLayout.BlackjackRadius - 100 - reach && fromArc < FeltLayout.InsuranceOuter + 12 + reach;
        bool inEmblem = MathF.Abs(x - w / 2) < 110 + reach && MathF.Abs(y - EmblemY) < emblemHalf + reach;
        bool inCircle = SKPoint.Distance(new SKPoint(x, y), new SKPoint(FeltLayout.BetCircleX, FeltLayout.BetCircleY)) < FeltLayout.BetCircleRadius + 40 + reach
            || SKPoint.Distance(new SKPoint(x, y), new SKPoint(FeltLayout.SplitLeftX, FeltLayout.SplitY)) < FeltLayout.SplitRadius + 10 + reach
            || SKPoint.Distance(new SKPoint(x, y), new SKPoint(FeltLayout.SplitRightX, FeltLayout.SplitY)) < FeltLayout.SplitRadius + 10 + reach;
        return !inPrintBand && !inEmblem && !inCircle;
    }

    /// <summary>
    /// Drawn round (w / 2, 330), so placeEmblem must have run first. The beads reach 126 + 4 = 130,
    /// the half height the caller passes.
    /// </summary>
    private static void medallion(SKCanvas canvas, CasinoTheme theme, string monogram)
    {
        const float cx = w / 2, cy = 330;
        using var rings = new SKPath();
        rings.AddCircle(cx, cy, 112);
        rings.AddCircle(cx, cy, 98);
        FeltInk.Line(canvas, theme, rings, 3, alpha: 130);
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.PI / 12;
            using var bead = new SKPath();
            bead.AddCircle(cx + 126 * MathF.Cos(a), cy + 126 * MathF.Sin(a), 4);
            FeltInk.Fill(canvas, theme, bead, alpha: 130);
        }

        using var letters = ArtText.Middle(ArtFont.Serif, monogram, 60, cx, cy, 150);
        FeltInk.Fill(canvas, theme, letters, alpha: 130);
    }

    /// <summary>
    /// Yields top left, top right, bottom left and bottom right, mirroring about the felt's centre
    /// lines: (70, 190) goes to (954, 190), (70, 1346) and (954, 1346).
    /// </summary>
    private static IEnumerable<SKMatrix> cornerMatrices()
    {
        yield return SKMatrix.Identity;
        yield return SKMatrix.CreateScale(-1, 1, w / 2, 0);
        yield return SKMatrix.CreateScale(1, -1, 0, h / 2);
        yield return SKMatrix.CreateScale(-1, -1, w / 2, h / 2);
    }
}
