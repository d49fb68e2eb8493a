using Blackjack.Logic.Rules;

namespace Blackjack.Logic.History;

/// <summary>One settled player hand: its cards, its stake (doubled if it was), its result and what it won or lost.</summary>
public sealed record HandRecord(IReadOnlyList<RecordedCard> Cards, long Stake, GameResult Result, long Net)
{
    /// <summary>A lost hand that lost less than its stake was surrendered: half of it came back.</summary>
    public bool IsSurrendered => Result == GameResult.LOSE && Net < 0 && Net > -Stake;
}
