using System.Numerics;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>
/// Where the casino map's pieces sit, in canvas units (the 1080 x 1920 design, y up): the list and the
/// dots from the screen's middle, the title and the close button from its top.
/// </summary>
public static class CasinoMapLayout
{
    public static readonly Vector2 TopMiddle = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    public static readonly Vector2 RibbonPosition = new(0f, -190f);
    public static readonly Vector2 RibbonSize = new(780f, 225f);


    public static readonly Vector2 ClosePosition = new(-95f, -95f);
    public static readonly Vector2 CloseSize = new(110f, 110f);

    /// <summary>The list's window: the design's whole width, so the neighbouring cards peek in at the sides.</summary>
    public static readonly Vector2 ListPosition = new(0f, -30f);

    public static readonly Vector2 ListSize = new(1080f, 1130f);

    /// <summary>A card keeps the 5 : 7 shape of its picture.</summary>
    public static readonly Vector2 CardSize = new(700f, 980f);

    public const float CardSpacing = 56f;

    /// <summary>The lamp straddles the card's top rim.</summary>
    public static readonly Vector2 LampPosition = new(0f, 478f);

    public static readonly Vector2 LampSize = new(132f, 132f);
    public static readonly Vector2 PadlockPosition = new(0f, 90f);
    public static readonly Vector2 PadlockSize = new(230f, 230f);
    public static readonly Vector2 LockTextPosition = new(0f, -120f);

    /// <summary>The lock line's band: room for two lines in the longer languages.</summary>
    public static readonly Vector2 LockTextSize = new(600f, 150f);

    public static readonly Vector2 LockTextInset = new(60f, 20f);
    public const float LockTextFontSize = 46f;

    public static readonly Vector2 DotsPosition = new(0f, -660f);
    public static readonly Vector2 DotSize = new(52f, 52f);
    public const float DotSpacing = 68f;

    /// <summary>Taps count on a card's picture only where it is at least this opaque (not its shadow).</summary>
    public const float CardHitAlpha = 0.1f;
}
