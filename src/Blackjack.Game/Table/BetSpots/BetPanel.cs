using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.Chips;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.BetSpots;

/// <summary>
/// A bet spot: the stake as a chip stack with its amount beside it, and every chip movement of a
/// round: drops, the zoom of the betting view, the dealer paying or collecting, a push, the insurance
/// stake, the doubled stack and the split. Nothing here changes money; callers pass the chips to draw.
/// </summary>
public sealed class BetPanel : Component, IMainBetPanel
{
    public const long MaxShowedBet = MoneyStringUtil.MAX_SHOWED_MONEY;

    private const float sideChipOffsetX = 0.7f;
    private const float dealerChipOffsetY = 20f;
    private const float playerChipOffsetY = -6f;
    private const float dealerInsureOffsetY = 15.56f;
    private const float playerInsureOffsetY = -10.44f;
    private const float chipMoveVelocity = 40f;
    private const float doubleBetOffsetX = -0.7f;
    private const float doubleCopyOffsetX = 2f;

    /// <summary>Beyond this distance from the felt's middle a bet stands on a split spot.</summary>
    private const float splitSpotX = 1f;
    private const float zoomInScale = 0.8f;
    private const float textCountDuration = 0.2f;

    private long showedBet;
    private bool isZoomIn;

    /// <summary>The amount beside the stack.</summary>
    public required BetLabel TxtBet { get; init; }

    /// <summary>The stack of the bet.</summary>
    public required ChipPile ChipPile { get; init; }

    /// <summary>The stack beside the bet that brings a win's payout.</summary>
    public required ChipPile SideChipPile { get; init; }

    /// <summary>Makes the copy of this panel that a double puts beside it.</summary>
    public required Func<Node, BetPanel> CreateCopy { get; init; }

    /// <summary>The panel's resting local position.</summary>
    public Vector3 BetPanelOriPos { get; set; }

    /// <summary>Local x to which the main panel slides when the hand is split.</summary>
    public float LeftPanelOffsetX { get; set; } = -1.91f;

    /// <summary>The extra stack made by a double, until the panel is cleared.</summary>
    public BetPanel? DoubleBetPanel { get; private set; }

    public bool IsZoomIn => isZoomIn;

    public long GetShowedBet() => showedBet;

    /// <summary>The records of the bet stack, bottom first.</summary>
    public ChipData[] GetChipDatas()
    {
        List<Chip> chips = ChipPile.GetChips();
        var datas = new ChipData[chips.Count];
        for (int i = 0; i < datas.Length; i++)
        {
            datas[i] = chips[i].Data!;
        }
        return datas;
    }

    /// <summary>Shows the amount at once; 0 shows nothing.</summary>
    public void SetBetText(long bet)
    {
        if (bet < 0)
        {
            Log.Warning("[BetPanel] SetBetText: A bet of " + bet + " can not be shown, the text is cleared.");
            bet = 0;
        }
        showedBet = bet;
        TxtBet.SetText(bet == 0 ? string.Empty : MoneyStringUtil.GetMoneyString(bet));
    }

    /// <summary>Counts the amount up (or down) to the new bet in 0.2 s, stopping at the largest amount shown.</summary>
    public Tween RefreshBetTextAnim(long bet)
    {
        long target = Math.Min(bet, MaxShowedBet);
        if (bet > MaxShowedBet)
        {
            Log.Warning("[BetPanel] RefreshBetTextAnim: A bet of " + bet + " is above the largest amount shown, the text stops at " + MaxShowedBet + ".");
        }
        return Tweens.To(() => showedBet, showBet, target, textCountDuration)
            .SetTarget(this)
            .OnComplete(() => SetBetText(target));
    }

    /// <summary>Fills the bet stack at once.</summary>
    public void AddBet(IReadOnlyList<ChipData> chipDatas, bool isZoomIn) => ChipPile.AddChip(chipDatas, isZoomIn);

    /// <summary>Drops the chips just added onto the bet stack.</summary>
    public Sequence AddBetAnim(IReadOnlyList<ChipData> chipDatas, bool isZoomIn) => ChipPile.AddChipAnim(chipDatas, isZoomIn);

    /// <summary>Lands the chips still falling onto the bet at once.</summary>
    public void CompleteAddChipAnim() => ChipPile.CompleteAddSingleChipAnim();

