using Blackjack.Framework;

namespace Blackjack.Logic.Trainer;

/// <summary>
/// The running count of the shoe from the cards seen face up, and the question at each reshuffle (with
/// counting on): what was the running count? The answers are scored for the session and saved in
/// "Statistics.es3" over every session.
/// </summary>
public interface ICountingSystem : ISystem
{
    int RunningCount { get; }

    /// <summary>The running count per deck still in the shoe.</summary>
    float TrueCount { get; }

    /// <summary>Decks still in the shoe, the tag card left out.</summary>
    float DecksLeft { get; }

    /// <summary>A reshuffle asked for the count and no answer has come yet.</summary>
    bool IsQuestionPending { get; }

    /// <summary>The running count the shoe ended with, the answer of the question pending or last asked.</summary>
    int AskedCount { get; }

    int SessionAsked { get; }

    int SessionRight { get; }

    /// <summary>Questions answered over every session.</summary>
    int Asked { get; }

    /// <summary>Questions answered right over every session.</summary>
    int Right { get; }

    /// <summary>Scores the answer to the question pending and sends <see cref="CountAnsweredEvt"/>; nothing when none is pending.</summary>
    void Answer(int guess);
}
