using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>Coin-pack pictures that grow from a short stack to a heap, and the no-ads badge.</summary>
internal static class ShopPainter
{
    public const int PackSize = 256;

    public static GeneratedImage Pack(int tier)
    {
        using var surface = new ArtSurface(PackSize, PackSize);
        var canvas = surface.Canvas;
        var noise = new SeededNoise((uint)(100 + tier));
        using (var glow = Ink.Shaded(Ink.Radial(128, 150, 120, new SKColor(0xFF, 0xE0, 0x80, (byte)(60 + tier * 25)), new SKColor(0xFF, 0xE0, 0x80, 0))))
        {
            canvas.DrawCircle(128, 150, 120, glow);
        }

        if (tier >= 5)
        {
            // The biggest packs come in a chest.
            using var chest = Ink.Shaded(Ink.Vertical(150, 236, new SKColor(0x8A, 0x4A, 0x1C), new SKColor(0x4A, 0x22, 0x0A)));
            canvas.DrawRoundRect(new SKRect(34, 150, 222, 236), 12, 12, chest);
            using var band = Ink.Shaded(Ink.Gold(150, 236));
            canvas.DrawRect(new SKRect(34, 186, 222, 198), band);
            canvas.DrawRect(new SKRect(118, 150, 138, 236), band);
        }

        // Coin stacks, more and taller with each tier, back row first.
        int stacks = Math.Min(1 + tier, 6);
        float baseY = tier >= 5 ? 170 : 214;
        for (int s = 0; s < stacks; s++)
        {
            float x = 128 + (s - (stacks - 1) / 2f) * (stacks > 4 ? 30 : 38);
            float back = s % 2 == 0 ? 0 : -14;
            int coins = 3 + tier * 2 + (int)(noise.Hash(s, 1) * 4);
            for (int c = 0; c < coins; c++)
            {
                CoinArt.Draw(canvas, x, baseY + back - c * 7, 30, 0.42f);
            }
        }

        // Loose coins in front for the larger packs.
        for (int i = 0; i < tier; i++)
        {
            CoinArt.Draw(canvas, 50 + noise.Hash(i, 2) * 156, 220 + noise.Hash(i, 3) * 20, 22, 0.5f);
        }

        return surface.ToImage();
    }

    public static GeneratedImage NoAdsBadge()
    {
        const int w = 200, h = 80;
        using var surface = new ArtSurface(w, h);
        var canvas = surface.Canvas;
        var body = new SKRect(4, 4, w - 4, h - 4);
        using (var red = Ink.Shaded(Ink.Vertical(body.Top, body.Bottom, new SKColor(0xFF, 0x5A, 0x4A), new SKColor(0xC0, 0x10, 0x20))))
        {
            canvas.DrawRoundRect(body, 20, 20, red);
        }

        using (var rim = Ink.Stroke(SKColors.White, 4))
        {
            canvas.DrawRoundRect(SKRect.Inflate(body, -2, -2), 18, 18, rim);
        }

        using var word = ArtText.Middle(ArtFont.Sans, "NO ADS", 30, w / 2f, h / 2f, w - 40);
        using var ink = Ink.Fill(SKColors.White);
        canvas.DrawPath(word, ink);
        return surface.ToImage();
    }
}
