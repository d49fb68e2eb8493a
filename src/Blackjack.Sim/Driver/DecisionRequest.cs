using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Driver;

/// <summary>A decision awaited for one hand; <see cref="Attempt"/> counts the shortages met on it so far.</summary>
public readonly record struct DecisionRequest(
    HandType Hand,
    OpsPanelType Panel,
    PlayerOpsType Hint,
    int CompareSum,
    int Attempt);
