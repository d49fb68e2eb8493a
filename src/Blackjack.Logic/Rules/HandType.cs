namespace Blackjack.Logic.Rules;

public enum HandType
{
    /// <summary>The player's hand before any split.</summary>
    PLAYER_MAIN = 0,
    DEALER = 1,

    /// <summary>First hand after a split, played first.</summary>
    PLAYER_LEFT = 2,
    PLAYER_RIGHT = 3,
}
