using Blackjack.Framework;

namespace Blackjack.Logic.Panels;

/// <summary>
/// The back-key stack of open pop-ups. The back key closes the top one, or asks whether to quit
/// (<see cref="Flow.QuitGameEvt"/>) when none is open.
/// </summary>
public interface IEscapePanelSystem : ISystem
{
    /// <summary>Open pop-ups, the most recent on top.</summary>
    int Count { get; }

    /// <summary>True while the top pop-up opens or closes.</summary>
    bool IsTopBusy { get; }

    /// <summary>Back-key presses a pop-up has taken since the start (not those that came while it moved).</summary>
    int EscapesTaken { get; }

    /// <summary>Pushes a pop-up that has started to open.</summary>
    void AddPanel(ICanEscapePanel panel);

    /// <summary>Pops the pop-up when it is on top; anything else is logged and changes nothing.</summary>
    void RemoveTopPanel(ICanEscapePanel panel);

    /// <summary>The back key.</summary>
    void Escape();
}
