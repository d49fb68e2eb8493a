using System.Numerics;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Table;

namespace Blackjack.Game.Loading;

/// <summary>
/// Composes the loading screen for the window's shape: the portrait backdrop and the design's logo and
/// bar, or, in a landscape window, the landscape backdrop with a larger logo and bar. It follows a resize.
/// </summary>
public sealed class LoadingLayout : Component
{
    /// <summary>The logo and the bar in a landscape window, against the canvas's 1920 units of height.</summary>
    private const float landscapeScale = 1.45f;

    private static readonly Vector2 logoAnchor = new(0.5f, 0.62f);
    private static readonly Vector2 landscapeLogoAnchor = new(0.5f, 0.6f);

    private bool placed;
    private bool landscape;

    public required Image Backdrop { get; init; }

    public required CoverFit Cover { get; init; }

    public required Sprite Portrait { get; init; }

    public required Sprite Landscape { get; init; }

    public required RectTransform Logo { get; init; }

    public required RectTransform Bar { get; init; }

    protected override void Awake() => place();

    protected override void Update() => place();

    private void place()
    {
        bool wide = TableLayout.IsWide(Host.Screen);
        if (placed && wide == landscape)
        {
            return;
        }
        placed = true;
        landscape = wide;
        Sprite art = wide ? Landscape : Portrait;
        Backdrop.Sprite = art;
        Cover.Aspect = (float)art.Width / Math.Max(1, art.Height);
        Logo.AnchorMin = Logo.AnchorMax = wide ? landscapeLogoAnchor : logoAnchor;
        float scale = wide ? landscapeScale : 1f;
        Logo.Node.LocalScale = new Vector3(scale, scale, 1f);
        Bar.Node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
