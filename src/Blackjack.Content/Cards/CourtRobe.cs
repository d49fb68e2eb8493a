/*
 * Paints the dress of a court figure in frame pixels, where x runs from 0 to 212 and the figure is
 * symmetric about CourtFigure.Axis. Paint lays down the rank's silhouette in the primary colour,
 * scatters the suit's gold motif over it, then adds sleeves, front and collar or cape for that
 * rank. Later parts cover earlier ones, so the order of the calls shapes the picture. Parts that
 * clip the canvas restore it before they return and then redraw the outline that their filling
 * painted over. The caller clips the whole figure at the slanted divide, which hides the lower
 * ends of the garments.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The dress of a court figure, told apart by rank: the king's robe of state with its ermine, the queen's
/// laced bodice and puffed sleeves, the jack's parted doublet with its baldric. Each keeps inside the frame.
/// </summary>
internal static class CourtRobe
{
    /// <summary>
    /// Height of the shoulder line, measured down from the frame's top. Many curves below use plain
    /// numbers fitted to it, so changing it alone would pull the collars, cape and sleeves away
    /// from the body.
    /// </summary>
    private const float shoulder = 124f;
    /// <summary>
    /// Lower end of the garments. The divide reaches 193 + 14 = 207 at its lowest, so 222 lies past
    /// it everywhere and the closing bottom edges are clipped away instead of showing as a line
    /// across the waist.
    /// </summary>
    private const float foot = 222f;

    /// <summary>How far the robe keeps inside the frame's sides, so the frame's ground shows round it.</summary>
    private const float sideMargin = 12f;

    /// <summary>
    /// Point 13 is dressed as the king, 12 as the queen and any other value as the jack. The order
    /// within each case matters: the front goes over the inner edges of the sleeves, and the cape
    /// or collar comes last to cover the top of the front.
    /// </summary>
    public static void Paint(SKCanvas canvas, CardSuit suit, int point, CourtPalette palette)
    {
        // The silhouette serves as fill, as clip for the motif and, for the jack, as clip for the
        // second colour, so it has to live until the whole dress is painted.
        using var body = silhouette(point);
        CourtFigure.Ink(canvas, body, palette.Primary, palette);
        paintDiaper(canvas, body, palette, suit);

        switch (point)
        {
            case 13:
                paintSleeves(canvas, palette, sideMargin);
                paintFrontPanel(canvas, palette, suit);
                paintErmine(canvas, palette);
                break;
            case 12:
                paintPuffedSleeves(canvas, palette);
                paintBodice(canvas, palette, suit);
                paintQueenCollar(canvas, palette);
                break;
            default:
                paintSleeves(canvas, palette, sideMargin + 6);
                paintTunic(canvas, body, palette, suit);
                paintJackCollar(canvas, palette);
                break;
        }
    }

    /// <summary>
    /// The outline of the upper body: the king broad and round-shouldered in his robe of state, the queen
    /// narrow with sloping shoulders, the jack square-shouldered in a short doublet.
    /// </summary>
    private static SKPath silhouette(int point)
    {
        var body = new SKPath();
        // The side is the distance from the frame's edge, top is where the straight side turns
        // into the shoulder curve, and neck is the x where that curve ends. A smaller side makes a
        // broader figure: the king spans 12 to 200, the queen 20 to 192. The caller disposes the
        // returned path.
        var (side, top, neck) = point switch
        {
            13 => (sideMargin, 166f, 76f),
            12 => (sideMargin + 8, 178f, 84f),
            _ => (sideMargin + 6, 150f, 70f),
        };
        // The right side mirrors the left about the axis at 106, so an x on the left becomes 212 -
        // x; the king's 12 gives 200. The curves below pair their points the same way, for example
        // 40 with 172, and must be changed in pairs.
        float right = (2 * CourtFigure.Axis) - side;
        body.MoveTo(side, foot);
        body.LineTo(side, top);
        if (point == 11)
        {
            // Square shoulders: a short curve into a near-level line.
            body.CubicTo(side, 134, side + 14, shoulder, neck, shoulder);
            body.LineTo((2 * CourtFigure.Axis) - neck, shoulder);
            body.CubicTo(right - 14, shoulder, right, 134, right, top);
        }
        else
        {
            body.CubicTo(side + 4, 140, 40, shoulder, neck, shoulder - 4);
            body.LineTo((2 * CourtFigure.Axis) - neck, shoulder - 4);
            body.CubicTo(172, shoulder, right - 4, 140, right, top);
        }

        body.LineTo(right, foot);
        body.Close();
        return body;
    }

    /// <summary>A small repeating gold motif over the robe, different per suit so the four kings differ.</summary>
    private static void paintDiaper(SKCanvas canvas, SKPath body, CourtPalette palette, CardSuit suit)
    {
        canvas.Save();
        // The grid is larger than the robe, so the clip trims the motifs to the silhouette.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var dot = Brushes.Fill(palette.Gold);
        using var thin = Brushes.Stroke(palette.Gold, 1.2f);
        for (var row = 0; row < 5; row++)
        {
            for (var col = -1; col < 12; col++)
            {
                // Odd rows shift by half a column, which staggers the motifs. Starting at column
                // -1 fills the left edge in both kinds of row: row 1 begins at -20 + 10 = -10 and
                // the clip drops what falls outside.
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
                    default:
                        canvas.DrawCircle(x, y, 3.2f, thin);
                        break;
                }
            }
        }

        canvas.Restore();
        // Motifs cut at the edge paint over the inner half of the black outline, so it is drawn
        // again once the clip is gone.
        CourtFigure.Outline(canvas, body, palette);
    }

    /// <summary>
    /// Only the left sleeve is described; the right one is its mirror image. The side is the x of
    /// the outer edge and should match the silhouette's: 12 for the king, 18 for the jack.
    /// </summary>
    private static void paintSleeves(SKCanvas canvas, CourtPalette palette, float side)
    {
        using var left = new SKPath();
        left.MoveTo(side, 176);
        left.CubicTo(side + 8, 150, 26, 138, 44, 134);
        left.LineTo(56, foot);
        left.LineTo(side, foot);
        left.Close();
        using var right = CourtFigure.Mirrored(left);
        CourtFigure.Ink(canvas, left, palette.Secondary, palette);
        CourtFigure.Ink(canvas, right, palette.Secondary, palette);

        using var trim = Brushes.Stroke(palette.Gold, 4f);
        using var trimLine = Brushes.Stroke(palette.Line, 1.1f);
        for (var s = 0; s < 2; s++)
        {
            // The trim is drawn as lines and not mirrored as a path, so each x has its partner
            // here: with a side of 12 the outer ends are 20 and 192, and the inner ends 48 and
            // 164. Two gold bands cross each sleeve, and a thin dark line runs along the middle of
            // the upper one.
            var x0 = s == 0 ? side + 8f : (2 * CourtFigure.Axis) - side - 8f;
            var x1 = s == 0 ? 48f : 164f;
            canvas.DrawLine(x0, 158, x1, 186, trim);
            canvas.DrawLine(x0, 170, x1 - (s == 0 ? 4 : -4), 200, trim);
            canvas.DrawLine(x0, 158, x1, 186, trimLine);
        }
    }

    /// <summary>The queen's puffed upper sleeves, slashed to show the gold lining.</summary>
    private static void paintPuffedSleeves(SKCanvas canvas, CourtPalette palette)
    {
        using var slash = Brushes.Stroke(palette.Gold, 3f);
        for (var s = 0; s < 2; s++)
        {
            using var puff = new SKPath();
            puff.AddOval(new SKRect(sideMargin + 4, 128, 66, 176));
            using var lower = new SKPath();
            lower.MoveTo(sideMargin + 8, 168);
            lower.CubicTo(28, 160, 44, 162, 58, 170);
            lower.LineTo(62, foot);
            lower.LineTo(sideMargin + 8, foot);
            lower.Close();
            // The left side is copied instead of used directly, so that both branches yield a new
            // path that the using can dispose without touching the template.
            using var puffSide = s == 0 ? new SKPath(puff) : CourtFigure.Mirrored(puff);
            using var lowerSide = s == 0 ? new SKPath(lower) : CourtFigure.Mirrored(lower);
            // The lower sleeve goes first so that the puff covers its upper end.
            CourtFigure.Ink(canvas, lowerSide, palette.Primary, palette);
            CourtFigure.Ink(canvas, puffSide, palette.Secondary, palette);
            canvas.Save();
            canvas.ClipPath(puffSide, SKClipOperation.Intersect, true);
            for (var i = 0; i < 3; i++)
            {
                // The slashes stand at 28, 40 and 52 on the left and at 184, 172 and 160 on the
                // right, each leaning outwards by 4 towards its foot. They are clipped to the
                // puff, whose outline is then redrawn over their ends.
                var x = s == 0 ? 28f + (i * 12f) : 184f - (i * 12f);
                canvas.DrawLine(x, 134, x + (s == 0 ? -4 : 4), 170, slash);
            }

            canvas.Restore();
            CourtFigure.Outline(canvas, puffSide, palette);
        }
    }

    /// <summary>A laced stomacher narrowing to the waist, the queen's fitted bodice.</summary>
    private static void paintBodice(SKCanvas canvas, CourtPalette palette, CardSuit suit)
    {
        using var stomacher = Shapes.Polygon(new SKPoint(78, shoulder), new SKPoint(134, shoulder), new SKPoint(116, foot), new SKPoint(96, foot));
        CourtFigure.Ink(canvas, stomacher, palette.Gold, palette);
        using var lace = Brushes.Stroke(palette.Line, 1.2f);
        for (var i = 0; i < 5; i++)
        {
            var y = 156f + (i * 10f);
            // Each cross is 8 high with a gap of 2 below it, and its half width shrinks from 13 to
            // 8.2. The last one ends at y 204, where the stomacher is still about 13 wide on
            // either side of the axis, so the lacing stays inside it.
            var half = 13f - (i * 1.2f);
            canvas.DrawLine(CourtFigure.Axis - half, y, CourtFigure.Axis + half, y + 8, lace);
            canvas.DrawLine(CourtFigure.Axis + half, y, CourtFigure.Axis - half, y + 8, lace);
        }

        using var pip = SuitShapes.Placed(suit, new SKPoint(CourtFigure.Axis, 144), 13, false);
        using var ink = Brushes.Fill(palette.Face.Ink(suit));
        canvas.DrawPath(pip, ink);
    }

    /// <summary>
    /// The jack's doublet: parted in the two colours down the middle, a row of buttons, and a gold
    /// baldric slung from his shoulder across his chest.
    /// </summary>
    private static void paintTunic(SKCanvas canvas, SKPath body, CourtPalette palette, CardSuit suit)
    {
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using var half = new SKPath();
        // The rectangle is deliberately larger than the right half of the body; the clip gives it
        // the shape of the shoulder and side.
        half.AddRect(new SKRect(CourtFigure.Axis, shoulder - 10, 2 * CourtFigure.Axis, foot));
        // An alpha of 235 lets about 8 percent of what lies beneath show through, so the gold
        // motif remains as a faint pattern in the second colour.
        using var second = Brushes.Fill(palette.Secondary.WithAlpha(235));
        canvas.DrawPath(half, second);
        canvas.Restore();
        CourtFigure.Outline(canvas, body, palette);
        using var seam = Brushes.Stroke(palette.Line, 1.4f);
        canvas.DrawLine(CourtFigure.Axis, shoulder, CourtFigure.Axis, foot, seam);

        // The lower end of the strap lies below the divide, which is at about y 184 there, so the
        // strap seems to run on past it.
        using var baldric = Shapes.Polygon(new SKPoint(52, shoulder), new SKPoint(72, shoulder), new SKPoint(182, 200), new SKPoint(162, 204));
        CourtFigure.Ink(canvas, baldric, palette.Gold, palette);
        using var stud = Brushes.Fill(palette.Line);
        for (var i = 1; i < 6; i++)
        {
            // Sixths without 0 and 1 keep the five studs off the strap's ends. The third, at t =
            // 0.5, lands at 119.5, 165, close to the middle of the strap.
            var t = i / 6f;
            canvas.DrawCircle(62 + (t * 115f), shoulder + 2 + (t * 78f), 1.8f, stud);
        }

        using var button = Brushes.Fill(palette.Gold);
        for (var i = 0; i < 3; i++)
        {
            // The buttons sit at 160, 173 and 186, just left of the seam. The divide crosses here
            // at about 194, so a fourth at 199 would be cut off.
            var y = 160f + (i * 13f);
            canvas.DrawCircle(CourtFigure.Axis - 7, y, 3f, button);
            using var ring = circle(CourtFigure.Axis - 7, y, 3f);
            CourtFigure.Outline(canvas, ring, palette, 0.9f);
        }

        using var pip = SuitShapes.Placed(suit, new SKPoint(CourtFigure.Axis + 24, 150), 13, false);
        using var ink = Brushes.Fill(palette.Face.Ink(suit));
        canvas.DrawPath(pip, ink);
    }

    private static void paintFrontPanel(SKCanvas canvas, CourtPalette palette, CardSuit suit)
    {
        using var panel = Shapes.Polygon(new SKPoint(84, shoulder - 2), new SKPoint(128, shoulder - 2), new SKPoint(146, foot), new SKPoint(66, foot));
        CourtFigure.Ink(canvas, panel, palette.Gold, palette);

        canvas.Save();
        // The bands run from 60 to 152, wider than the panel at any height, and the clip cuts them
        // to its sloping sides. The panel's outline is redrawn afterwards because the bands cover
        // its inner half.
        canvas.ClipPath(panel, SKClipOperation.Intersect, true);
        using var band = Brushes.Fill(palette.Secondary);
        using var line = Brushes.Stroke(palette.Line, 1.1f);
        for (var i = 0; i < 4; i++)
        {
            var y = 140f + (i * 22f);
            canvas.DrawRect(new SKRect(60, y, 152, y + 7), band);
            canvas.DrawLine(60, y, 152, y, line);
            canvas.DrawLine(60, y + 7, 152, y + 7, line);
        }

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
            // The row of tails arches with the cape: the middle one is at y 138 and each step
            // outwards lifts it by 1.5, up to 133.5 at both ends. The spacing of 16.7 puts the
            // fourth tail at 106.1, practically on the axis.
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
            // Dividing by 10 for 11 pearls puts one on each end of the string. The sine makes it
            // sag, since y grows downwards: the ends hang at 132 and the sixth pearl at 106, 144.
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
        // A V-shaped band, 14 deep at the axis. Its point at 148 leaves just enough room for the
        // button below, whose top edge is at 148.5.
        using var collar = new SKPath();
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
    /// Outline takes a path, so round parts that need a black edge get one here; the caller owns it
    /// and disposes it.
    /// </summary>
    private static SKPath circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }
}
