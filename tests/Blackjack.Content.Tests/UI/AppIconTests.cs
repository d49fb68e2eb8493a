/*
 * Checks the painted application icons: square RGBA pictures in the sizes and order of
 * AppIcon.Sizes, clear in the top left corner and opaque in the middle.
 */
using Blackjack.Content;
using Blackjack.Content.UI;

namespace Blackjack.Content.Tests.UI;

public class AppIconTests
{
    [Fact]
    public void EverySizeIsARoundChipOnClearCorners()
    {
        List<GeneratedImage> icons = AppIcon.PaintAll();

        Assert.Equal(AppIcon.Sizes, icons.Select(i => i.Width));
        foreach (GeneratedImage icon in icons)
        {
            Assert.Equal(icon.Width, icon.Height);
            Assert.Equal(icon.Width * icon.Height * 4, icon.Rgba.Length);
            Assert.Equal(0, alpha(icon, 0, 0));
            Assert.Equal(255, alpha(icon, icon.Width / 2, icon.Height / 2));
        }
    }

    [Fact]
    public void ThePngOfAnIconIsAPng()
    {
        byte[] png = AppIcon.EncodePng(AppIcon.PaintAll()[0]);

        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
    }

    /// <summary>
    /// Pixels lie row by row, four bytes apiece with alpha last: in a 16-wide icon (1, 2) is pixel
    /// 33, so its alpha is byte 135.
    /// </summary>
    private static byte alpha(GeneratedImage image, int x, int y) => image.Rgba[((y * image.Width) + x) * 4 + 3];
}
