using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>The right split hand received its second card.</summary>
public readonly record struct AmendRightHandEndEvt(
    CardData RightCardData,
    string RightHandSumStr,
    CardData? TagCardData);
