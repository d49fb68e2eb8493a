using System.Numerics;
using Blackjack.Framework;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Controller;

/// <summary>A round that raises the level: its panel, the bonus shower with the HUD counting, then the chips freed again or the map showing the unlock.</summary>
public class LevelUpRoundTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(7, Const.MACAU)]
    public void TheBonusRainsWhileTheMoneyCountsThenTheChipsTakeTapsOrTheMapOpens(int level, string unlocked)
    {
        using var table = new RoundTable();
        table.Player.Level = level;
        table.Player.CachedLevel = level;
        table.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(level) - 1;
        table.Next(10, 10, 9, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        using LogCapture log = Log.Capture();

        table.TapChip();
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        Assert.True(table.RunUntil(() =>
        {
            if (table.LevelUpPanel.IsShow)
            {
                return true;
            }
            table.AnswerPanels();
            return false;
        }), "the level-up panel never showed");
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.Equal(1, table.Controller.RoundsSettled);

        table.Tap(table.LevelUpPanel.BtnClaim!);
        Assert.True(table.RunUntil(() => table.Controller.IsShowingBonus, 2f));
        ShowLvlUpBonusEndEvt bonus = table.Tape.All<ShowLvlUpBonusEndEvt>().Single();
        Assert.Equal(25 * level, bonus.Bonus);
        table.Run(0.3f);
        Assert.NotEqual(Vector3.Zero, table.Controller.BonusChips.BonusChipsPanel.LocalScale);
        Assert.InRange(table.Controller.HudPanel.ShowedMoney, bonus.Money - bonus.Bonus, bonus.Money - 1);
        Assert.False(table.UIState.IsChipClickable.Value);

        Assert.True(table.RunUntil(() => !table.Controller.IsShowingBonus, 3f));
        Assert.Equal(Vector3.Zero, table.Controller.BonusChips.BonusChipsPanel.LocalScale);
        table.AssertRoundCleared();
        Assert.Equal(unlocked, table.Tape.All<UnlockCasinoEndEvt>().SingleOrDefault().CasinoName ?? string.Empty);
        // An unlock goes on to the map, which keeps the chips locked while it shows.
        table.Run(1f);
        Assert.Equal(unlocked.Length > 0, table.Host.Scene.FindComponent<CasinoSelectPanel>()!.IsShow);
        Assert.Equal(unlocked.Length == 0, table.UIState.IsChipClickable.Value);
        Assert.Empty(log.Lines(LogLevel.Error));
    }
}
