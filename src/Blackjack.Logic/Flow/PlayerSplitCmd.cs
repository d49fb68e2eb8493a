using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Splits the main hand into a left and a right hand with a stake each and completes the left hand;
/// the right hand gets its second card once the left one is finished.
/// </summary>
public sealed class PlayerSplitCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static PlayerSplitCmd Rent(IArchitecture registry) => Recycled(registry, static () => new PlayerSplitCmd());

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (player.Money - player.Bet < player.Bet)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        player.LeftBet = player.Bet;
        player.RightBet = player.Bet;
        player.Bet = 0;
        long remain = Stakes.FreeMoney(player);
        player.SaveMoneyHolden(remain);

        var hands = GetSystem<IHandSystem>();
        hands.SplitPlayerHand();
        string sumStrB4Deal = hands.GetHandSumStr(HandType.PLAYER_LEFT);
        GetSystem<IDeckSystem>().Draw(out CardData card, out CardData? tag);
        hands.AddCardToHand(card, HandType.PLAYER_LEFT);
        SendEvent(new PlayerSplitEndEvt(remain, sumStrB4Deal, card, hands.GetHandSumStr(HandType.PLAYER_LEFT), tag));
    }
}
