using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// What sets each casino's chips apart: the shape and number of the edge inserts, the ring inside them
/// and the inlay that carries the value. The rim's stripes follow the same inserts.
/// </summary>
internal static class ChipFace
{
    public const float Cx = 128, Cy = 121, R = 116;

    /// <summary>Radius of the inlay (or, for a stepped inlay, of the circle it fits in).</summary>
    public const float InlayRadius = R - 46;

    /// <summary>The edge inserts of a style, evenly spaced with one straight below the centre.</summary>
    public static ChipSpot[] Spots(FeltOrnament style)
    {
        var (count, sweepDegrees) = style switch
        {
            FeltOrnament.Oriental => (8, 13f),
            FeltOrnament.Regency => (8, 14f),
            FeltOrnament.StoneCarving => (12, 14f),
            FeltOrnament.Neon => (6, 22f),
            _ => (6, 16f),
        };
        var spots = new ChipSpot[count];
        for (int i = 0; i < count; i++)
        {
            spots[i] = new ChipSpot(MathF.PI / 2 + i * MathF.Tau / count, sweepDegrees / 2 * MathF.PI / 180);
        }

        return spots;
    }

    public static void PaintInserts(SKCanvas canvas, FeltOrnament style, SKColor insert)
    {
        switch (style)
        {
            case FeltOrnament.Oriental:
                coins(canvas, insert);
                break;
            case FeltOrnament.StoneCarving:
                steps(canvas, insert);
                break;
            default:
                blocks(canvas, style, insert);
                break;
        }
    }

    /// <summary>The ring between the inserts and the inlay.</summary>
    public static void PaintRing(SKCanvas canvas, FeltOrnament style, SKColor insert)
    {
        switch (style)
        {
            case FeltOrnament.Oriental:
                using (var gold = Ink.Stroke(insert, 3))
                {
                    canvas.DrawCircle(Cx, Cy, R - 32, gold);
                    canvas.DrawCircle(Cx, Cy, R - 40, gold);
                }

                using (var bead = Ink.Fill(insert))
                {
                    for (int i = 0; i < 24; i++)
                    {
                        float a = i * MathF.Tau / 24;
                        canvas.DrawCircle(Cx + (R - 36) * MathF.Cos(a), Cy + (R - 36) * MathF.Sin(a), 1.6f, bead);
                    }
                }

                break;
            case FeltOrnament.StoneCarving:
                // A carved zigzag band, as on temple friezes.
                using (var zig = new SKPath())
                {
                    const int teeth = 36;
                    for (int i = 0; i <= teeth * 2; i++)
                    {
                        float a = i * MathF.PI / teeth;
                        float r = R - (i % 2 == 0 ? 31 : 39);
                        var p = new SKPoint(Cx + r * MathF.Cos(a), Cy + r * MathF.Sin(a));
                        if (i == 0)
                        {
                            zig.MoveTo(p);
                        }
                        else
                        {
                            zig.LineTo(p);
                        }
                    }

                    zig.Close();
                    using var line = Ink.Stroke(insert, 3);
                    line.StrokeJoin = SKStrokeJoin.Miter;
                    canvas.DrawPath(zig, line);
                }

                break;
            case FeltOrnament.Regency:
                using (var fine = Ink.Stroke(insert.WithAlpha(220), 1.5f))
                {
                    canvas.DrawCircle(Cx, Cy, R - 33, fine);
                    canvas.DrawCircle(Cx, Cy, R - 38, fine);
                }

                break;
            default:
                using (var ring = Ink.Stroke(insert.WithAlpha(210), 3))
                {
                    ring.PathEffect = SKPathEffect.CreateDash([10, 6], 0);
                    canvas.DrawCircle(Cx, Cy, R - 36, ring);
                }

                break;
        }
    }

    /// <summary>The inlay's outline: round for most, a stepped octagon for the temple's carved chips.</summary>
    public static SKPath Inlay(FeltOrnament style)
    {
        var path = new SKPath();
        if (style != FeltOrnament.StoneCarving)
        {
            path.AddCircle(Cx, Cy, InlayRadius);
            return path;
        }

        // Each quarter climbs in three square steps from the axis to the diagonal and back.
        const float r = InlayRadius, step = 15;
        var points = new List<SKPoint>();
        for (int q = 0; q < 4; q++)
        {
            var turn = SKMatrix.CreateRotationDegrees(q * 90, Cx, Cy);
            SKPoint[] quarter =
            [
                new(Cx - step, Cy - r), new(Cx + step, Cy - r), new(Cx + step, Cy - r + step), new(Cx + 2 * step, Cy - r + step),
                new(Cx + 2 * step, Cy - r + 2 * step), new(Cx + r - step, Cy - r + 2 * step), new(Cx + r - step, Cy - 2 * step),
                new(Cx + r, Cy - 2 * step),
            ];
            foreach (var p in quarter)
            {
                points.Add(turn.MapPoint(p));
            }
        }

        path.AddPoly([.. points], true);
        return path;
    }

