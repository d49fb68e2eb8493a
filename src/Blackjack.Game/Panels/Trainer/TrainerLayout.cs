/*
 * Holds the fixed positions, sizes, font sizes and colours of the trainer's bar, count plate,
 * chart, drill and reshuffle question, grouped in that order. There is no logic beyond FirstRowY,
 * which is derived from two other constants. Y grows upwards, and the bar's buttons and the count
 * plate are placed from BarAnchor. Many numbers fit together without the code linking them, so
 * after changing a size, check the matching pitch and the neighbouring positions by hand.
 */
using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>Where the trainer's controls and pop-ups place their parts, in canvas units of the 1080 x 1920 design.</summary>
public static class TrainerLayout
{
    /// <summary>Over the HUD, under the coach's note and the pop-ups.</summary>
    public const int BarCanvasOrder = 16;

    // The bar: a column of buttons at the window's left edge, above its middle, clear of the round log below it.
    public static readonly Vector2 BarAnchor = new(0f, 0.5f);
    public static readonly Vector2 ButtonSize = new(92f, 84f);
    public const float IconSize = 60f;
    /// <summary>
    /// The three buttons stand 110 apart (420, 310, 200); with a height of 84 that leaves 26
    /// between them, so a taller button needs a wider step in all three positions.
    /// </summary>
    public static readonly Vector2 ChartButtonPosition = new(62f, 420f);
    public static readonly Vector2 DrillButtonPosition = new(62f, 310f);
    public static readonly Vector2 CountButtonPosition = new(62f, 200f);

    // The count, shown on demand just above the round log.
    public static readonly Vector2 CountPlatePosition = new(112f, 92f);
    /// <summary>
    /// Counted from its centre at y 92, the plate reaches up to 150, while the count button at 200
    /// reaches down to 158, so only 8 units are free to grow into. The width must hold
    /// CountLabelSize plus CountValueSize, 188 of 208.
    /// </summary>
    public static readonly Vector2 CountPlateSize = new(208f, 116f);
    public static readonly Color CountPlateColor = new(0.04f, 0.03f, 0.06f, 0.72f);
    public static readonly Vector2 CountLabelSize = new(108f, 50f);
    public static readonly Vector2 CountValueSize = new(80f, 50f);
    public const float CountLabelFontSize = 28f;
    public const float CountValueFontSize = 40f;
    public const float CountLineRise = 27f;

    // The chart: three pages behind tabs, the up cards across, a legend under the grid.
    public static readonly Vector2 RulesLinePosition = new(0f, 570f);
    public static readonly Vector2 RulesLineSize = new(840f, 44f);
    public const float RulesLineFontSize = 30f;
    public const float TabsY = 484f;
    /// <summary>
    /// Tabs are 268 wide, so this pitch leaves 16 between them; three tabs centred on x 0 span 836,
    /// just inside the 840 of the rules line.
    /// </summary>
    public const float TabPitch = 284f;
    public static readonly Vector2 TabSize = new(268f, 84f);
    public static readonly Vector2 TabLabelSize = new(228f, 64f);
    public const float TabFontSize = 34f;
    public const float HeaderY = 396f;
    /// <summary>
    /// With ten up cards across, the grid is 120 + 10 x 76 = 880 wide and runs from -440 to 440.
    /// Changing RowLabelWidth or CellWidth therefore needs a new GridLeft to keep it centred.
    /// </summary>
    public const float GridLeft = -440f;
    public const float RowLabelWidth = 120f;
    public const float CellWidth = 76f;
    public const float RowHeight = 50f;
    public const float CellGap = 4f;
    /// <summary>
    /// One row under the header, 396 - 50 = 346; it follows when HeaderY or RowHeight changes, but
    /// LegendTopY does not.
    /// </summary>
    public const float FirstRowY = HeaderY - RowHeight;
    public const float CellFontSize = 28f;
    public const float LabelFontSize = 28f;
    public const float LitBorder = 6f;
    public static readonly Color LitColor = new(1f, 0.9f, 0.35f, 1f);
    public static readonly Color DimCell = new(1f, 1f, 1f, 0.55f);
    public static readonly Color CellText = new(0.08f, 0.05f, 0.1f, 1f);
    public const float LegendTopY = -548f;
    public const float LegendRowHeight = 52f;
    public const int LegendColumns = 2;
    /// <summary>
    /// A swatch of 64 and a text of 330 take 394 of this pitch, leaving 26 for the gaps. In two
    /// columns the eight LEGEND_ texts need four rows.
    /// </summary>
    public const float LegendPitch = 420f;
    public static readonly Vector2 LegendSwatchSize = new(64f, 44f);
    public static readonly Vector2 LegendTextSize = new(330f, 48f);
    public const float LegendFontSize = 26f;

