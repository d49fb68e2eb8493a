/*
 * Wraps a generated image's RGBA bytes so that tests can read single pixels and take measures of
 * the whole picture. At turns a coordinate into a byte offset, and Count and MirrorDifference scan
 * the picture through it, while DistinctColours walks the buffer directly.
 */
namespace Blackjack.Content.Tests.Cards;

/// <summary>Read access to the pixels of a painted picture.</summary>
internal readonly struct Pixels(GeneratedImage image)
{
    public (byte R, byte G, byte B, byte A) At(int x, int y)
    {
        // Rows follow one another with no padding: in a picture 256 wide, (3, 2) starts at byte
        // (512 + 3) * 4 = 2060. Keep x below the width, since x = Width lands on the next row's
        // first pixel.
        var i = ((y * image.Width) + x) * 4;
        var c = image.Rgba;
        return (c[i], c[i + 1], c[i + 2], c[i + 3]);
    }

    /// <summary>Counts the opaque pixels that pass the test.</summary>
    public int Count(Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var n = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var p = At(x, y);
                if (p.A == 255 && test(p))
                {
                    n++;
                }
            }
        }

        return n;
    }

    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            // Alpha is packed in with the colour, so one RGB value at two opacities counts twice.
            seen.Add(BitConverter.ToInt32(image.Rgba, i));
        }

        return seen.Count;
    }

    /// <summary>Mean difference per colour channel between the picture and its left-right mirror.</summary>
    public double MirrorDifference()
    {
        double sum = 0;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var a = At(x, y);
                var b = At(image.Width - 1 - x, y);
                // Alpha is left out, so the mean runs from 0 for a symmetric picture to at most
                // 255.
                sum += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            }
        }

        return sum / (image.Width * image.Height * 3);
    }
}
