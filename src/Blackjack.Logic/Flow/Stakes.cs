/*
 * Links each player hand to its stake in the player model, so that settlement code can read and
 * write a stake by hand type. FreeMoney works before and after a split, since PlayerSplitCmd moves
 * Bet into the two split stakes. It leaves out InsureBet, which callers subtract themselves.
 */
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>The stake that belongs to each player hand, and the money not on the table.</summary>
internal static class Stakes
{
    /// <summary>Money less the main and split stakes.</summary>
    public static long FreeMoney(IPlayerInfoModel player) =>
        player.Money - player.Bet - player.LeftBet - player.RightBet;

    public static long Of(IPlayerInfoModel player, HandType hand) => hand switch
    {
        HandType.PLAYER_MAIN => player.Bet,
        HandType.PLAYER_LEFT => player.LeftBet,
        HandType.PLAYER_RIGHT => player.RightBet,
        _ => 0,
    };

    /// <summary>
    /// A hand without a stake, such as DEALER, is ignored silently, matching the 0 that Of returns
    /// for it.
    /// </summary>
    public static void Set(IPlayerInfoModel player, HandType hand, long stake)
    {
        switch (hand)
        {
            case HandType.PLAYER_MAIN:
                player.Bet = stake;
                break;
            case HandType.PLAYER_LEFT:
                player.LeftBet = stake;
                break;
            case HandType.PLAYER_RIGHT:
                player.RightBet = stake;
                break;
        }
    }

    public static bool IsPlayerHand(HandType hand) =>
        hand is HandType.PLAYER_MAIN or HandType.PLAYER_LEFT or HandType.PLAYER_RIGHT;
}
