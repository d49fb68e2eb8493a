using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Coach;

/// <summary>A hand played differently from basic strategy <see cref="Count"/> times this session.</summary>
public sealed record CoachMisplay(CoachSituation Situation, PlayerOpsType Advised, int Count);
