using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Rules;

/// <summary>
/// Lucky games come more often at low levels, with a low win rate or on a losing streak, and less often
/// when the stake was raised. The odds are single-precision on purpose, so every platform rolls the same.
/// </summary>
public sealed class ManipulateSystem : AbstractSystem, IManipulateSystem
{
    private const int lowLevelLimit = 9;
    private IPlayerInfoModel playerInfoModel = null!;
    private IStatisticSystem statisticSystem = null!;
    private IRandom random = null!;

    public bool IsLuckyGame { get; set; }

    protected override void OnInit()
    {
        playerInfoModel = GetModel<IPlayerInfoModel>();
        statisticSystem = GetSystem<IStatisticSystem>();
        random = GetUtility<IRandom>();
    }

    public void CheckIsLuckyGame()
    {
        float odds = GetLuckyOdds();
        // Odds of 1 mean every round, even when the roll lands exactly on 1.
        IsLuckyGame = odds >= 1f || random.Value() < odds;
    }

    /// <summary>The chance, from 0 to 1, that the round being confirmed is a lucky game.</summary>
    public float GetLuckyOdds()
    {
        long current = playerInfoModel.OriginalBet;
        long last = playerInfoModel.LastBet;
        if (last == 0)
        {
            return 0f;
        }

        bool isLowLevel = playerInfoModel.Level < lowLevelLimit;
        int baseRate = isLowLevel ? 55 : 50;
        int factor = isLowLevel ? 3 : 2;
        int winPercent = (int)(statisticSystem.WinRate * 100f);
        float odds = Math.Max(0f, (baseRate - winPercent) * factor / 100f);

        int streak = statisticSystem.Streak;
        if (streak < 0)
        {
            odds += 5f * -(float)streak / 100f;
        }

        if (last > 0 && current > last)
        {
            float raised = MathF.Floor((float)(current - last) / last);
            odds -= raised / 100f;
        }
        return Math.Clamp(odds, 0f, 1f);
    }
}
