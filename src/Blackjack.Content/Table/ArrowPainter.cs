using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>The bouncing arrow over a tray chip, pointing down at it.</summary>
internal static class ArrowPainter
{
    public const int Width = 128;
    public const int Height = 160;

    /// <summary>An arrow in a casino's accent: lit towards its tail, deep towards its point, outlined darker still.</summary>
    public static GeneratedImage Paint(SKColor accent)
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        using var arrow = new SKPath();
        arrow.MoveTo(44, 14);
        arrow.LineTo(84, 14);
        arrow.LineTo(84, 78);
        arrow.LineTo(112, 78);
        arrow.LineTo(64, 146);
        arrow.LineTo(16, 78);
        arrow.LineTo(44, 78);
        arrow.Close();
        using var rounded = new SKPath();
        using (var corner = new SKPaint { PathEffect = SKPathEffect.CreateCorner(8) })
        {
            corner.GetFillPath(arrow, rounded);
        }

        Ink.Glow(canvas, rounded, Ink.Lighter(accent, 0.3f).WithAlpha(200), 7);
        var fill = Ink.Vertical(14, 146, Ink.Lighter(accent, 0.75f), accent, Ink.Darker(accent, 0.4f));
        Ink.Emboss(canvas, rounded, fill, Ink.Darker(accent, 0.72f), 5, SKColors.Black.WithAlpha(90), 4);
        using var shine = Ink.Fill(SKColors.White.WithAlpha(120));
        canvas.DrawRoundRect(new SKRect(50, 20, 58, 72), 4, 4, shine);
        return surface.ToImage();
    }
}
