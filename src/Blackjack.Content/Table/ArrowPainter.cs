/*
 * Builds a downward arrow as a path, rounds its corners, then layers glow, embossed body and
 * highlight on an ArtSurface, which hands back the finished picture. The gold flag changes only
 * colours, so both variants share one outline.
 */
using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>The bouncing arrow over a tray chip, pointing down at it.</summary>
internal static class ArrowPainter
{
    public const int Width = 128;
    public const int Height = 160;

    public static GeneratedImage Paint(bool gold)
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        using var arrow = new SKPath();
        // Points mirror about x = 64: shaft 44 to 84, head 16 to 112, tip at (64, 146).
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

        var glow = gold ? new SKColor(0xFF, 0xE0, 0x70, 200) : new SKColor(0x9C, 0xFF, 0xE4, 200);
        // The glow goes down first so the body painted next covers its middle.
        Ink.Glow(canvas, rounded, glow, 7);
        var fill = gold
            ? Ink.Gold(14, 146)
            : Ink.Vertical(14, 146, new SKColor(0xF2, 0xFF, 0xFA), new SKColor(0x7E, 0xE8, 0xC8), new SKColor(0x1C, 0x9E, 0x84));
        Ink.Emboss(canvas, rounded, fill, gold ? new SKColor(0x6A, 0x40, 0x08) : new SKColor(0x0C, 0x4A, 0x40), 5, SKColors.Black.WithAlpha(90), 4);
        using var shine = Ink.Fill(SKColors.White.WithAlpha(120));
        // Drawn last to lie on top, and kept within the shaft, clear of its edges and the
        // shoulders at y = 78.
        canvas.DrawRoundRect(new SKRect(50, 20, 58, 72), 4, 4, shine);
        return surface.ToImage();
    }
}
