using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>What each court figure holds: the king's sword, the queen's rose, the jack's halberd.</summary>
internal static class CourtProps
{
    public static void PaintBehind(SKCanvas canvas, int point, CourtPalette palette)
    {
        switch (point)
        {
            case 13:
                paintSword(canvas, palette);
                break;
            case 12:
                paintRoseStem(canvas, palette);
                break;
            default:
                paintHalberd(canvas, palette);
                break;
        }
    }

    /// <summary>The hand closed around the prop, in front of the sleeve.</summary>
    public static void PaintInFront(SKCanvas canvas, int point, CourtPalette palette)
    {
        var hand = point switch
        {
            13 => new SKPoint(40, 156),
            12 => new SKPoint(168, 156),
            _ => new SKPoint(36, 156),
        };
        using var fist = new SKPath();
        fist.AddRoundRect(new SKRect(hand.X - 10, hand.Y - 8, hand.X + 10, hand.Y + 8), 7, 7);
        CourtFigure.Ink(canvas, fist, palette.Skin, palette);
        using var line = Brushes.Stroke(palette.Line, 1f);
        for (var i = -1; i <= 1; i++)
        {
            canvas.DrawLine(hand.X - 6, hand.Y + (i * 4), hand.X + 2, hand.Y + (i * 4), line);
        }

        if (point == 12)
        {
            paintRose(canvas, palette);
        }
    }

    private static void paintSword(SKCanvas canvas, CourtPalette palette)
    {
        using var blade = Shapes.Polygon(new SKPoint(34, 160), new SKPoint(34, 18), new SKPoint(40, 4), new SKPoint(46, 18), new SKPoint(46, 160));
        using var steel = Brushes.Linear(new SKPoint(34, 0), new SKPoint(46, 0), new SKColor(0xE4, 0xE8, 0xEE), new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0x9A, 0xA2, 0xAE));
        canvas.DrawPath(blade, steel);
        CourtFigure.Outline(canvas, blade, palette);
        using var fuller = Brushes.Stroke(new SKColor(0x80, 0x88, 0x94), 1f);
        canvas.DrawLine(40, 24, 40, 138, fuller);

        using var guard = new SKPath();
        guard.AddRoundRect(new SKRect(22, 138, 58, 145), 3, 3);
        CourtFigure.Ink(canvas, guard, palette.Gold, palette);
    }

    private static void paintHalberd(SKCanvas canvas, CourtPalette palette)
    {
        using var staff = new SKPath();
        staff.AddRect(new SKRect(33, 14, 39, 200));
        CourtFigure.Ink(canvas, staff, new SKColor(0x9A, 0x5B, 0x2A), palette);

        using var head = new SKPath();
        head.MoveTo(39, 30);
        head.CubicTo(52, 26, 60, 34, 62, 48);
        head.CubicTo(56, 56, 48, 58, 39, 56);
        head.Close();
        head.MoveTo(33, 34);
        head.LineTo(22, 40);
        head.LineTo(33, 46);
        head.Close();
        head.MoveTo(31, 16);
        head.LineTo(36, 0);
        head.LineTo(41, 16);
        head.Close();
        using var steel = Brushes.Fill(new SKColor(0xD8, 0xDD, 0xE4));
        canvas.DrawPath(head, steel);
        CourtFigure.Outline(canvas, head, palette);
        using var tassel = Brushes.Fill(palette.Primary);
        canvas.DrawCircle(36, 62, 4, tassel);
    }

    private static void paintRoseStem(SKCanvas canvas, CourtPalette palette)
    {
        using var stem = Brushes.Stroke(new SKColor(0x2E, 0x7D, 0x32), 3f);
        canvas.DrawLine(168, 160, 172, 84, stem);
        using var leaf = new SKPath();
        leaf.MoveTo(170, 118);
        leaf.QuadTo(186, 104, 192, 112);
        leaf.QuadTo(184, 124, 170, 118);
        leaf.Close();
        CourtFigure.Ink(canvas, leaf, new SKColor(0x3C, 0x9A, 0x40), palette);
    }

    private static void paintRose(SKCanvas canvas, CourtPalette palette)
    {
        var c = new SKPoint(172, 78);
        using var bloom = new SKPath();
        bloom.AddCircle(c.X, c.Y, 11);
        CourtFigure.Ink(canvas, bloom, palette.Primary, palette);
        using var swirl = Brushes.Stroke(Colors.Lighter(palette.Primary, 0.45f), 1.4f);
        canvas.DrawArc(new SKRect(c.X - 7, c.Y - 7, c.X + 7, c.Y + 7), 200, 250, false, swirl);
        canvas.DrawArc(new SKRect(c.X - 3.5f, c.Y - 3.5f, c.X + 3.5f, c.Y + 3.5f), 30, 260, false, swirl);
    }
}
