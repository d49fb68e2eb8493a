/*
 * Awake remembers the insurance row as it was built, then place runs there and again on every
 * Update. Each run asks TableLayout whether the screen is wide and does nothing unless the answer
 * has changed. On a change both panels get new anchors, position and size; the decision buttons
 * then rearrange themselves through IsColumn, while the insurance pieces are moved here one by
 * one.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Table;

namespace Blackjack.Game.Panels.Decision;

/// <summary>
/// Puts the decision and insurance panels where the window's shape wants them: a row along the bottom
/// of the portrait table, a column at the landscape table's right edge. It follows a resize at once.
/// </summary>
public sealed class DecisionPlacement : Component
{
    /// <summary>
    /// Forces the first placement: column starts false, so in portrait the comparison alone would
    /// find nothing to do.
    /// </summary>
    private bool placed;
    private bool column;
    private Vector2 questionRow;
    private Vector2 insureRow;
    private Vector2 dontRow;
    private Vector2 hintRow;

    public required PlayerOpsPanel PlayerOpsPanel { get; init; }

    public required AskInsurePanel AskInsurePanel { get; init; }

    /// <summary>The insurance question's plate.</summary>
    public required RectTransform Question { get; init; }

    protected override void Awake()
    {
        // These must be read before the first place call, which in landscape overwrites them with
        // column positions and would leave no row to go back to.
        questionRow = Question.AnchoredPosition;
        insureRow = AskInsurePanel.BtnInsure.Node.Rect!.AnchoredPosition;
        dontRow = AskInsurePanel.BtnDont.Node.Rect!.AnchoredPosition;
        hintRow = AskInsurePanel.BtnOpsHint.Node.Rect!.AnchoredPosition;
        place();
    }

    protected override void Update() => place();

    private void place()
    {
        bool wide = TableLayout.IsWide(Host.Screen);
        // Keeps the per-frame call cheap and leaves positions alone between changes of shape.
        if (placed && wide == column)
        {
            return;
        }
        placed = true;
        column = wide;
        foreach (RectTransform panel in new[] { PlayerOpsPanel.Node.Rect!, AskInsurePanel.Node.Rect! })
        {
            panel.AnchorMin = panel.AnchorMax = wide ? DecisionLayout.ColumnAnchor : DecisionLayout.RowAnchor;
            panel.AnchoredPosition = wide ? DecisionLayout.ColumnPosition : DecisionLayout.RowPosition;
            panel.SizeDelta = wide ? DecisionLayout.ColumnSize : DecisionLayout.RowSize;
        }
        // The setter lays the decision buttons out again at once, even when the panel is already
        // on screen.
        PlayerOpsPanel.IsColumn = wide;
        Question.AnchoredPosition = wide ? DecisionLayout.ColumnQuestionPosition : questionRow;
        AskInsurePanel.BtnInsure.Node.Rect!.AnchoredPosition = wide ? DecisionLayout.ColumnInsurePosition : insureRow;
        AskInsurePanel.BtnDont.Node.Rect!.AnchoredPosition = wide ? DecisionLayout.ColumnDontPosition : dontRow;
        AskInsurePanel.BtnOpsHint.Node.Rect!.AnchoredPosition = wide ? DecisionLayout.ColumnHintPosition : hintRow;
    }
}
