/*
 * Paints the headwear of a figure's rank right after CourtHead.Paint, so that the rim covers the
 * hairline and the top of the face. Paint picks one of three methods by point, and they share no
 * state. Heights are literals, with the rim at y 62, 5 pixels below the top of the face oval,
 * while x is taken from CourtFigure.Axis. Within a method, later shapes lie over earlier ones.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The king's crown, the queen's tiara with its flower and the jack's feathered cap.</summary>
internal static class CourtHeadwear
{
    public static void Paint(SKCanvas canvas, int point, CourtPalette palette)
    {
        switch (point)
        {
            case 13:
                paintCrown(canvas, palette);
                break;
            case 12:
                paintTiara(canvas, palette);
                break;
            // Any point other than 13 or 12 gets the cap.
            default:
                paintCap(canvas, palette);
                break;
        }
    }

    private static void paintCrown(SKCanvas canvas, CourtPalette palette)
    {
        const float x = CourtFigure.Axis;
        using var crown = new SKPath();
        crown.MoveTo(x - 30, 62);
        crown.LineTo(x - 32, 22);
        crown.LineTo(x - 19, 38);
        crown.LineTo(x - 14, 14);
        crown.LineTo(x - 5, 34);
        crown.LineTo(x, 8);
        crown.LineTo(x + 5, 34);
        crown.LineTo(x + 14, 14);
        crown.LineTo(x + 19, 38);
        crown.LineTo(x + 32, 22);
        crown.LineTo(x + 30, 62);
        crown.Close();
        // The gradient spans the crown's own height, y 8 to 62. CourtFigure.Ink takes a single
        // flat colour, so fill and outline are separate steps here.
        using var gold = Brushes.Vertical(8, 62, Colors.Lighter(palette.Gold, 0.35f), Colors.Darker(palette.Gold, 0.15f));
        canvas.DrawPath(crown, gold);
        CourtFigure.Outline(canvas, crown, palette);

        using var band = new SKPath();
        band.AddRect(new SKRect(x - 31, 48, x + 31, 62));
        CourtFigure.Ink(canvas, band, palette.Gold, palette);
        // The names fit hearts and clubs; for diamonds and spades CourtPalette swaps the two
        // colours, so red paints blue and blue paints red.
        using var red = Brushes.Fill(palette.Primary);
        using var blue = Brushes.Fill(palette.Secondary);
        using var pearl = Brushes.Fill(SKColors.White);
        for (var i = -2; i <= 2; i++)
        {
            // Jewels lie 12 apart: -2, 0 and 2 take the primary colour, -1 and 1 the secondary.
            canvas.DrawCircle(x + (i * 12), 55, 3.6f, i % 2 == 0 ? red : blue);
        }

        canvas.DrawCircle(x - 32, 21, 3.2f, pearl);
        canvas.DrawCircle(x + 32, 21, 3.2f, pearl);
        canvas.DrawCircle(x - 14, 13, 3.2f, pearl);
        canvas.DrawCircle(x + 14, 13, 3.2f, pearl);
        canvas.DrawCircle(x, 7, 3.6f, pearl);
        using var line = Brushes.Stroke(palette.Line, 1f);
        // These offsets from the axis repeat the pearls' centres and must match the circles filled
        // above. Only the middle pearl, at y 7, passes the test below 10 and gets the larger
        // radius.
        foreach (var (px, py) in new[] { (-32f, 21f), (32f, 21f), (-14f, 13f), (14f, 13f), (0f, 7f) })
        {
            canvas.DrawCircle(x + px, py, py < 10 ? 3.6f : 3.2f, line);
        }

        // The jewel is a diamond whatever the king's suit.
        using var jewel = SuitShapes.Placed(CardSuit.Diamond, new SKPoint(x, 40), 12, false);
        CourtFigure.Ink(canvas, jewel, palette.Primary, palette);
    }

    private static void paintTiara(SKCanvas canvas, CourtPalette palette)
    {
        const float x = CourtFigure.Axis;
        using var tiara = new SKPath();
        tiara.MoveTo(x - 25, 62);
        tiara.LineTo(x - 24, 46);
        tiara.LineTo(x - 14, 52);
        tiara.LineTo(x - 8, 38);
        tiara.LineTo(x, 46);
        tiara.LineTo(x + 8, 38);
        tiara.LineTo(x + 14, 52);
        tiara.LineTo(x + 24, 46);
        tiara.LineTo(x + 25, 62);
        tiara.Close();
        CourtFigure.Ink(canvas, tiara, palette.Gold, palette);

        // A rose on top of the tiara: five petals around a gold heart.
        using var petal = Brushes.Fill(palette.Primary);
        using var line = Brushes.Stroke(palette.Line, 1.1f);
        var center = new SKPoint(x, 32);
        for (var i = 0; i < 5; i++)
        {
            // Taking off a quarter turn puts the first petal straight up, which keeps the ring of
            // petals symmetric about the axis. Neighbouring centres are about 7.1 apart with
            // radius 5.2, so the petals overlap, later ones on top.
            var a = (MathF.Tau * i / 5) - (MathF.PI / 2);
            var p = new SKPoint(center.X + (6 * MathF.Cos(a)), center.Y + (6 * MathF.Sin(a)));
            canvas.DrawCircle(p, 5.2f, petal);
            canvas.DrawCircle(p, 5.2f, line);
        }

        using var heart = Brushes.Fill(palette.Gold);
        canvas.DrawCircle(center, 3.8f, heart);
        canvas.DrawCircle(center, 3.8f, line);

    }

    private static void paintCap(SKCanvas canvas, CourtPalette palette)
    {
        const float x = CourtFigure.Axis;
        // The feather and its vein go first so that the cap, painted over them, hides the root
        // near x + 28, y 56.
        using var feather = new SKPath();
        feather.MoveTo(x + 22, 50);
        feather.CubicTo(x + 30, 26, x + 44, 12, x + 58, 4);
        feather.CubicTo(x + 54, 22, x + 44, 40, x + 28, 56);
        feather.Close();
        CourtFigure.Ink(canvas, feather, palette.Primary, palette);
        using var vein = Brushes.Stroke(palette.Gold, 1.3f);
        canvas.DrawLine(x + 25, 53, x + 56, 7, vein);

        using var cap = new SKPath();
        cap.MoveTo(x - 34, 60);
        cap.CubicTo(x - 38, 36, x - 14, 28, x + 2, 30);
        cap.CubicTo(x + 26, 30, x + 40, 42, x + 34, 60);
        cap.Close();
        CourtFigure.Ink(canvas, cap, palette.Secondary, palette);
        using var band = new SKPath();
        band.AddRect(new SKRect(x - 31, 52, x + 31, 62));
        CourtFigure.Ink(canvas, band, palette.Gold, palette);
        using var stud = Brushes.Fill(palette.Primary);
        for (var i = -2; i <= 2; i++)
        {
            // The studs are 5-pixel squares centred on y 57, the middle of the band.
            canvas.DrawRect(new SKRect(x + (i * 12) - 2.5f, 54.5f, x + (i * 12) + 2.5f, 59.5f), stud);
        }
    }
}
