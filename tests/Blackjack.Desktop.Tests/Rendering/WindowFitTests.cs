using Blackjack.Desktop.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>The window opens 16 : 9 at about 80 % of the monitor, whichever of its sides is the tighter.</summary>
public class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 1536, 864)]
    [InlineData(2560, 1440, 2048, 1152)]
    [InlineData(1280, 1024, 1024, 576)]
    [InlineData(3440, 1440, 2048, 1152)]
    [InlineData(1080, 1920, 864, 486)]
    [InlineData(400, 300, 480, 270)]
    public void TheOpeningWindowIsFittedToTheMonitor(int monitorWidth, int monitorHeight, int width, int height)
    {
        Assert.Equal((width, height), RaylibWindow.FittedSize(monitorWidth, monitorHeight));
    }
}
