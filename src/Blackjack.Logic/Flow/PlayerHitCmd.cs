using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Deals one card to the hand and picks what follows: stand at 21, bust, or the next decision.</summary>
public sealed class PlayerHitCmd(HandType handType) : AbstractCommand
{
    // Lucky games protect the first hits only, while the hand holds three cards or fewer.
    private const int lastSteeredIndex = 3;

    public HandType HandType { get; } = handType;

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        var deck = GetSystem<IDeckSystem>();
        int cardIndex = hands.GetCardCount(HandType);
        bool steer = cardIndex <= lastSteeredIndex && GetSystem<IManipulateSystem>().IsLuckyGame;
        SteeredDraw.Draw(deck, hands, HandType, steer, out CardData card, out CardData? tag);
        hands.AddCardToHand(card, HandType);
        int compare = hands.GetHandCompareSum(HandType);
        ICommand next = compare switch
        {
            21 => new PlayerStandCmd(HandType),
            0 => new PlayerHandBustCmd(HandType),
            _ => new ShowPlayerOpsCmd(HandType),
        };
        SendEvent(new PlayerHitEndEvt(card, tag, HandType, cardIndex, hands.GetHandSumStr(HandType), next));
    }
}
