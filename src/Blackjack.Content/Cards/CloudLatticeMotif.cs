/*
 * Paints a card back in three layers, back to front: cloud rows clipped to the inner panel, the
 * fret border, then the medallion over the centre. Colours come from the style and positions from
 * the field, and nothing is kept between calls. Paint and paintFret both take the border from
 * fretBand, so the clouds stop where the fret's inner frame line runs. Clips and transforms are
 * wrapped in Save and Restore, so one layer does not disturb the next.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Red and gold: a key-fret border, rows of auspicious clouds and a round window-lattice medallion.</summary>
internal sealed class CloudLatticeMotif : ICardBackMotif
{
    public void Paint(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        var c = new SKPoint(field.MidX, field.MidY);
        // The clouds fill only the panel inside the fret border.
        var panel = fretBand(field);
        panel.Inflate(-fretCell, -fretCell);
        canvas.Save();
        canvas.ClipRect(panel, SKClipOperation.Intersect, true);
        using var cloudLine = Brushes.Stroke(style.Ink.WithAlpha(170), 1.6f);
        const float dx = 58f;
        const float dy = 40f;
        // The rows put cloud centres up to 240 pixels above and below the middle, and the columns
        // up to 232 to either side; a larger field needs wider loops. The clip cuts off the
        // surplus.
        for (var row = -6; row <= 6; row++)
        {
            for (var col = -4; col <= 4; col++)
            {
                // Odd rows shift by half a step, 29 pixels, like bricks. In C# -3 % 2 is -1, so
                // comparing with zero works for negative rows too.
                var x = c.X + (col * dx) + (row % 2 == 0 ? 0 : dx / 2);
                var y = c.Y + (row * dy);
                paintCloud(canvas, new SKPoint(x, y), cloudLine);
            }
        }

        canvas.Restore();

        paintFret(canvas, field, style);
        paintMedallion(canvas, c, style);
    }

    /// <summary>A cloud of three curls on a flat base, symmetric about its centre line.</summary>
    private static void paintCloud(SKCanvas canvas, SKPoint p, SKPaint line)
    {
        using var path = new SKPath();
        path.MoveTo(p.X - 22, p.Y + 6);
        path.LineTo(p.X + 22, p.Y + 6);
        // AddArc starts a new contour, so the curls are not joined to the base line. This one runs
        // clockwise from its lowest point round to its right side; the third curl mirrors it.
        path.AddArc(new SKRect(p.X - 22, p.Y - 6, p.X - 8, p.Y + 8), 90, 270);
        path.AddArc(new SKRect(p.X - 10, p.Y - 14, p.X + 10, p.Y + 6), 160, 220);
        path.AddArc(new SKRect(p.X + 8, p.Y - 6, p.X + 22, p.Y + 8), 180, 270);
        canvas.DrawPath(path, line);
        canvas.DrawCircle(p.X - 15, p.Y + 1, 2.5f, line);
        canvas.DrawCircle(p.X + 15, p.Y + 1, 2.5f, line);
    }

    /// <summary>A band of square spirals round the edge, the classic meander of lattice screens.</summary>
    private const float fretCell = 18f;

    /// <summary>The outer edge of the fret border: a whole, even number of cells each way, centred in the field.</summary>
    private static SKRect fretBand(SKRect field)
    {
        // Even counts, so the spirals of the right half can mirror those of the left.
        var across = (int)((field.Width - 8) / fretCell / 2) * 2;
        // A field 408 high gives 400 / 18 / 2 = 11.1, cut to 11 and doubled to 22 cells, or 396
        // pixels. The 8 held back keeps at least 4 pixels clear at either end.
        var down = (int)((field.Height - 8) / fretCell / 2) * 2;
        return SKRect.Create(field.MidX - (across * fretCell / 2), field.MidY - (down * fretCell / 2), across * fretCell, down * fretCell);
    }

    private static void paintFret(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        const float cell = fretCell;
        var band = fretBand(field);
        // The counts are recovered from the band's size; rounding instead of truncating keeps
        // float error from losing a cell.
        var across = (int)MathF.Round(band.Width / cell);
        var down = (int)MathF.Round(band.Height / cell);
        using var ground = Brushes.Stroke(style.FieldDeep, cell);
        var groundRect = band;
        // A stroke is centred on its path, so a line one cell wide on a rectangle inset by half a
        // cell covers just the ring of cells.
        groundRect.Inflate(-cell / 2, -cell / 2);
        canvas.DrawRect(groundRect, ground);
        using var line = Brushes.Stroke(style.Ink, 1.6f);
        line.StrokeCap = SKStrokeCap.Square;
        line.StrokeJoin = SKStrokeJoin.Miter;
        var startX = band.Left;
        var startY = band.Top;
        for (var i = 0; i < across; i++)
        {
            var mirrored = i >= across / 2;
            key(canvas, new SKPoint(startX + (i * cell), band.Top), cell, line, 0, mirrored);
            key(canvas, new SKPoint(startX + (i * cell), band.Bottom - cell), cell, line, 180, mirrored);
        }

        // The corner cells belong to the top and bottom rows, so the sides skip the first and last
        // cell.
        for (var j = 1; j < down - 1; j++)
        {
            key(canvas, new SKPoint(band.Left, startY + (j * cell)), cell, line, 270, false);
            key(canvas, new SKPoint(band.Right - cell, startY + (j * cell)), cell, line, 90, true);
        }

        using var frame = Brushes.Stroke(style.Ink, 1.4f);
        canvas.DrawRect(band, frame);
        canvas.DrawRect(new SKRect(band.Left + cell, band.Top + cell, band.Right - cell, band.Bottom - cell), frame);
    }

    /// <summary>One square spiral in the cell at <paramref name="topLeft"/>, turned to face the card's centre.</summary>
    private static void key(SKCanvas canvas, SKPoint topLeft, float cell, SKPaint line, float degrees, bool mirrored)
    {
        canvas.Save();
        var middle = new SKPoint(topLeft.X + (cell / 2), topLeft.Y + (cell / 2));
        if (mirrored)
        {
            // The flip also reverses the sense of the rotation that follows, so the angle is
            // negated. On the right side 90 becomes -90, the same turn as the left side's 270,
            // which makes the two sides exact mirror images.
            canvas.Scale(-1, 1, middle.X, middle.Y);
            degrees = -degrees;
        }

        canvas.RotateDegrees(degrees, middle.X, middle.Y);
        canvas.Translate(topLeft.X, topLeft.Y);
        using var path = new SKPath();
        path.MoveTo(2, cell - 3);
        path.LineTo(2, 3);
        path.LineTo(cell - 3, 3);
        path.LineTo(cell - 3, cell - 7);
        path.LineTo(7, cell - 7);
        path.LineTo(7, 8);
        path.LineTo(cell - 8, 8);
        canvas.DrawPath(path, line);
        canvas.Restore();
    }

    private static void paintMedallion(SKCanvas canvas, SKPoint c, CardBackStyle style)
    {
        using var disc = Brushes.Radial(c, 78, Colors.Lighter(style.Field, 0.08f), style.FieldDeep);
        canvas.DrawCircle(c, 76, disc);
        using var gold = Brushes.Stroke(style.Ink, 3.5f);
        using var thin = Brushes.Stroke(style.Ink, 1.4f);
        canvas.DrawCircle(c, 76, gold);
        canvas.DrawCircle(c, 68, thin);

        // A window lattice: a grid of squares turned 45 degrees, clipped to the inner circle.
        canvas.Save();
        using var window = new SKPath();
        window.AddCircle(c.X, c.Y, 62);
        canvas.ClipPath(window, SKClipOperation.Intersect, true);
        using var bars = Brushes.Stroke(style.Ink.WithAlpha(210), 2.2f);
        // Bars step 16 sideways, so they lie 16 / √2 = 11.3 apart. The fifth from the middle
        // passes 56.6 from the centre and the sixth 67.9, beyond the clip at 62, so the lattice
        // fills the circle to its edge.
        for (var k = -6; k <= 6; k++)
        {
            var o = k * 16f;
            canvas.DrawLine(c.X + o - 80, c.Y - 80, c.X + o + 80, c.Y + 80, bars);
            canvas.DrawLine(c.X + o + 80, c.Y - 80, c.X + o - 80, c.Y + 80, bars);
        }

        canvas.Restore();
        using var hub = Brushes.Fill(style.Field);
        canvas.DrawCircle(c, 28, hub);
        canvas.DrawCircle(c, 28, gold);
        using var coin = Brushes.Fill(style.Ink);
        canvas.DrawCircle(c, 18, coin);
        using var hole = Brushes.Fill(style.Field);
        canvas.DrawRect(new SKRect(c.X - 6, c.Y - 6, c.X + 6, c.Y + 6), hole);
        using var petal = Brushes.Fill(style.InkSoft);
        for (var i = 0; i < 8; i++)
        {
            // Centred 72 out with radius 4, the dots just fill the gap between the rings at 68 and
            // 76, one every 45 degrees.
            var a = MathF.Tau * i / 8;
            canvas.DrawCircle(c.X + (72 * MathF.Cos(a)), c.Y + (72 * MathF.Sin(a)), 4f, petal);
        }
    }
}
