using Blackjack.Framework;

namespace Blackjack.Logic.Coach;

/// <summary>
/// Compares each decision of the session with the advisor's hint; with the coach on, a decision that
/// differs sends <see cref="CoachNoteEvt"/>. A decision the money could not follow (a double or split
/// that can not be paid) is not judged.
/// </summary>
public interface ICoachSystem : ISystem
{
    int Decisions { get; }

    int Matched { get; }

    /// <summary>Matched over decisions; 0 before the first decision.</summary>
    float MatchedShare { get; }

    /// <summary>The hands most often played differently, most often first (ties: the one seen first).</summary>
    IReadOnlyList<CoachMisplay> TopMisplays(int count);
}