    /// <summary>Shrinks to the round's size with the stack's spacing; empty when already zoomed in.</summary>
    public Sequence ZoomInAnim(float dura)
    {
        if (isZoomIn)
        {
            return Tweens.Sequence();
        }
        return Tweens.Sequence()
            .Append(Node.ScaleTo(zoomInScale, dura).SetEase(Ease.InSine))
            .Join(ChipPile.ZoomInAnim(dura))
            .OnComplete(() => isZoomIn = true);
    }

    /// <summary>Grows back to the betting size with the stack's spacing; empty when not zoomed in.</summary>
    public Sequence ZoomOutAnim(float dura)
    {
        if (!isZoomIn)
        {
            return Tweens.Sequence();
        }
        return Tweens.Sequence()
            .Append(Node.ScaleTo(1f, dura).SetEase(Ease.InSine))
            .Join(ChipPile.ZoomOutAnim(dura))
            .OnComplete(() => isZoomIn = false);
    }

    /// <summary>The round's size at once, leaving the chip spacing as it is.</summary>
    public void ZoomIn()
    {
        if (!isZoomIn)
        {
            Node.LocalScale = new Vector3(zoomInScale);
            isZoomIn = true;
        }
    }

    /// <summary>The betting size at once, leaving the chip spacing as it is.</summary>
    public void ZoomOut()
    {
        if (isZoomIn)
        {
            Node.LocalScale = Vector3.One;
            isZoomIn = false;
        }
    }

    /// <summary>Empties the spot: no text, no chips, no doubled stack.</summary>
    public void ClearBet()
    {
        SetBetText(0);
        ChipPile.ClearChip();
        SideChipPile.ClearChip();
        if (DoubleBetPanel != null)
        {
            DoubleBetPanel.ClearBet();
            Scene.Destroy(DoubleBetPanel.Node);
            DoubleBetPanel = null;
        }
    }

    /// <summary>The dealer pays the bet with the given chips and the player takes both stacks.</summary>
    public Sequence WinBetAnim(IReadOnlyList<ChipData> chipDatas) => winBetAnim(dealerChipOffsetY, playerChipOffsetY, chipDatas);

    public Sequence WinInsureBetAnim(IReadOnlyList<ChipData> chipDatas) => winBetAnim(dealerInsureOffsetY, playerInsureOffsetY, chipDatas);

    /// <summary>The chips go back to the player.</summary>
    public Sequence PushBetAnim() => loseOrPushBetAnim(playerChipOffsetY);

    /// <summary>The dealer collects the chips.</summary>
    public Sequence LoseBetAnim() => loseOrPushBetAnim(dealerChipOffsetY);

    public Sequence LoseInsureBetAnim() => loseOrPushBetAnim(dealerInsureOffsetY);

    /// <summary>
    /// The dealer's payout laid beside the stake at once (the doubled stack paid too), for a table that
    /// shows no motion; <see cref="ClearBet"/> takes both away.
    /// </summary>
    public void ShowPaid(IReadOnlyList<ChipData> chipDatas)
    {
        SideChipPile.ClearChip();
        SideChipPile.Node.LocalPosition = ChipPile.Node.LocalPosition + new Vector3(sideChipOffsetX, 0f, 0f);
        SideChipPile.AddChip(chipDatas, isZoomIn: true);
        DoubleBetPanel?.ShowPaid(chipDatas);
    }

    /// <summary>The insurance chips slide in from the player's side.</summary>
    public Sequence GiveInsureBetAnim(IReadOnlyList<ChipData> chipDatas)
    {
        float restY = Node.LocalPosition.Y;
        return Tweens.Sequence()
            .Append(Node.LocalMoveYTo(restY, MathF.Abs(playerInsureOffsetY) / chipMoveVelocity))
            .OnStart(() =>
            {
                ChipPile.AddChip(chipDatas, isZoomIn: false);
                Vector3 p = Node.LocalPosition;
                Node.LocalPosition = new Vector3(p.X, BetPanelOriPos.Y + playerInsureOffsetY, p.Z);
            });
    }

