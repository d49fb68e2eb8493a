using SkiaSharp;

namespace Blackjack.Tools.ContactSheet;

/// <summary>Colours to lay pictures on.</summary>
internal static class Ground
{
    public static readonly SKColor Neutral = new(0x80, 0x80, 0x84);
    public static readonly SKColor Dark = new(0x18, 0x18, 0x1C);

    /// <summary>The mean colour of the middle of a picture: a felt's cloth where chips and watermarks sit on it.</summary>
    public static SKColor MeanOfMiddle(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        int x0 = image.Width / 3, x1 = image.Width * 2 / 3, y0 = image.Height * 2 / 3, y1 = image.Height * 3 / 4;
        long r = 0, g = 0, b = 0, n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                SKColor c = bitmap.GetPixel(x, y);
                r += c.Red;
                g += c.Green;
                b += c.Blue;
                n++;
            }
        }

        return new SKColor((byte)(r / n), (byte)(g / n), (byte)(b / n));
    }
}
