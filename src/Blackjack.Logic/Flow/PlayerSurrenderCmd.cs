using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Late surrender of the main hand on its first decision: half the stake (rounded down) goes back to
/// the player and the round ends with the rest lost, without dealer play.
/// </summary>
public sealed class PlayerSurrenderCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static PlayerSurrenderCmd Rent(IArchitecture registry) => Recycled(registry, static () => new PlayerSurrenderCmd());

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        var player = GetModel<IPlayerInfoModel>();
        int cards = hands.GetCardCount(HandType.PLAYER_MAIN);
        if (cards != 2 || player.Bet <= 0)
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Something is wrong, can not surrender {2} cards on a stake of {3}.",
                nameof(PlayerSurrenderCmd), "OnExecute", cards, player.Bet));
            return;
        }
        long returned = player.Bet / 2;
        player.Bet -= returned;
        long remainMoney = player.Money - player.Bet - player.LeftBet - player.RightBet;
        player.SaveMoneyHolden(remainMoney);
        SendEvent(new PlayerSurrenderEndEvt(player.Bet, returned, remainMoney, RevealAndGameOverCmd.Rent(Architecture, GameResult.LOSE)));
    }
}
