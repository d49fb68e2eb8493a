namespace Blackjack.Logic.Core;

/// <summary>The one credit rule of the game: credits saturate at <see cref="long.MaxValue"/>.</summary>
public static class MoneyMath
{
    public static long AddSaturating(long money, long added) =>
        added > 0 && money > long.MaxValue - added ? long.MaxValue : money + added;
}
