using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.Decision;

/// <summary>
/// Where the decision and insurance panels sit, in canvas units (the 1080 x 1920 design, y up): one row
/// along the bottom of the screen, under the bet of the zoomed-in table and clear of its amount.
/// </summary>
public static class DecisionLayout
{
    /// <summary>Over the bet amounts on the table, under the announcements, the HUD and the pop-ups.</summary>
    public const int CanvasOrder = 5;

    public static readonly Vector2 RowAnchor = new(0.5f, 0f);

    public static readonly Vector2 RowPosition = new(0f, 66f);

    public static readonly Vector2 RowSize = new(1080f, 120f);

    public const float OpsButtonWidth = 214f;

    public const float OpsButtonHeight = 112f;

    public static readonly Vector2 OpsButtonSize = new(OpsButtonWidth, OpsButtonHeight);

    public const float OpsGap = 14f;

    /// <summary>The widest the decision row may be, inside the portrait screen's 1080 units.</summary>
    public const float RowMaxWidth = 1040f;

    public static readonly Vector2 HintButtonSize = new(112f, 112f);

    public const float HintIconSize = 76f;

    public const float ButtonFontSize = 42f;

    /// <summary>Labels sit a little above a button's middle, on its face rather than its base.</summary>
    public static readonly Vector2 LabelOffset = new(0f, 5f);

    // The insurance row: the question on a dark plate, then Insure, Don't and the hint.
    public static readonly Vector2 QuestionPosition = new(-318f, 0f);
    public static readonly Vector2 QuestionSize = new(380f, 92f);
    public const float QuestionFontSize = 44f;

    /// <summary>The cost line, above the question.</summary>
    public static readonly Vector2 CostPosition = new(-318f, 80f);
    public static readonly Vector2 CostSize = new(380f, 58f);
    public const float CostFontSize = 30f;
    public static readonly Vector2 InsurePosition = new(14f, 0f);
    public static readonly Vector2 DontPosition = new(242f, 0f);
    public static readonly Vector2 InsureHintPosition = new(428f, 0f);

    // The landscape table: both panels stand in a column at the window's right edge, low enough to stay
    // under the shoe and beside the player's hands, clear of every card and stake.
    public static readonly Vector2 ColumnAnchor = new(1f, 0f);
    public static readonly Vector2 ColumnPosition = new(-160f, 560f);
    public static readonly Vector2 ColumnSize = new(300f, 680f);
    public static readonly Vector2 ColumnQuestionPosition = new(-60f, 190f);
    public static readonly Vector2 ColumnInsurePosition = new(0f, 64f);
    public static readonly Vector2 ColumnDontPosition = new(0f, -62f);
    public static readonly Vector2 ColumnHintPosition = new(0f, -188f);

    /// <summary>The explanation's body starts this far under its open button and rises to rest this far under it.</summary>
    public const float ExplainStartDrop = 160f;
    public const float ExplainRestDrop = 48f;

    public static readonly Vector2 ExplainBodySize = new(880f, 260f);
    public static readonly Vector2 ExplainTextSize = new(800f, 210f);
    public const float ExplainFontSize = 38f;

    public static readonly Color LabelColor = Color.White;
    public static readonly Color QuestionColor = new(1f, 0.93f, 0.72f, 1f);
    public static readonly Color PlateColor = new(0.05f, 0.03f, 0.08f, 0.6f);
    public static readonly Color ExplainTextColor = new(0.16f, 0.1f, 0.06f, 1f);
}
