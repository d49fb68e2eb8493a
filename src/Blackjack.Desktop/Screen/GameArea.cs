using System.Numerics;
using Blackjack.Game.Table;

namespace Blackjack.Desktop.Screen;

/// <summary>
/// The part of the window the game is drawn in, in window pixels. A portrait window up to 9 : 16 is
/// all game; one between 9 : 16 and 4 : 3 (square-ish) gets a centred 9 : 16 area of the full height,
/// with bars at the sides; a wider one (a landscape monitor) is all game again, with the landscape table.
/// </summary>
internal readonly record struct GameArea(int X, int Y, int Width, int Height)
{
    // The widest portrait aspect (width : height) the game is drawn at. On a wider portrait view the far
    // row comes closer to the top edge than the HUD bar is tall, and below 4 : 3 the landscape table is too
    // narrow for a split beside the controls' column, so such a window keeps the design's shape.
    private const int aspectWidth = 9;
    private const int aspectHeight = 16;

    public static GameArea For(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth);
        int h = Math.Max(1, windowHeight);
        // Whole pixels only: the float-free form of w / h <= 9 / 16.
        if ((long)w * aspectHeight <= (long)h * aspectWidth || TableLayout.IsWide(w, h))
        {
            return new GameArea(0, 0, w, h);
        }
        int width = Math.Max(1, (int)((long)h * aspectWidth / aspectHeight));
        return new GameArea((w - width) / 2, 0, width, h);
    }

    /// <summary>True when the area is the whole window (nothing to offset, no bars).</summary>
    public bool FillsWindow(int windowWidth, int windowHeight) => X == 0 && Y == 0 && Width == windowWidth && Height == windowHeight;

    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;

    /// <summary>A window point in the area's pixels (may lie outside it).</summary>
    public Vector2 ToArea(Vector2 window) => new(window.X - X, window.Y - Y);

    /// <summary>A window point in the area's pixels, held to the area's edges.</summary>
    public Vector2 ToAreaClamped(Vector2 window) =>
        new(Math.Clamp(window.X - X, 0f, Width - 1), Math.Clamp(window.Y - Y, 0f, Height - 1));
}
