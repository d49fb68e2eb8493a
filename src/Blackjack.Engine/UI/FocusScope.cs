using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// Marks a pop-up's root for the keyboard: Tab and Shift+Tab move the focus between the buttons and
/// switches under it that a tap would reach now, so only the pop-up on top ever takes the focus.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>The pop-up's one answer, which Enter presses while no widget has the focus and a tap would reach it.</summary>
    public Selectable? EnterPresses { get; set; }
}
