using Blackjack.Framework;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Models;

/// <summary>Turns settled stakes into experience and levels; the level-up itself is detected afterwards.</summary>
public sealed class LevelSystem : AbstractSystem, ILevelSystem
{
    public const int MAX_LEVEL = 999;

    private IPlayerInfoModel playerInfo = null!;

    // Rounds are mostly played at the same stake again: its experience is worked out once.
    private long lastBet = -1;
    private int lastBetExp;

    protected override void OnInit() => playerInfo = GetModel<IPlayerInfoModel>();

    public void GainExp(long bet)
    {
        int level = playerInfo.Level;
        if (level > MAX_LEVEL)
        {
            Log.Info("[ILevelSystem] GainExp: Already reach the max level.");
            return;
        }
        if (bet != lastBet)
        {
            lastBetExp = ExpForBet(bet);
            lastBet = bet;
        }
        int exp = IntMath.AddSaturating(playerInfo.Exp, lastBetExp);
        if (exp >= LevelExpCalc.GetRequiredExpToLvlUp(level))
        {
            // One level per round at most; the surplus is dropped.
            playerInfo.Level = level + 1;
            exp = 0;
        }
        playerInfo.Exp = exp;
        playerInfo.SaveLevelExp();
    }

    /// <summary>
    /// 100 × 2^log10(bet), truncated. Every step is rounded to single precision like the original
    /// arithmetic, so the values match it exactly (1,000 gives 800, not 799).
    /// </summary>
    public static int ExpForBet(long bet)
    {
        if (bet <= 0)
        {
            return 0;
        }
        float log = (float)Math.Log10((float)bet);
        float power = (float)Math.Pow(2f, log);
        return (int)(100f * power);
    }
}
