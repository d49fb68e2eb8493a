/*
 * Builds an oval ornament around a given centre, from the back layer to the front: shaded ground,
 * rim and inner line, beads, eight petals, then a star with a small round heart. It fills its own
 * ground, so it can be painted straight over a pattern, as the lattice motif does.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The oval centre piece of the navy back: a beaded frame round an eight-petal rosette.</summary>
internal static class BelleEpoqueMedallion
{
    public static void Paint(SKCanvas canvas, SKPoint c, CardBackStyle style)
    {
        var oval = new SKRect(c.X - 70, c.Y - 96, c.X + 70, c.Y + 96);
        using var ground = Brushes.Radial(c, 96, style.Field, style.FieldDeep);
        canvas.DrawOval(oval, ground);
        using var thick = Brushes.Stroke(style.Ink, 3f);
        using var thin = Brushes.Stroke(style.Ink, 1.2f);
        canvas.DrawOval(oval, thick);
        var inner = oval;
        inner.Inflate(-8, -8);
        canvas.DrawOval(inner, thin);

        using var bead = Brushes.Fill(style.InkSoft);
        for (var i = 0; i < 40; i++)
        {
            // Radii of 66 and 92 put the beads halfway between the rim at 70 by 96 and the inner
            // line at 62 by 88.
            var a = MathF.Tau * i / 40;
            canvas.DrawCircle(c.X + (66 * MathF.Cos(a)), c.Y + (92 * MathF.Sin(a)), 1.7f, bead);
        }

        using var petal = new SKPath();
        petal.MoveTo(0, -8);
        petal.CubicTo(14, -20, 12, -48, 0, -58);
        petal.CubicTo(-12, -48, -14, -20, 0, -8);
        petal.Close();
        using var petalFill = Brushes.Fill(style.Ink);
        using var petalVein = Brushes.Stroke(style.FieldDeep, 1.2f);
        for (var i = 0; i < 8; i++)
        {
            canvas.Save();
            canvas.Translate(c.X, c.Y);
            // A point is rotated first and stretched afterwards, so the whole ring of petals
            // becomes an oval. Swapping the two calls would lengthen each petal along its own axis
            // instead.
            canvas.Scale(1, 1.3f);
            // The extra 22.5 degrees places gaps, not petals, on the vertical and horizontal axes.
            canvas.RotateDegrees((i * 45) + 22.5f);
            canvas.DrawPath(petal, petalFill);
            canvas.DrawLine(0, -14, 0, -48, petalVein);
            canvas.Restore();
        }

        using var star = Shapes.Star(c, 8, 20, 9);
        using var starFill = Brushes.Fill(style.InkSoft);
        canvas.DrawPath(star, starFill);
        using var heart = Brushes.Fill(style.FieldDeep);
        canvas.DrawCircle(c, 6, heart);
        canvas.DrawCircle(c, 6, thin);
    }
}
