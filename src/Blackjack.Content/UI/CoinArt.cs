/*
 * Paints a coin in layers from back to front: dark edge, gold rim, face, milling and star. The
 * origin moves to the coin's centre, so sizes are fractions of r and one routine serves any
 * radius.
 */
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>A gold coin with a milled edge and a star, drawn anywhere: icons, coin piles, the HUD.</summary>
internal static class CoinArt
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, float squash = 1)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(1, squash);
        using (var edge = Ink.Fill(new SKColor(0x8A, 0x56, 0x0A)))
        {
            // Dividing by squash, which must not be zero, cancels the vertical scale: with r 50
            // and squash 0.5 the offset is 12 here and 6 on the canvas, the same thickness as
            // unsquashed.
            canvas.DrawCircle(0, r * 0.12f / squash, r, edge);
        }

        using (var rim = Ink.Shaded(Ink.Gold(-r, r)))
        {
            canvas.DrawCircle(0, 0, r, rim);
        }

        using (var face = Ink.Shaded(Ink.Radial(-r * 0.3f, -r * 0.35f, r * 1.2f, new SKColor(0xFF, 0xF0, 0xA8), new SKColor(0xF0, 0xB8, 0x30), new SKColor(0xB8, 0x7A, 0x14))))
        {
            canvas.DrawCircle(0, 0, r * 0.8f, face);
        }

        using (var ring = Ink.Stroke(new SKColor(0x9A, 0x62, 0x0C, 200), r * 0.05f))
        {
            ring.PathEffect = SKPathEffect.CreateDash([r * 0.08f, r * 0.06f], 0);
            canvas.DrawCircle(0, 0, r * 0.9f, ring);
        }

        using var star = Ink.Star(0, r * 0.04f, r * 0.46f, r * 0.2f);
        using var starPaint = Ink.Shaded(Ink.Vertical(-r * 0.4f, r * 0.4f, new SKColor(0xC8, 0x86, 0x18), new SKColor(0x8A, 0x54, 0x08)));
        canvas.DrawPath(star, starPaint);
        canvas.Restore();
    }
}
