using Blackjack.Logic.Core;

namespace Blackjack.Logic.Tests.Rules;

/// <summary>
/// A random source whose integer draws always return the lower bound (so a shuffle leaves the shoe in
/// build order and the tag card lands at its earliest position) and whose float draw is fixed.
/// </summary>
internal sealed class ScriptedRandom : IRandom
{
    public float NextValue { get; set; }

    public int Range(int minInclusive, int maxExclusive) => minInclusive;

    public float Value() => NextValue;
}
