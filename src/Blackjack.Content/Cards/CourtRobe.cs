/*
 * Paints a court figure's clothing in layers, each covering part of the one before: robe body,
 * gold motif, sleeves, front panel, then a collar chosen by rank. Paint is the entry point and
 * fixes that order, while the private painters each handle one layer. Coordinates are frame pixels
 * laid out around the figure's axis, and the two constants for shoulder and foot heights tie the
 * body, sleeves and panel together. Layers that clip the canvas restore it before they redraw
 * their outline.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Shoulders, sleeves, the patterned front panel and the collar of a court figure.</summary>
internal static class CourtRobe
{
    private const float shoulder = 124f;
    private const float foot = 222f;

    /// <summary>
    /// A point of 13 gets the king's ermine and 12 the queen's collar; any other value falls
    /// through to the jack's.
    /// </summary>
    public static void Paint(SKCanvas canvas, CardSuit suit, int point, CourtPalette palette)
    {
        using var body = new SKPath();
        body.MoveTo(-4, foot);
        body.LineTo(-4, 168);
        // The two shoulder curves mirror each other: matching x values add up to 212, as in 40 +
        // 172 and 78 + 134. Keep that sum when reshaping one side.
        body.CubicTo(8, 140, 40, shoulder, 78, shoulder - 4);
        body.LineTo(134, shoulder - 4);
        body.CubicTo(172, shoulder, 204, 140, 216, 168);
        body.LineTo(216, foot);
        body.Close();
        CourtFigure.Ink(canvas, body, palette.Primary, palette);
        paintDiaper(canvas, body, palette, suit);

        paintSleeves(canvas, palette);
        paintFrontPanel(canvas, palette, suit);
        if (point == 13)
        {
            paintErmine(canvas, palette);
        }
        else if (point == 12)
        {
            paintQueenCollar(canvas, palette);
        }
        else
        {
            paintJackCollar(canvas, palette);
        }
    }

    /// <summary>A small repeating gold motif over the robe, different per suit so the four kings differ.</summary>
    private static void paintDiaper(SKCanvas canvas, SKPath body, CourtPalette palette, CardSuit suit)
    {
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var dot = Brushes.Fill(palette.Gold);
        using var thin = Brushes.Stroke(palette.Gold, 1.2f);
        // Five rows of thirteen motifs, 20 pixels apart, with odd rows shifted by 10 to give a
        // staggered pattern. Row 0 runs from x = -20 to 220 and row 1 from -10 to 230, past the
        // body's edges at -4 and 216; the clip trims the excess.
        for (var row = 0; row < 5; row++)
        {
            for (var col = -1; col < 12; col++)
            {
                var x = (col * 20f) + (row % 2 * 10f);
                var y = 132f + (row * 18f);
                switch (suit)
                {
                    case CardSuit.Heart:
                        canvas.DrawCircle(x, y, 2.4f, dot);
                        break;
                    case CardSuit.Spade:
                        canvas.DrawLine(x - 4, y, x + 4, y, thin);
                        canvas.DrawLine(x, y - 4, x, y + 4, thin);
                        break;
                    case CardSuit.Diamond:
                        using (var d = SuitShapes.Placed(CardSuit.Diamond, new SKPoint(x, y), 8, false))
                        {
                            canvas.DrawPath(d, dot);
                        }

                        break;
                    // Clubs get open rings here, as would any suit value not named above.
                    default:
                        canvas.DrawCircle(x, y, 3.2f, thin);
                        break;
                }
            }
        }

        canvas.Restore();
        // The motif has painted over the inner half of the body's outline, so it is drawn again.
        // This has to wait for Restore, or the clip would cut off the outer half.
        CourtFigure.Outline(canvas, body, palette);
    }

    private static void paintSleeves(SKCanvas canvas, CourtPalette palette)
    {
        using var left = new SKPath();
        left.MoveTo(-4, 176);
        left.CubicTo(8, 150, 26, 138, 44, 134);
        left.LineTo(56, foot);
        left.LineTo(-4, foot);
        left.Close();
        // A new path that this method owns and disposes; only the left sleeve's shape needs
        // editing.
        using var right = CourtFigure.Mirrored(left);
        CourtFigure.Ink(canvas, left, palette.Secondary, palette);
        CourtFigure.Ink(canvas, right, palette.Secondary, palette);

        using var trim = Brushes.Stroke(palette.Gold, 4f);
        using var trimLine = Brushes.Stroke(palette.Line, 1.1f);
        for (var side = 0; side < 2; side++)
        {
            // Side 0 is the left sleeve and side 1 the right one: 18 + 194 and 48 + 164 both come
            // to 212, so the upper stripe is mirrored. Its thin dark line goes on last, along the
            // middle of the gold.
            var x0 = side == 0 ? 18f : 194f;
            var x1 = side == 0 ? 48f : 164f;
            canvas.DrawLine(x0, 156, x1, 186, trim);
            canvas.DrawLine(x0 - 1, 168, x1 - (side == 0 ? 4 : -4), 200, trim);
            canvas.DrawLine(x0, 156, x1, 186, trimLine);
        }
    }

    private static void paintFrontPanel(SKCanvas canvas, CourtPalette palette, CardSuit suit)
    {
        using var panel = Shapes.Polygon(new SKPoint(84, shoulder - 2), new SKPoint(128, shoulder - 2), new SKPoint(146, foot), new SKPoint(66, foot));
        CourtFigure.Ink(canvas, panel, palette.Gold, palette);

        canvas.Save();
        canvas.ClipPath(panel, SKClipOperation.Intersect, true);
        using var band = Brushes.Fill(palette.Secondary);
        using var line = Brushes.Stroke(palette.Line, 1.1f);
        // Bands start at y 140, 162, 184 and 206 and are 7 high, so the last ends at 213, above
        // the foot at 222. They are drawn from x 60 to 152, wider than the panel's 66 to 146, and
        // the clip gives them its slanted sides.
        for (var i = 0; i < 4; i++)
        {
            var y = 140f + (i * 22f);
            canvas.DrawRect(new SKRect(60, y, 152, y + 7), band);
            canvas.DrawLine(60, y, 152, y, line);
            canvas.DrawLine(60, y + 7, 152, y + 7, line);
        }

        // Painted after the bands so the suit sign lies on top of them.
        using var pip = SuitShapes.Placed(suit, new SKPoint(CourtFigure.Axis, 160), 14, false);
        using var ink = Brushes.Fill(palette.Face.Ink(suit));
        canvas.DrawPath(pip, ink);
        canvas.Restore();
        CourtFigure.Outline(canvas, panel, palette);
    }

    /// <summary>The king's ermine cape: white fur with black tails over the shoulders.</summary>
    private static void paintErmine(SKCanvas canvas, CourtPalette palette)
    {
        using var cape = new SKPath();
        cape.MoveTo(40, 138);
        cape.CubicTo(60, 120, 84, 116, CourtFigure.Axis, 116);
        cape.CubicTo(128, 116, 152, 120, 172, 138);
        cape.CubicTo(150, 150, 128, 158, CourtFigure.Axis, 162);
        cape.CubicTo(84, 158, 62, 150, 40, 138);
        cape.Close();
        CourtFigure.Ink(canvas, cape, new SKColor(0xFD, 0xFB, 0xF4), palette);
        using var tail = Brushes.Fill(palette.Line);
        for (var i = 0; i < 7; i++)
        {
            var x = 56f + (i * 16.7f);
            // The middle tail, i = 3, sits at y = 138 and each step outwards rises by 1.5, to
            // 133.5 at the ends, so the row follows the cape's drooping curve. The x values run
            // from 56 to about 156.
            var y = 134f + (MathF.Abs(i - 3) * -1.5f) + 4;
            using var spot = new SKPath();
            spot.MoveTo(x, y - 4);
            spot.LineTo(x + 2.2f, y + 3);
            spot.LineTo(x - 2.2f, y + 3);
            spot.Close();
            canvas.DrawPath(spot, tail);
            canvas.DrawCircle(x, y - 4, 1.6f, tail);
        }
    }

    /// <summary>A stand-up collar in the second colour and a string of pearls.</summary>
    private static void paintQueenCollar(SKCanvas canvas, CourtPalette palette)
    {
        using var collar = new SKPath();
        collar.MoveTo(56, 128);
        collar.CubicTo(76, 118, 92, 118, CourtFigure.Axis, 126);
        collar.CubicTo(120, 118, 136, 118, 156, 128);
        collar.CubicTo(140, 146, 124, 152, CourtFigure.Axis, 152);
        collar.CubicTo(88, 152, 72, 146, 56, 128);
        collar.Close();
        CourtFigure.Ink(canvas, collar, palette.Secondary, palette);
        using var pearl = Brushes.Fill(new SKColor(0xFF, 0xFD, 0xF6));
        for (var i = 0; i < 11; i++)
        {
            // t goes from 0 to 1 over eleven pearls. The sine hangs the string in a curve: the
            // ends lie at y = 132 and the middle pearl, t = 0.5, at (106, 144). Pearls are 6.8
            // apart in x and 6.2 wide, so they don't overlap.
            var t = i / 10f;
            var x = 72f + (t * 68f);
            var y = 132f + (MathF.Sin(t * MathF.PI) * 12f);
            canvas.DrawCircle(x, y, 3.1f, pearl);
            using var ring = circle(x, y, 3.1f);
            CourtFigure.Outline(canvas, ring, palette, 0.9f);
        }
    }

    private static void paintJackCollar(SKCanvas canvas, CourtPalette palette)
    {
        using var collar = new SKPath();
        // A V-shaped band: the outer edge dips to 148 on the axis and the inner edge to 134. The
        // button's top at 148.5 comes just below the outer point.
        collar.MoveTo(70, 120);
        collar.LineTo(CourtFigure.Axis, 148);
        collar.LineTo(142, 120);
        collar.LineTo(128, 118);
        collar.LineTo(CourtFigure.Axis, 134);
        collar.LineTo(84, 118);
        collar.Close();
        CourtFigure.Ink(canvas, collar, new SKColor(0xFD, 0xFB, 0xF4), palette);
        using var button = Brushes.Fill(palette.Secondary);
        canvas.DrawCircle(CourtFigure.Axis, 152, 3.5f, button);
    }

    /// <summary>
    /// Outline needs a path, which DrawCircle doesn't give. The caller owns the result and disposes
    /// it.
    /// </summary>
    private static SKPath circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }
}
