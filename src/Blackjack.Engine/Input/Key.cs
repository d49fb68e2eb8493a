namespace Blackjack.Engine.Input;

/// <summary>
/// Keys the game reads. Escape is the back key; the letters and digits are the table's shortcuts. Shift
/// is either shift key; Question is the character '?' wherever the keyboard layout puts it.
/// </summary>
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
    T,
    M,
    B,
    O,
    G,
    A,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Shift,
    Question,
    U,
    X,
    R,
}
