using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// The dealer's hand is complete. <paramref name="CardDatas"/> are the drawn cards (possibly none),
/// <paramref name="HandSumStrs"/> the running total after each, <paramref name="TagCardIndex"/> the draw that brought out the tag card or -1.
/// The lists are the dealer command's own and are refilled by a later round's dealer play: copy what must outlive the round.
/// </summary>
public readonly record struct DealerHitEndEvt(
    string SumStrAfterReveal,
    IReadOnlyList<CardData> CardDatas,
    int TagCardIndex,
    CardData? TagCardData,
    IReadOnlyList<string> HandSumStrs,
    string FinalSumStr,
    ICommand? AfterAnimCommand);
