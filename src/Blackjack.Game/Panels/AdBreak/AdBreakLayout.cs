/*
 * Holds the fixed colours, sizes, positions and motion amounts of the advert break. AdBreakBuilder
 * reads the placement values once while building, and AdBreakPanel reads the breathing values each
 * time a break begins. Pieces built inside another piece, such as the countdown in the reward
 * group, are placed relative to that parent.
 */
using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.AdBreak;

/// <summary>
/// Where the advert break's pieces sit, in canvas units from the window's centre (y up), except the
/// corner pieces, which are placed from their corners.
/// </summary>
public static class AdBreakLayout
{
    /// <summary>
    /// Alpha 1 hides the table completely while the break is up.
    /// </summary>
    public static readonly Color Backdrop = new(0.05f, 0.03f, 0.09f, 1f);

    /// <summary>
    /// Anchors are shares of the window with y up, so (0, 1) is the top left corner and a negative
    /// y offset moves down from it.
    /// </summary>
    public static readonly Vector2 TagAnchor = new(0f, 1f);
    public static readonly Vector2 TagPosition = new(230f, -90f);
    public static readonly Vector2 TagSize = new(380f, 92f);
    public static readonly Vector2 TagLabelSize = new(340f, 72f);
    public const float TagFontSize = 36f;

    public static readonly Vector2 CloseAnchor = new(1f, 1f);
    public static readonly Vector2 ClosePosition = new(-90f, -90f);
    public static readonly Vector2 CloseSize = new(110f, 110f);

    public static readonly Vector2 HeadlinePosition = new(0f, 700f);
    public static readonly Vector2 HeadlineSize = new(980f, 110f);
    public const float HeadlineFontSize = 66f;

    /// <summary>
    /// Same position as the card, so the rays stay centred behind it; change both together.
    /// </summary>
    public static readonly Vector2 RaysPosition = new(0f, 190f);
    public static readonly Vector2 RaysSize = new(1150f, 1150f);
    public static readonly Vector2 CardPosition = new(0f, 190f);
    public static readonly Vector2 CardSize = new(600f, 840f);

    /// <summary>The casino card breathes by this much, back and forth, while the break lasts.</summary>
    public const float CardBreath = 1.04f;
    /// <summary>
    /// Time for one direction only: the tweens go back and forth, so a full breath takes 4.8
    /// seconds.
    /// </summary>
    public const float BreathSeconds = 2.4f;
    public const float RaysDimAlpha = 0.45f;

    public static readonly Vector2 PromoLinePosition = new(0f, -330f);
    public static readonly Vector2 PromoLineSize = new(940f, 110f);
    public const float PromoLineFontSize = 46f;

    /// <summary>
    /// The three pieces below are offsets within this group: the bar at -30 ends up at -590 - 30 =
    /// -620 from the window's centre.
    /// </summary>
    public static readonly Vector2 RewardPosition = new(0f, -590f);
    public static readonly Vector2 RewardSize = new(900f, 300f);
    public static readonly Vector2 CountdownPosition = new(0f, 60f);
    public static readonly Vector2 CountdownSize = new(860f, 80f);
    public const float CountdownFontSize = 52f;
    public static readonly Vector2 BarPosition = new(0f, -30f);
    public static readonly Vector2 BarSize = new(820f, 56f);
    public static readonly Vector2 WarningPosition = new(0f, -110f);
    public static readonly Vector2 WarningSize = new(860f, 60f);
    public const float WarningFontSize = 32f;
    public static readonly Color WarningColor = new(0.98f, 0.95f, 0.86f, 0.7f);

    /// <summary>
    /// Lies in the same area as the reward group, which works because the panel shows only one of
    /// the two.
    /// </summary>
    public static readonly Vector2 DismissPosition = new(0f, -620f);
    public static readonly Vector2 DismissSize = new(420f, 140f);
    public static readonly Vector2 DismissLabelSize = new(380f, 116f);
}
