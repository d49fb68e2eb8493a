using Blackjack.Framework;

namespace Blackjack.Logic.Rules;

/// <summary>The basic-strategy advisor.</summary>
public interface IBasicStrategySystem : ISystem
{
    /// <summary>The advised play for the hand against the dealer's face-up card by the rules in force:
    /// <c>STAND</c>, <c>DOUBLE</c>, <c>SPLIT</c> or <c>HIT</c>, and <c>SURRENDER</c> only where late surrender is offered.</summary>
    PlayerOpsType GetHint(HandType handType);
}
