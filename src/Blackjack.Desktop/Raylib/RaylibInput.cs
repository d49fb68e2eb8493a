using Blackjack.Desktop.Screen;
using Blackjack.Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Feeds the mouse (the primary pointer, in the game area's pixels) and the keys the game reads into
/// the engine's input.
/// </summary>
internal static class RaylibInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] keyMap =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5), (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
        (Key.H, KeyboardKey.H), (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D), (Key.P, KeyboardKey.P),
        (Key.I, KeyboardKey.I), (Key.N, KeyboardKey.N), (Key.T, KeyboardKey.T), (Key.M, KeyboardKey.M),
        (Key.B, KeyboardKey.B), (Key.O, KeyboardKey.O), (Key.A, KeyboardKey.A), (Key.G, KeyboardKey.G),
        (Key.U, KeyboardKey.U), (Key.X, KeyboardKey.X),
        (Key.C, KeyboardKey.C), (Key.K, KeyboardKey.K), (Key.L, KeyboardKey.L), (Key.R, KeyboardKey.R),
    ];

    // Keys the game reads from either of two keys on the keyboard.
    private static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] pairs =
    [
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter), (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Digit1, KeyboardKey.One, KeyboardKey.Kp1), (Key.Digit2, KeyboardKey.Two, KeyboardKey.Kp2),
        (Key.Digit3, KeyboardKey.Three, KeyboardKey.Kp3), (Key.Digit4, KeyboardKey.Four, KeyboardKey.Kp4),
        (Key.Digit5, KeyboardKey.Five, KeyboardKey.Kp5),
    ];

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
        for (int i = 0; i < keyMap.Length; i++)
        {
            input.FeedKey(keyMap[i].Key, RL.IsKeyDown(keyMap[i].Raylib));
        }
        for (int i = 0; i < pairs.Length; i++)
        {
            input.FeedKey(pairs[i].Key, RL.IsKeyDown(pairs[i].First) || RL.IsKeyDown(pairs[i].Second));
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
}
