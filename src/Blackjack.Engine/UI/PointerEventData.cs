using System.Numerics;

namespace Blackjack.Engine.UI;

/// <summary>The pointer as widgets see it; one instance is reused for every event.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen pixels, y down.</summary>
    public Vector2 ScreenPosition { get; internal set; }

    /// <summary>Canvas units, y up, of the canvas being handled.</summary>
    public Vector2 CanvasPosition { get; internal set; }

    /// <summary>Movement since the last frame in canvas units (y up).</summary>
    public Vector2 CanvasDelta { get; internal set; }

    public Vector2 PressScreenPosition { get; internal set; }

    public bool Dragging { get; internal set; }
}
