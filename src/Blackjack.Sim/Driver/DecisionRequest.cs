using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Driver;

/// <summary>
/// A decision awaited for one hand; <see cref="Attempt"/> counts the shortages met on it so far.
/// <see cref="NonAcePoint"/> is the total beside an ace counted 11, or -1 for a hard hand;
/// <see cref="UpPoint"/> the dealer's face-up card (1 = ace, faces as 10).
/// </summary>
public readonly record struct DecisionRequest(
    HandType Hand,
    OpsPanelType Panel,
    PlayerOpsType Hint,
    int CompareSum,
    int Attempt,
    int NonAcePoint = -1,
    int UpPoint = 10);
