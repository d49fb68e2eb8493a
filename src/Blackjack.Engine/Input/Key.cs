namespace Blackjack.Engine.Input;

/// <summary>Keys the game reads. Escape is the back key; the letters are the table's shortcuts.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Tab,
    Left,
    Right,
    Up,
    Down,
    F1,
    F2,
    F3,
    F4,
    F5,
    F11,
    F12,
    H,
    S,
    D,
    P,
    I,
    N,
}
