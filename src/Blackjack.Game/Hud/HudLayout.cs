using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Hud;

/// <summary>
/// Where the HUD's pieces sit, in canvas units (the 1080 x 1920 design, y up). The top bar is thin
/// enough to clear the dealer's total when the table is zoomed in; the level badge hangs in the top-left
/// corner above the discard pile.
/// </summary>
public static class HudLayout
{
    /// <summary>Over the table's controls and announcements, under the pop-ups.</summary>
    public const int CanvasOrder = 15;

    public const float TopBarHeight = 104f;

    /// <summary>The level badge: the left bar, anchored at the top-left corner.</summary>
    public static readonly Vector2 LeftBarSize = new(160f, 150f);

    public const float SphereSize = 136f;

    /// <summary>The water fills the sphere's glass, inside its gold ring.</summary>
    public const float WaterSize = SphereSize * 0.86f;

    public static readonly Vector2 WaveSize = new(WaterSize, 16f);

    /// <summary>A small sphere: the wave drifts a tenth of its width, so it stays inside the glass.</summary>
    public const float WaveDriftX = -WaterSize / 10f;

    public const float LevelFontSize = 54f;

    /// <summary>The experience tip, right of the sphere and under the money frame.</summary>
    public static readonly Vector2 TipPosition = new(260f, -70f);
    public static readonly Vector2 TipSize = new(380f, 58f);
    public const float TipFontSize = 28f;
    public static readonly Color TipColor = new(0.08f, 0.05f, 0.1f, 0.88f);

    /// <summary>The last rounds' results, at the window's left edge below its middle.</summary>
    /// <summary>Light enough for the felt's printing to show through: the log sits on the table, not over it.</summary>
    public static readonly Color RecentColor = new(0.04f, 0.03f, 0.06f, 0.45f);
    public static readonly Vector2 RecentPosition = new(112f, -120f);
    public static readonly Vector2 RecentSize = new(208f, 280f);
    public const int RecentLines = 5;
    public const float RecentLineHeight = 44f;
    public const float RecentFontSize = 30f;
    public const float RecentTitleFontSize = 26f;
    public const string RecentTitleKey = "hud_recent_title";

    /// <summary>The level's share of the sphere's width: the square inside its circle, less the rim.</summary>
    public const float LevelWidthShare = 0.62f;

    /// <summary>From the top bar's left edge: the money frame, right of the badge.</summary>
    public static readonly Vector2 MoneyFramePosition = new(380f, 0f);

    public static readonly Vector2 MoneyFrameSize = new(420f, 84f);

    /// <summary>From the money frame's centre: the amount, right of the frame's coin.</summary>
    public static readonly Vector2 MoneyTextPosition = new(38f, 0f);

    public static readonly Vector2 MoneyTextSize = new(320f, 70f);

    public const float MoneyFontSize = 46f;

    /// <summary>From the top bar's right edge.</summary>
    public static readonly Vector2 SettingsPosition = new(-62f, 0f);

    public static readonly Vector2 ShopPosition = new(-170f, 0f);

    public static readonly Vector2 MapPosition = new(-278f, 0f);

    public static readonly Vector2 StatisticsPosition = new(-386f, 0f);

    public static readonly Vector2 ButtonSize = new(92f, 84f);

    public const float IconSize = 60f;

    public static readonly Color MoneyColor = new(1f, 0.86f, 0.38f, 1f);

    public static readonly Color LevelColor = Color.White;
}
