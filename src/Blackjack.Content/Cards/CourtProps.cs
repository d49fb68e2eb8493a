/*
 * Draws the object a court figure holds, in two passes around the robe. PaintBehind has to run
 * before the robe is painted and PaintInFront after it; both switch on the pose's prop, and a prop
 * missing from a switch adds no shape of its own in that pass. Each pass first calls onHandSide,
 * which mirrors the canvas for the other hand, so the painters below work in left-hand coordinates
 * only. They place their shapes from the shared hand point or from fixed frame pixels, and paint
 * back to front so that later shapes cover the joints of earlier ones.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The props the court figures hold. Each is drawn for the figure's left hand (the picture's left) and
/// mirrored for the right: a shaft runs behind the sleeve and the closed hand grips it in front.
/// </summary>
internal static class CourtProps
{
    /// <summary>Where the left hand closes, in frame pixels.</summary>
    private static readonly SKPoint hand = new(38, 156);

    /// <summary>
    /// These three stay the same for every palette; parts that should match the figure's clothes
    /// take their colour from CourtPalette instead.
    /// </summary>
    private static readonly SKColor wood = new(0x9A, 0x5B, 0x2A);
    private static readonly SKColor steel = new(0xD8, 0xDD, 0xE4);
    private static readonly SKColor leaf = new(0x3C, 0x9A, 0x40);

    /// <summary>The parts behind the robe: shafts, blades and anything that rises over the shoulder.</summary>
    public static void PaintBehind(SKCanvas canvas, CourtPose pose, CourtPalette palette)
    {
        // Keeps the possibly mirrored canvas state until the method returns. Without the using,
        // the flip would carry over into whatever the caller paints next.
        using var side = onHandSide(canvas, pose);
        switch (pose.Prop)
        {
            case CourtProp.Sword:
                sword(canvas, palette);
                break;
            case CourtProp.Axe:
                axe(canvas, palette);
                break;
            case CourtProp.Sceptre:
                sceptre(canvas, palette);
                break;
            // Both flowers share one stem here; their blooms differ and come in PaintInFront,
            // which covers the stem's upper end.
            case CourtProp.Rose:
            case CourtProp.Tulip:
                stem(canvas, palette);
                break;
            case CourtProp.Halberd:
                halberd(canvas, palette);
                break;
            case CourtProp.Torch:
                torch(canvas, palette);
                break;
            case CourtProp.Spear:
                spear(canvas, palette);
                break;
            case CourtProp.Arrow:
                arrow(canvas, palette);
                break;
        }
    }

    /// <summary>The hand closed round the prop, and what is held up in front of the robe.</summary>
    public static void PaintInFront(SKCanvas canvas, CourtPose pose, CourtPalette palette)
    {
        using var side = onHandSide(canvas, pose);
        switch (pose.Prop)
        {
            case CourtProp.Orb:
                orb(canvas, palette);
                break;
            case CourtProp.Fan:
                fan(canvas, palette);
                break;
            case CourtProp.Rose:
                rose(canvas, palette);
                break;
            case CourtProp.Tulip:
                tulip(canvas, palette);
                break;
        }

        // The fist is painted after the prop so the fingers close over it. The orb rests on the
        // palm, so its hand moves to (58, 150): the fist's top edge at 142 overlaps the ball's
        // lowest point at 144 by two pixels. Moving the ball in orb means moving this point too.
        var at = pose.Prop == CourtProp.Orb ? new SKPoint(58, 150) : hand;
        using var fist = new SKPath();
        fist.AddRoundRect(new SKRect(at.X - 10, at.Y - 8, at.X + 10, at.Y + 8), 7, 7);
        CourtFigure.Ink(canvas, fist, palette.Skin, palette);
        using var line = Brushes.Stroke(palette.Line, 1f);
        // Three short lines at 4 pixels above, on and below the fist's centre part the fingers.
        // They run from 2 left to 6 right of it, inside the 20 by 16 fist.
        for (var i = -1; i <= 1; i++)
        {
            canvas.DrawLine(at.X - 2, at.Y + (i * 4), at.X + 6, at.Y + (i * 4), line);
        }
    }

    /// <summary>
    /// Saves the canvas and hands back the object that restores it on disposal, so the caller has
    /// to dispose it once its painting is done.
    /// </summary>
    private static SKAutoCanvasRestore onHandSide(SKCanvas canvas, CourtPose pose)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        if (!pose.LeftHand)
        {
            // Flips about the figure's vertical axis: x becomes 2 * Axis - x and y stays.
            // Gradients flip with the shapes, so a highlight on the left of a left-hand prop shows
            // on the right of a right-hand one.
            canvas.Scale(-1, 1, CourtFigure.Axis, 0);
        }

        return restore;
    }

    /// <summary>
    /// A rod centred on the hand, from the given top down to y = 200. The robe's body reaches y =
    /// 222 at this x, so the lower end disappears once the robe is painted over it. A width of 6
    /// spans x 35 to 41, and heads that start at x + 3 meet its edge.
    /// </summary>
    private static void shaft(SKCanvas canvas, CourtPalette palette, float top, float width, SKColor colour)
    {
        using var rod = new SKPath();
        rod.AddRect(new SKRect(hand.X - (width / 2), top, hand.X + (width / 2), 200));
        CourtFigure.Ink(canvas, rod, colour, palette);
    }

    /// <summary>
    /// Blade first, then the grip, then the guard. The guard spans y 138 to 145 and so hides both
    /// the blade's foot at 140 and the grip's top at 144.
    /// </summary>
    private static void sword(SKCanvas canvas, CourtPalette palette)
    {
        float x = hand.X;
        using var blade = Shapes.Polygon(new SKPoint(x - 6, 140), new SKPoint(x - 6, 18), new SKPoint(x, 4), new SKPoint(x + 6, 18), new SKPoint(x + 6, 140));
        // Runs across the blade, not along it, to give a bright ridge between two darker edges.
        // Ink is given a single colour, so a gradient shape is filled with its own brush and
        // outlined in a separate step.
        using var shine = Brushes.Linear(new SKPoint(x - 6, 0), new SKPoint(x + 6, 0), new SKColor(0xE4, 0xE8, 0xEE), SKColors.White, new SKColor(0x9A, 0xA2, 0xAE));
        canvas.DrawPath(blade, shine);
        CourtFigure.Outline(canvas, blade, palette);
        using var fuller = Brushes.Stroke(new SKColor(0x80, 0x88, 0x94), 1f);
        canvas.DrawLine(x, 24, x, 132, fuller);
        shaft(canvas, palette, 144, 7, palette.Secondary);
        using var guard = new SKPath();
        guard.AddRoundRect(new SKRect(x - 18, 138, x + 18, 145), 3, 3);
        CourtFigure.Ink(canvas, guard, palette.Gold, palette);
    }

    /// <summary>
    /// The shaft goes first; the blade then starts at its right edge and the collar, painted last,
    /// wraps shaft and blade at y 56 to 64, around the blade's middle.
    /// </summary>
    private static void axe(SKCanvas canvas, CourtPalette palette)
    {
        shaft(canvas, palette, 30, 6, wood);
        float x = hand.X;
        // The blade faces inwards, clear of the head, so the frame never cuts it.
        using var head = new SKPath();
        head.MoveTo(x + 3, 40);
        head.CubicTo(x + 16, 34, x + 26, 42, x + 28, 60);
        head.CubicTo(x + 26, 78, x + 16, 86, x + 3, 80);
        head.Close();
        using var metal = Brushes.Linear(new SKPoint(x + 28, 0), new SKPoint(x, 0), SKColors.White, steel, new SKColor(0x9A, 0xA2, 0xAE));
        canvas.DrawPath(head, metal);
        CourtFigure.Outline(canvas, head, palette);
        // The base is as wide as the 6 pixel shaft and sits at y = 32, two pixels below the
        // shaft's top at 30, so no gap shows between them.
        using var spike = Shapes.Polygon(new SKPoint(x - 3, 32), new SKPoint(x, 18), new SKPoint(x + 3, 32));
        CourtFigure.Ink(canvas, spike, steel, palette);
        using var collar = new SKPath();
        collar.AddRect(new SKRect(x - 5, 56, x + 5, 64));
        CourtFigure.Ink(canvas, collar, palette.Gold, palette);
    }

    private static void sceptre(SKCanvas canvas, CourtPalette palette)
    {
        // The shaft's top at 44 lies under the collar painted last, which covers y 40 to 46 and
        // also hides the feet of the three petals at 40 to 42.
        shaft(canvas, palette, 44, 5, palette.Gold);
        float x = hand.X;
        foreach (float y in new[] { 70f, 100f })
        {
            using var band = new SKPath();
            band.AddRoundRect(new SKRect(x - 5, y, x + 5, y + 6), 2, 2);
            CourtFigure.Ink(canvas, band, palette.Primary, palette);
        }

        // A fleur-de-lis finial: a tall middle petal and two curling side petals on a collar.
        using var fleur = new SKPath();
        fleur.MoveTo(x, 10);
        fleur.CubicTo(x + 7, 20, x + 6, 32, x, 42);
        fleur.CubicTo(x - 6, 32, x - 7, 20, x, 10);
        fleur.Close();
        // Each MoveTo opens a new contour in the same path, so one Ink call paints all three
        // petals. The right petal repeats the left one with the signs of its x offsets turned;
        // change both together.
        fleur.MoveTo(x - 2, 40);
        fleur.CubicTo(x - 14, 38, x - 18, 26, x - 12, 20);
        fleur.CubicTo(x - 12, 30, x - 6, 34, x - 2, 34);
        fleur.Close();
        fleur.MoveTo(x + 2, 40);
        fleur.CubicTo(x + 14, 38, x + 18, 26, x + 12, 20);
        fleur.CubicTo(x + 12, 30, x + 6, 34, x + 2, 34);
        fleur.Close();
        CourtFigure.Ink(canvas, fleur, palette.Gold, palette);
        using var collar = new SKPath();
        collar.AddRoundRect(new SKRect(x - 8, 40, x + 8, 46), 2, 2);
        CourtFigure.Ink(canvas, collar, palette.Gold, palette);
    }

    /// <summary>
    /// Leans from the fist at (38, 160) to (34, 84). The blooms are centred on hand.X - 4 for that
    /// reason: the rose's lower edge at 89 and the tulip's at 86 both cover the stem's end.
    /// </summary>
    private static void stem(SKCanvas canvas, CourtPalette palette)
    {
        float x = hand.X;
        using var green = Brushes.Stroke(new SKColor(0x2E, 0x7D, 0x32), 3f);
        canvas.DrawLine(x, 160, x - 4, 84, green);
        using var leafPath = new SKPath();
        leafPath.MoveTo(x - 2, 118);
        leafPath.QuadTo(x - 18, 104, x - 24, 112);
        leafPath.QuadTo(x - 16, 124, x - 2, 118);
        leafPath.Close();
        CourtFigure.Ink(canvas, leafPath, leaf, palette);
    }

    private static void rose(SKCanvas canvas, CourtPalette palette)
    {
        var c = new SKPoint(hand.X - 4, 78);
        using var bloom = new SKPath();
        bloom.AddCircle(c.X, c.Y, 11);
        CourtFigure.Ink(canvas, bloom, palette.Primary, palette);
        using var swirl = Brushes.Stroke(Colors.Lighter(palette.Primary, 0.45f), 1.4f);
        // Two open arcs of 250 and 260 degrees, with radii 7 and 3.5 inside the bloom's 11, start
        // at different angles so their gaps don't line up and they read as curled petals.
        canvas.DrawArc(new SKRect(c.X - 7, c.Y - 7, c.X + 7, c.Y + 7), 200, 250, false, swirl);
        canvas.DrawArc(new SKRect(c.X - 3.5f, c.Y - 3.5f, c.X + 3.5f, c.Y + 3.5f), 30, 260, false, swirl);
    }

    /// <summary>
    /// The upper edge is a zigzag of three points, the middle one 4 pixels higher than the outer
    /// two; two mirrored curves then close the cup at the bottom.
    /// </summary>
    private static void tulip(SKCanvas canvas, CourtPalette palette)
    {
        var c = new SKPoint(hand.X - 4, 76);
        using var cup = new SKPath();
        cup.MoveTo(c.X - 10, c.Y - 8);
        cup.LineTo(c.X - 5, c.Y - 2);
        cup.LineTo(c.X, c.Y - 12);
        cup.LineTo(c.X + 5, c.Y - 2);
        cup.LineTo(c.X + 10, c.Y - 8);
        cup.CubicTo(c.X + 11, c.Y + 4, c.X + 6, c.Y + 10, c.X, c.Y + 10);
        cup.CubicTo(c.X - 6, c.Y + 10, c.X - 11, c.Y + 4, c.X - 10, c.Y - 8);
        cup.Close();
        CourtFigure.Ink(canvas, cup, palette.Secondary, palette);
        using var vein = Brushes.Stroke(Colors.Lighter(palette.Secondary, 0.5f), 1.2f);
        canvas.DrawLine(c.X, c.Y - 6, c.X, c.Y + 6, vein);
    }

    private static void orb(SKCanvas canvas, CourtPalette palette)
    {
        // Held up on the palm in front of the chest, with a cross on top.
        var c = new SKPoint(58, 130);
        using var ball = new SKPath();
        ball.AddCircle(c.X, c.Y, 14);
        // The gradient's centre sits 5 pixels up and left of the ball's centre, which places the
        // highlight off-centre and makes the disc look round.
        using var gold = Brushes.Radial(new SKPoint(c.X - 5, c.Y - 5), 18, Colors.Lighter(palette.Gold, 0.5f), palette.Gold);
        canvas.DrawPath(ball, gold);
        CourtFigure.Outline(canvas, ball, palette);
        using var band = Brushes.Stroke(palette.Primary, 3f);
        // The bands stop at 13, one short of the ball's radius of 14, so their 3 pixel stroke
        // stays inside the outline. The upright band covers the upper half only.
        canvas.DrawLine(c.X - 13, c.Y, c.X + 13, c.Y, band);
        canvas.DrawLine(c.X, c.Y - 13, c.X, c.Y, band);
        using var cross = new SKPath();
        // The upright's foot at c.Y - 14 is exactly the top of the ball, so a change of the radius
        // has to move the cross as well.
        cross.AddRect(new SKRect(c.X - 2, c.Y - 28, c.X + 2, c.Y - 14));
        cross.AddRect(new SKRect(c.X - 6, c.Y - 24, c.X + 6, c.Y - 20));
        CourtFigure.Ink(canvas, cross, palette.Gold, palette);
    }

    private static void fan(SKCanvas canvas, CourtPalette palette)
    {
        // A folding fan opened from the hand, its ribs alternating in the robe's two colours.
        const int folds = 8;
        float r = 52;
        for (var i = 0; i < folds; i++)
        {
            // The fan covers 100 degrees from -160 to -60; y grows downwards, so negative angles
            // point up. Eight folds take 12.5 degrees each: fold 0 runs from -160 to -147.5, where
            // fold 1 begins, so neighbours share an edge. The float 100f keeps that half degree,
            // and MathF needs radians.
            float a0 = (-160 + (i * 100f / folds)) * MathF.PI / 180;
            float a1 = (-160 + ((i + 1) * 100f / folds)) * MathF.PI / 180;
            using var fold = Shapes.Polygon(
                hand,
                new SKPoint(hand.X + (r * MathF.Cos(a0)), hand.Y + (r * MathF.Sin(a0))),
                new SKPoint(hand.X + (r * MathF.Cos(a1)), hand.Y + (r * MathF.Sin(a1))));
            CourtFigure.Ink(canvas, fold, i % 2 == 0 ? palette.Secondary : palette.Gold, palette);
        }

        using var rim = Brushes.Stroke(palette.Primary, 3f);
        // The radius is 3 less than the folds', 49 against 52, so the 3 pixel rim ends at 50.5,
        // inside the straight outer edges of the folds. DrawArc takes degrees, and -160 and 100
        // must match the sweep used above.
        var arc = new SKRect(hand.X - r + 3, hand.Y - r + 3, hand.X + r - 3, hand.Y + r - 3);
        canvas.DrawArc(arc, -160, 100, false, rim);
    }

    private static void halberd(SKCanvas canvas, CourtPalette palette)
    {
        shaft(canvas, palette, 14, 6, wood);
        float x = hand.X;
        // Blade, rear hook and top spike are three closed contours of one path, filled and
        // outlined together. Blade and hook start 3 pixels either side of the centre, at the edges
        // of the 6 pixel shaft.
        using var head = new SKPath();
        head.MoveTo(x + 3, 30);
        head.CubicTo(x + 16, 26, x + 24, 34, x + 26, 48);
        head.CubicTo(x + 20, 56, x + 12, 58, x + 3, 56);
        head.Close();
        head.MoveTo(x - 3, 34);
        head.LineTo(x - 14, 40);
        head.LineTo(x - 3, 46);
        head.Close();
        head.MoveTo(x - 5, 16);
        head.LineTo(x, 0);
        head.LineTo(x + 5, 16);
        head.Close();
        using var metal = Brushes.Fill(steel);
        canvas.DrawPath(head, metal);
        CourtFigure.Outline(canvas, head, palette);
        using var tassel = Brushes.Fill(palette.Primary);
        // Sits just under the blade, from y 58 to 66, over the shaft.
        canvas.DrawCircle(x, 62, 4, tassel);
    }

    private static void torch(SKCanvas canvas, CourtPalette palette)
    {
        float x = hand.X;
        // Doesn't use shaft because the handle tapers, from 14 pixels wide at the cup to 6 at y =
        // 200. The cup's lower edge at 64 covers its top at 60.
        using var handle = Shapes.Polygon(new SKPoint(x - 7, 60), new SKPoint(x + 7, 60), new SKPoint(x + 3, 200), new SKPoint(x - 3, 200));
        CourtFigure.Ink(canvas, handle, wood, palette);
        using var cup = new SKPath();
        cup.AddRoundRect(new SKRect(x - 10, 52, x + 10, 64), 3, 3);
        CourtFigure.Ink(canvas, cup, palette.Gold, palette);
        // Painted after the cup, with its base at 53 just overlapping the cup's rim at 52. The two
        // sides use slightly different control points, so the flame isn't symmetric.
        using var flame = new SKPath();
        flame.MoveTo(x, 8);
        flame.CubicTo(x + 6, 22, x + 14, 30, x + 11, 42);
        flame.CubicTo(x + 9, 50, x + 4, 53, x, 53);
        flame.CubicTo(x - 4, 53, x - 9, 50, x - 11, 42);
        flame.CubicTo(x - 13, 32, x - 4, 26, x, 8);
        flame.Close();
        CourtFigure.Ink(canvas, flame, new SKColor(0xF0, 0x5A, 0x20), palette);
        using var core = new SKPath();
        core.MoveTo(x, 26);
        core.CubicTo(x + 6, 36, x + 6, 48, x, 50);
        core.CubicTo(x - 6, 48, x - 6, 36, x, 26);
        core.Close();
        using var yellow = Brushes.Fill(palette.Gold);
        canvas.DrawPath(core, yellow);
    }

    private static void spear(SKCanvas canvas, CourtPalette palette)
    {
        shaft(canvas, palette, 30, 5, wood);
        float x = hand.X;
        // The tip reaches down to 34 while the shaft starts at 30, so the point covers the shaft's
        // blunt end.
        using var tip = new SKPath();
        tip.MoveTo(x, 2);
        tip.CubicTo(x + 8, 14, x + 7, 26, x, 34);
        tip.CubicTo(x - 7, 26, x - 8, 14, x, 2);
        tip.Close();
        CourtFigure.Ink(canvas, tip, steel, palette);
        using var pennant = new SKPath();
        pennant.MoveTo(x + 3, 38);
        pennant.LineTo(x + 34, 46);
        pennant.LineTo(x + 22, 52);
        pennant.LineTo(x + 34, 58);
        pennant.LineTo(x + 3, 64);
        pennant.Close();
        CourtFigure.Ink(canvas, pennant, palette.Primary, palette);
        using var stripe = Brushes.Stroke(palette.Gold, 2.5f);
        // Ends on the pennant's notch at (x + 22, 52); if the notch moves, this end has to follow.
        canvas.DrawLine(x + 6, 51, x + 22, 52, stripe);
    }

    private static void arrow(SKCanvas canvas, CourtPalette palette)
    {
        shaft(canvas, palette, 24, 4, wood);
        float x = hand.X;
        using var head = Shapes.Polygon(new SKPoint(x, 4), new SKPoint(x + 8, 26), new SKPoint(x, 22), new SKPoint(x - 8, 26));
        CourtFigure.Ink(canvas, head, steel, palette);
        using var fletching = new SKPath();
        // Visits -1 and 1 only, one vane per side. Each starts 2 pixels from the centre, the edge
        // of the 4 pixel shaft, and closes as its own contour so both are painted in one call.
        for (var side = -1; side <= 1; side += 2)
        {
            fletching.MoveTo(x + (side * 2), 176);
            fletching.LineTo(x + (side * 10), 170);
            fletching.LineTo(x + (side * 10), 190);
            fletching.LineTo(x + (side * 2), 196);
            fletching.Close();
        }

        CourtFigure.Ink(canvas, fletching, palette.Primary, palette);
    }
}
