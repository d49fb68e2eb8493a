namespace Blackjack.Logic.Services;

/// <summary>
/// The one scene object that hosts the advert client for the whole run: it runs the one-frame
/// delay and knows the screen size.
/// </summary>
public interface IAdHost
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    /// <summary>Runs the action on the next frame.</summary>
    void RunNextFrame(Action action);
}
