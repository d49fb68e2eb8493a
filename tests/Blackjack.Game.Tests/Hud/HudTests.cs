/*
 * Tests the HUD on a headless table: account texts, experience sphere, navigation buttons and
 * sliding bars. The test class builds one panel and steps it once before each test, so its first
 * values are already shown. Most tests set a starting value directly, start an animation, step the
 * host by a known time and compare what is shown with the exact target. Button tests count the
 * events that arrive in the registry and do not look at any panel that may open.
 */
using Blackjack.Game.Hud;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Tests.Hud;

public class HudTests
{
    /// <summary>
    /// The test framework creates a new instance of this class for each test case, so no table
    /// state carries over between them.
    /// </summary>
    private readonly TableUiFixture table = new();
    private readonly HUDPanel hud;

    public HudTests()
    {
        hud = HudBuilder.Build(table.Scene, table.Registry);
        table.Host.Step();
    }

    [Fact]
    public void TheFirstFrameShowsTheAccount()
    {
        IPlayerInfoModel player = table.Registry.GetModel<IPlayerInfoModel>();

        Assert.Equal(player.Money, hud.ShowedMoney);
        Assert.Equal(MoneyStringUtil.GetMoneyString(player.Money), hud.TxtMoney.Value);
        Assert.Equal(player.Level.ToString(System.Globalization.CultureInfo.InvariantCulture), hud.TxtLevel.Value);
    }

    [Fact]
    public void ThePointerOnTheSphereShowsTheExperienceTheNextLevelStillNeeds()
    {
        // The shared table has no language files and would show text keys, so this test builds a
        // second table with the content folder.
        var english = new TableUiFixture(Blackjack.Game.Tests.Panels.PanelTable.ContentFolder);
        HUDPanel shown = HudBuilder.Build(english.Scene, english.Registry);
        english.Host.Step();
        ExperienceTip tip = english.Scene.FindComponent<ExperienceTip>()!;
        int required = LevelExpCalc.GetRequiredExpToLvlUp(3);
        // Leaves exactly 1234 points missing to the next level, the number the tip must print.
        shown.SetLevelExpTextTo(3, required - 1234);
        Assert.False(tip.Tip.ActiveSelf);

        // Feeding the position only queues input. The tip reacts in the step that follows.
        english.Host.Host.Input.FeedPointerPosition(TableUiFixture.ScreenPoint(shown.WaterSphereDiagram));
        english.Host.Step();
        Assert.True(tip.Tip.ActiveSelf);
        Assert.Equal("1,234 XP to level 4", tip.TxtTip.Value);

        english.Host.Host.Input.FeedPointerPosition(new System.Numerics.Vector2(540f, 1500f));
        english.Host.Step();
        Assert.False(tip.Tip.ActiveSelf);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(1000, true)]
    public void TheLevelStaysInsideTheSphereOnOneLine(int level, bool mayShrink)
    {
        hud.SetLevelExpTextTo(level, 0);
        table.Host.Step();

        Assert.False(hud.TxtLevel.Wrap);
        // The largest square inside a circle has a side of about 0.707 times the diameter, rounded
        // up here to 0.71.
        Assert.True(hud.TxtLevel.Rect.Width <= HudLayout.SphereSize * 0.71f, "wider than the square inside the sphere");
        // Whether four digits need a smaller size depends on the face's advances; a short level never does.
        Assert.True(mayShrink || hud.TxtLevel.FontSize == HudLayout.LevelFontSize);
        // The size in use may not exceed the largest one at which this text fits its width.
        Assert.True(FitToWidth.FontSizeFor(hud.TxtLevel.Value, hud.TxtLevel.Rect.Width, HudLayout.LevelFontSize) >= hud.TxtLevel.FontSize);
    }

    [Theory]
    [InlineData(1000L, 123_456_789L)]
    [InlineData(987_654L, 3L)]
    [InlineData(5L, 1_234_567_890_123L)]
    public void CountingMoneyEndsOnTheExactAmount(long from, long to)
    {
        // Sets the starting amount without an animation, so the count begins at a known value.
        hud.SetMoneyTextTo(from);

        hud.RefreshMoneyTextAnim(to);
        table.Host.StepSeconds(0.3f);
        long midway = hud.ShowedMoney;
        table.Host.StepSeconds(0.4f);

        // At 0.3 s the number must have left the start and not yet reached the end. This holds for
        // counting down as well, as from 987654 to 3.
        Assert.True(midway != from && midway != to, $"the count should be under way at 0.3 s, shows {midway}");
        Assert.Equal(to, hud.ShowedMoney);
        Assert.Equal(MoneyStringUtil.GetMoneyString(to), hud.TxtMoney.Value);
    }

    [Fact]
    public void MoneyAboveThePrintedLimitCountsToTheLimitThenHoldsTheRealAmount()
    {
        hud.SetMoneyTextTo(1000);

        // The text stops at the largest printable amount while ShowedMoney keeps the real one, so
        // the two differ on purpose above the limit.
        hud.RefreshMoneyTextAnim(long.MaxValue);
        table.Host.StepSeconds(0.7f);

        Assert.Equal(long.MaxValue, hud.ShowedMoney);
        Assert.Equal(MoneyStringUtil.GetMoneyString(MoneyStringUtil.MAX_SHOWED_MONEY), hud.TxtMoney.Value);
    }

