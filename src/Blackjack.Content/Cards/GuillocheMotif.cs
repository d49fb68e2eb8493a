/*
 * Paints a card back's pattern in layers: a faint diagonal hatch over the whole field, a woven
 * border, corner rosettes and a large central rosette on top. Nets are woven by drawing one thin
 * curve many times with its phase moved on a little. The border does the same with sine waves that
 * waveAlong lays around a rectangle. No state is kept; size, place and colours come from the field
 * and style passed in, and the caller has to clip to the field, because the hatch runs past it.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Racing green and cream: banknote guilloche, a woven border and a central rosette.</summary>
internal sealed class GuillocheMotif : ICardBackMotif
{
    public void Paint(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        var c = new SKPoint(field.MidX, field.MidY);
        using var hatch = Brushes.Stroke(style.Ink.WithAlpha(38), 0.9f);
        // Lines in both diagonals, 7 pixels apart in x, reach 280 to each side of the centre. A
        // point is crossed by both sets when its x and y distances from the centre add up to 280
        // at most; a larger field would need more steps. Counting from -40 to 40 keeps the hatch
        // symmetric.
        for (var k = -40; k <= 40; k++)
        {
            var o = k * 7f;
            canvas.DrawLine(c.X + o - 300, c.Y - 300, c.X + o + 300, c.Y + 300, hatch);
            canvas.DrawLine(c.X + o + 300, c.Y - 300, c.X + o - 300, c.Y + 300, hatch);
        }

        paintBorder(canvas, field, style);
        paintCornerRosettes(canvas, field, style);
        paintRosette(canvas, c, 86, style);
    }

    private static void paintRosette(SKCanvas canvas, SKPoint c, float radius, CardBackStyle style)
    {
        using var ground = Brushes.Radial(c, radius + 8, style.Field, style.FieldDeep);
        // Goes down before the curves, to give the net a ground of its own over the hatch.
        canvas.DrawCircle(c, radius + 8, ground);
        using var line = Brushes.Stroke(style.Ink.WithAlpha(190), 0.7f);
        // Each curve is the same rosette shifted by a fraction of one lobe; together they weave the net.
        for (var i = 0; i < 24; i++)
        {
            using var ring = Shapes.Rosette(c, radius * 0.68f, radius * 0.27f, 12, i * MathF.Tau / 24);
            canvas.DrawPath(ring, line);
        }

        using var inner = Brushes.Stroke(style.InkSoft.WithAlpha(230), 0.9f);
        for (var i = 0; i < 12; i++)
        {
            using var ring = Shapes.Rosette(c, radius * 0.3f, radius * 0.11f, 8, i * MathF.Tau / 12);
            canvas.DrawPath(ring, inner);
        }

        using var rim = Brushes.Stroke(style.Ink, 2f);
        canvas.DrawCircle(c, radius + 8, rim);
        canvas.DrawCircle(c, radius + 3, line);
        using var hub = Brushes.Fill(style.Ink);
        canvas.DrawCircle(c, 5, hub);
    }

    private static void paintCornerRosettes(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        CardBackPainter.Quartered(canvas, field, cv =>
        {
            // Describes the top-left rosette alone and leaves the other corners to Quartered, so
            // the drawing has to go to cv, the canvas the callback receives.
            var p = new SKPoint(field.Left + 52, field.Top + 58);
            using var line = Brushes.Stroke(style.Ink.WithAlpha(190), 0.8f);
            for (var i = 0; i < 10; i++)
            {
                using var ring = Shapes.Rosette(p, 18, 7, 6, i * MathF.Tau / 10);
                cv.DrawPath(ring, line);
            }
        });
    }

    /// <summary>Two sine ribbons crossing along a frame line, repeated in three phases like a banknote border.</summary>
    private static void paintBorder(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        // SKRect is a struct, so this is a copy and Inflate leaves the caller's field alone; outer
        // and inner below rely on the same. A negative amount shrinks.
        var frame = field;
        frame.Inflate(-14, -14);
        using var ground = Brushes.Stroke(style.FieldDeep, 22);
        canvas.DrawRect(frame, ground);
        using var line = Brushes.Stroke(style.Ink.WithAlpha(210), 0.9f);
        // Four waves a quarter turn apart. Phases 0 and 180 degrees are opposites and cross each
        // other, as are 90 and 270, and mirroring the card turns the set into itself. The 7 pixel
        // swing stays inside the 22 pixel ground, whose edges lie 11 either side of the frame.
        for (var phase = 0; phase < 4; phase++)
        {
            using var wave = new SKPath();
            waveAlong(wave, frame, phase * MathF.PI / 2);
            canvas.DrawPath(wave, line);
        }

        using var edge = Brushes.Stroke(style.Ink, 1.3f);
        var outer = frame;
        outer.Inflate(11, 11);
        canvas.DrawRect(outer, edge);
        var inner = frame;
        inner.Inflate(-11, -11);
        canvas.DrawRect(inner, edge);
    }

    /// <summary>Walks the frame's perimeter and offsets it sideways by a sine, in a whole number of waves per side.</summary>
    private static void waveAlong(SKPath path, SKRect frame, float phase)
    {
        SKPoint[] corners = [new(frame.Left, frame.Top), new(frame.Right, frame.Top), new(frame.Right, frame.Bottom), new(frame.Left, frame.Bottom)];
        var first = true;
        for (var side = 0; side < 4; side++)
        {
            var a = corners[side];
            var b = corners[(side + 1) % 4];
            var length = SKPoint.Distance(a, b);
            // Rounding to whole waves brings each side back to its starting phase at the corner. A
            // side of 250 gives 15.6, so 16 waves of about 15.6 pixels.
            var waves = MathF.Round(length / 16f);
            // A unit vector pointing out of the frame, given the clockwise corner order: the top
            // side yields (0, -1). It divides by the length, so the frame needs a width and height
            // above zero.
            var normal = new SKPoint((b.Y - a.Y) / length, -(b.X - a.X) / length);
            const int steps = 160;
            for (var i = 0; i <= steps; i++)
            {
                var t = (float)i / steps;
                var offset = 7f * MathF.Sin((t * waves * MathF.Tau) + phase);
                var p = new SKPoint(a.X + ((b.X - a.X) * t) + (normal.X * offset), a.Y + ((b.Y - a.Y) * t) + (normal.Y * offset));
                // Only the first point of the first side starts the contour. Later sides join on
                // with a line, which bridges the corner when the phase leaves an offset there.
                if (first)
                {
                    path.MoveTo(p);
                    first = false;
                }
                else
                {
                    path.LineTo(p);
                }
            }
        }

        path.Close();
    }
}
