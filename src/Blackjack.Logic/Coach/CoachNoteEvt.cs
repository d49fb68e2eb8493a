using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Coach;

/// <summary>With the coach on, a decision differed from basic strategy's.</summary>
public readonly record struct CoachNoteEvt(CoachSituation Situation, PlayerOpsType Advised, PlayerOpsType Played);
