using System.Numerics;

namespace Blackjack.Desktop.Screen;

/// <summary>
/// Turns the mouse in window pixels into the game's pointer: a press that starts in the side bars
/// never reaches the game, and a press that starts in the game keeps its pointer inside the area
/// until it is released (so a drag off the edge stops at the edge).
/// </summary>
internal sealed class PointerGate
{
    private State state;

    private enum State
    {
        Up,
        Held,
        Ignored,
    }

    public (Vector2 Position, bool Down) Map(in GameArea area, Vector2 window, bool down)
    {
        if (!down)
        {
            state = State.Up;
        }
        else if (state == State.Up)
        {
            state = area.Contains(window) ? State.Held : State.Ignored;
        }
        return state == State.Held ? (area.ToAreaClamped(window), true) : (area.ToArea(window), false);
    }
}
