using Blackjack.Content.Painting;
using Blackjack.Content.Table;
using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// The game's icon, painted from its own art: a chip of the first casino printed "21". The window
/// shows it, and the player builds carry it as the application's icon.
/// </summary>
public static class AppIcon
{
    /// <summary>Which of the casino's chip colours the icon wears.</summary>
    private const int chipColour = 1;

    /// <summary>The sizes desktops ask for, in pixels, smallest first.</summary>
    public static IReadOnlyList<int> Sizes { get; } = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The icon at every one of <see cref="Sizes"/>.</summary>
    public static List<GeneratedImage> PaintAll()
    {
        using SKBitmap chip = paintChip();
        var icons = new List<GeneratedImage>(Sizes.Count);
        foreach (int size in Sizes)
        {
            using SKBitmap icon = scaled(chip, size);
            icons.Add(ImagePainter.ToGeneratedImage(icon));
        }
        return icons;
    }

    /// <summary>A picture as a PNG file's bytes.</summary>
    public static byte[] EncodePng(GeneratedImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage picture = SKImage.FromPixelCopy(info, image.Rgba);
        using SKData png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKBitmap paintChip()
    {
        (_, CasinoTheme theme) = CasinoThemes.OfCatalogue()[0];
        GeneratedImage chip = ChipPainter.Paint(theme, chipColour, "21");
        var info = new SKImageInfo(chip.Width, chip.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(chip.Rgba, 0, bitmap.GetPixels(), chip.Rgba.Length);
        return bitmap;
    }

    private static SKBitmap scaled(SKBitmap chip, int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        using (SKImage image = SKImage.FromBitmap(chip))
        {
            // Mipmaps keep the small sizes from sparkling: 16 pixels is a sixteenth of the painted chip.
            canvas.DrawImage(image, new SKRect(0, 0, size, size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        return bitmap;
    }
}
