namespace Blackjack.Logic.History;

/// <summary>
/// One settled round: one hand, or two after a split; the dealer's cards; the opening stake; the
/// insurance's gain or loss (0 without insurance); the round's net result and the money after it.
/// </summary>
public sealed record RoundRecord(
    int Number,
    IReadOnlyList<HandRecord> Hands,
    IReadOnlyList<RecordedCard> DealerCards,
    long Stake,
    long InsuranceNet,
    long Net,
    long MoneyAfter);
