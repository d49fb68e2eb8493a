using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>128 x 128 icons: ivory symbols with a dark outline, and the gold coin, star and padlock.</summary>
internal static class IconPainter
{
    public const int Size = 128;

    /// <summary>An ivory icon from its outline; it sits on any button colour.</summary>
    public static GeneratedImage Symbol(Func<SKPath> shape)
    {
        using var surface = new ArtSurface(Size, Size);
        using var path = fit(shape());
        Ink.Emboss(surface.Canvas, path, Ink.Vertical(8, 120, SKColors.White, new SKColor(0xF2, 0xEA, 0xD6), new SKColor(0xC8, 0xBC, 0xA0)), new SKColor(0x20, 0x14, 0x10, 200), 6, SKColors.Black.WithAlpha(110), 4);
        return surface.ToImage();
    }

    /// <summary>A gold icon from its outline (padlock, crown).</summary>
    public static GeneratedImage Golden(Func<SKPath> shape)
    {
        using var surface = new ArtSurface(Size, Size);
        using var path = fit(shape());
        Ink.Emboss(surface.Canvas, path, Ink.Gold(10, 118), new SKColor(0x5A, 0x34, 0x06), 5, SKColors.Black.WithAlpha(120), 4);
        return surface.ToImage();
    }

    public static GeneratedImage Coin()
    {
        using var surface = new ArtSurface(Size, Size);
        CoinArt.Draw(surface.Canvas, 64, 64, 54);
        return surface.ToImage();
    }

    public static GeneratedImage Star()
    {
        using var surface = new ArtSurface(Size, Size);
        using var star = Ink.Star(64, 68, 58, 26);
        using var rounded = new SKPath();
        using (var corner = new SKPaint { PathEffect = SKPathEffect.CreateCorner(8) })
        {
            corner.GetFillPath(star, rounded);
        }

        Ink.Emboss(surface.Canvas, rounded, Ink.Gold(10, 120), new SKColor(0x6A, 0x3C, 0x06), 5, SKColors.Black.WithAlpha(120), 4);
        using var shine = Ink.Star(56, 56, 16, 6, 4, 0);
        using var paint = Ink.Fill(SKColors.White.WithAlpha(170));
        surface.Canvas.DrawPath(shine, paint);
        return surface.ToImage();
    }

    /// <summary>An ivory text badge such as "x2", drawn like the symbols.</summary>
    public static GeneratedImage Word(string word)
    {
        return Symbol(() => ArtText.Middle(ArtFont.Sans, word, 56, 64, 64, 110));
    }

    /// <summary>Scales an outline to sit inside the icon box with room for its outline and shadow.</summary>
    private static SKPath fit(SKPath path)
    {
        var b = path.TightBounds;
        float scale = Math.Min(104 / b.Width, 104 / b.Height);
        path.Transform(SKMatrix.CreateTranslation(-b.MidX, -b.MidY).PostConcat(SKMatrix.CreateScale(scale, scale)).PostConcat(SKMatrix.CreateTranslation(64, 62)));
        return path;
    }
}
