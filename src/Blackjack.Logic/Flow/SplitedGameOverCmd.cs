/*
 * Settles one hand of a split pair, at once after a bust and otherwise against the dealer's hand,
 * and picks the command that carries the round on. OnExecute works out the result, doAccounts
 * settles the stake and marks the hand as handled, and nextCommand reads those marks, so it must
 * run after doAccounts. The chosen command is not sent here: it travels in SplitedGameOverEndEvt,
 * and RoundChain passes it to the presenter as the step to send on completion.
 */
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Settles one split hand and names what follows: the right hand's play, the other hand's settlement,
/// the dealer's play, or the end of the round.
/// </summary>
public sealed class SplitedGameOverCmd(HandType handType, bool isBust) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static SplitedGameOverCmd Rent(IArchitecture registry, HandType handType, bool isBust)
    {
        SplitedGameOverCmd command = Recycled(registry, static () => new SplitedGameOverCmd(default, default));
        // A recycled instance still holds the values of its last use, so both are overwritten.
        command.HandType = handType;
        command.IsBust = isBust;
        return command;
    }

    public HandType HandType { get; private set; } = handType;

    /// <summary>The hand busted and is settled before the dealer plays.</summary>
    public bool IsBust { get; private set; } = isBust;

    protected override void OnExecute()
    {
        // A split round reaches the disk in one commit with its last hand, history and all.
        var storage = GetUtility<IStorage>();
        storage.BeginCommit();
        var hands = GetSystem<IHandSystem>();
        var player = GetModel<IPlayerInfoModel>();
        // A bust is lost whatever the dealer holds; any other result has to be read before the
        // hands are discarded below.
        GameResult result = IsBust ? GameResult.PLAYER_BUST : hands.GetGameResult(HandType);
        GetSystem<IStatisticSystem>().RecordAGameResult(result);
        long winMoney = doAccounts(player, hands, result);

        ICommand next = nextCommand(hands);
        // Experience comes from the original bet once per round, not per hand, and the dealer's
        // cards stay until no hand is left to compare.
        if (next is CheckLevelUpCmd)
        {
            hands.DiscardAndClearHand(HandType.DEALER);
            GetSystem<ILevelSystem>().GainExp(player.OriginalBet);
        }
        hands.DiscardAndClearHand(HandType);
        // Money still contains unsettled stakes. With Money 900 after the left hand's settlement,
        // LeftBet 0 and RightBet 100, the player has 800 free.
        long remainMoney = player.Money - player.LeftBet - player.RightBet;
        player.SaveMoneyHolden(remainMoney);
        SendEvent(new SplitedGameOverEndEvt(HandType, result, remainMoney, winMoney, player.Level, player.Exp, next));
        storage.EndCommit(hold: next is not CheckLevelUpCmd);
    }

    private long doAccounts(IPlayerInfoModel player, IHandSystem hands, GameResult result)
    {
        var log = GetModel<ILogStatisModel>();
        IntMath.CountUp(log.RoundCount);
        if (HandType is not (HandType.PLAYER_LEFT or HandType.PLAYER_RIGHT))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Something is wrong, HandType {2} should not be here.",
                nameof(SplitedGameOverCmd), nameof(doAccounts), HandType));
            return 0;
        }
        if (HandType == HandType.PLAYER_LEFT)
        {
            hands.IsLeftHandled = true;
        }
        else
        {
            hands.IsRightHandled = true;
        }
        long winMoney = 0;
        long stake = Stakes.Of(player, HandType);
        if (result == GameResult.BJ_WIN)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Something is wrong, Game result {2} should not be here.",
                nameof(SplitedGameOverCmd), nameof(doAccounts), result));
        }
        else
        {
            winMoney = Payout.Settle(player, result, stake);
        }
        GetSystem<IFlurrySystem>().LogRoundResult(
            result, stake, HandType, GetModel<ISettingsModel>().CasinoName.Value, log.RoundCount.Value);
        // Zeroed only after settlement and the log have used it, so that OnExecute subtracts just
        // the other hand's stake.
        Stakes.Set(player, HandType, 0);
        return winMoney;
    }

    private ICommand nextCommand(IHandSystem hands)
    {
        if (HandType == HandType.PLAYER_LEFT)
        {
            if (IsBust)
            {
                return AmendRightHandCmd.Rent(Architecture);
            }
            // A right hand handled before the left one has busted, so the round ends; otherwise it
            // is settled next against the same dealer hand.
            return hands.IsRightHandled ? CheckLevelUpCmd.Rent(Architecture) : SplitedGameOverCmd.Rent(Architecture, HandType.PLAYER_RIGHT, false);
        }
        // The left hand still waits for the dealer. Had it busted too, the round would end without
        // dealer play.
        if (HandType == HandType.PLAYER_RIGHT && IsBust && !hands.IsLeftHandled)
        {
            return DealerHitCmd.Rent(Architecture, HandType.PLAYER_RIGHT);
        }
        return CheckLevelUpCmd.Rent(Architecture);
    }
}
