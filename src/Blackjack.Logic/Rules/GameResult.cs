namespace Blackjack.Logic.Rules;

public enum GameResult
{
    PUSH = 0,
    WIN = 1,
    LOSE = 2,

    /// <summary>Player natural, pays 3 to 2.</summary>
    BJ_WIN = 3,

    /// <summary>Dealer natural.</summary>
    BJ_LOSE = 4,
    PLAYER_BUST = 5,
}
