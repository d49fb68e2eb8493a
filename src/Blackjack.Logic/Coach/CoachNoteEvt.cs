using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Logic.Coach;

/// <summary>With the coach on, a decision differed from basic strategy's; <paramref name="Values"/> are the strategy engine's for the hand judged.</summary>
public readonly record struct CoachNoteEvt(CoachSituation Situation, PlayerOpsType Advised, PlayerOpsType Played, ActionValues Values = default);
