using Blackjack.Content.Painting;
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
            paintChest(canvas, noise, overflowing: tier >= 6);
            return surface.ToImage();
        }

        // Coin stacks, more and taller with each tier, back row first.
        int stacks = 1 + tier;
        for (int s = 0; s < stacks; s++)
        {
            float x = 128 + (s - (stacks - 1) / 2f) * (stacks > 4 ? 30 : 38);
            float back = s % 2 == 0 ? 0 : -14;
            int coins = 3 + tier * 2 + (int)(noise.Hash(s, 1) * 4);
            for (int c = 0; c < coins; c++)
            {
                CoinArt.Draw(canvas, x, 214 + back - c * 7, 30, 0.42f);
            }
        }

        // Loose coins in front for the larger packs.
        for (int i = 0; i < tier; i++)
        {
            CoinArt.Draw(canvas, 50 + noise.Hash(i, 2) * 156, 220 + noise.Hash(i, 3) * 20, 22, 0.5f);
        }

        return surface.ToImage();
    }

    /// <summary>
    /// The two biggest packs: an open chest heaped with coins, its lid thrown back; the biggest
    /// overflows, with jewels on the heap, coins spilling over the front and a brighter shine.
    /// </summary>
    private static void paintChest(SKCanvas canvas, SeededNoise noise, bool overflowing)
    {
        canvas.Save();
        if (!overflowing)
        {
            canvas.Scale(0.88f, 0.88f, 128, 236);
        }

        var wood = new SKColor(0x8A, 0x4A, 0x1C);
        var woodDeep = new SKColor(0x4A, 0x22, 0x0A);

        // The lid, open behind the heap, its inside in shadow.
        using (var lid = Shapes.Polygon(new SKPoint(40, 150), new SKPoint(216, 150), new SKPoint(204, 70), new SKPoint(52, 70)))
        using (var lidWood = Ink.Shaded(Ink.Vertical(70, 150, Ink.Darker(wood, 0.25f), woodDeep)))
        {
            canvas.DrawPath(lid, lidWood);
        }

        using (var lidTop = Ink.Shaded(Ink.Vertical(52, 74, Ink.Lighter(wood, 0.1f), wood)))
        {
            canvas.DrawRoundRect(new SKRect(48, 54, 208, 76), 10, 10, lidTop);
        }

        using (var band = Ink.Shaded(Ink.Gold(52, 150)))
        {
            canvas.DrawRect(new SKRect(64, 56, 78, 150), band);
            canvas.DrawRect(new SKRect(178, 56, 192, 150), band);
            canvas.DrawRect(new SKRect(48, 70, 208, 78), band);
        }

        // The heap: rows of coins from the back, domed over the middle.
        int rows = overflowing ? 6 : 4;
        for (int row = 0; row < rows; row++)
        {
            float y = 148 - (rows - 1 - row) * 10;
            float half = 70 - (rows - 1 - row) * (overflowing ? 9 : 12);
            int count = (int)(half / 14) + 2;
            for (int k = 0; k < count; k++)
            {
                float x = 128 - half + (2 * half) * (count == 1 ? 0.5f : k / (float)(count - 1)) + (noise.Hash(row, k) - 0.5f) * 8;
                CoinArt.Draw(canvas, x, y - MathF.Cos((x - 128) / 90) * 6, 17, 0.5f);
            }
        }

        if (overflowing)
        {
            (float X, float Y, SKColor Colour)[] jewels =
            [
                (100, 112, new SKColor(0xE0, 0x20, 0x40)), (150, 104, new SKColor(0x20, 0x8C, 0xE8)), (176, 126, new SKColor(0x2A, 0xC0, 0x5A)),
            ];
            foreach (var (x, y, colour) in jewels)
            {
                using var gem = Shapes.Polygon(new SKPoint(x, y - 12), new SKPoint(x + 10, y), new SKPoint(x, y + 12), new SKPoint(x - 10, y));
                Ink.Emboss(canvas, gem, Ink.Vertical(y - 12, y + 12, Ink.Lighter(colour, 0.5f), colour, Ink.Darker(colour, 0.4f)), Ink.Darker(colour, 0.6f), 2, SKColors.Black.WithAlpha(90), 2);
            }
        }

        // The chest's front, strapped and locked in brass.
        var front = new SKRect(36, 150, 220, 236);
        using (var body = Ink.Shaded(Ink.Vertical(front.Top, front.Bottom, wood, woodDeep)))
        {
            canvas.DrawRoundRect(front, 10, 10, body);
        }

        using (var grain = Ink.Stroke(Ink.Darker(wood, 0.35f).WithAlpha(120), 1.5f))
        {
            for (float y = front.Top + 22; y < front.Bottom - 6; y += 16)
            {
                canvas.DrawLine(front.Left + 6, y, front.Right - 6, y + (noise.Hash((int)y, 9) - 0.5f) * 4, grain);
            }
        }

        using (var band = Ink.Shaded(Ink.Gold(front.Top, front.Bottom)))
        {
            canvas.DrawRoundRect(new SKRect(front.Left - 2, front.Top - 2, front.Right + 2, front.Top + 12), 5, 5, band);
            canvas.DrawRect(new SKRect(60, front.Top, 74, front.Bottom), band);
            canvas.DrawRect(new SKRect(182, front.Top, 196, front.Bottom), band);
            canvas.DrawRoundRect(new SKRect(114, 166, 142, 200), 5, 5, band);
        }

        using (var keyhole = Ink.Fill(new SKColor(0x2A, 0x16, 0x04)))
        {
            canvas.DrawCircle(128, 179, 4.5f, keyhole);
            canvas.DrawRect(new SKRect(126, 180, 130, 192), keyhole);
        }

        canvas.Restore();

        // Coins spilled on the floor in front; more from the biggest chest.
        int loose = overflowing ? 7 : 3;
        for (int i = 0; i < loose; i++)
        {
            CoinArt.Draw(canvas, 40 + noise.Hash(i, 2) * 176, 232 + noise.Hash(i, 3) * 12, 18, 0.5f);
        }

        if (overflowing)
        {
            using var spark = Ink.Fill(SKColors.White.WithAlpha(230));
            foreach (var (x, y, r) in new (float, float, float)[] { (82, 92, 10), (170, 84, 12), (206, 150, 8) })
            {
                using var star = Ink.Star(x, y, r, r * 0.25f, 4, 0);
                canvas.DrawPath(star, spark);
            }
        }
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

        // No words, so every language reads it: an advert's screen with its play button, struck through.
        var screen = new SKRect(w / 2f - 34, h / 2f - 22, w / 2f + 34, h / 2f + 22);
        using (var frame = Ink.Stroke(SKColors.White, 5))
        {
            canvas.DrawRoundRect(screen, 9, 9, frame);
        }

        using (var play = Shapes.Polygon(new SKPoint(w / 2f - 9, h / 2f - 12), new SKPoint(w / 2f + 13, h / 2f), new SKPoint(w / 2f - 9, h / 2f + 12)))
        using (var fill = Ink.Fill(SKColors.White))
        {
            canvas.DrawPath(play, fill);
        }

        // The stroke is cut out of the badge's red first, so it reads apart from the screen it crosses.
        using (var cut = Ink.Stroke(new SKColor(0xD8, 0x26, 0x2E), 13))
        {
            canvas.DrawLine(w / 2f - 40, h / 2f + 25, w / 2f + 40, h / 2f - 25, cut);
        }

        using (var strike = Ink.Stroke(SKColors.White, 6))
        {
            canvas.DrawLine(w / 2f - 38, h / 2f + 24, w / 2f + 38, h / 2f - 24, strike);
        }

        return surface.ToImage();
    }
}
