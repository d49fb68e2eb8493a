using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Trainer;

/// <summary>
/// An answer of the drill scored against the chart: the play given, the chart's play, and the expected
/// value of each play the hand allowed (NaN for the others), in stakes.
/// </summary>
public readonly record struct DrillVerdict(PlayerOpsType Played, PlayerOpsType ChartPlay, ActionValues Values)
{
    public bool IsRight => Played == ChartPlay;
}
