/*
 * Draws the single large pip in the middle of an ace. Three suits get a shaded pip with one
 * engraved line, while the spade is larger and is built in layers: wreath, pip, two engraved
 * lines, then filigree. The layers are painted back to front, so their order decides what stays
 * visible. Most measurements are fractions of the pip size, but line widths, dots and leaves are
 * in fixed canvas units and do not scale with it.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The large centre pip of the aces; the ace of spades carries the maker's ornament.</summary>
internal static class AcePainter
{
    public static void Paint(SKCanvas canvas, CardFaceStyle style, CardSuit suit, SKPoint center)
    {
        if (suit == CardSuit.Spade)
        {
            paintSpade(canvas, style, center);
            return;
        }

        var size = CardMetrics.Width * 0.42f;
        CardFacePainter.PaintPip(canvas, style, suit, center, size, false);
        engrave(canvas, suit, center, size, 0.8f, 2.2f);
    }

    /// <summary>
    /// The wreath goes first so the pip covers whatever part of it lies behind the spade. The
    /// paper-coloured lines and scrolls must follow the pip, or its fill would hide them.
    /// </summary>
    private static void paintSpade(SKCanvas canvas, CardFaceStyle style, SKPoint center)
    {
        var size = CardMetrics.Width * 0.5f;
        var ink = style.Ink(CardSuit.Spade);
        paintWreath(canvas, center, size * 0.78f, ink);
        CardFacePainter.PaintPip(canvas, style, CardSuit.Spade, center, size, false);
        engrave(canvas, CardSuit.Spade, center, size, 0.86f, 2.4f);
        engrave(canvas, CardSuit.Spade, center, size, 0.8f, 1f);
        paintFiligree(canvas, center, size);
    }

    /// <summary>A paper-coloured line following the pip's outline inside it, like an engraved rim.</summary>
    private static void engrave(SKCanvas canvas, CardSuit suit, SKPoint center, float size, float inset, float width)
    {
        // The outline is the same suit shape shrunk by inset and lifted slightly, because Y grows
        // downwards. With inset 0.8 the lift is 0.2 * 0.06 = 0.012 of the size.
        using var inner = SuitShapes.Placed(suit, new SKPoint(center.X, center.Y - (size * (1 - inset) * 0.06f)), size * inset, false);
        using var line = Brushes.Stroke(CardInk.Paper.WithAlpha(230), width);
        canvas.DrawPath(inner, line);
    }

    /// <summary>A ring of laurel leaves and beads behind the spade.</summary>
    private static void paintWreath(SKCanvas canvas, SKPoint center, float radius, SKColor ink)
    {
        using var ring = Brushes.Stroke(ink, 1.6f);
        canvas.DrawCircle(center, radius, ring);
        canvas.DrawCircle(center, radius - 7, ring);
        using var bead = Brushes.Fill(ink);
        // Pairs of leaves lean along the ring, as in a laurel wreath.
        using var leaf = new SKPath();
        // The leaf has its base at the origin and its tip 15 units above, so the rotations below
        // swing it about its base.
        leaf.MoveTo(0, 0);
        leaf.QuadTo(5, -6, 0, -15);
        leaf.QuadTo(-5, -6, 0, 0);
        leaf.Close();
        const int pairs = 24;
        for (var i = 0; i < pairs; i++)
        {
            canvas.Save();
            canvas.Translate(center.X, center.Y);
            // Each pair gets a turn of 360 / 24 = 15 degrees about the centre, after which "up"
            // means outwards along the ring.
            canvas.RotateDegrees(360f * i / pairs);
            for (var side = -1; side <= 1; side += 2)
            {
                canvas.Save();
                // Moves the leaf's base 2 units outside the outer ring before tilting it 38
                // degrees to either side. The inner Save and Restore keep one leaf's tilt from
                // reaching the other leaf or the bead.
                canvas.Translate(0, -radius - 2);
                canvas.RotateDegrees(side * 38);
                canvas.DrawPath(leaf, bead);
                canvas.Restore();
            }

            // The two rings are 7 units apart, so an offset of 3.5 centres the bead between them.
            canvas.DrawCircle(0, -radius + 3.5f, 1.7f, bead);
            canvas.Restore();
        }
    }

    /// <summary>Scrollwork in paper colour inside the spade: a stem of curls and a small crown of dots.</summary>
    private static void paintFiligree(SKCanvas canvas, SKPoint center, float size)
    {
        using var line = Brushes.Stroke(CardInk.Paper, 2.2f);
        using var dot = Brushes.Fill(CardInk.Paper);
        var s = size;
        var c = center;
        using var scroll = new SKPath();

        // Central spine with mirrored curls.
        scroll.MoveTo(c.X, c.Y - (s * 0.3f));
        scroll.LineTo(c.X, c.Y + (s * 0.14f));
        for (var side = -1; side <= 1; side += 2)
        {
            // The sign of x mirrors the horizontal offsets, so one set of numbers draws both the
            // left and the right curls.
            var x = side * s;
            // Each MoveTo starts a separate contour in the same path, which lets one DrawPath
            // after the loop stroke the spine and all the curls.
            scroll.MoveTo(c.X, c.Y + (s * 0.1f));
            scroll.CubicTo(c.X + (x * 0.08f), c.Y - (s * 0.02f), c.X + (x * 0.28f), c.Y - (s * 0.02f), c.X + (x * 0.3f), c.Y + (s * 0.1f));
            scroll.CubicTo(c.X + (x * 0.31f), c.Y + (s * 0.18f), c.X + (x * 0.2f), c.Y + (s * 0.2f), c.X + (x * 0.18f), c.Y + (s * 0.12f));
            scroll.MoveTo(c.X, c.Y - (s * 0.12f));
            scroll.CubicTo(c.X + (x * 0.06f), c.Y - (s * 0.22f), c.X + (x * 0.18f), c.Y - (s * 0.2f), c.X + (x * 0.19f), c.Y - (s * 0.1f));
            scroll.CubicTo(c.X + (x * 0.19f), c.Y - (s * 0.05f), c.X + (x * 0.13f), c.Y - (s * 0.04f), c.X + (x * 0.12f), c.Y - (s * 0.09f));
            // The dots sit exactly on the end points of the two curls above; change a curl's end
            // and its dot must move with it.
            canvas.DrawCircle(c.X + (x * 0.18f), c.Y + (s * 0.12f), 2.6f, dot);
            canvas.DrawCircle(c.X + (x * 0.12f), c.Y - (s * 0.09f), 2.2f, dot);
        }

        canvas.DrawPath(scroll, line);
        canvas.DrawCircle(c.X, c.Y - (s * 0.33f), 3.2f, dot);
        canvas.DrawCircle(c.X, c.Y + (s * 0.19f), 3.6f, dot);
        using var diamond = SuitShapes.Placed(CardSuit.Diamond, new SKPoint(c.X, c.Y + (s * 0.02f)), s * 0.1f, false);
        canvas.DrawPath(diamond, dot);
    }
}
