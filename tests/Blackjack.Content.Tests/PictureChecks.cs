/*
 * Paints a path through the given generator and fails the test, with the path as the message, if
 * the generator refuses it. AssertPainted goes on to judge the pixels, while Size returns the
 * dimensions for the caller to compare.
 */
namespace Blackjack.Content.Tests;

/// <summary>Assertions shared by the generator tests: a painted picture has the right size and real content.</summary>
internal static class PictureChecks
{
    public static void AssertPainted(IImageGenerator generator, string path)
    {
        Assert.True(generator.TryPaint(path, out var image), path);
        Assert.Equal(image.Width * image.Height * 4, image.Rgba.Length);
        int visible = 0;
        var colours = new HashSet<uint>();
        for (int i = 0; i < image.Rgba.Length; i += 4)
        {
            // Pixels with alpha of 16 or less count neither as visible nor as a shade, so a faint
            // haze cannot pass for content.
            if (image.Rgba[i + 3] > 16)
            {
                visible++;
                colours.Add(BitConverter.ToUInt32(image.Rgba, i));
            }
        }

        // More than a fiftieth must show: for 256 by 256 that means over 1310 pixels.
        Assert.True(visible > image.Width * image.Height / 50, $"{path}: almost nothing painted");
        Assert.True(colours.Count > 8, $"{path}: flat picture with {colours.Count} shades");
    }

    public static (int Width, int Height) Size(IImageGenerator generator, string path)
    {
        Assert.True(generator.TryPaint(path, out var image), path);
        return (image.Width, image.Height);
    }
}
