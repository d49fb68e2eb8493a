using System.Numerics;
using Blackjack.Desktop.Screen;

namespace Blackjack.Desktop.Tests.Screen;

public class GameAreaTests
{
    public static TheoryData<int, int, int, int, int, int> Windows => new()
    {
        // Portrait windows up to 9 : 16 are all game.
        { 720, 1280, 0, 0, 720, 1280 },
        { 1080, 1920, 0, 0, 1080, 1920 },
        { 607, 1080, 0, 0, 607, 1080 },
        { 500, 1280, 0, 0, 500, 1280 },
        // Wider: a centred 9 : 16 area of the full height.
        { 721, 1280, 0, 0, 720, 1280 },
        { 900, 1200, 112, 0, 675, 1200 },
        { 1600, 900, 547, 0, 506, 900 },
        { 1280, 720, 437, 0, 405, 720 },
        { 1920, 1080, 656, 0, 607, 1080 },
        { 1000, 1000, 219, 0, 562, 1000 },
        // A minimised or collapsed window still gives a drawable area.
        { 0, 0, 0, 0, 1, 1 },
        { 500, 1, 249, 0, 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheAreaIsPortraitAndCentred(int width, int height, int x, int y, int areaWidth, int areaHeight)
    {
        Assert.Equal(new GameArea(x, y, areaWidth, areaHeight), GameArea.For(width, height));
    }

    public static TheoryData<int, int, Vector2, Vector2, bool> Points => new()
    {
        { 720, 1280, new Vector2(10, 20), new Vector2(10, 20), true },
        { 1600, 900, new Vector2(547, 0), new Vector2(0, 0), true },
        { 1600, 900, new Vector2(800, 450), new Vector2(253, 450), true },
        { 1600, 900, new Vector2(1052.5f, 899), new Vector2(505.5f, 899), true },
        { 1600, 900, new Vector2(1053, 450), new Vector2(506, 450), false },
        { 1600, 900, new Vector2(100, 450), new Vector2(-447, 450), false },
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
        Assert.False(GameArea.For(1600, 900).FillsWindow(1600, 900));
    }
}
