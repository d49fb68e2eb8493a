/*
 * Paints two separate pictures, each on its own surface and returned as an image: a plate for a
 * named casino and a halo that takes no theme. For the plate, the casino's theme is looked up and
 * its ornament picks the outline, the colour pair, the rim and whether curls are added. One path
 * serves the glow, the fill, the rim and the clip for the shine, so these layers line up. They are
 * laid from back to front, and a changed order would hide or uncover parts of them. The class
 * holds no state between calls.
 */
using Blackjack.Content.Table;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>The plate behind a result word, in each casino's shape and colours, and the blackjack halo.</summary>
internal static class AnnouncementPainter
{
    /// <summary>
    /// The coordinates in outline, curls and the gradients are fixed pixels for a 720 x 400
    /// picture, so a new size here moves the edges without scaling the art. The default cloud
    /// reaches furthest right, to 640 + 56 = 696, which leaves 24 pixels.
    /// </summary>
    public const int CloudWidth = 720;
    public const int CloudHeight = 400;
    /// <summary>
    /// Halo derives its centre and radius from this, so the ring scales with it.
    /// </summary>
    public const int HaloSize = 512;

    public static GeneratedImage Cloud(string casino)
    {
        // The name must be one that Find knows: the result is used below without a null check.
        var theme = CasinoThemes.Find(casino)!;
        using var surface = new ArtSurface(CloudWidth, CloudHeight);
        var canvas = surface.Canvas;
        using var shape = outline(theme.Ornament);
        bool neon = theme.Ornament == FeltOrnament.Neon;
        Ink.Glow(canvas, shape, (neon ? theme.Glow : theme.Accent).WithAlpha(neon ? (byte)230 : (byte)150), neon ? 16 : 10);
        var (light, deep) = colours(theme.Ornament);
        using (var fill = Ink.Shaded(Ink.Vertical(40, 340, light, Ink.Mix(light, deep, 0.5f), deep)))
        {
            canvas.DrawPath(shape, fill);
        }

        if (theme.Ornament == FeltOrnament.Oriental)
        {
            // Drawn after the fill, which would cover the curls, and before the rim.
            curls(canvas, theme);
        }

        using (var rim = Ink.Stroke(neon ? Ink.Lighter(theme.Print, 0.3f) : theme.Accent, 7))
        {
            // A shader replaces the paint's colour, so the accent passed above shows only if this
            // is null; neon has no shader and keeps its flat, lightened print colour.
            rim.Shader = neon ? null : Ink.Gold(30, 340);
            // Mitred joins keep the tablet's steps square; round ones would soften each corner.
            rim.StrokeJoin = theme.Ornament == FeltOrnament.StoneCarving ? SKStrokeJoin.Miter : SKStrokeJoin.Round;
            canvas.DrawPath(shape, rim);
        }

        using var shine = Ink.Shaded(Ink.Vertical(40, 200, SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)));
        canvas.Save();
        // The oval starts at y 40, above some plates (the Regency box begins at 78), so without
        // the clip the shine would spill over the edge.
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawOval(new SKRect(170, 40, 560, 200), shine);
        canvas.Restore();
        return surface.ToImage();
    }

    /// <summary>Each casino's own shape: a puffed cloud, an auspicious cloud, a cartouche, a stepped tablet, a neon burst.</summary>
    private static SKPath outline(FeltOrnament ornament)
    {
        var path = new SKPath();
        switch (ornament)
        {
            case FeltOrnament.Oriental:
                foreach (var (x, y, r) in new (float, float, float)[] { (150, 240, 78), (570, 240, 78), (255, 175, 88), (360, 150, 100), (465, 175, 88) })
                {
                    path.AddCircle(x, y, r);
                }

                path.AddRoundRect(new SKRect(150, 180, 570, 318), 40, 40);
                break;
            case FeltOrnament.Regency:
                // A plaque with its corners cut in quarter circles.
                using (var plaque = new SKPath())
                using (var corners = new SKPath())
                {
                    var box = new SKRect(70, 78, 650, 330);
                    plaque.AddRect(box);
                    foreach (var corner in new[] { new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Top), new SKPoint(box.Left, box.Bottom), new SKPoint(box.Right, box.Bottom) })
                    {
                        corners.AddCircle(corner.X, corner.Y, 44);
                    }

                    using var cut = plaque.Op(corners, SKPathOp.Difference);
                    // AddPath copies the contours, so cut can be disposed while path lives on.
                    path.AddPath(cut);
                }

                break;
            case FeltOrnament.StoneCarving:
                // A tablet whose ends climb in three steps, as the temple's stairs do.
                path.AddPoly(
                [
                    new(150, 60), new(570, 60), new(570, 100), new(620, 100), new(620, 150), new(670, 150),
                    new(670, 260), new(620, 260), new(620, 310), new(570, 310), new(570, 345), new(150, 345),
                    new(150, 310), new(100, 310), new(100, 260), new(50, 260), new(50, 150), new(100, 150),
                    new(100, 100), new(150, 100),
                ], true);
                break;
            case FeltOrnament.Neon:
                using (var burst = new SKPath())
                {
                    const int points = 18;
                    for (int i = 0; i < points * 2; i++)
                    {
                        // Steps of 10 degrees, starting straight up: i = 0 is a tip at (360, 32),
                        // i = 1 a notch at 0.84 of the reach, about (407, 61).
                        float a = i * MathF.PI / points - MathF.PI / 2;
                        float k = i % 2 == 0 ? 1f : 0.84f;
                        var p = new SKPoint(360 + 320 * k * MathF.Cos(a), 200 + 168 * k * MathF.Sin(a));
                        if (i == 0)
                        {
                            burst.MoveTo(p);
                        }
                        else
                        {
                            burst.LineTo(p);
                        }
                    }

                    burst.Close();
                    using var round = new SKPaint { PathEffect = SKPathEffect.CreateCorner(14) };
                    // Writes the burst with its corners rounded into path, the one returned below.
                    round.GetFillPath(burst, path);
                }

                break;
            default:
                (float x, float y, float r)[] puffs =
                [
                    (170, 230, 110), (290, 160, 120), (430, 150, 125), (560, 215, 110), (360, 250, 120),
                    (230, 275, 90), (500, 280, 90), (100, 275, 60), (640, 275, 56),
                ];
                foreach (var (x, y, r) in puffs)
                {
                    path.AddCircle(x, y, r);
                }

                path.AddRoundRect(new SKRect(90, 230, 660, 335), 52, 52);
                break;
        }

        // Merges overlapping circles and boxes into one outline; otherwise the rim would also
        // trace the arcs inside the cloud. If Simplify fails it gives null and the raw path is
        // returned. Either way the caller owns the result and disposes it.
        var simple = path.Simplify();
        if (simple is null)
        {
            return path;
        }

        path.Dispose();
        return simple;
    }

    /// <summary>
    /// The lit top and dark foot of each casino's plate: deep shades of its colour, so the light,
    /// outlined words read on it and the gold rim reads on any felt.
    /// </summary>
    private static (SKColor Light, SKColor Deep) colours(FeltOrnament ornament) => ornament switch
    {
        FeltOrnament.Oriental => (new SKColor(0x8A, 0x1C, 0x26), new SKColor(0x2A, 0x04, 0x0A)),
        FeltOrnament.Regency => (new SKColor(0x26, 0x44, 0x7A), new SKColor(0x08, 0x10, 0x26)),
        FeltOrnament.StoneCarving => (new SKColor(0x16, 0x6A, 0x66), new SKColor(0x04, 0x1E, 0x1E)),
        FeltOrnament.Neon => (new SKColor(0x5A, 0x26, 0x8E), new SKColor(0x16, 0x06, 0x2A)),
        _ => (new SKColor(0x1E, 0x62, 0x40), new SKColor(0x05, 0x1C, 0x10)),
    };

    /// <summary>The spiral curls at the ends of an auspicious cloud.</summary>
    private static void curls(SKCanvas canvas, CasinoTheme theme)
    {
        using var line = Ink.Stroke(theme.Accent.WithAlpha(200), 6);
        foreach (var (x, dir) in new[] { (150f, 1f), (570f, -1f) })
        {
            using var spiral = new SKPath();
            for (int i = 0; i <= 60; i++)
            {
                float t = i / 60f;
                // The left curl starts at angle pi and the right one at 0, turning opposite ways,
                // so they mirror each other about x = 360: their first points are (98, 240) and
                // (622, 240).
                float a = dir * t * MathF.Tau * 1.3f + (dir > 0 ? MathF.PI : 0);
                // Shrinks from 52 to 10.4 over 1.3 turns, staying inside the cloud's end circles,
                // which share these centres and have radius 78.
                float r = 52 * (1 - t * 0.8f);
                var p = new SKPoint(x + r * MathF.Cos(a), 240 + r * MathF.Sin(a));
                if (i == 0)
                {
                    spiral.MoveTo(p);
                }
                else
                {
                    spiral.LineTo(p);
                }
            }

            canvas.DrawPath(spiral, line);
        }
    }

    public static GeneratedImage Halo()
    {
        using var surface = new ArtSurface(HaloSize, HaloSize);
        const float c = HaloSize / 2f;
        // Colours and stops pair up by index. The ring peaks at 0.8 of the radius, about 205
        // pixels out, and alpha falls to 0 at the rim, so the disc shows no hard edge.
        using var paint = Ink.Shaded(SKShader.CreateRadialGradient(
            new SKPoint(c, c), c,
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(70), new SKColor(0xFF, 0xF4, 0xD0, 255), SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)],
            [0f, 0.55f, 0.8f, 0.88f, 1f],
            SKShaderTileMode.Clamp));
        surface.Canvas.DrawCircle(c, c, c, paint);
        return surface.ToImage();
    }
}
