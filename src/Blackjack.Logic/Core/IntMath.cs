using Blackjack.Framework;

namespace Blackjack.Logic.Core;

/// <summary>Counters and experience stop at the ends of the 32-bit range instead of wrapping round.</summary>
public static class IntMath
{
    public static int AddSaturating(int value, int added) => (int)Math.Clamp((long)value + added, int.MinValue, int.MaxValue);

    /// <summary>One more on a saved counter, which stays at the largest value once it gets there.</summary>
    public static void CountUp(BindableProperty<int> counter) => counter.Value = AddSaturating(counter.Value, 1);
}
