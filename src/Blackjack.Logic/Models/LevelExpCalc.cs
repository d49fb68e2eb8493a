namespace Blackjack.Logic.Models;

public static class LevelExpCalc
{
    /// <summary>The experience needed to leave the level; the curve steepens from level 16.</summary>
    public static int GetRequiredExpToLvlUp(int level) =>
        level < 16 ? 500 * level + 1500 : 1000 * level - 6000;
}
