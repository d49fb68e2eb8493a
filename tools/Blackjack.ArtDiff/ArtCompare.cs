/*
 * Compares two folders of raw picture files and prints a table of differences per group. Run pairs
 * the files by relative path, reads both with ArtRender, and passes pairs of equal size to
 * Compare. The result goes into the group's GroupDifference and, if a sheet folder was given, into
 * a picture drawn by Sheet. Files without a partner and pairs of unequal size are reported as
 * problems instead of being compared.
 */
using System.Globalization;
using Blackjack.Content;

namespace Blackjack.ArtDiff;

/// <summary>Compares two renders picture by picture and sums the differences up per group (the folder of the path).</summary>
public static class ArtCompare
{
    /// <summary>
    /// Returns 1 when a file is missing, new or of another size, otherwise 0. Changed pixels alone
    /// do not affect the result; they show up in the table.
    /// </summary>
    public static int Run(string before, string after, string? sheetFolder, int window, int zoom, TextWriter output)
    {
        var groups = new SortedDictionary<string, GroupDifference>(StringComparer.Ordinal);
        int problems = 0;
        // The fixed order keeps the output repeatable. It also decides ties: GroupDifference keeps
        // the first path that reaches the largest difference.
        foreach (string file in Directory.EnumerateFiles(before, "*" + ArtRender.RawExtension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string relative = Path.GetRelativePath(before, file);
            // For example, "a/b/c.rgba" becomes the path "a/b/c" in group "a/b", with forward
            // slashes on every platform. A file directly in the folder has no slash and goes to
            // "(top)".
            string path = relative[..^ArtRender.RawExtension.Length].Replace(Path.DirectorySeparatorChar, '/');
            string other = Path.Combine(after, relative);
            if (!File.Exists(other))
            {
                output.WriteLine($"{path}: missing after");
                problems++;
                continue;
            }
            GeneratedImage a = ArtRender.ReadRaw(file);
            GeneratedImage b = ArtRender.ReadRaw(other);
            int slash = path.LastIndexOf('/');
            string group = slash > 0 ? path[..slash] : "(top)";
            if (!groups.TryGetValue(group, out GroupDifference? difference))
            {
                groups[group] = difference = new GroupDifference();
            }
            // Compare and Sheet use one index for both pixel arrays, so unequal sizes would
            // misalign the pixels or run past the end. The group already exists here, so it gets a
            // row even if none of its pictures could be compared.
            if (a.Width != b.Width || a.Height != b.Height)
            {
                output.WriteLine($"{path}: {a.Width}x{a.Height} before, {b.Width}x{b.Height} after");
                problems++;
                continue;
            }
            PictureDifference picture = Compare(a, b);
            difference.Add(path, picture);
            if (sheetFolder != null && picture.Largest > 0)
            {
                string sheet = Path.Combine(sheetFolder, path.Replace('/', Path.DirectorySeparatorChar) + ".png");
                Directory.CreateDirectory(Path.GetDirectoryName(sheet)!);
                ArtRender.WritePng(sheet, Sheet(a, b, picture, window, zoom));
            }
        }
        // The first pass walks the files of the before folder, so files found just in the after
        // folder need this second pass.
        foreach (string file in Directory.EnumerateFiles(after, "*" + ArtRender.RawExtension, SearchOption.AllDirectories))
        {
            if (!File.Exists(Path.Combine(before, Path.GetRelativePath(after, file))))
            {
                output.WriteLine($"{Path.GetRelativePath(after, file)}: new after");
                problems++;
            }
        }
        output.WriteLine("| group | pictures | changed | largest difference (of 255) | changed pixels, most in one picture | picture with the largest difference |");
        output.WriteLine("|---|---:|---:|---:|---:|---|");
        foreach ((string group, GroupDifference d) in groups)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {group} | {d.Pictures} | {d.Changed} | {d.Largest} | {d.MostChangedShare:P2} | {d.LargestPath ?? "-"} |"));
        }
        return problems == 0 ? 0 : 1;
    }

