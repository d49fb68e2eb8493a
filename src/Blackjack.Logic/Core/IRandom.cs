using Blackjack.Framework;

namespace Blackjack.Logic.Core;

/// <summary>The game's one uniform random source. The game never seeds it; tests and the simulator may.</summary>
public interface IRandom : IUtility
{
    /// <summary>An integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [0, 1], both ends included.</summary>
    float Value();
}
