namespace Blackjack.Engine.UI;

/// <summary>How the design resolution maps onto the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>The whole design resolution stays visible: scale = min(width ratio, height ratio); the canvas grows on the other axis.</summary>
    Expand,

    /// <summary>Logarithmic blend of the width and height ratios by <see cref="Canvas.Match"/> (0 width, 1 height).</summary>
    MatchWidthOrHeight,
}
