using Blackjack.Engine.Input;

namespace Blackjack.Game.Widgets;

/// <summary>
/// Every key the game answers, in the order the key list shows them: the list, the README's table and the
/// random-input run read it, and a button's badge prints its key's <see cref="CapOf"/>.
/// </summary>
public static class KeyBindings
{
    public static IReadOnlyList<KeyBinding> All { get; } =
    [
        new("keys_chips", "1 - 5", [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5]),
        new("keys_scroll", "Left  Right", [Key.Left, Key.Right], Monkey: true),
        new("keys_deal", "Enter  Space", [Key.Enter, Key.Space], Monkey: true),
        new("keys_clear", "Bksp", [Key.Backspace], Monkey: true),
        new("keys_stake", "U  X  E", [Key.U, Key.X, Key.E]),
        new("keys_auto", "A", [Key.A]),
        new("keys_decisions", "H  S  D  P  R", [Key.H, Key.S, Key.D, Key.P, Key.R], Monkey: true),
        new("keys_insurance", "I  N", [Key.I, Key.N], Monkey: true),
        new("keys_hint", "T", [Key.T]),
        new("keys_hud", "G  M  B  O", [Key.G, Key.M, Key.B, Key.O]),
        new("keys_volume", "F5 - F10", [Key.F5, Key.F6, Key.F7, Key.F8, Key.F9, Key.F10]),
        new("keys_skip", "Space", [Key.Space]),
        // Up and Down only step the reshuffle question's answer, whose buttons wear their own badges.
        new("keys_trainer", "C  L  K", [Key.C, Key.L, Key.K, Key.Up, Key.Down]),
        new("keys_focus", "Tab", [Key.Tab, Key.Shift]),
        new("keys_press", "Enter", [Key.Enter]),
        new("keys_cards", "F1  ?", [Key.F1, Key.Question]),
        new("keys_back", "Esc", [Key.Escape], Monkey: true),
        new("keys_fullscreen", "F11", [Key.F11]),
    ];

    /// <summary>The key's name as its cap prints it.</summary>
    public static string CapOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Backspace => "Bksp",
        Key.Question => "?",
        >= Key.Digit1 and <= Key.Digit5 => ((char)('1' + (key - Key.Digit1))).ToString(),
        _ => key.ToString(),
    };
}
