using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Gives the right split hand its second card once the left hand is finished.</summary>
public sealed class AmendRightHandCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        GetSystem<IDeckSystem>().Draw(out CardData card, out CardData? tag);
        var hands = GetSystem<IHandSystem>();
        hands.AddCardToHand(card, HandType.PLAYER_RIGHT);
        SendEvent(new AmendRightHandEndEvt(card, hands.GetHandSumStr(HandType.PLAYER_RIGHT), tag));
    }
}
