using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>The hand's stake was doubled to <paramref name="Bet"/> and its one card dealt.</summary>
public readonly record struct PlayerDoubleEndEvt(
    long Bet,
    long RemainMoney,
    CardData CardData,
    HandType HandType,
    CardData? TagCardData,
    string FinalSumStr,
    ICommand AfterAnimCommand);