    // The drill: the dealer's card, the hand, the plays, the verdict and the score.
    public static readonly Vector2 CardSize = new(150f, 210f);
    /// <summary>
    /// Smaller than the card's width of 150, so neighbouring cards overlap by 32 and a long hand
    /// stays narrower.
    /// </summary>
    public const float CardPitch = 118f;
    public static readonly Vector2 DealerLabelPosition = new(0f, 540f);
    public static readonly Vector2 UpCardPosition = new(0f, 400f);
    public static readonly Vector2 YouLabelPosition = new(0f, 236f);
    public static readonly Vector2 HandCardsPosition = new(0f, 96f);
    public static readonly Vector2 HandNamePosition = new(0f, -44f);
    public static readonly Vector2 QuestionPosition = new(0f, -112f);
    public static readonly Vector2 DrillLineSize = new(840f, 52f);
    public const float DrillLabelFontSize = 32f;
    public const float DrillTextFontSize = 36f;
    public const float PlaysY = -226f;
    /// <summary>
    /// Leaves 12 between buttons 164 wide; five plays in one row would span 4 x 176 + 164 = 868.
    /// </summary>
    public const float PlayPitch = 176f;
    public static readonly Vector2 PlaySize = new(164f, 104f);
    public static readonly Vector2 PlayLabelSize = new(136f, 70f);
    public const float PlayFontSize = 32f;
    public static readonly Vector2 VerdictPosition = new(0f, -352f);
    public static readonly Vector2 ValuesPosition = new(0f, -430f);
    public static readonly Vector2 ValuesSize = new(860f, 96f);
    public const float ValuesFontSize = 28f;
    public static readonly Vector2 NextPosition = new(0f, -564f);
    public static readonly Vector2 NextSize = new(340f, 104f);
    public static readonly Vector2 ScorePosition = new(0f, -670f);
    public static readonly Color Right = new(0.55f, 0.9f, 0.5f, 1f);
    public static readonly Color Wrong = new(1f, 0.62f, 0.52f, 1f);

    // The reshuffle's question.
    public static readonly Vector2 QuestionBodySize = new(860f, 760f);
    public static readonly Vector2 QuestionBodyPosition = new(0f, 40f);
    public static readonly Vector2 QuestionTitlePosition = new(0f, 300f);
    public static readonly Vector2 QuestionTitleSize = new(680f, 96f);
    public static readonly Vector2 QuestionTextPosition = new(0f, 172f);
    public static readonly Vector2 QuestionTextSize = new(740f, 130f);
    public const float QuestionTextFontSize = 38f;
    public const float StepperY = 24f;
    /// <summary>
    /// With the guess 240 wide in the middle and a step button 130 wide at 220 to either side, 35
    /// stays free between them.
    /// </summary>
    public const float StepPitch = 220f;
    public static readonly Vector2 StepSize = new(130f, 116f);
    public static readonly Vector2 GuessSize = new(240f, 120f);
    public const float GuessFontSize = 84f;
    public const float StepFontSize = 80f;
    public static readonly Vector2 ResultPosition = new(0f, -104f);
    public static readonly Vector2 ResultSize = new(780f, 56f);
    /// <summary>
    /// Lies 56 below ResultPosition, exactly the height of ResultSize, so two lines of that size
    /// touch without overlapping.
    /// </summary>
    public static readonly Vector2 SessionPosition = new(0f, -160f);
    public const float ResultFontSize = 34f;
    public static readonly Vector2 AnswerPosition = new(0f, -270f);
    public static readonly Vector2 AnswerSize = new(360f, 112f);
}
