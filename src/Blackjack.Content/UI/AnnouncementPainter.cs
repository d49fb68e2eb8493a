using Blackjack.Content.Table;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>The cloud behind a result word, in each casino's colours, and the blackjack halo.</summary>
internal static class AnnouncementPainter
{
    public const int CloudWidth = 720;
    public const int CloudHeight = 400;
    public const int HaloSize = 512;

    public static GeneratedImage Cloud(string casino)
    {
        var theme = CasinoThemes.Find(casino)!;
        using var surface = new ArtSurface(CloudWidth, CloudHeight);
        var canvas = surface.Canvas;
        using var cloud = new SKPath();
        (float x, float y, float r)[] puffs =
        [
            (170, 230, 110), (290, 160, 120), (430, 150, 125), (560, 215, 110), (360, 250, 120),
            (230, 275, 90), (500, 280, 90), (100, 275, 60), (640, 275, 56),
        ];
        foreach (var (x, y, r) in puffs)
        {
            cloud.AddCircle(x, y, r);
        }

        cloud.AddRoundRect(new SKRect(90, 230, 660, 335), 52, 52);
        using var shape = cloud.Simplify() ?? new SKPath(cloud);
        bool neon = theme.Ornament == FeltOrnament.Neon;
        Ink.Glow(canvas, shape, (neon ? theme.Glow : theme.Accent).WithAlpha(neon ? (byte)230 : (byte)150), neon ? 16 : 10);
        var light = Ink.Mix(SKColors.White, theme.Print, 0.12f);
        var deep = Ink.Mix(theme.FeltLight, theme.FeltDark, 0.3f);
        using (var fill = Ink.Shaded(Ink.Vertical(40, 340, light, Ink.Mix(light, deep, 0.35f), Ink.Mix(light, deep, 0.8f))))
        {
            canvas.DrawPath(shape, fill);
        }

        using (var rim = Ink.Stroke(neon ? Ink.Lighter(theme.Print, 0.3f) : theme.Accent, 7))
        {
            rim.Shader = neon ? null : Ink.Gold(30, 340);
            canvas.DrawPath(shape, rim);
        }

        using var shine = Ink.Shaded(Ink.Vertical(40, 200, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)));
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        canvas.DrawOval(new SKRect(170, 40, 560, 200), shine);
        canvas.Restore();
        return surface.ToImage();
    }

    public static GeneratedImage Halo()
    {
        using var surface = new ArtSurface(HaloSize, HaloSize);
        const float c = HaloSize / 2f;
        using var paint = Ink.Shaded(SKShader.CreateRadialGradient(
            new SKPoint(c, c), c,
            [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(70), new SKColor(0xFF, 0xF4, 0xD0, 255), SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)],
            [0f, 0.55f, 0.8f, 0.88f, 1f],
            SKShaderTileMode.Clamp));
        surface.Canvas.DrawCircle(c, c, c, paint);
        return surface.ToImage();
    }
}
