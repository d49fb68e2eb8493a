using Blackjack.Logic.Models;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// The arched red ribbon over a pop-up with its title lettered along the arch: gold, outlined and
/// dropped on a soft shadow, in the art's serif where it has the letters, else the CJK face.
/// </summary>
internal static class RibbonPainter
{
    public const int Width = 900;
    public const int Height = 260;

    /// <summary>The cap height of a title that fits; a longer one is set smaller.</summary>
    public const float TitleSize = 56;

    /// <summary>The arch of the band's middle line: it rises this much from its ends to its top.</summary>
    private const float rise = 30;

    private const float chordHalf = Width / 2f - 110;

    /// <summary>Where the band shows between its tails: the longest line a title may take.</summary>
    public const float MaxTitleWidth = 560;

    private const float letterSpacing = 1.5f;

    private static float mid => Height * 0.55f;

    /// <summary>The ribbon lettered with a key's text in one language.</summary>
    public static GeneratedImage Title(string txtKey, LanguageEnum language)
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        band(canvas);
        string title = LanguageTexts.Get(language, txtKey);
        if (title.Length > 0)
        {
            letter(canvas, title);
        }

        return surface.ToImage();
    }

    /// <summary>The face a title is lettered in.</summary>
    public static ArtFont FaceFor(string title) => ArtFont.ForText(title, ArtFont.Serif, ArtFont.Cjk, ArtFont.Sans);

    /// <summary>The cap height a title is lettered at, and the length of its line along the arch.</summary>
    public static (float Size, float Length) Fit(ArtFont face, string title)
    {
        float size = TitleSize;
        float length = lengthOf(face, title, size);
        // Advances do not scale quite evenly with the size: a few steps settle on a line that fits.
        for (int step = 0; step < 4 && length > MaxTitleWidth; step++)
        {
            size *= MaxTitleWidth / length * 0.995f;
            length = lengthOf(face, title, size);
        }

        return (size, length);
    }

    private static float lengthOf(ArtFont face, string title, float size) =>
        ArtText.ArcSpan(face, title, size, archRadius, letterSpacing) * archRadius;

    /// <summary>The circle through the ends and the top of the band's middle line.</summary>
    private static float archRadius => (chordHalf * chordHalf + rise * rise) / (2 * rise);

    private static void letter(SKCanvas canvas, string title)
    {
        ArtFont face = FaceFor(title);
        (float size, _) = Fit(face, title);
        var centre = new SKPoint(Width / 2f, mid - 10 - rise + archRadius);
        // The letters' middle on the band's middle line.
        using var word = ArtText.OnArch(face, title, size, centre, archRadius - size / 2, letterSpacing);
        float top = mid - 40 - size / 2 - 4;
        float bottom = mid - 10 + size / 2 + 4;
        Ink.Glow(canvas, word, SKColors.Black.WithAlpha(130), 7, 0, 7);
        Ink.Emboss(canvas, word, Ink.Gold(top, bottom), new SKColor(0x4A, 0x08, 0x06), 8, SKColors.Black.WithAlpha(150), 3);
    }

    private static void band(SKCanvas canvas)
    {
        // Ribbon tails behind, then the arched band.
        using (var tails = new SKPath())
        {
            tails.MoveTo(20, mid - 30);
            tails.LineTo(150, mid - 40);
            tails.LineTo(150, mid + 60);
            tails.LineTo(20, mid + 70);
            tails.LineTo(70, mid + 20);
            tails.Close();
            tails.MoveTo(Width - 20, mid - 30);
            tails.LineTo(Width - 150, mid - 40);
            tails.LineTo(Width - 150, mid + 60);
            tails.LineTo(Width - 20, mid + 70);
            tails.LineTo(Width - 70, mid + 20);
            tails.Close();
            using var dark = Ink.Fill(new SKColor(0x7A, 0x0C, 0x16));
            canvas.DrawPath(tails, dark);
        }

        using var shape = new SKPath();
        shape.MoveTo(110, mid - 60);
        shape.QuadTo(Width / 2f, mid - 120, Width - 110, mid - 60);
        shape.LineTo(Width - 110, mid + 40);
        shape.QuadTo(Width / 2f, mid - 20, 110, mid + 40);
        shape.Close();
        Ink.Glow(canvas, shape, SKColors.Black.WithAlpha(140), 8, 0, 8);
        using (var red = Ink.Shaded(Ink.Vertical(mid - 110, mid + 40, new SKColor(0xF0, 0x40, 0x4A), new SKColor(0xB8, 0x12, 0x22), new SKColor(0x86, 0x08, 0x16))))
        {
            canvas.DrawPath(shape, red);
        }

        using (var rim = Ink.Stroke(SKColors.White, 7))
        {
            rim.Shader = Ink.Gold(mid - 120, mid + 40);
            canvas.DrawPath(shape, rim);
        }

        foreach (float x in new[] { Width * 0.5f - 300, Width * 0.5f + 300 })
        {
            using var star = Ink.Star(x, mid - 112, 24, 10);
            Ink.Emboss(canvas, star, Ink.Gold(mid - 136, mid - 88), new SKColor(0x5A, 0x30, 0x04), 4, SKColors.Black.WithAlpha(100), 3);
        }
    }
}
