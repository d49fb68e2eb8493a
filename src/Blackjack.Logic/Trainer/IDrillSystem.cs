using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Trainer;

/// <summary>
/// The strategy drill: deals hand after hand from the situations the player gets wrong most often (the
/// coach's record and the drill's own misses; without either, the hard hands of the chart) and scores
/// each answer against the chart for the rules in force. The score is kept for the session and saved in
/// "Statistics.es3" over every session.
/// </summary>
public interface IDrillSystem : ISystem
{
    /// <summary>The hand dealt and not yet answered, else null.</summary>
    DrillHand? Current { get; }

    int SessionAnswered { get; }

    int SessionRight { get; }

    /// <summary>Hands answered over every session.</summary>
    int Answered { get; }

    /// <summary>Hands answered right over every session.</summary>
    int Right { get; }

    /// <summary>Deals the next hand and sends <see cref="DrillDealtEvt"/>.</summary>
    void Deal();

    /// <summary>Scores the play for the current hand and sends <see cref="DrillAnsweredEvt"/>; nothing without a hand or for a play it does not allow.</summary>
    void Answer(PlayerOpsType play);
}
