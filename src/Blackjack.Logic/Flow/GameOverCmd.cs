using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>Settles an unsplit round: experience, statistics, the payout, the save and the report, then clears the hands.</summary>
public sealed class GameOverCmd(GameResult gameResult) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static GameOverCmd Rent(IArchitecture registry, GameResult gameResult)
    {
        GameOverCmd command = Recycled(registry, static () => new GameOverCmd(default));
        command.GameResult = gameResult;
        return command;
    }

    public GameResult GameResult { get; private set; } = gameResult;

    protected override void OnExecute()
    {
        // The settlement's experience, statistics, money, round count and history reach the disk together.
        var storage = GetUtility<IStorage>();
        storage.BeginCommit();
        var player = GetModel<IPlayerInfoModel>();
        GetSystem<ILevelSystem>().GainExp(player.OriginalBet);
        GetSystem<IStatisticSystem>().RecordAGameResult(GameResult);
        long winMoney = Payout.Settle(player, GameResult, player.Bet);
        player.SaveMoney();
        long remainMoney = player.Money;

        var log = GetModel<ILogStatisModel>();
        IntMath.CountUp(log.RoundCount);
        // Reported before the hands are cleared: the report reads them.
        GetSystem<IFlurrySystem>().LogRoundResult(
            GameResult, player.Bet, HandType.PLAYER_MAIN, GetModel<ISettingsModel>().CasinoName.Value, log.RoundCount.Value);

        var hands = GetSystem<IHandSystem>();
        hands.DiscardAndClearHand(HandType.PLAYER_MAIN);
        hands.DiscardAndClearHand(HandType.DEALER);
        player.Bet = 0;
        SendEvent(new GameOverEndEvt(GameResult, remainMoney, winMoney, player.Level, player.Exp));
        storage.EndCommit();
    }
}
