using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Gives the right split hand its second card once the left hand is finished.</summary>
public sealed class AmendRightHandCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static AmendRightHandCmd Rent(IArchitecture registry) => Recycled(registry, static () => new AmendRightHandCmd());

    protected override void OnExecute()
    {
        GetSystem<IDeckSystem>().Draw(out CardData card, out CardData? tag);
        var hands = GetSystem<IHandSystem>();
        hands.AddCardToHand(card, HandType.PLAYER_RIGHT);
        SendEvent(new AmendRightHandEndEvt(card, hands.GetHandSumStr(HandType.PLAYER_RIGHT), tag));
    }
}
