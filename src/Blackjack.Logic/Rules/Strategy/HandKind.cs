namespace Blackjack.Logic.Rules.Strategy;

/// <summary>The three tables of a strategy chart.</summary>
public enum HandKind
{
    /// <summary>No ace counted 11; rows by total.</summary>
    HARD = 0,

    /// <summary>An ace counted 11; rows by the total of the other cards (1 to 9).</summary>
    SOFT = 1,

    /// <summary>Two cards of one value on the first decision; rows by the value (1 = aces, 10 = ten-valued).</summary>
    PAIR = 2,
}
