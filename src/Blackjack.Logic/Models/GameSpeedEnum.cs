namespace Blackjack.Logic.Models;

/// <summary>How fast the table's animations play; the saved value is the number.</summary>
public enum GameSpeedEnum
{
    /// <summary>The designed timings.</summary>
    Normal = 0,

    /// <summary>Twice as fast.</summary>
    Fast = 1,

    /// <summary>Every table animation completes at once.</summary>
    Instant = 2,
}