    /// <summary>
    /// A copy of the stake slides in beside the bet. The main spot's bet steps aside to make room; a
    /// split hand's bet stays on its spot and the copy lies towards the middle of the table, so the
    /// outer hand's stacks and amounts never leave a narrow view.
    /// </summary>
    public Sequence DoubleBetAnim()
    {
        float x = Node.LocalPosition.X;
        if (DoubleBetPanel != null)
        {
            Scene.Destroy(DoubleBetPanel.Node);
        }
        // The felt's middle is x 0: the main spot, with the split spots either side.
        float inward = x > splitSpotX ? -1f : 1f;
        float step = MathF.Abs(x) > splitSpotX ? 0f : doubleBetOffsetX;
        BetPanel copy = CreateCopy(Node);
        copy.ChipPile.CopyFrom(ChipPile);
        copy.SideChipPile.CopyFrom(SideChipPile);
        copy.SetBetText(showedBet);
        copy.Node.LocalPosition = new Vector3(inward * -doubleBetOffsetX, playerChipOffsetY, 0f);
        copy.Node.LocalScale = Vector3.One;
        var copyRest = new Vector3(inward * doubleCopyOffsetX, 0f, 0f);
        copy.BetPanelOriPos = copyRest;
        DoubleBetPanel = copy;
        // These two moves are timed at a tenth of the distance, not by the settlement speed.
        return Tweens.Sequence()
            .Append(Node.LocalMoveXTo(x + step, MathF.Abs(doubleBetOffsetX) / 10f))
            .Append(copy.Node.LocalMoveTo(copyRest, MathF.Abs(playerChipOffsetY) / 10f));
    }

    /// <summary>Called on the main panel: the right panel takes a copy of the stake and slides out to its place.</summary>
    public Sequence SplitBetAnim(BetPanel rightBetPanel, float moveLeftDura)
    {
        Vector3 rightRest = rightBetPanel.Node.LocalPosition;
        rightBetPanel.Node.LocalPosition = BetPanelOriPos + new Vector3(0f, playerChipOffsetY, 0f);
        rightBetPanel.ChipPile.AddChip(GetChipDatas(), isZoomIn: true);
        rightBetPanel.SetBetText(showedBet);
        return Tweens.Sequence()
            .Append(Node.LocalMoveXTo(LeftPanelOffsetX, moveLeftDura))
            .AppendInterval(0.2f)
            .Append(rightBetPanel.Node.LocalMoveTo(rightRest, 0.3f));
    }

    /// <summary>Back to the resting place at once.</summary>
    public void ResumPosition() => Node.LocalPosition = BetPanelOriPos;

    protected override void OnDestroy() => Scene.Destroy(TxtBet.Node);

    private void showBet(long bet)
    {
        showedBet = bet;
        TxtBet.SetText(bet <= 0 ? string.Empty : MoneyStringUtil.GetMoneyString(bet));
    }

    private Sequence loseOrPushBetAnim(float offset)
    {
        Node pile = ChipPile.Node;
        Vector3 p = pile.LocalPosition;
        Sequence inner = Tweens.Sequence()
            .Append(pile.LocalMoveYTo(p.Y + offset, MathF.Abs(offset) / chipMoveVelocity))
            .OnStart(() => SetBetText(0));
        Sequence outer = Tweens.Sequence().Append(inner);
        if (DoubleBetPanel != null)
        {
            outer.Join(DoubleBetPanel.loseOrPushBetAnim(offset));
        }
        return outer.OnComplete(() =>
        {
            ClearBet();
            ResumPosition();
            pile.LocalPosition = p;
        });
    }

    private Sequence winBetAnim(float dealerOffset, float playerOffset, IReadOnlyList<ChipData> chipDatas)
    {
        Node pile = ChipPile.Node;
        Node side = SideChipPile.Node;
        Vector3 p = pile.LocalPosition;
        float takeDuration = MathF.Abs(playerOffset) / chipMoveVelocity;
        Sequence inner = Tweens.Sequence()
            .Append(side.LocalMoveYTo(p.Y, MathF.Abs(dealerOffset) / chipMoveVelocity))
            .AppendInterval(0.2f)
            .Append(pile.LocalMoveYTo(p.Y + playerOffset, takeDuration))
            .Join(side.LocalMoveYTo(p.Y + playerOffset, takeDuration))
            .OnStart(() =>
            {
                SetBetText(0);
                SideChipPile.ClearChip();
                side.LocalPosition = p + new Vector3(sideChipOffsetX, dealerOffset, 0f);
                SideChipPile.AddChip(chipDatas, isZoomIn: true);
            });
        Sequence outer = Tweens.Sequence().Append(inner);
        if (DoubleBetPanel != null)
        {
            outer.Join(DoubleBetPanel.winBetAnim(dealerOffset, playerOffset, chipDatas));
        }
        return outer.OnComplete(() =>
        {
            ClearBet();
            ResumPosition();
            pile.LocalPosition = p;
            side.LocalPosition = p + new Vector3(sideChipOffsetX, 0f, 0f);
        });
    }
}
