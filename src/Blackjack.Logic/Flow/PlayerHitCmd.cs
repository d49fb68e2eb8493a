using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Deals one card to the hand and picks what follows: stand at 21, bust, or the next decision.</summary>
public sealed class PlayerHitCmd(HandType handType) : AbstractCommand
{
    // Lucky games protect the first hits only, while the hand holds three cards or fewer.
    private const int lastSteeredIndex = 3;

    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static PlayerHitCmd Rent(IArchitecture registry, HandType handType)
    {
        PlayerHitCmd command = Recycled(registry, static () => new PlayerHitCmd(default));
        command.HandType = handType;
        return command;
    }

    public HandType HandType { get; private set; } = handType;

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
            21 => PlayerStandCmd.Rent(Architecture, HandType),
            0 => PlayerHandBustCmd.Rent(Architecture, HandType),
            _ => ShowPlayerOpsCmd.Rent(Architecture, HandType),
        };
        SendEvent(new PlayerHitEndEvt(card, tag, HandType, cardIndex, hands.GetHandSumStr(HandType), next));
    }
}
