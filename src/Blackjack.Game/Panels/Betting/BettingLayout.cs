using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// Where the betting controls sit, in canvas units (the 1080 x 1920 design, y up). The buttons stand
/// on the two split circles either side of the bet, between the chip tray and the player's cards; the
/// group is anchored at the bet's height on the screen.
/// </summary>
public static class BettingLayout
{
    /// <summary>Over the bet amounts on the table, under the announcements, the HUD and the pop-ups.</summary>
    public const int CanvasOrder = 5;

    /// <summary>The main bet's height in the betting view, as a share of the screen's height.</summary>
    public static readonly Vector2 BetAnchor = new(0.5f, 0.28f);

    public static readonly Vector2 GroupSize = new(1080f, 300f);

    /// <summary>The buttons' place while the table is zoomed in on the round: the bet is lower and bigger.</summary>
    public static readonly Vector2 ZoomInAnchPos = new(0f, -270f);

    public static readonly Vector2 ClearPosition = new(-327f, 55f);

    /// <summary>Under Clear, as Auto Deal is under Deal: take the last chip back, and put the stake down again beside itself.</summary>
    public static readonly Vector2 UndoPosition = new(-394f, -70f);
    public static readonly Vector2 DoublePosition = new(-260f, -70f);
    public static readonly Vector2 SmallButtonSize = new(126f, 92f);
    public const float SmallButtonFontSize = 34f;
    public static readonly Vector2 DealPosition = new(327f, 55f);
    public static readonly Vector2 AutoDealPosition = new(327f, -70f);
    public static readonly Vector2 ButtonSize = new(260f, 112f);
    public static readonly Vector2 AutoDealSize = new(260f, 92f);
    public const float ButtonFontSize = 44f;
    public const float AutoDealFontSize = 36f;

    /// <summary>Labels sit a little above a button's middle, on its face rather than its base.</summary>
    public static readonly Vector2 LabelOffset = new(0f, 5f);

    /// <summary>The hint floats over the empty bet circle.</summary>
    public static readonly Vector2 HintSize = new(560f, 96f);

    /// <summary>Repeat, under the hint (both anchored at the bet).</summary>
    public static readonly Vector2 RepeatPosition = new(0f, -120f);
    public static readonly Vector2 RepeatSize = new(220f, 92f);

    /// <summary>The table's limits: on the portrait table inside the insurance band, under its printing.</summary>
    public static readonly Vector2 LimitsAnchor = new(0.5f, 0.5f);
    public static readonly Vector2 LimitsPosition = new(0f, -40f);

    /// <summary>On the landscape table, from the bet: on the felt left of the left-hand spot.</summary>
    public static readonly Vector2 WideLimitsPosition = new(-960f, 0f);
    public static readonly Vector2 LimitsSize = new(600f, 68f);
    public static readonly Vector2 LimitsTextInset = new(48f, 10f);
    public const float LimitsFontSize = 42f;
    public const float HintFontSize = 46f;

    /// <summary>
    /// The stop button stands at the left edge between the dealer's row and the player's, where the
    /// zoomed-in table has only printing: clear of the shoe and the discard pile at the top corners, of the
    /// cards and of the decision row at the bottom.
    /// </summary>
    public static readonly Vector2 StopAnchor = new(0f, 0.62f);
    public static readonly Vector2 StopPosition = new(130f, 0f);
    public static readonly Vector2 StopSize = new(200f, 68f);
    public const float StopFontSize = 26f;

    // The landscape table: the buttons stand in a column at the window's right edge, under the shoe and
    // clear of the stakes, in the same place zoomed in or out; the stop button above them.
    public static readonly Vector2 ColumnAnchor = new(1f, 0f);
    public static readonly Vector2 ColumnPosition = new(-170f, 560f);
    public static readonly Vector2 ColumnSize = new(300f, 400f);
    public static readonly Vector2 ColumnDealPosition = new(0f, 120f);
    public static readonly Vector2 ColumnAutoDealPosition = new(0f, 5f);
    public static readonly Vector2 ColumnClearPosition = new(0f, -115f);
    public static readonly Vector2 ColumnUndoPosition = new(-67f, -225f);
    public static readonly Vector2 ColumnDoublePosition = new(67f, -225f);
    public static readonly Vector2 ColumnStopPosition = new(-150f, 960f);

    public static readonly Color LabelColor = Color.White;
    public static readonly Color HintColor = new(1f, 0.93f, 0.72f, 1f);
    public static readonly Color HintBubbleColor = new(0.05f, 0.03f, 0.08f, 0.55f);
}
