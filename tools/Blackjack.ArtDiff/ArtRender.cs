/*
 * Paints the pictures of the content library into a folder and holds the file formats the tool
 * shares. Run writes a PNG and a raw file per picture; ArtCompare later finds the raw files by
 * their extension and loads them with ReadRaw. WriteRaw and ReadRaw must keep the same layout, or
 * earlier renders can no longer be compared.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Blackjack.Content;
using SkiaSharp;

namespace Blackjack.ArtDiff;

/// <summary>Writes every registered picture as a PNG to look at and a raw file to compare.</summary>
public static class ArtRender
{
    /// <summary>Extension of the raw files: width and height (two little-endian ints), then straight RGBA8.</summary>
    public const string RawExtension = ".rgba";

    public static int Run(string folder, TextWriter output)
    {
        ContentLibrary library = ContentLibrary.CreateDefault(cache: null);
        var clock = Stopwatch.StartNew();
        int failed = 0;
        foreach (string path in library.ImagePaths)
        {
            // A picture that cannot be painted is reported and skipped, so the rest are still
            // written, but the exit code becomes 1.
            if (!library.TryGetImage(path, out GeneratedImage image))
            {
                output.WriteLine($"{path}: not painted");
                failed++;
                continue;
            }
            string file = Path.Combine(folder, path.Replace('/', Path.DirectorySeparatorChar));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            WriteRaw(file + RawExtension, image);
            WritePng(file + ".png", image);
        }
        output.WriteLine($"{library.ImagePaths.Count - failed} pictures in {clock.Elapsed.TotalSeconds:F1} s with SkiaSharp {skiaVersion()} into {folder}");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The byte array is written without a length prefix, so a file holds 8 bytes plus 4 per pixel.
    /// </summary>
    public static void WriteRaw(string file, GeneratedImage image)
    {
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write(image.Width);
        writer.Write(image.Height);
        writer.Write(image.Rgba);
    }

    public static GeneratedImage ReadRaw(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        int width = reader.ReadInt32();
        int height = reader.ReadInt32();
        // Without checked, a huge size in the header could wrap around to a wrong byte count
        // instead of throwing.
        return new GeneratedImage(width, height, reader.ReadBytes(checked(width * height * 4)));
    }

    /// <summary>
    /// Drops build metadata after a plus sign: "1.2.3+abc" becomes "1.2.3". Without the attribute,
    /// the native library's version is used.
    /// </summary>
    private static string skiaVersion() =>
        typeof(SKCanvas).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? SkiaSharpVersion.Native.ToString();

    public static void WritePng(string file, GeneratedImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The pixmap refers to the array's memory by address, so the array must not be moved until
        // encoding is done. Encoding comes before File.Create, so a failed encode creates no file.
        var handle = GCHandle.Alloc(image.Rgba, GCHandleType.Pinned);
        try
        {
            using var pixels = new SKPixmap(info, handle.AddrOfPinnedObject(), info.RowBytes);
            using SKData? png = pixels.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new InvalidOperationException("Skia could not encode " + file);
            using FileStream stream = File.Create(file);
            png.SaveTo(stream);
        }
        finally
        {
            handle.Free();
        }
    }
}