    [Fact]
    public void ALevelUpFillsTheSphereChangesTheLevelAndRefillsInProportion()
    {
        int required = LevelExpCalc.GetRequiredExpToLvlUp(3);
        int nextRequired = LevelExpCalc.GetRequiredExpToLvlUp(4);
        // 80 % of the way, then 3/2 of what was missing into the next level: 0.4 s up, 0.6 s refilling.
        int shown = required * 8 / 10;
        // With a requirement of 100, shown would be 80 and carried (100 - 80) * 3 / 2 = 30.
        // Refilling covers one and a half times the missing part and so takes one and a half times
        // as long.
        int carried = (required - shown) * 3 / 2;
        hud.SetLevelExpTextTo(3, shown);

        hud.RefreshLvlAndExpAnim(4, carried);
        // At 0.35 s the sphere is still filling and the old level shows. At 0.45 s, past the full
        // point at 0.4 s, the level has changed. At 1.05 s the refill, due at 1.0 s, is over.
        table.Host.StepSeconds(0.35f);
        Assert.Equal("3", hud.TxtLevel.Value);
        Assert.InRange(hud.WaterSphereDiagram.CurPercent, 0.8f, 0.9999f);
        table.Host.StepSeconds(0.1f);
        Assert.Equal("4", hud.TxtLevel.Value);
        table.Host.StepSeconds(0.6f);

        Assert.Equal((float)carried / nextRequired, hud.WaterSphereDiagram.CurPercent, 4);
        Assert.Equal(carried, hud.ShowedExp);
        Assert.Equal(nextRequired, hud.ShowedRequiredExp);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(0.25f, 0.25f)]
    public void TheSphereFillsOnlyBetweenEmptyAndFull(float percent, float expected)
    {
        // Starting half full makes the result 0 differ from the start, so a call that did nothing
        // would fail.
        hud.WaterSphereDiagram.SetValue(0.5f);

        hud.WaterSphereDiagram.SetValueAnim(percent, 1f);
        table.Host.StepSeconds(1.1f);

        Assert.Equal(expected, hud.WaterSphereDiagram.CurPercent, 4);
        Assert.Equal(expected, hud.WaterSphereDiagram.ImgWater.FillAmount, 4);
        // The wave is flat again once the water has stopped moving.
        Assert.Equal(0f, hud.WaterSphereDiagram.ImgWave.Node.LocalScale.Y, 4);
    }

    [Fact]
    public void EachButtonSendsItsNavigationCommand()
    {
        // The counters count from registration on, so they are set up before the taps.
        Func<int> settings = table.Count<ShowSettingsEvt>();
        Func<int> map = table.Count<ShowCasinoPanelsEvt>();
        Func<int> shop = table.Count<ShowShopPanelEvt>();

        table.Tap(hud.BtnSetting);
        table.Tap(hud.BtnMap);
        table.Tap(hud.BtnShop);

        Assert.Equal((1, 1, 1), (settings(), map(), shop()));
    }

    [Fact]
    public void AHiddenMapButtonTakesNoTapUntilARoundBringsItBack()
    {
        Func<int> map = table.Count<ShowCasinoPanelsEvt>();
        hud.SetBtnMapVisible(false);

        table.Tap(hud.BtnMap);
        table.Registry.SendEvent(new ShowHUDBtnMapEvt());
        table.Tap(hud.BtnMap);

        // The first tap meets the hidden button and must not count. The one after the event does,
        // hence 1 and not 2.
        Assert.Equal(1, map());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRowOfButtonsHasNoHoleWhetherTheMapButtonShowsOrNot(bool mapShown)
    {
        // Hiding comes first in both cases, so the shown case also checks that the row opens up
        // again.
        hud.SetBtnMapVisible(false);
        hud.SetBtnMapVisible(mapShown);

        // A hidden button is recognised by its zero scale. The remaining positions are sorted from
        // left to right, so the differences between neighbours are the gaps.
        float[] xs = new[] { hud.BtnStatistics!, hud.BtnMap, hud.BtnShop, hud.BtnSetting }
            .Where(b => b.Node.LocalScale.X > 0f)
            .Select(b => b.Node.Rect!.AnchoredPosition.X)
            .Order()
            .ToArray();
        float[] gaps = xs.Zip(xs.Skip(1), (a, b) => b - a).ToArray();

        Assert.Equal(mapShown ? 4 : 3, xs.Length);
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, 3));
        // The settings button stays at the right end, and the others close up towards it.
        Assert.Equal(HudLayout.SettingsPosition.X, xs[^1], 3);
    }

    [Fact]
    public void TheBarsSlideAwayAndComeBackToWhereTheyWere()
    {
        var top = hud.MoveUpRT.AnchoredPosition;
        var left = hud.MoveLeftRT.AnchoredPosition;

        hud.DismissContentsAnim();
        table.Host.StepSeconds(0.6f);
        // The distance follows from the bar's own size: one 200 units high ends at Y = 100, and
        // one 200 wide at X = -100.
        Assert.Equal(hud.MoveUpRT.Height / 2f, hud.MoveUpRT.AnchoredPosition.Y, 3);
        Assert.Equal(-hud.MoveLeftRT.Width / 2f, hud.MoveLeftRT.AnchoredPosition.X, 3);
        hud.AssembleContentsAnim();
        table.Host.StepSeconds(0.6f);

        // Compared without a tolerance, so repeated sliding cannot let the bars drift.
        Assert.Equal(top, hud.MoveUpRT.AnchoredPosition);
        Assert.Equal(left, hud.MoveLeftRT.AnchoredPosition);
    }
}
