/*
 * Checks that an AlphaMask reduces each pixel's alpha to solid or clear and that Texture.GetAlpha
 * reads it back as 1 or 0, including for points and mask sizes that do not fit the texture.
 */
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Tests.Resources;

public sealed class AlphaMaskTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(63, 2)]
    [InlineData(64, 1)]
    [InlineData(65, 3)]
    [InlineData(130, 2)]
    public void Every_pixel_keeps_its_solidity_across_word_boundaries(int width, int height)
    {
        // Alpha rises with the pixel's index, so neighbours across every 64-bit boundary differ.
        var rgba = new byte[width * height * 4];
        for (int i = 0; i < width * height; i++)
        {
            // The product wraps at 256, so solidity flips every three or four pixels: 0 to 3 are
            // clear (0 to 111), 4 to 6 solid (148 to 222), 7 clear again (3).
            rgba[i * 4 + 3] = (byte)(i * 37 % 256);
        }
        var texture = new Texture("t", width, height, AlphaMask.FromRgba(width, height, rgba));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = y * width + x;
                Assert.Equal(rgba[i * 4 + 3] >= AlphaMask.SolidFrom ? 1f : 0f, texture.GetAlpha(x, y));
            }
        }
    }

    [Fact]
    public void Points_outside_the_picture_read_the_nearest_edge_pixel()
    {
        // Alpha 127 and 128 sit on either side of the solid threshold.
        byte[] rgba = [0, 0, 0, 127, 0, 0, 0, 128];
        var texture = new Texture("t", 2, 1, AlphaMask.FromRgba(2, 1, rgba));
        Assert.Equal(0f, texture.GetAlpha(-5, 0));
        Assert.Equal(1f, texture.GetAlpha(9, -3));
    }

    [Fact]
    public void A_texture_without_a_mask_or_with_one_of_another_size_is_solid_everywhere()
    {
        AlphaMask clear = AlphaMask.FromRgba(2, 2, new byte[16]);
        Assert.False(new Texture("t", 4, 4, clear).HasAlpha);
        Assert.Equal(1f, new Texture("t", 4, 4).GetAlpha(1, 1));
    }
}
