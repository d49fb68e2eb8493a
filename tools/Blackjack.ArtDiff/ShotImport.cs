using Blackjack.Content;
using SkiaSharp;

namespace Blackjack.ArtDiff;

/// <summary>Turns screenshots (PNG files) into the raw files <see cref="ArtCompare"/> compares, so two runs of the game can be compared picture by picture.</summary>
public static class ShotImport
{
    public static int Run(string folder, TextWriter output)
    {
        int imported = 0, failed = 0;
        foreach (string file in Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            using SKBitmap? decoded = SKBitmap.Decode(file);
            if (decoded == null)
            {
                output.WriteLine($"{file}: not a picture");
                failed++;
                continue;
            }
            using var rgba = new SKBitmap(new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            decoded.CopyTo(rgba, SKColorType.Rgba8888);
            ArtRender.WriteRaw(Path.ChangeExtension(file, null) + ArtRender.RawExtension, new GeneratedImage(rgba.Width, rgba.Height, rgba.Bytes));
            imported++;
        }
        output.WriteLine($"{imported} screenshots in {folder}");
        return failed == 0 ? 0 : 1;
    }
}
