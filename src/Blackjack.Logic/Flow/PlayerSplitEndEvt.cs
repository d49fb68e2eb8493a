using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>The main hand was split and the left hand received its second card.</summary>
public readonly record struct PlayerSplitEndEvt(
    long RemainMoney,
    string HandSumStrB4Deal,
    CardData LeftCardData,
    string LeftHandSumStr,
    CardData? TagCardData);
