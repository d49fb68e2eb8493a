using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>A card was added to the hand at <paramref name="CardIndex"/>.</summary>
public readonly record struct PlayerHitEndEvt(
    CardData CardData,
    CardData? TagCardData,
    HandType HandType,
    int CardIndex,
    string HandSumStr,
    ICommand AfterAnimCommand);
