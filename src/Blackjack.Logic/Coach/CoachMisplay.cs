using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Coach;

/// <summary>
/// A hand played differently from basic strategy <see cref="Count"/> times this session; the last play
/// made instead and the strategy engine's values of the hand at the rules it was played by.
/// </summary>
public sealed record CoachMisplay(CoachSituation Situation, PlayerOpsType Advised, int Count, PlayerOpsType Played = PlayerOpsType.STAND, ActionValues Values = default);
