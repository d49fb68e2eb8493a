using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Table;

namespace Blackjack.Game.Panels.Betting;

/// <summary>
/// Puts the betting controls where the window's shape wants them: on the split circles beside the
/// portrait table's bet, or in a column at the landscape table's right edge with the stop button above
/// it. On the landscape table the place-bet hint floats over the main bet wherever the camera shows it.
/// </summary>
public sealed class BettingPlacement : Component
{
    private bool placed;
    private bool column;
    private Vector2 clearRow;
    private Vector2 dealRow;
    private Vector2 autoDealRow;
    private Vector2 undoRow;
    private Vector2 doubleRow;
    private Vector2 groupAnchor;
    private Vector2 groupRow;
    private Vector2 groupSize;
    private Vector2 stopAnchor;
    private Vector2 stopRow;
    private Vector2 hintAnchor;

    public required MainBetOpsPanel Buttons { get; init; }

    public required MainBetPanelController Controller { get; init; }

    public required RectTransform Hint { get; init; }

    public required RectTransform Stop { get; init; }

    /// <summary>The main bet spot the hint floats over; none on a table without its bet spots.</summary>
    public Node? MainBet { get; init; }

    protected override void Awake()
    {
        RectTransform group = Buttons.Node.Rect!;
        groupAnchor = group.AnchorMin;
        groupRow = group.AnchoredPosition;
        groupSize = group.SizeDelta;
        clearRow = Buttons.BtnClear.Node.Rect!.AnchoredPosition;
        dealRow = Buttons.BtnDeal.Node.Rect!.AnchoredPosition;
        autoDealRow = Buttons.BtnAutoDeal.Node.Rect!.AnchoredPosition;
        undoRow = Buttons.BtnUndo.Node.Rect!.AnchoredPosition;
        doubleRow = Buttons.BtnDoubleStake.Node.Rect!.AnchoredPosition;
        stopAnchor = Stop.AnchorMin;
        stopRow = Stop.AnchoredPosition;
        hintAnchor = Hint.AnchorMin;
    }

    protected override void Start() => place();

    protected override void LateUpdate()
    {
        place();
        if (column)
        {
            followBet();
        }
    }

    private void place()
    {
        bool wide = TableLayout.IsWide(Host.Screen);
        if (placed && wide == column)
        {
            return;
        }
        placed = true;
        column = wide;
        RectTransform group = Buttons.Node.Rect!;
        group.AnchorMin = group.AnchorMax = wide ? BettingLayout.ColumnAnchor : groupAnchor;
        group.SizeDelta = wide ? BettingLayout.ColumnSize : groupSize;
        Controller.SetPlaces(wide ? BettingLayout.ColumnPosition : groupRow, wide ? BettingLayout.ColumnPosition : BettingLayout.ZoomInAnchPos);
        Buttons.BtnClear.Node.Rect!.AnchoredPosition = wide ? BettingLayout.ColumnClearPosition : clearRow;
        Buttons.BtnDeal.Node.Rect!.AnchoredPosition = wide ? BettingLayout.ColumnDealPosition : dealRow;
        Buttons.BtnAutoDeal.Node.Rect!.AnchoredPosition = wide ? BettingLayout.ColumnAutoDealPosition : autoDealRow;
        Buttons.BtnUndo.Node.Rect!.AnchoredPosition = wide ? BettingLayout.ColumnUndoPosition : undoRow;
        Buttons.BtnDoubleStake.Node.Rect!.AnchoredPosition = wide ? BettingLayout.ColumnDoublePosition : doubleRow;
        Stop.AnchorMin = Stop.AnchorMax = wide ? BettingLayout.ColumnAnchor : stopAnchor;
        Stop.AnchoredPosition = wide ? BettingLayout.ColumnStopPosition : stopRow;
        if (!wide)
        {
            Hint.AnchorMin = Hint.AnchorMax = hintAnchor;
        }
    }

    // The hint's own float moves its anchored position; the anchor follows the bet on the screen.
    private void followBet()
    {
        Camera? camera = Scene.MainCamera;
        var screen = Host.Screen;
        if (MainBet == null || camera == null || screen.Width <= 0 || screen.Height <= 0)
        {
            return;
        }
        Vector3 p = camera.WorldToScreenPoint(MainBet.Position);
        Hint.AnchorMin = Hint.AnchorMax = new Vector2(p.X / screen.Width, 1f - p.Y / screen.Height);
    }
}
