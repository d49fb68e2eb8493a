using Blackjack.Logic.Core;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Landmark silhouettes for the casino cards, standing on a baseline at <paramref name="ground"/>, 600 wide.</summary>
internal static class Skyline
{
    public static SKPath For(string casino, float ground)
    {
        var p = new SKPath();
        switch (casino)
        {
            case Const.MONTE_CARLO:
                // The casino palace: a long facade, two corner towers and a central dome, over the harbour.
                p.AddRect(new SKRect(150, ground - 120, 450, ground));
                p.AddRect(new SKRect(130, ground - 190, 190, ground));
                p.AddRect(new SKRect(410, ground - 190, 470, ground));
                p.AddOval(new SKRect(130, ground - 220, 190, ground - 160));
                p.AddOval(new SKRect(410, ground - 220, 470, ground - 160));
                p.AddOval(new SKRect(240, ground - 200, 360, ground - 90));
                p.AddRect(new SKRect(296, ground - 240, 304, ground - 190));
                palm(p, 70, ground, 150);
                palm(p, 530, ground, 130);
                break;
            case Const.MACAU:
                // A lotus tower, a pagoda and a bridge.
                p.MoveTo(300, ground - 330);
                p.CubicTo(250, ground - 280, 240, ground - 200, 270, ground - 150);
                p.LineTo(280, ground);
                p.LineTo(320, ground);
                p.LineTo(330, ground - 150);
                p.CubicTo(360, ground - 200, 350, ground - 280, 300, ground - 330);
                p.Close();
                p.AddOval(new SKRect(230, ground - 90, 370, ground - 40));
                for (int i = 0; i < 4; i++)
                {
                    float y = ground - 40 - i * 42, half = 70 - i * 12;
                    p.MoveTo(110 - half, y);
                    p.QuadTo(110, y - 26, 110 + half, y);
                    p.Close();
                    p.AddRect(new SKRect(110 - half * 0.6f, y, 110 + half * 0.6f, y + 22));
                }

                p.AddRect(new SKRect(106, ground - 230, 114, ground - 190));
                p.AddRect(new SKRect(400, ground - 30, 600, ground - 20));
                for (float x = 420; x < 600; x += 40)
                {
                    p.AddRect(new SKRect(x, ground - 30, x + 8, ground));
                }

                break;
            case Const.LONDON:
                // The clock tower, parliament and the great wheel.
                p.AddRect(new SKRect(100, ground - 280, 150, ground));
                p.MoveTo(96, ground - 280);
                p.LineTo(125, ground - 350);
                p.LineTo(154, ground - 280);
                p.Close();
                p.AddRect(new SKRect(150, ground - 110, 330, ground));
                for (float x = 160; x < 330; x += 34)
                {
                    p.AddRect(new SKRect(x, ground - 140, x + 12, ground - 100));
                }

                using (var wheel = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 8 })
                using (var ring = new SKPath())
                {
                    ring.AddCircle(460, ground - 150, 120);
                    for (int i = 0; i < 12; i++)
                    {
                        float a = i * MathF.PI / 6;
                        ring.MoveTo(460, ground - 150);
                        ring.LineTo(460 + 120 * MathF.Cos(a), ground - 150 + 120 * MathF.Sin(a));
                    }

                    ring.MoveTo(460, ground - 150);
                    ring.LineTo(410, ground);
                    ring.MoveTo(460, ground - 150);
                    ring.LineTo(510, ground);
                    using var spokes = new SKPath();
                    wheel.GetFillPath(ring, spokes);
                    p.AddPath(spokes);
                }

                break;
            case Const.LOST_CITY:
                // A stepped temple in the jungle.
                for (int i = 0; i < 6; i++)
                {
                    float half = 230 - i * 34;
                    p.AddRect(new SKRect(300 - half, ground - (i + 1) * 40, 300 + half, ground - i * 40));
                }

                p.AddRect(new SKRect(260, ground - 300, 340, ground - 240));
                p.MoveTo(250, ground - 300);
                p.LineTo(300, ground - 330);
                p.LineTo(350, ground - 300);
                p.Close();
                palm(p, 40, ground, 190);
                palm(p, 560, ground, 170);
                break;
            default:
                // Towers of the strip, a needle tower and a star sign.
                float[] heights = [160, 240, 200, 290, 180, 220];
                for (int i = 0; i < heights.Length; i++)
                {
                    float x = 40 + i * 70 + (i > 2 ? 90 : 0);
                    p.AddRect(new SKRect(x, ground - heights[i], x + 56, ground));
                }

                p.AddRect(new SKRect(292, ground - 340, 308, ground));
                p.AddOval(new SKRect(268, ground - 360, 332, ground - 320));
                p.MoveTo(300, ground - 400);
                p.LineTo(304, ground - 360);
                p.LineTo(296, ground - 360);
                p.Close();
                break;
        }

        return p.Simplify() ?? p;
    }

    private static void palm(SKPath p, float x, float ground, float height)
    {
        p.MoveTo(x - 6, ground);
        p.QuadTo(x + 8, ground - height / 2, x, ground - height);
        p.LineTo(x + 8, ground - height);
        p.QuadTo(x + 16, ground - height / 2, x + 6, ground);
        p.Close();
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI + i * MathF.PI / 4;
            var tip = new SKPoint(x + 4 + 70 * MathF.Cos(a), ground - height + 50 + 40 * MathF.Sin(a) * 0.6f + (i == 2 ? -10 : 20));
            p.MoveTo(x + 4, ground - height);
            p.QuadTo(x + 4 + 40 * MathF.Cos(a), ground - height - 30, tip.X, tip.Y);
            p.QuadTo(x + 4 + 30 * MathF.Cos(a), ground - height - 10, x + 4, ground - height + 6);
            p.Close();
        }
    }
}
