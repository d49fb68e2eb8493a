/*
 * Holds the fixed sizes, positions and font sizes that FreeChipsBuilder reads when it builds the
 * offer. Positions are centres, so a piece reaches half its size to each side; the watch icon and
 * label count from the watch button's centre instead of the body's.
 */
using System.Numerics;

namespace Blackjack.Game.Panels.FreeChips;

/// <summary>Where the free-chips offer's pieces sit, in canvas units from its body's centre (y up).</summary>
public static class FreeChipsLayout
{
    public static readonly Vector2 BodySize = new(860f, 960f);
    public static readonly Vector2 BodyPosition = new(0f, 0f);
    /// <summary>
    /// The ribbon spans y 320 to 580 while the body's top edge is at 480, so it stands 100 units
    /// above the body and 20 past each side.
    /// </summary>
    public static readonly Vector2 RibbonPosition = new(0f, 450f);
    public static readonly Vector2 RibbonSize = new(900f, 260f);
    public static readonly Vector2 ClosePosition = new(365f, 300f);
    public static readonly Vector2 RaysPosition = new(0f, 150f);
    public static readonly Vector2 RaysSize = new(620f, 620f);
    public static readonly Vector2 PilePosition = new(0f, 150f);
    public static readonly Vector2 PileSize = new(300f, 300f);
    /// <summary>
    /// Its top edge, -50 + 50 = 0, meets the pile's bottom edge, 150 - 150 = 0.
    /// </summary>
    public static readonly Vector2 BonusPosition = new(0f, -50f);
    public static readonly Vector2 BonusSize = new(600f, 100f);
    public const float BonusFontSize = 76f;
    public static readonly Vector2 MessagePosition = new(0f, -170f);
    public static readonly Vector2 MessageSize = new(740f, 120f);
    public const float MessageFontSize = 36f;
    public static readonly Vector2 WatchPosition = new(0f, -330f);
    public static readonly Vector2 WatchSize = new(460f, 136f);
    public static readonly Vector2 WatchIconPosition = new(-150f, 5f);
    public static readonly Vector2 WatchIconSize = new(72f, 72f);
    public static readonly Vector2 WatchLabelPosition = new(38f, 5f);
    public static readonly Vector2 WatchLabelSize = new(320f, 110f);
    public const float WatchFontSize = 44f;

    /// <summary>The pack picture shown as the free chips (a small one: the bonus is modest).</summary>
    public const int PilePack = 1;
}
