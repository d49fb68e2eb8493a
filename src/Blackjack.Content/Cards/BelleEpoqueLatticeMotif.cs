/*
 * Paints a diagonal trellis centred on the field, with a dot on each crossing, then covers parts
 * of it with corner fans, the medallion and a double frame. The trellis is deliberately larger
 * than the field and depends on the clip set by CardBackPainter.Draw. The frame comes last so its
 * lines stay unbroken across the fans.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Navy and gold: a diamond trellis with rosettes at the crossings, fan corners and an oval medallion.</summary>
internal sealed class BelleEpoqueLatticeMotif : ICardBackMotif
{
    private const float step = 22f;

    public void Paint(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        var c = new SKPoint(field.MidX, field.MidY);
        using var trellis = Brushes.Stroke(style.Ink.WithAlpha(150), 1.1f);
        using var node = Brushes.Fill(style.Ink);
        var reach = field.Height;
        for (var k = -30; k <= 30; k++)
        {
            var offset = k * step;
            // Each k gives two 45-degree lines, one per direction, crossing the centre's height at
            // the same offset.
            canvas.DrawLine(c.X + offset - reach, c.Y - reach, c.X + offset + reach, c.Y + reach, trellis);
            canvas.DrawLine(c.X + offset + reach, c.Y - reach, c.X + offset - reach, c.Y + reach, trellis);
        }

        // The diagonals cross on a half-step grid wherever i + j is even.
        for (var j = -24; j <= 24; j++)
        {
            for (var i = -12; i <= 12; i++)
            {
                // Lines with offsets 22 and 0 meet at (11, -11), which is i = 1, j = -1 with an
                // even sum. Comparing with 0 also handles negative sums.
                if ((i + j) % 2 != 0)
                {
                    continue;
                }

                var p = new SKPoint(c.X + (i * step / 2), c.Y + (j * step / 2));
                canvas.DrawCircle(p, 2.1f, node);
            }
        }

        borderFans(canvas, field, style);
        BelleEpoqueMedallion.Paint(canvas, c, style);
        CardBackPainter.DoubleFrame(canvas, field, style.Ink, 7, 4, 1.6f);
    }

    /// <summary>
    /// Only the top left corner is described here; Quartered mirrors it into the other three.
    /// </summary>
    private static void borderFans(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        CardBackPainter.Quartered(canvas, field, cv =>
        {
            // The frame's inner line is inset 7 + 4 = 11 units, so the fan springs from that
            // line's corner.
            var corner = new SKPoint(field.Left + 11, field.Top + 11);
            using var ground = Brushes.Fill(style.FieldDeep);
            cv.DrawCircle(corner, 46, ground);
            using var ray = Brushes.Stroke(style.Ink, 1.3f);
            for (var i = 0; i <= 8; i++)
            {
                // Runs from 0 to 90 degrees in steps of 11.25; with Y downwards, that sweeps from
                // the top edge to the left edge.
                var a = MathF.PI * i / 16;
                cv.DrawLine(corner.X + (10 * MathF.Cos(a)), corner.Y + (10 * MathF.Sin(a)), corner.X + (42 * MathF.Cos(a)), corner.Y + (42 * MathF.Sin(a)), ray);
            }

            using var arc = Brushes.Stroke(style.Ink, 1.8f);
            cv.DrawArc(new SKRect(corner.X - 46, corner.Y - 46, corner.X + 46, corner.Y + 46), 0, 90, false, arc);
            using var bead = Brushes.Fill(style.InkSoft);
            for (var i = 0; i <= 6; i++)
            {
                var a = MathF.PI * i / 12;
                cv.DrawCircle(corner.X + (52 * MathF.Cos(a)), corner.Y + (52 * MathF.Sin(a)), 2.2f, bead);
            }
        });
    }
}
