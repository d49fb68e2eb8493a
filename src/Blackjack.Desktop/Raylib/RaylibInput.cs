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
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        (Key.F1, KeyboardKey.F1), (Key.F2, KeyboardKey.F2), (Key.F3, KeyboardKey.F3), (Key.F4, KeyboardKey.F4),
        (Key.F5, KeyboardKey.F5), (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
        (Key.H, KeyboardKey.H), (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D), (Key.P, KeyboardKey.P),
        (Key.I, KeyboardKey.I), (Key.N, KeyboardKey.N),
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
    }

    public static bool FullscreenPressed => RL.IsKeyPressed(KeyboardKey.F11);
}
