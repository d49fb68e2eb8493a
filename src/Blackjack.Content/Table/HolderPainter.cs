using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>The dark trays the shoe and the discard pile rest in, seen from above.</summary>
internal static class HolderPainter
{
    public const int Width = 320;
    public const int Height = 400;

    public static GeneratedImage Paint(bool isShoe)
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        var body = new SKRect(22, 18, Width - 22, Height - 26);
        using (var shadow = new SKPath())
        {
            shadow.AddRoundRect(body, 30, 30);
            Ink.Glow(canvas, shadow, SKColors.Black.WithAlpha(170), 10, 0, 10);
        }

        using (var shell = Ink.Shaded(Ink.Vertical(body.Top, body.Bottom, new SKColor(0x3C, 0x38, 0x40), new SKColor(0x16, 0x14, 0x1A), new SKColor(0x08, 0x08, 0x0A))))
        {
            canvas.DrawRoundRect(body, 30, 30, shell);
        }

        var well = new SKRect(body.Left + 26, body.Top + (isShoe ? 70 : 26), body.Right - 26, body.Bottom - 26);
        using (var inner = Ink.Shaded(Ink.Vertical(well.Top, well.Bottom, new SKColor(0x05, 0x05, 0x06), new SKColor(0x20, 0x1E, 0x24))))
        {
            canvas.DrawRoundRect(well, 14, 14, inner);
        }

        using (var rim = Ink.Stroke(new SKColor(0xD8, 0xB0, 0x50, 230), 4))
        {
            rim.Shader = Ink.Gold(body.Top, body.Bottom);
            canvas.DrawRoundRect(body, 30, 30, rim);
        }

        if (isShoe)
        {
            // The finger slot the dealer draws from.
            using var slot = Ink.Shaded(Ink.Vertical(body.Top + 22, body.Top + 54, new SKColor(0x02, 0x02, 0x02), new SKColor(0x2A, 0x28, 0x30)));
            canvas.DrawRoundRect(new SKRect(body.MidX - 70, body.Top + 22, body.MidX + 70, body.Top + 54), 16, 16, slot);
        }

        using var sheen = Ink.Shaded(Ink.Vertical(body.Top, body.Top + 60, SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)));
        canvas.DrawRoundRect(new SKRect(body.Left + 6, body.Top + 4, body.Right - 6, body.Top + 60), 26, 26, sheen);
        return surface.ToImage();
    }
}
