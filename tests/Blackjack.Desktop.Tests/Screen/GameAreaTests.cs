/*
 * Checks how a window size becomes the rectangle the game draws in, and how window points map into
 * it. Each theory row supplies a window size, and GameArea.For turns it into an origin and size
 * that are compared whole or used to convert points. The rows sit on both sides of each change of
 * shape, so moving a threshold or a rounding by one pixel fails a row.
 */
using System.Numerics;
using Blackjack.Desktop.Screen;

namespace Blackjack.Desktop.Tests.Screen;

public class GameAreaTests
{
    /// <summary>
    /// Columns are window width and height, then the expected x, y, width and height. Halves round
    /// down: 900x1200 gives 1200 * 9 / 16 = 675 wide and (900 - 675) / 2 = 112.5, so x is 112. The
    /// 4 : 3 limit falls between 1365 and 1366 at height 1024, as 1024 * 4 / 3 is 1365.33.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int> Windows => new()
    {
        // Portrait windows up to 9 : 16 are all game.
        { 720, 1280, 0, 0, 720, 1280 },
        { 1080, 1920, 0, 0, 1080, 1920 },
        { 607, 1080, 0, 0, 607, 1080 },
        { 500, 1280, 0, 0, 500, 1280 },
        // Wider up to 4 : 3: a centred 9 : 16 area of the full height.
        { 721, 1280, 0, 0, 720, 1280 },
        { 900, 1200, 112, 0, 675, 1200 },
        { 768, 1024, 96, 0, 576, 1024 },
        { 769, 1024, 96, 0, 576, 1024 },
        { 1000, 1000, 219, 0, 562, 1000 },
        { 1365, 1024, 394, 0, 576, 1024 },
        // Wider than 4 : 3: the whole window, with the landscape table.
        { 1366, 1024, 0, 0, 1366, 1024 },
        { 1280, 720, 0, 0, 1280, 720 },
        { 1600, 900, 0, 0, 1600, 900 },
        { 1920, 1080, 0, 0, 1920, 1080 },
        { 2560, 1080, 0, 0, 2560, 1080 },
        // A minimised or collapsed window still gives a drawable area.
        { 0, 0, 0, 0, 1, 1 },
        { 1, 500, 0, 0, 1, 500 },
        { 500, 1, 0, 0, 500, 1 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheAreaIsTheWindowOrACentredPortraitStrip(int width, int height, int x, int y, int areaWidth, int areaHeight)
    {
        Assert.Equal(new GameArea(x, y, areaWidth, areaHeight), GameArea.For(width, height));
    }

    /// <summary>
    /// The strip for 900x1200 covers x from 112 up to but not including 787: 786.5 is inside, 787
    /// is not. Points outside are still converted, not clamped, so 50 becomes -62.
    /// </summary>
    public static TheoryData<int, int, Vector2, Vector2, bool> Points => new()
    {
        { 720, 1280, new Vector2(10, 20), new Vector2(10, 20), true },
        { 900, 1200, new Vector2(112, 0), new Vector2(0, 0), true },
        { 900, 1200, new Vector2(450, 600), new Vector2(338, 600), true },
        { 900, 1200, new Vector2(786.5f, 1199), new Vector2(674.5f, 1199), true },
        { 900, 1200, new Vector2(787, 600), new Vector2(675, 600), false },
        { 900, 1200, new Vector2(50, 600), new Vector2(-62, 600), false },
        { 1920, 1080, new Vector2(1900, 20), new Vector2(1900, 20), true },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void WindowPointsMoveByTheAreasOrigin(int width, int height, Vector2 window, Vector2 expected, bool inside)
    {
        GameArea area = GameArea.For(width, height);

        Assert.Equal(expected, area.ToArea(window));
        Assert.Equal(inside, area.Contains(window));
    }

    [Fact]
    public void OnlyTheWholeWindowAreaFillsTheWindow()
    {
        Assert.True(GameArea.For(720, 1280).FillsWindow(720, 1280));
        Assert.True(GameArea.For(1600, 900).FillsWindow(1600, 900));
        Assert.False(GameArea.For(900, 1200).FillsWindow(900, 1200));
    }
}
