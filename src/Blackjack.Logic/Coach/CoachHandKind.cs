namespace Blackjack.Logic.Coach;

/// <summary>Which of the advisor's three tables a hand is read from.</summary>
public enum CoachHandKind
{
    HARD = 0,
    SOFT = 1,
    PAIR = 2,
}