    /// <summary>
    /// Where the value may be printed, as rectangles centred on the chip: inside the innermost line of the
    /// inlay (ring, fine ring, the coin's square or the carved steps) with a margin, and above the emblem.
    /// A label fits when its outline lies wholly inside one of them.
    /// </summary>
    public static SKRect[] LabelRooms(FeltOrnament style) => style switch
    {
        // Inside the square hole (see SquareHole).
        FeltOrnament.Oriental => [room(SquareHole.Width / 2 - 5, -(SquareHole.Height / 2) + 5, (SquareHole.Height / 2) - 5)],

        // The carved outline turns in steps, a pinwheel: its widest box clear of every step.
        FeltOrnament.StoneCarving => [room(46, -21, 21)],

        // Inside the fine ring (FineRingInset), above the crown.
        FeltOrnament.Regency => [room(50, -28, 25)],

        // Inside the ring 6 pixels in, above the star.
        _ => [room(50, -29, 27)],
    };

    /// <summary>The square hole of the coin-style inlay that frames the value, centred on the chip.</summary>
    public static SKRect SquareHole => new(Cx - InlayRadius * 0.78f, Cy - InlayRadius * 0.46f, Cx + InlayRadius * 0.78f, Cy + InlayRadius * 0.46f);

    /// <summary>How far inside the inlay's edge the fine second ring of the Regency chips runs.</summary>
    public const float FineRingInset = 10;

    private static SKRect room(float halfWidth, float top, float bottom) => new(Cx - halfWidth, Cy + top, Cx + halfWidth, Cy + bottom);

    /// <summary>True when the style prints an emblem under the value.</summary>
    public static bool HasMark(FeltOrnament style) => style is FeltOrnament.Regency or FeltOrnament.BelleEpoque or FeltOrnament.Neon;

    /// <summary>A small emblem under the value; the coin and the carved chips carry theirs in their whole design.</summary>
    public static SKPath? Mark(FeltOrnament style, float x, float y)
    {
        switch (style)
        {
            case FeltOrnament.Regency:
                var crown = new SKPath();
                crown.MoveTo(x - 9, y + 5);
                crown.LineTo(x - 10, y - 5);
                crown.LineTo(x - 5, y - 1);
                crown.LineTo(x, y - 7);
                crown.LineTo(x + 5, y - 1);
                crown.LineTo(x + 10, y - 5);
                crown.LineTo(x + 9, y + 5);
                crown.Close();
                return crown;
            case FeltOrnament.BelleEpoque:
            case FeltOrnament.Neon:
                return Ink.Star(x, y, 9, 3.8f);
            default:
                return null;
        }
    }

    /// <summary>Rectangular or wedge inserts cut through the face's edge.</summary>
    private static void blocks(SKCanvas canvas, FeltOrnament style, SKColor insert)
    {
        using var spot = Ink.Fill(insert);
        using var path = new SKPath();
        var outer = new SKRect(Cx - R + 3, Cy - R + 3, Cx + R - 3, Cy + R - 3);
        var inner = new SKRect(Cx - R + 28, Cy - R + 28, Cx + R - 28, Cy + R - 28);
        foreach (var s in Spots(style))
        {
            float start = (s.Angle - s.HalfWidth) * 180 / MathF.PI, sweep = s.HalfWidth * 2 * 180 / MathF.PI;
            path.ArcTo(outer, start, sweep, true);
            path.ArcTo(inner, start + sweep, -sweep, false);
            path.Close();
        }

        canvas.DrawPath(path, spot);
    }

    /// <summary>Little gold cash coins, each with its square hole, set into the edge.</summary>
    private static void coins(SKCanvas canvas, SKColor insert)
    {
        using var gold = Ink.Fill(insert);
        using var deep = Ink.Fill(Ink.Darker(insert, 0.45f));
        foreach (var s in Spots(FeltOrnament.Oriental))
        {
            float x = Cx + (R - 15) * MathF.Cos(s.Angle), y = Cy + (R - 15) * MathF.Sin(s.Angle);
            canvas.DrawCircle(x, y, 12, gold);
            canvas.Save();
            canvas.RotateRadians(s.Angle, x, y);
            canvas.DrawRect(new SKRect(x - 4, y - 4, x + 4, y + 4), deep);
            canvas.Restore();
        }
    }

    /// <summary>Stepped pyramids climbing out to the edge, carved into the stone.</summary>
    private static void steps(SKCanvas canvas, SKColor insert)
    {
        using var stone = Ink.Fill(insert);
        using var cut = Ink.Stroke(Ink.Darker(insert, 0.45f), 1.5f);
        cut.StrokeJoin = SKStrokeJoin.Miter;
        foreach (var s in Spots(FeltOrnament.StoneCarving))
        {
            // Built pointing up from a base on the inner line, three tiers to the edge, then turned to its place.
            float half = (R - 4) * MathF.Sin(s.HalfWidth);
            float baseY = -(R - 27), stepH = 8;
            var left = new List<SKPoint>();
            for (int k = 0; k < 3; k++)
            {
                float w = half * (1 - k / 3f);
                left.Add(new SKPoint(-w, baseY - k * stepH));
                left.Add(new SKPoint(-w, baseY - (k + 1) * stepH));
            }

            var outline = new List<SKPoint>(left);
            for (int i = left.Count - 1; i >= 0; i--)
            {
                outline.Add(new SKPoint(-left[i].X, left[i].Y));
            }

            using var pyramid = new SKPath();
            pyramid.AddPoly([.. outline], true);
            var place = SKMatrix.CreateRotation(s.Angle + MathF.PI / 2).PostConcat(SKMatrix.CreateTranslation(Cx, Cy));
            pyramid.Transform(place);
            canvas.DrawPath(pyramid, stone);
            canvas.DrawPath(pyramid, cut);
        }
    }
}
