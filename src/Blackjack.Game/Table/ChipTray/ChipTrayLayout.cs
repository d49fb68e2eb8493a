using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Game.Table.Chips;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// The chip tray in its own units: chips one pitch apart along x, slot 2 at the middle of a five-chip
/// window that is fitted to the width of the betting view, along its bottom edge.
/// </summary>
public static class ChipTrayLayout
{
    /// <summary>Gap between neighbouring chips.</summary>
    public const float ChipGap = 0.05f;

    /// <summary>Distance between neighbouring slots.</summary>
    public const float ChipDiam = ChipsLayout.ChipSize + ChipGap;

    /// <summary>Chips shown at once: the window the tray fills the view's width with.</summary>
    public const int WindowChips = 5;

    /// <summary>Distance of the tray in front of the betting view's camera.</summary>
    public const float Distance = 8f;

    /// <summary>Height of the chips' centres above the view's bottom edge, in tray units.</summary>
    public const float BottomMargin = 0.8f;

    /// <summary>The arrow floats above its chip and bounces up from there.</summary>
    public static readonly Vector3 ArrowPosition = new(0f, 0.92f, -0.01f);

    public static readonly Vector2 ArrowSize = new(0.42f, 0.525f);

    /// <summary>The strip that takes drags: the five-chip window, from below the chips to above the arrows.</summary>
    public static readonly Vector3 ScrollColliderCenter = new(0f, 0.3f, 0f);

    public static readonly Vector3 ScrollColliderSize = new(WindowChips * ChipDiam, 2.0f, 0.2f);

    /// <summary>A chip takes taps over its whole slot.</summary>
    public static readonly Vector3 ChipColliderSize = new(ChipDiam, ChipsLayout.ChipSize, 0.1f);

    /// <summary>The tray draws over the table and its stacks.</summary>
    public const int SortingOrder = 10;

    /// <summary>The caps of the keys 1 to 5 on the chips' rims: under the betting controls and the pop-ups (canvas units).</summary>
    public const int KeyCapCanvasOrder = 4;

    public static readonly Vector2 KeyCapSize = new(46f, 40f);

    public const float KeyCapFontSize = 28f;

    public static readonly Color KeyCapColor = new(0.08f, 0.05f, 0.1f, 0.8f);

    public static readonly Color KeyCapText = new(1f, 0.93f, 0.75f, 1f);
}
