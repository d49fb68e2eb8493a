using Blackjack.Desktop.Screen;
using Blackjack.Engine.Input;
using Blackjack.Game.Widgets;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Feeds the mouse (the primary pointer, in the game area's pixels) and the keys the game reads into
/// the engine's input.
/// </summary>
internal static class RaylibInput
{
    // The keyboard's keys for each engine key; Enter, Shift and the digits have two.
    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] keyboard =
    [
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Null), (Key.Space, KeyboardKey.Space, KeyboardKey.Null),
        (Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Null), (Key.Tab, KeyboardKey.Tab, KeyboardKey.Null),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Null), (Key.Right, KeyboardKey.Right, KeyboardKey.Null),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Null), (Key.Down, KeyboardKey.Down, KeyboardKey.Null),
        (Key.F1, KeyboardKey.F1, KeyboardKey.Null), (Key.F2, KeyboardKey.F2, KeyboardKey.Null), (Key.F3, KeyboardKey.F3, KeyboardKey.Null),
        (Key.F4, KeyboardKey.F4, KeyboardKey.Null), (Key.F5, KeyboardKey.F5, KeyboardKey.Null), (Key.F6, KeyboardKey.F6, KeyboardKey.Null),
        (Key.F7, KeyboardKey.F7, KeyboardKey.Null), (Key.F8, KeyboardKey.F8, KeyboardKey.Null), (Key.F9, KeyboardKey.F9, KeyboardKey.Null),
        (Key.F10, KeyboardKey.F10, KeyboardKey.Null), (Key.F11, KeyboardKey.F11, KeyboardKey.Null), (Key.F12, KeyboardKey.F12, KeyboardKey.Null),
        (Key.H, KeyboardKey.H, KeyboardKey.Null), (Key.S, KeyboardKey.S, KeyboardKey.Null), (Key.D, KeyboardKey.D, KeyboardKey.Null),
        (Key.P, KeyboardKey.P, KeyboardKey.Null), (Key.I, KeyboardKey.I, KeyboardKey.Null), (Key.N, KeyboardKey.N, KeyboardKey.Null),
        (Key.T, KeyboardKey.T, KeyboardKey.Null), (Key.M, KeyboardKey.M, KeyboardKey.Null), (Key.B, KeyboardKey.B, KeyboardKey.Null),
        (Key.O, KeyboardKey.O, KeyboardKey.Null), (Key.A, KeyboardKey.A, KeyboardKey.Null), (Key.G, KeyboardKey.G, KeyboardKey.Null),
        (Key.U, KeyboardKey.U, KeyboardKey.Null), (Key.X, KeyboardKey.X, KeyboardKey.Null), (Key.R, KeyboardKey.R, KeyboardKey.Null),
        (Key.C, KeyboardKey.C, KeyboardKey.Null), (Key.K, KeyboardKey.K, KeyboardKey.Null), (Key.L, KeyboardKey.L, KeyboardKey.Null),
        (Key.E, KeyboardKey.E, KeyboardKey.Null),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter), (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Digit1, KeyboardKey.One, KeyboardKey.Kp1), (Key.Digit2, KeyboardKey.Two, KeyboardKey.Kp2),
        (Key.Digit3, KeyboardKey.Three, KeyboardKey.Kp3), (Key.Digit4, KeyboardKey.Four, KeyboardKey.Kp4),
        (Key.Digit5, KeyboardKey.Five, KeyboardKey.Kp5),
    ];

    // Only the keys the game's key table binds are read ('?' comes as a character, below).
    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] bound = bindings();

    private static readonly PointerGate gate = new();

    /// <param name="input">The engine's input.</param>
    /// <param name="area">Where the game is drawn in the window.</param>
    /// <param name="pointer">False leaves the pointer and the wheel to whoever else feeds them (the autoplay).</param>
    /// <param name="keys">False leaves the keys to whoever else feeds them (the monkey).</param>
    public static void Feed(InputState input, in GameArea area, bool pointer, bool keys = true)
    {
        if (pointer)
        {
            (System.Numerics.Vector2 position, bool down) = gate.Map(area, RL.GetMousePosition(), RL.IsMouseButtonDown(MouseButton.Left));
            input.FeedPointerPosition(position);
            input.FeedPointerButton(down);
            input.FeedWheel(RL.GetMouseWheelMove());
        }
        if (!keys)
        {
            return;
        }
        for (int i = 0; i < bound.Length; i++)
        {
            (Key key, KeyboardKey first, KeyboardKey second) = bound[i];
            input.FeedKey(key, RL.IsKeyDown(first) || (second != KeyboardKey.Null && RL.IsKeyDown(second)));
        }
        feedQuestionMark(input);
    }

    public static bool FullscreenPressed => RL.IsKeyPressed(KeyboardKey.F11);

    /// <summary>'?' comes as a typed character, so it works on every layout; it is pressed and let go in the same frame.</summary>
    private static void feedQuestionMark(InputState input)
    {
        for (int c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            if (c == '?')
            {
                input.FeedKey(Key.Question, true);
                input.FeedKey(Key.Question, false);
            }
        }
    }

    private static (Key, KeyboardKey, KeyboardKey)[] bindings()
    {
        var keys = new List<(Key, KeyboardKey, KeyboardKey)>();
        foreach (var row in keyboard)
        {
            if (isBound(row.Key))
            {
                keys.Add(row);
            }
        }
        return [.. keys];
    }

    private static bool isBound(Key key)
    {
        foreach (KeyBinding binding in KeyBindings.All)
        {
            if (binding.Keys.Contains(key))
            {
                return true;
            }
        }
        return false;
    }
}
