/*
 * Paints a card back pattern in three layers: a staggered grid of stepped diamonds over the whole
 * field, a toothed border band, and a sun disc in the centre. The grid is laid out from the centre
 * and runs past the field, relying on the clip that CardBackPainter.Draw sets before it calls
 * Paint. The border and sun come later because they cover the grid beneath them. The diamonds of
 * the grid and of the sun share one outline builder, and the border teeth come from another.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Turquoise and gold: bands of stepped pyramids, a step-fret border and a sun disc.</summary>
internal sealed class AztecStepMotif : ICardBackMotif
{
    /// <summary>
    /// Side of one square stair in canvas units; a diamond of n steps reaches n * 6 units from its
    /// centre.
    /// </summary>
    private const float step = 6f;

    public void Paint(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        var c = new SKPoint(field.MidX, field.MidY);
        using var gold = Brushes.Fill(style.Ink);
        using var deep = Brushes.Fill(style.FieldDeep.WithAlpha(150));

        // Rows of stepped diamonds, alternating gold outline and deep fill.
        const float cellW = 36f;
        const float cellH = 36f;
        for (var row = -7; row <= 7; row++)
        {
            for (var col = -6; col <= 6; col++)
            {
                // Odd rows shift by half a cell, 18 units. The test compares with 0 because a
                // negative odd row leaves a remainder of -1, not 1.
                var p = new SKPoint(c.X + (col * cellW) + (row % 2 == 0 ? 0 : cellW / 2), c.Y + (row * cellH));
                // Four steps reach 24 units while columns are 36 apart, so neighbouring diamonds
                // overlap and later ones are painted over earlier ones.
                using var outer = steppedDiamond(p, 4);
                using var inner = steppedDiamond(p, 2);
                canvas.DrawPath(outer, deep);
                using var line = Brushes.Stroke(style.Ink.WithAlpha(190), 1.3f);
                line.StrokeCap = SKStrokeCap.Square;
                // Mitred joins keep the right-angled corners of the stairs sharp.
                line.StrokeJoin = SKStrokeJoin.Miter;
                canvas.DrawPath(outer, line);
                canvas.DrawPath(inner, gold);
            }
        }

        paintBorder(canvas, field, style);
        paintSun(canvas, c, style);
    }

    /// <summary>A diamond whose edges climb in square steps, <paramref name="steps"/> to a side.</summary>
    private static SKPath steppedDiamond(SKPoint c, int steps)
    {
        var points = new List<SKPoint>();
        var r = steps * step;
        // Builds the upper right quarter from the top outwards. With 2 steps, relative to the
        // centre, it gives (0,-12), (6,-12), (6,-6), (12,-6).
        for (var i = 0; i < steps; i++)
        {
            points.Add(new SKPoint(c.X + (i * step), c.Y - r + (i * step)));
            points.Add(new SKPoint(c.X + ((i + 1) * step), c.Y - r + (i * step)));
        }

        var quarter = points.ToArray();
        var all = new List<SKPoint>(quarter);
        // Mirrors the quarter downwards in reverse order, so the outline carries on from the
        // rightmost stair to the bottom instead of jumping back to the top. The 2-step example
        // continues with (12,6), (6,6), (6,12), (0,12).
        foreach (var p in quarter.Reverse())
        {
            all.Add(new SKPoint(p.X, c.Y + (c.Y - p.Y)));
        }

        // The snapshot fixes the right half before the loop appends its mirror image to the same
        // list. Two steps end up as 16 points, with those on the vertical axis appearing twice.
        var right = all.ToArray();
        foreach (var p in right.Reverse())
        {
            all.Add(new SKPoint(c.X - (p.X - c.X), p.Y));
        }

        return Shapes.Polygon([.. all]);
    }

    /// <summary>
    /// Lays a dark band along the field's edge, sets a row of teeth on each side pointing outwards,
    /// and closes the band with two lines.
    /// </summary>
    private static void paintBorder(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        var band = field;
        // Insetting by half the stroke width makes the 24-unit stroke run from the field's edge to
        // 24 units inside it.
        band.Inflate(-12, -12);
        using var ground = Brushes.Stroke(style.FieldDeep, 24f);
        canvas.DrawRect(band, ground);
        using var gold = Brushes.Fill(style.Ink);
        const float tooth = 12f;
        var across = (int)(band.Width / tooth);
        var down = (int)(band.Height / tooth);
        // Only whole teeth are drawn, and centring the row splits the remainder between both ends.
        // A band 230 wide takes 19 teeth, 228 units, leaving 1 unit at each end.
        var x0 = band.MidX - (across * tooth / 2);
        var y0 = band.MidY - (down * tooth / 2);
        for (var i = 0; i < across; i++)
        {
            var x = x0 + (i * tooth);
            // The base lies 8 units inside the band's centre line and a tooth is 12 * 2 / 3 = 8
            // high, so its top just reaches that line.
            using var top = stepTooth(new SKPoint(x, band.Top + 8), tooth, -1);
            using var bottom = stepTooth(new SKPoint(x, band.Bottom - 8), tooth, 1);
            canvas.DrawPath(top, gold);
            canvas.DrawPath(bottom, gold);
        }

        for (var j = 0; j < down; j++)
        {
            var y = y0 + (j * tooth);
            // Side teeth are built upright and then turned a quarter about the middle of their
            // base. After the turn each one fills the stretch from y to y + tooth and points to
            // the outer edge.
            using var left = stepTooth(new SKPoint(band.Left + 8 - (tooth / 2), y + (tooth / 2)), tooth, 1);
            canvas.Save();
            canvas.RotateDegrees(90, band.Left + 8, y + (tooth / 2));
            canvas.DrawPath(left, gold);
            canvas.Restore();
            using var right = stepTooth(new SKPoint(band.Right - 8 - (tooth / 2), y + (tooth / 2)), tooth, 1);
            canvas.Save();
            canvas.RotateDegrees(-90, band.Right - 8, y + (tooth / 2));
            canvas.DrawPath(right, gold);
            canvas.Restore();
        }

        using var line = Brushes.Stroke(style.Ink, 1.6f);
        // Undoing the inset gives the field's own edge, and the second inset below gives the
        // band's inner edge, so the lines trace both sides of the dark stroke.
        var outer = band;
        outer.Inflate(12, 12);
        canvas.DrawRect(outer, line);
        var inner = band;
        inner.Inflate(-12, -12);
        canvas.DrawRect(inner, line);
    }

    /// <summary>A two-step pyramid on a base line; <paramref name="up"/> = -1 points down.</summary>
    private static SKPath stepTooth(SKPoint baseLeft, float w, int up)
    {
        // Y grows downwards on the canvas, so a positive s moves the steps towards smaller Y.
        // Calling with -1 makes s = 1 and builds the tooth towards the top edge.
        var s = -up;
        return Shapes.Polygon(
            new SKPoint(baseLeft.X, baseLeft.Y),
            new SKPoint(baseLeft.X + w, baseLeft.Y),
            new SKPoint(baseLeft.X + w, baseLeft.Y - (s * w / 3)),
            new SKPoint(baseLeft.X + (w * 0.75f), baseLeft.Y - (s * w / 3)),
            new SKPoint(baseLeft.X + (w * 0.75f), baseLeft.Y - (s * w * 2 / 3)),
            new SKPoint(baseLeft.X + (w * 0.25f), baseLeft.Y - (s * w * 2 / 3)),
            new SKPoint(baseLeft.X + (w * 0.25f), baseLeft.Y - (s * w / 3)),
            new SKPoint(baseLeft.X, baseLeft.Y - (s * w / 3)));
    }

    /// <summary>
    /// Rays are drawn before the disc, whose radius of 54 hides their bases at 52. Stepped diamonds
    /// of 5, 3 and 1 steps then stack from large to small, reaching 30, 18 and 6 units.
    /// </summary>
    private static void paintSun(SKCanvas canvas, SKPoint c, CardBackStyle style)
    {
        using var rays = Brushes.Fill(style.Ink);
        using var line = Brushes.Stroke(style.FieldDeep, 1.2f);
        for (var i = 0; i < 16; i++)
        {
            canvas.Save();
            canvas.Translate(c.X, c.Y);
            canvas.RotateDegrees(i * 22.5f);
            // Sixteen rays at 22.5 degrees close the circle, with tips alternating between 88 and
            // 74 units from the centre.
            using var ray = Shapes.Polygon(new SKPoint(-9, -52), new SKPoint(0, i % 2 == 0 ? -88 : -74), new SKPoint(9, -52));
            canvas.DrawPath(ray, rays);
            canvas.DrawPath(ray, line);
            canvas.Restore();
        }

        using var disc = Brushes.Radial(c, 56, Colors.Lighter(style.Field, 0.1f), style.FieldDeep);
        canvas.DrawCircle(c, 54, disc);
        using var gold = Brushes.Stroke(style.Ink, 4f);
        using var thin = Brushes.Stroke(style.Ink, 1.4f);
        canvas.DrawCircle(c, 54, gold);
        canvas.DrawCircle(c, 44, thin);
        using var inner = steppedDiamond(c, 5);
        using var innerFill = Brushes.Fill(style.Ink);
        canvas.DrawPath(inner, innerFill);
        using var core = steppedDiamond(c, 3);
        using var coreFill = Brushes.Fill(style.Field);
        canvas.DrawPath(core, coreFill);
        using var eye = steppedDiamond(c, 1);
        using var eyeFill = Brushes.Fill(style.InkSoft);
        canvas.DrawPath(eye, eyeFill);
    }
}
