using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// The trays the shoe and the discard pile rest in, seen from above: smoked acrylic, so the felt shows
/// through, with polished edges that catch the light and a brass trim.
/// </summary>
internal static class HolderPainter
{
    public const int Width = 320;
    public const int Height = 400;

    private static readonly SKColor smoke = new(0x1C, 0x16, 0x14);

    public static GeneratedImage Paint(bool isShoe)
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        var body = new SKRect(22, 18, Width - 22, Height - 26);
        using (var shadow = new SKPath())
        {
            shadow.AddRoundRect(body, 30, 30);
            Ink.Glow(canvas, shadow, SKColors.Black.WithAlpha(110), 10, 0, 10);
        }

        // The tinted slab: darker towards the near edge, where the light passes through more of it.
        using (var shell = Ink.Shaded(Ink.Vertical(body.Top, body.Bottom, smoke.WithAlpha(95), smoke.WithAlpha(120), smoke.WithAlpha(155))))
        {
            canvas.DrawRoundRect(body, 30, 30, shell);
        }

        // The well the cards lie in is thinner acrylic, so lighter, with a bevel round it.
        var well = new SKRect(body.Left + 26, body.Top + (isShoe ? 70 : 26), body.Right - 26, body.Bottom - 26);
        using (var inner = Ink.Shaded(Ink.Vertical(well.Top, well.Bottom, smoke.WithAlpha(55), smoke.WithAlpha(30))))
        {
            canvas.DrawRoundRect(well, 14, 14, inner);
        }

        using (var bevelDark = Ink.Stroke(SKColors.Black.WithAlpha(110), 3))
        {
            canvas.DrawRoundRect(well, 14, 14, bevelDark);
        }

        using (var bevelLight = Ink.Stroke(SKColors.White.WithAlpha(70), 1.5f))
        {
            canvas.DrawRoundRect(SKRect.Inflate(well, 2, 2), 16, 16, bevelLight);
        }

        if (isShoe)
        {
            // The finger slot the dealer draws from, cut through the acrylic.
            var slot = new SKRect(body.MidX - 70, body.Top + 22, body.MidX + 70, body.Top + 54);
            using var cut = Ink.Shaded(Ink.Vertical(slot.Top, slot.Bottom, smoke.WithAlpha(200), smoke.WithAlpha(90)));
            canvas.DrawRoundRect(slot, 16, 16, cut);
            using var slotEdge = Ink.Stroke(SKColors.White.WithAlpha(80), 1.5f);
            canvas.DrawRoundRect(slot, 16, 16, slotEdge);
        }

        // Polished edges: a bright line where the top face meets the sides, brightest towards the light.
        using (var edge = Ink.Stroke(SKColors.White, 2.5f))
        {
            edge.Shader = SKShader.CreateLinearGradient(
                new SKPoint(body.Left, body.Top), new SKPoint(body.Right, body.Bottom),
                [SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(110)], null, SKShaderTileMode.Clamp);
            canvas.DrawRoundRect(SKRect.Inflate(body, -7, -7), 24, 24, edge);
        }

        using (var rim = Ink.Stroke(new SKColor(0xD8, 0xB0, 0x50, 230), 3))
        {
            rim.Shader = Ink.Gold(body.Top, body.Bottom);
            canvas.DrawRoundRect(body, 30, 30, rim);
        }

        // A reflection of the room's light across the top of the slab.
        using var sheen = Ink.Shaded(SKShader.CreateLinearGradient(
            new SKPoint(body.Left, body.Top), new SKPoint(body.Left + 120, body.Top + 160),
            [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)], null, SKShaderTileMode.Clamp));
        using var glare = new SKPath();
        glare.MoveTo(body.Left + 10, body.Top + 40);
        glare.QuadTo(body.Left + 10, body.Top + 10, body.Left + 40, body.Top + 8);
        glare.LineTo(body.Left + 150, body.Top + 8);
        glare.LineTo(body.Left + 10, body.Top + 190);
        glare.Close();
        canvas.DrawPath(glare, sheen);
        return surface.ToImage();
    }
}
