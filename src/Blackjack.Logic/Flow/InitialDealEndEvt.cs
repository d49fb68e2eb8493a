using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// The four opening cards are in the hands, in dealing order player, dealer, player, dealer.
/// <paramref name="TagCardIndex"/> is the step during which the tag card came out, or -1.
/// The arrays are the dealing command's own and are refilled by a later round's deal: copy what must outlive the round.
/// </summary>
public readonly record struct InitialDealEndEvt(
    CardData[] CardDatas,
    string[] HandSumStrs,
    int TagCardIndex,
    CardData? TagCardData);
