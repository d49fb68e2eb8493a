using Blackjack.Logic.Core;

namespace Blackjack.Logic.Tests.Rules;

/// <summary>
/// A random source whose integer draws always return the lower bound (so a shuffle leaves the shoe in
/// build order and the tag card lands at its earliest position), or with <see cref="TakeHighest"/> the
/// last value of the range; its float draw is fixed.
/// </summary>
internal sealed class ScriptedRandom : IRandom
{
    public float NextValue { get; set; }

    public bool TakeHighest { get; set; }

    public int Range(int minInclusive, int maxExclusive) =>
        TakeHighest && maxExclusive > minInclusive ? maxExclusive - 1 : minInclusive;

    public float Value() => NextValue;
}
