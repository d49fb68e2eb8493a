/*
 * Builds icon silhouettes as single filled vector paths. Each call makes a fresh path and hands it
 * over: IconPainter takes the method as a delegate, rescales the path in place and disposes it, so
 * a cached or shared path would be ruined after one use. That rescaling fits the shape's bounds
 * into a 104-unit square, so only proportions matter here, not the exact margins. The painter
 * receives just one path, so lines are first turned into filled areas with GetFillPath and holes
 * are cut with path operations. Nothing is shared between methods, and they can be called in any
 * order.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Icon outlines on a 128 x 128 box, filled by <see cref="IconPainter"/>.</summary>
internal static class IconShapes
{
    public static SKPath Gear()
    {
        var path = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            // Radians, 45 degrees a step. The tooth is modelled pointing up from the origin,
            // turned there and only then moved to the centre: for i = 2 its outer end (0, -54)
            // turns to (54, 0) and lands at (118, 64).
            float a = i * MathF.PI / 4;
            using var tooth = new SKPath();
            tooth.AddRoundRect(new SKRect(-12, -54, 12, -26), 4, 4);
            tooth.Transform(SKMatrix.CreateRotation(a).PostConcat(SKMatrix.CreateTranslation(64, 64)));
            path.AddPath(tooth);
        }

        // The disc's radius of 38 covers the teeth's inner ends, which start 26 from the centre,
        // so 16 units of each tooth stand out.
        path.AddCircle(64, 64, 38);
        using var hole = new SKPath();
        hole.AddCircle(64, 64, 15);
        // Op gives null when the geometry can not be worked out; the icon then keeps its shape
        // without the hole. The other cuts and merges here fall back the same way.
        return path.Op(hole, SKPathOp.Difference) ?? path;
    }

    /// <summary>
    /// The handle and basket are one open line, widened to 12 units. Its last point stops just
    /// short of the slanted post, and the stroke's width closes that gap.
    /// </summary>
    public static SKPath Cart()
    {
        var path = new SKPath();
        path.MoveTo(10, 24);
        path.LineTo(30, 24);
        path.LineTo(44, 84);
        path.LineTo(104, 84);
        path.LineTo(116, 40);
        path.LineTo(36, 40);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 12, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        var outline = new SKPath();
        stroke.GetFillPath(path, outline);
        // Added after the stroking, so the basket and wheels stay solid instead of becoming rings.
        // The block ends at 72 and the lower rail's stroke starts at 84 - 6 = 78, which leaves a
        // slot 6 units high.
        outline.AddRect(new SKRect(44, 46, 104, 72));
        outline.AddCircle(52, 104, 10);
        outline.AddCircle(98, 104, 10);
        // Merges the overlapping pieces into one silhouette; otherwise a line drawn along the path
        // would also trace the seams inside it.
        return outline.Simplify() ?? outline;
    }

    /// <summary>
    /// The lower edge repeats the upper zigzag 80 units down, so the three panels read as folds of
    /// one sheet.
    /// </summary>
    public static SKPath Map()
    {
        var path = new SKPath();
        path.MoveTo(12, 30);
        path.LineTo(44, 18);
        path.LineTo(84, 30);
        path.LineTo(116, 18);
        path.LineTo(116, 98);
        path.LineTo(84, 110);
        path.LineTo(44, 98);
        path.LineTo(12, 110);
        path.Close();
        using var pin = new SKPath();
        pin.AddCircle(64, 54, 14);
        var result = path.Op(pin, SKPathOp.Difference) ?? path;
        return result;
    }

    public static SKPath Close()
    {
        var path = new SKPath();
        using var bar = new SKPath();
        bar.AddRoundRect(new SKRect(-12, -50, 12, 50), 12, 12);
        foreach (float deg in new[] { 45f, -45f })
        {
            // Transform changes a path in place, so each arm starts from a copy; turning the bar
            // itself would add the second turn and move to the first.
            using var b = new SKPath(bar);
            b.Transform(SKMatrix.CreateRotationDegrees(deg).PostConcat(SKMatrix.CreateTranslation(64, 64)));
            path.AddPath(b);
        }

        return path.Simplify() ?? path;
    }

    public static SKPath Bulb()
    {
        var path = new SKPath();
        path.AddCircle(64, 50, 36);
        // The neck overlaps the glass, which reaches down to 86, and merges with it. The two
        // pieces below start 4 and 3 units lower than the one above, so they stay separate bands.
        path.AddRoundRect(new SKRect(44, 66, 84, 94), 6, 6);
        path.AddRoundRect(new SKRect(46, 98, 82, 108), 5, 5);
        path.AddRoundRect(new SKRect(52, 111, 76, 120), 5, 5);
        return path.Simplify() ?? path;
    }

    public static SKPath Speaker(bool on)
    {
        var path = new SKPath();
        path.MoveTo(14, 48);
        path.LineTo(38, 48);
        path.LineTo(66, 22);
        path.LineTo(66, 106);
        path.LineTo(38, 80);
        path.LineTo(14, 80);
        path.Close();
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeCap = SKStrokeCap.Round };
        using var waves = new SKPath();
        if (on)
        {
            // Angles run clockwise from the right, so -50 with a sweep of 100 opens the arc evenly
            // about the horizontal.
            waves.AddArc(new SKRect(54, 40, 102, 88), -50, 100);
            waves.AddArc(new SKRect(46, 22, 118, 106), -50, 100);
        }
        else
        {
            waves.MoveTo(82, 46);
            waves.LineTo(114, 82);
            waves.MoveTo(114, 46);
            waves.LineTo(82, 82);
        }

        using var waveFill = new SKPath();
        // The waves or the cross are bare lines without area, so they must become filled shapes
        // before they can join the speaker's body.
        stroke.GetFillPath(waves, waveFill);
        path.AddPath(waveFill);
        return path.Simplify() ?? path;
    }

    public static SKPath Note(bool on)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(18, 84, 52, 110));
        path.AddOval(new SKRect(72, 72, 106, 98));
        path.AddRect(new SKRect(42, 26, 52, 96));
        path.AddRect(new SKRect(96, 14, 106, 84));
        path.MoveTo(42, 26);
        path.LineTo(106, 14);
        path.LineTo(106, 34);
        path.LineTo(42, 46);
        path.Close();
        var result = path.Simplify() ?? path;
        if (!on)
        {
            using var slash = new SKPath();
            slash.AddRoundRect(new SKRect(-8, -62, 8, 62), 8, 8);
            slash.Transform(SKMatrix.CreateRotationDegrees(-45).PostConcat(SKMatrix.CreateTranslation(64, 64)));
            using var gap = new SKPath();
            gap.AddRoundRect(new SKRect(-16, -64, 16, 64), 16, 16);
            gap.Transform(SKMatrix.CreateRotationDegrees(-45).PostConcat(SKMatrix.CreateTranslation(64, 64)));
            // The order matters: the 32-wide gap is cut first and the 16-wide slash laid into it,
            // leaving 8 clear units on both sides. Adding the slash before the cut would remove it
            // too. As it touches nothing, no further merge is needed.
            result = result.Op(gap, SKPathOp.Difference) ?? result;
            result.AddPath(slash);
        }

        return result;
    }

    public static SKPath Back()
    {
        var path = new SKPath();
        path.MoveTo(12, 64);
        path.LineTo(58, 20);
        path.LineTo(58, 46);
        path.LineTo(114, 46);
        path.LineTo(114, 82);
        path.LineTo(58, 82);
        path.LineTo(58, 108);
        path.Close();
        return path;
    }

    public static SKPath Padlock()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(20, 56, 108, 118), 14, 14);
        using var shackle = new SKPath();
        shackle.AddArc(new SKRect(34, 14, 94, 78), 180, 180);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 13 };
        using var shackleFill = new SKPath();
        stroke.GetFillPath(shackle, shackleFill);
        path.AddPath(shackleFill);
        // The arc's ends lie at y = 46, above the body's top at 56, so two legs bridge them. Their
        // edges follow from the stroke: 34 - 6.5 = 27.5 and 34 + 6.5 = 40.5, and likewise around
        // 94. A new stroke width or arc needs new legs.
        path.AddRect(new SKRect(27.5f, 44, 40.5f, 60));
        path.AddRect(new SKRect(87.5f, 44, 100.5f, 60));
        var result = path.Simplify() ?? path;
        using var keyhole = new SKPath();
        keyhole.AddCircle(64, 80, 9);
        keyhole.AddRect(new SKRect(60, 82, 68, 102));
        return result.Op(keyhole, SKPathOp.Difference) ?? result;
    }

    public static SKPath Play()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(10, 22, 118, 106), 16, 16);
        using var tri = new SKPath();
        // The corners average to (64, 64), the middle of the plate, so the triangle looks centred
        // although its box is not.
        tri.MoveTo(52, 42);
        tri.LineTo(88, 64);
        tri.LineTo(52, 86);
        tri.Close();
        return path.Op(tri, SKPathOp.Difference) ?? path;
    }

    public static SKPath Hand()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(30, 60, 98, 118), 22, 22);
        float[] tops = [30, 16, 14, 24];
        for (int i = 0; i < 4; i++)
        {
            // Fingers are 15 wide at a pitch of 17, leaving 2 units between them; the last ends at
            // 98, flush with the palm. They run down to 80, well inside the palm that starts at
            // 60, so they merge with it.
            path.AddRoundRect(new SKRect(32 + i * 17, tops[i], 47 + i * 17, 80), 7.5f, 7.5f);
        }

        path.AddRoundRect(new SKRect(8, 64, 24, 100), 8, 8);
        using var thumb = new SKPath();
        thumb.AddRoundRect(new SKRect(-8, -24, 8, 24), 8, 8);
        // Turned about its own middle, the thumb's lower end reaches about (38, 102) inside the
        // palm, which ties the upright piece at the left to the hand.
        thumb.Transform(SKMatrix.CreateRotationDegrees(-35).PostConcat(SKMatrix.CreateTranslation(24, 82)));
        path.AddPath(thumb);
        return path.Simplify() ?? path;
    }

    public static SKPath Plus()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(50, 14, 78, 114), 12, 12);
        path.AddRoundRect(new SKRect(14, 50, 114, 78), 12, 12);
        return path.Simplify() ?? path;
    }

    public static SKPath Split()
    {
        var path = new SKPath();
        path.MoveTo(64, 118);
        path.LineTo(64, 70);
        path.LineTo(30, 36);
        path.MoveTo(64, 70);
        path.LineTo(98, 36);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        var outline = new SKPath();
        stroke.GetFillPath(path, outline);
        // The direction mirrors the head: from tip (20, 26) the other corners are (60, 30) and
        // (24, 66), from (108, 26) they are (68, 30) and (104, 66). Each head covers the round end
        // of its arm.
        foreach (var (tip, dir) in new[] { (new SKPoint(20, 26), 1f), (new SKPoint(108, 26), -1f) })
        {
            using var head = new SKPath();
            head.MoveTo(tip);
            head.LineTo(tip.X + 40 * dir, tip.Y + 4);
            head.LineTo(tip.X + 4 * dir, tip.Y + 40);
            head.Close();
            outline = outline.Op(head, SKPathOp.Union) ?? outline;
        }

        return outline;
    }

    public static SKPath Globe()
    {
        var path = new SKPath();
        path.AddCircle(64, 64, 50);
        using var lines = new SKPath();
        lines.AddOval(new SKRect(42, 14, 86, 114));
        lines.MoveTo(14, 64);
        lines.LineTo(114, 64);
        lines.MoveTo(64, 14);
        lines.LineTo(64, 114);
        lines.MoveTo(22, 40);
        // A quadratic curve goes only halfway to its control point, so this line dips from 40 to
        // 46 in the middle; the lower one rises from 88 to 82.
        lines.QuadTo(64, 52, 106, 40);
        lines.MoveTo(22, 88);
        lines.QuadTo(64, 76, 106, 88);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
        using var cut = new SKPath();
        stroke.GetFillPath(lines, cut);
        return path.Op(cut, SKPathOp.Difference) ?? path;
    }

    public static SKPath Reset()
    {
        var arc = new SKPath();
        // Leaves a 60-degree opening at the top. The arc starts near (85, 28), inside the
        // arrowhead added below, which hides the rounded start.
        arc.AddArc(new SKRect(22, 22, 106, 106), -60, 300);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round };
        var outline = new SKPath();
        stroke.GetFillPath(arc, outline);
        outline.MoveTo(90, 8);
        outline.LineTo(110, 50);
        outline.LineTo(66, 44);
        outline.Close();
        arc.Dispose();
        return outline.Simplify() ?? outline;
    }

    public static SKPath Mail()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(10, 28, 118, 100), 10, 10);
        using var fold = new SKPath();
        // The fold's ends stay inside the plate's edge, so the cut leaves the flap joined to the
        // rest at both corners.
        fold.MoveTo(14, 34);
        fold.LineTo(64, 70);
        fold.LineTo(114, 34);
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 7, StrokeJoin = SKStrokeJoin.Round };
        using var cut = new SKPath();
        stroke.GetFillPath(fold, cut);
        return path.Op(cut, SKPathOp.Difference) ?? path;
    }

    /// <summary>Three rising bars over a base line.</summary>
    public static SKPath Chart()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRect(14, 70, 38, 108), 5, 5);
        path.AddRoundRect(new SKRect(52, 46, 76, 108), 5, 5);
        path.AddRoundRect(new SKRect(90, 18, 114, 108), 5, 5);
        // The bars end at 108 and the base starts at 110, so a thin gap keeps them apart.
        path.AddRoundRect(new SKRect(8, 110, 120, 120), 4, 4);
        return path.Simplify() ?? path;
    }

    /// <summary>A chart's table: three rows of three cells.</summary>
    public static SKPath Grid()
    {
        var path = new SKPath();
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                // Cells of 32 at a pitch of 38 leave gaps of 6, and the last ends at 10 + 76 + 32
                // = 118. They never touch, so no merge is needed.
                float x = 10 + col * 38;
                float y = 10 + row * 38;
                path.AddRoundRect(new SKRect(x, y, x + 32, y + 32), 5, 5);
            }
        }
        return path;
    }

    /// <summary>Two cards fanned, the front one with a pip cut out.</summary>
    public static SKPath Cards()
    {
        var back = new SKPath();
        back.AddRoundRect(new SKRect(0, 0, 60, 86), 9, 9);
        back.Transform(SKMatrix.CreateRotationDegrees(-16).PostConcat(SKMatrix.CreateTranslation(14, 30)));
        using var front = new SKPath();
        front.AddRoundRect(new SKRect(0, 0, 60, 86), 9, 9);
        front.Transform(SKMatrix.CreateRotationDegrees(12).PostConcat(SKMatrix.CreateTranslation(58, 18)));
        using var gap = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 8 };
        using var frontGap = new SKPath();
        gap.GetFillPath(front, frontGap);
        // Half of the 8-wide stroke lies outside the front card, so a 4-unit gap separates it from
        // the back one. What is left of the back card under the front one disappears in the union
        // that follows.
        SKPath cards = back.Op(frontGap, SKPathOp.Difference) ?? back;
        cards = cards.Op(front, SKPathOp.Union) ?? cards;
        using var pip = new SKPath();
        pip.AddCircle(0, 0, 11);
        // Moves the pip to the middle of the 60 x 86 card, then repeats the front card's turn and
        // move, landing near (78, 66). Change both transforms together or the pip drifts off
        // centre.
        pip.Transform(SKMatrix.CreateTranslation(30, 43).PostConcat(SKMatrix.CreateRotationDegrees(12)).PostConcat(SKMatrix.CreateTranslation(58, 18)));
        return cards.Op(pip, SKPathOp.Difference) ?? cards;
    }
}
