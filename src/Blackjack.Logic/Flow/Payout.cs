using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Settles one hand's stake into the money: winnings are credited, losses debited.</summary>
internal static class Payout
{
    /// <summary>Applies the result to <see cref="IPlayerInfoModel.Money"/> and returns the winnings (0 unless won).</summary>
    public static long Settle(IPlayerInfoModel player, GameResult result, long stake)
    {
        switch (result)
        {
            case GameResult.WIN:
                return credit(player, stake);
            case GameResult.BJ_WIN:
                return credit(player, MoneyMath.AddSaturating(stake, stake / 2));
            case GameResult.LOSE:
            case GameResult.BJ_LOSE:
            case GameResult.PLAYER_BUST:
                player.Money -= stake;
                return 0;
            default:
                return 0;
        }
    }

    private static long credit(IPlayerInfoModel player, long winnings)
    {
        player.AddMoney(winnings);
        return winnings;
    }
}