    /// <summary>
    /// Before, after (both over grey, so transparency shows) and their difference side by side: the
    /// difference is red, eight times as strong as it is, on black. A large picture is cut to the
    /// square window around its largest difference; each pixel is drawn as zoom x zoom.
    /// </summary>
    public static GeneratedImage Sheet(GeneratedImage a, GeneratedImage b, PictureDifference difference, int window, int zoom)
    {
        int w = Math.Min(a.Width, window);
        int h = Math.Min(a.Height, window);
        // Centres the window on the largest difference but keeps it inside the picture. With width
        // 1000, window 256 and X 900, 900 - 128 = 772 is cut to 1000 - 256 = 744.
        int left = Math.Clamp(difference.X - w / 2, 0, a.Width - w);
        int top = Math.Clamp(difference.Y - h / 2, 0, a.Height - h);
        var rgba = new byte[w * 3 * h * 4];
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int source = ((top + y) * a.Width + left + x) * 4;
                int row = y * w * 3;
                overGrey(a.Rgba, source, rgba, (row + x) * 4);
                overGrey(b.Rgba, source, rgba, (row + w + x) * 4);
                int target = (row + 2 * w + x) * 4;
                // A difference of 10 gives red 80, and from 32 upwards it is capped at 255. Green
                // and blue keep the array's initial zero.
                rgba[target] = (byte)Math.Min(255, pixelDifference(a.Rgba, b.Rgba, source) * 8);
                rgba[target + 3] = 255;
            }
        }
        return zoom > 1 ? enlarge(new GeneratedImage(w * 3, h, rgba), zoom) : new GeneratedImage(w * 3, h, rgba);
    }

    /// <summary>
    /// Integer division maps each block of zoom x zoom target pixels to one source pixel, so
    /// colours are repeated and not blended.
    /// </summary>
    private static GeneratedImage enlarge(GeneratedImage image, int zoom)
    {
        int w = image.Width * zoom;
        var rgba = new byte[w * image.Height * zoom * 4];
        for (int y = 0; y < image.Height * zoom; y++)
        {
            for (int x = 0; x < w; x++)
            {
                Array.Copy(image.Rgba, ((y / zoom) * image.Width + x / zoom) * 4, rgba, (y * w + x) * 4, 4);
            }
        }
        return new GeneratedImage(w, image.Height * zoom, rgba);
    }

    /// <summary>
    /// Alpha 0 gives grey 128 and alpha 255 the colour itself. A channel of 200 at alpha 128 gives
    /// (200 * 128 + 128 * 127) / 255 = 164.
    /// </summary>
    private static void overGrey(byte[] source, int from, byte[] target, int to)
    {
        int alpha = source[from + 3];
        for (int c = 0; c < 3; c++)
        {
            target[to + c] = (byte)((source[from + c] * alpha + 128 * (255 - alpha)) / 255);
        }
        target[to + 3] = 255;
    }

    /// <summary>The largest difference of any channel, where it first is, and the share of pixels with any difference.</summary>
    public static PictureDifference Compare(GeneratedImage a, GeneratedImage b)
    {
        int largest = 0;
        int at = 0;
        int changed = 0;
        for (int i = 0; i < a.Rgba.Length; i += 4)
        {
            int pixel = pixelDifference(a.Rgba, b.Rgba, i);
            if (pixel > 0)
            {
                changed++;
                // Strictly greater, so the first pixel in row order wins a tie.
                if (pixel > largest)
                {
                    largest = pixel;
                    at = i / 4;
                }
            }
        }
        // An empty picture yields zeros, as both divisors are guarded. Otherwise the pixel index
        // splits into column and row: 2570 at width 1000 is X 570, Y 2.
        return new PictureDifference(largest, a.Rgba.Length == 0 ? 0 : changed / (a.Rgba.Length / 4.0), at % Math.Max(1, a.Width), at / Math.Max(1, a.Width));
    }

    private static int pixelDifference(byte[] a, byte[] b, int i)
    {
        // Compared as drawn, premultiplied: a nearly transparent pixel may carry any colour unseen.
        int alphaA = a[i + 3];
        int alphaB = b[i + 3];
        // Starting from the alpha difference catches black turning transparent, where the
        // premultiplied colours are 0 on both sides.
        int d = Math.Abs(alphaA - alphaB);
        for (int c = 0; c < 3; c++)
        {
            // The division truncates: at alpha 10 on both sides, channels 0 and 20 differ by 200 /
            // 255, which counts as 0.
            d = Math.Max(d, Math.Abs(a[i + c] * alphaA - b[i + c] * alphaB) / 255);
        }
        return d;
    }
}
