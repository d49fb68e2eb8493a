/*
 * Draws the neck, face and hair of a court figure in frame pixels about CourtFigure.Axis. The
 * order of calls matters: CourtFigure.PaintHalf runs PaintLongHair before the robe, for a queen
 * only, then Paint after the robe and before the headwear, which covers the hairline. Within Paint
 * the layers are neck, side hair, face, features and last any beard or moustache. The point picks
 * the variant: 13 is bearded, 12 long-haired and 11 moustached.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Neck, face, hair and beard of a court figure.</summary>
internal static class CourtHead
{
    /// <summary>
    /// With this centre the face oval spans y 57 to 111. The neck's foot at 124, the long hair's
    /// hem at 140 and the headwear's rim at 62 are literals and do not follow a change here.
    /// </summary>
    public const float CenterY = 84f;
    private const float rx = 22f;
    private const float ry = 27f;

    public static void Paint(SKCanvas canvas, int point, CourtPalette palette)
    {
        const float x = CourtFigure.Axis;
        // The neck starts at y 102, inside the oval, so the face painted later hides its top edge.
        using var neck = Shapes.Polygon(new SKPoint(x - 9, CenterY + 18), new SKPoint(x + 9, CenterY + 18), new SKPoint(x + 11, 124), new SKPoint(x - 11, 124));
        CourtFigure.Ink(canvas, neck, Colors.Darker(palette.Skin, 0.08f), palette);

        // A queen's hair is already on the canvas, behind the robe. A king's locks end at y 110, a
        // jack's at 104.
        if (point != 12)
        {
            paintSideHair(canvas, palette, point == 13 ? 26f : 20f);
        }

        using var face = new SKPath();
        face.AddOval(new SKRect(x - rx, CenterY - ry, x + rx, CenterY + ry));
        CourtFigure.Ink(canvas, face, palette.Skin, palette);
        paintFeatures(canvas, palette, point);
        if (point == 13)
        {
            // The beard paints its own moustache, so only the jack asks for one directly.
            paintBeard(canvas, palette);
        }
        else if (point == 11)
        {
            paintMoustache(canvas, palette);
        }
    }

    /// <summary>The queen's hair falls behind her shoulders, so it is painted before the robe.</summary>
    public static void PaintLongHair(SKCanvas canvas, CourtPalette palette)
    {
        const float x = CourtFigure.Axis;
        using var hair = new SKPath();
        hair.MoveTo(x, CenterY - ry - 4);
        hair.CubicTo(x + 40, CenterY - ry, x + 40, CenterY + 20, x + 44, 140);
        hair.LineTo(x - 44, 140);
        hair.CubicTo(x - 40, CenterY + 20, x - 40, CenterY - ry, x, CenterY - ry - 4);
        hair.Close();
        CourtFigure.Ink(canvas, hair, palette.Hair, palette);
        using var strand = Brushes.Stroke(Colors.Darker(palette.Hair, 0.35f), 1.1f);
        for (var i = 0; i < 4; i++)
        {
            // Strands start 26 to 39.5 from the axis, clear of the face's half-width of 22. They
            // lean 6 pixels outwards and stop 4 above the hem.
            var dx = 26f + (i * 4.5f);
            canvas.DrawLine(x - dx, CenterY - 6 + (i * 6), x - dx - 6, 136, strand);
            canvas.DrawLine(x + dx, CenterY - 6 + (i * 6), x + dx + 6, 136, strand);
        }
    }

    private static void paintSideHair(SKCanvas canvas, CourtPalette palette, float drop)
    {
        const float x = CourtFigure.Axis;
        for (var side = -1; side <= 1; side += 2)
        {
            using var hairLock = new SKPath();
            // Multiplying by side mirrors the lock. Its inner edge ends 18 from the axis at y 78,
            // where the face reaches about 21, so the face has to be painted afterwards to cover
            // that edge.
            hairLock.MoveTo(x + (side * 12), CenterY - ry + 4);
            hairLock.CubicTo(x + (side * 34), CenterY - 16, x + (side * 34), CenterY + drop - 10, x + (side * 26), CenterY + drop);
            hairLock.CubicTo(x + (side * 22), CenterY + drop - 6, x + (side * 22), CenterY, x + (side * 18), CenterY - 6);
            hairLock.Close();
            CourtFigure.Ink(canvas, hairLock, palette.Hair, palette);
        }
    }

    private static void paintFeatures(SKCanvas canvas, CourtPalette palette, int point)
    {
        const float x = CourtFigure.Axis;
        var y = CenterY - 2;
        using var line = Brushes.Stroke(palette.Line, 1.4f);
        using var ink = Brushes.Fill(palette.Line);
        using var white = Brushes.Fill(SKColors.White);
        for (var side = -1; side <= 1; side += 2)
        {
            var ex = x + (side * 9);
            using var eye = new SKPath();
            eye.MoveTo(ex - 5.5f, y);
            eye.QuadTo(ex, y - 4.5f, ex + 5.5f, y);
            eye.QuadTo(ex, y + 3.5f, ex - 5.5f, y);
            eye.Close();
            // The pupil is slightly taller than the eye opening, so the lid line is drawn last to
            // stay unbroken across it.
            canvas.DrawPath(eye, white);
            canvas.DrawCircle(ex, y - 0.3f, 2.2f, ink);
            canvas.DrawPath(eye, line);
            canvas.DrawLine(ex - 6, y - 7 + (point == 12 ? 0 : -0.5f), ex + 6, y - 8 - (side * 0.8f), line);
        }

        using var nose = new SKPath();
        nose.MoveTo(x + 1, y + 3);
        nose.QuadTo(x - 4, y + 10, x - 1, y + 12.5f);
        nose.QuadTo(x + 1.5f, y + 13.5f, x + 3.5f, y + 12);
        canvas.DrawPath(nose, line);

        using var cheek = Brushes.Fill(new SKColor(0xF0, 0x8C, 0x86, 0x70));
        canvas.DrawCircle(x - 13, y + 12, 4.5f, cheek);
        canvas.DrawCircle(x + 13, y + 12, 4.5f, cheek);

        using var lips = Brushes.Fill(new SKColor(0xC8, 0x1E, 0x30));
        using var mouth = new SKPath();
        mouth.MoveTo(x - 6, y + 19);
        mouth.QuadTo(x, y + 16.5f, x + 6, y + 19);
        mouth.QuadTo(x, y + 23, x - 6, y + 19);
        mouth.Close();
        canvas.DrawPath(mouth, lips);
    }

    private static void paintBeard(SKCanvas canvas, CourtPalette palette)
    {
        const float x = CourtFigure.Axis;
        using var beard = new SKPath();
        beard.MoveTo(x - rx + 1, CenterY + 2);
        beard.CubicTo(x - rx, CenterY + 26, x - 12, CenterY + 44, x, CenterY + 48);
        beard.CubicTo(x + 12, CenterY + 44, x + rx, CenterY + 26, x + rx - 1, CenterY + 2);
        // The upper edge dips below the mouth: its middle lies at y 106.5 while the lips end at
        // 103. That leaves the mouth open although the beard is painted over the features.
        beard.CubicTo(x + 14, CenterY + 14, x + 8, CenterY + 14, x + 7, CenterY + 19);
        beard.QuadTo(x, CenterY + 26, x - 7, CenterY + 19);
        beard.CubicTo(x - 8, CenterY + 14, x - 14, CenterY + 14, x - rx + 1, CenterY + 2);
        beard.Close();
        CourtFigure.Ink(canvas, beard, palette.Hair, palette);
        using var curl = Brushes.Stroke(Colors.Darker(palette.Hair, 0.4f), 1.1f);
        for (var i = -2; i <= 2; i++)
        {
            // The curls rise by 1 and then 2 pixels away from the middle, giving the row a slight
            // bow.
            canvas.DrawArc(new SKRect(x + (i * 7) - 4, CenterY + 28 - MathF.Abs(i), x + (i * 7) + 4, CenterY + 36 - MathF.Abs(i)), 200, 220, false, curl);
        }

        paintMoustache(canvas, palette);
    }

    private static void paintMoustache(SKCanvas canvas, CourtPalette palette)
    {
        const float x = CourtFigure.Axis;
        // At the axis the moustache covers y 98 to 101, and the upper lip starts at 99.75, so it
        // overlaps the mouth and must be painted after the features.
        var y = CenterY + 14;
        using var m = new SKPath();
        m.MoveTo(x, y);
        m.CubicTo(x + 6, y - 3, x + 12, y - 2, x + 15, y + 4);
        m.CubicTo(x + 10, y + 2, x + 6, y + 3, x, y + 3);
        m.CubicTo(x - 6, y + 3, x - 10, y + 2, x - 15, y + 4);
        m.CubicTo(x - 12, y - 2, x - 6, y - 3, x, y);
        m.Close();
        CourtFigure.Ink(canvas, m, palette.Hair, palette);
    }
}
