namespace Blackjack.Logic.Models;

public static class LevelExpCalc
{
    /// <summary>The experience needed to leave the level; the curve steepens from level 16.</summary>
    public static int GetRequiredExpToLvlUp(int level) =>
        level < 16 ? 500 * level + 1500 : 1000 * level - 6000;

    /// <summary>The chips a level-up to <paramref name="level"/> pays.</summary>
    public static int GetLevelUpBonus(int level) => (level - 1) * 25;
}
