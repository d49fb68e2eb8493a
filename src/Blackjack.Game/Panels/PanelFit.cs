using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table;

namespace Blackjack.Game.Panels;

/// <summary>
/// The size a pop-up's body is shown at. The portrait game shows it at its design size; a landscape
/// window, whose canvas keeps the portrait design's 1920 units of height, shows it larger, as large as
/// fits the window with a margin, up to <see cref="MaxLandscapeScale"/>, so pop-ups stay readable on a
/// small landscape window. A shown body follows a resize.
/// </summary>
public sealed class PanelFit : Component
{
    /// <summary>The most a body grows in a landscape window.</summary>
    public const float MaxLandscapeScale = 1.4f;

    /// <summary>The share of the window's height (and width) a body may take: its ribbon and close button reach past it.</summary>
    private const float margin = 0.9f;

    /// <summary>Canvas units of the window's height in a landscape window.</summary>
    private const float canvasHeight = 1920f;

    public required GeneralPanel Panel { get; init; }

    /// <summary>The body's scale for the window now.</summary>
    public float Scale => For(Host.Screen, Panel.Content?.Rect?.SizeDelta ?? Vector2.Zero);

    /// <summary>The body's scale for a body of <paramref name="body"/> canvas units in a window of this shape.</summary>
    public static float For(ScreenInfo screen, Vector2 body)
    {
        if (!TableLayout.IsWide(screen) || body.X <= 0f || body.Y <= 0f)
        {
            return 1f;
        }
        float canvasWidth = canvasHeight * screen.Width / Math.Max(1, screen.Height);
        float fit = MathF.Min(margin * canvasHeight / body.Y, margin * canvasWidth / body.X);
        return Math.Clamp(fit, 1f, MaxLandscapeScale);
    }

    protected override void LateUpdate()
    {
        Node? content = Panel.Content;
        if (content == null || !Panel.IsShow || Panel.IsAnimating)
        {
            return;
        }
        float scale = Scale;
        if (content.LocalScale.X != scale)
        {
            content.LocalScale = new Vector3(scale);
        }
    }
}
