/*
 * Tests the level-up panel from the level check to the paid bonus. levelUpTo sets the player's
 * levels and sends CheckLevelUpCmd, which opens the panel on a PanelTable; the tests then read its
 * texts or leave it by a button, a key or an advert. Bonus events are recorded from the
 * constructor on, so a test can tell that nothing was announced too early and that one bonus came
 * in the end. Buttons and keys count only after the show animation, so most tests first let 0.25 s
 * pass.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Panels;

public class LevelUpPanelTests
{
    /// <summary>
    /// Static because the static Lines method needs it for its theory data. Expected lines come
    /// from the language file itself, so a reworded text does not break the tests.
    /// </summary>
    private static readonly Dictionary<string, string> english =
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", "English.json")))!;

    /// <summary>
    /// xUnit creates the class anew for each test case, so money, sounds and counters start fresh.
    /// </summary>
    private readonly PanelTable table = new();
    private readonly List<ShowLvlUpBonusEndEvt> bonuses;

    public LevelUpPanelTests() => bonuses = table.Record<ShowLvlUpBonusEndEvt>();

    private LevelUpPanel panel => table.Panels.LevelUp;

    private LevelUpPanelController controller => panel.GetComponent<LevelUpPanelController>()!;

    /// <summary>A round has just raised the level: the real level-up check pays and opens the panel.</summary>
    private void levelUpTo(int level)
    {
        table.Player.Level = level;
        // The check compares the two levels; a cached level one lower makes it see exactly one
        // level gained.
        table.Player.CachedLevel = level - 1;
        table.Registry.SendCommand(new CheckLevelUpCmd());
    }

    /// <summary>
    /// Level 8 unlocks Macau itself, while level 6 announces it two levels ahead (6 + 2 = 8); 18
    /// does the same for London at 20.
    /// </summary>
    public static TheoryData<int, string> Lines() => new()
    {
        { 8, string.Format(CultureInfo.InvariantCulture, english["unlock_casino"], "Macau") },
        { 6, string.Format(CultureInfo.InvariantCulture, english["unlock_at_notice"], "Macau", 8) },
        { 18, string.Format(CultureInfo.InvariantCulture, english["unlock_at_notice"], "London", 20) },
        { 60, string.Format(CultureInfo.InvariantCulture, english["unlock_casino"], "Vegas") },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineTellsOfACasinoJustUnlockedOrTwoLevelsAway(int level, string line)
    {
        levelUpTo(level);
        Assert.Equal(line, panel.TxtTips!.Value);
        Assert.Equal(level.ToString(CultureInfo.InvariantCulture), panel.TxtLevel!.Value);
    }

    /// <summary>
    /// Level 5 is three short of Macau at 8, and 61 lies just past Vegas at 60, so neither has a
    /// casino to announce.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(61)]
    [InlineData(99)]
    public void WithoutCasinoNewsTheLineIsATip(int level)
    {
        levelUpTo(level);
        string[] tips = LocalizationKeys.LevelUpTips.Select(k => english[k]).ToArray();
        // Any of the tips will do, so the test does not depend on which one is picked.
        Assert.Contains(panel.TxtTips!.Value, tips);
    }

    [Theory]
    [InlineData(2, "25", "2500")]
    [InlineData(11, "250", "3000")]
    [InlineData(41, "1000", "4500")]
    public void BothBonusesAreWrittenAsPlainNumbers(int level, string bonus, string adBonus)
    {
        levelUpTo(level);
        Assert.Equal(bonus, panel.TxtBonus!.Value);
        Assert.Equal(adBonus, panel.TxtADExtraBonus!.Value);
    }

    public enum Claim
    {
        ClaimButton,
        CloseButton,
        BackKey,
        EnterKey,
    }

    [Theory]
    [InlineData(Claim.ClaimButton)]
    [InlineData(Claim.CloseButton)]
    [InlineData(Claim.BackKey)]
    [InlineData(Claim.EnterKey)]
    public void ClaimingHidesThePanelThenPaysTheLevelBonus(Claim how)
    {
        // Read before the level-up, so the sum below covers the whole path, whichever step adds
        // the money.
        long before = table.Player.Money;
        levelUpTo(2);
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.Equal(["Level_up"], table.Sounds);
        Assert.Equal(1, table.BackKeyStack.Count);
        table.Seconds(0.25f);
        // The show animation must be over here, or the answer below would be ignored.
        Assert.False(controller.IsBusy);

        switch (how)
        {
            case Claim.ClaimButton:
                table.Tap(panel.BtnClaim!.Node);
                break;
            case Claim.CloseButton:
                table.Tap(panel.BtnClose!.Node);
                break;
            case Claim.EnterKey:
                // Claim is the panel's one answer: Enter presses it without a Tab first.
                table.Host.PressKey(Engine.Input.Key.Enter);
                break;
            default:
                table.Escape();
                break;
        }
        // The answer has started the hide animation; the bonus event must wait until that ends.
        Assert.True(controller.IsBusy);
        Assert.Empty(bonuses);
        table.Seconds(0.25f);

        ShowLvlUpBonusEndEvt paid = Assert.Single(bonuses);
        Assert.Equal(25, paid.Bonus);
        // The event carries the player's new total as well as the bonus of 25.
        Assert.Equal(before + 25, paid.Money);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.False(panel.IsShow);
        // The table shows the bonus and frees the chips (GameControllerTests).
        Assert.Equal(["Level_up", "button-menu"], table.Sounds);
    }

    [Fact]
    public void TheBackKeyWhileThePanelOpensIsIgnored()
    {
        levelUpTo(2);
        table.Escape();
        // Long enough for the show animation, and for a hide if the key had wrongly been kept for
        // later.
        table.Seconds(0.3f);
        Assert.True(panel.IsShow);
        Assert.Empty(bonuses);
    }

    [Fact]
    public void AWatchedAdvertAtLevelTwoLeavesTheAdvertBonusInAllNotBoth()
    {
        long before = table.Player.Money;
        levelUpTo(2);
        table.Seconds(0.25f);

        table.Tap(panel.BtnX2Chips!.Node);
        // Unlike a claim, the advert button has the panel gone at once, while the bonus event
        // waits for the advert's outcome.
        Assert.False(panel.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.Equal(1, table.Registry.GetModel<ILogStatisModel>().RewardADPlayCount.Value);
        Assert.Empty(bonuses);

        table.Ads.WatchToTheEnd();
        // The total rises by 2500 and not by 2525: the advert bonus takes the place of the level
        // bonus of 25.
        Assert.Equal(before + 2500, table.Player.Money);
        Assert.Equal(2500, Assert.Single(bonuses).Bonus);
        Assert.Equal(1, table.Registry.GetModel<ILogStatisModel>().RewardADSuccessCount.Value);
    }

    [Fact]
    public void AnAdvertClosedEarlyPaysTheLevelBonusOnly()
    {
        long before = table.Player.Money;
        levelUpTo(2);
        table.Seconds(0.25f);
        table.Tap(panel.BtnX2Chips!.Node);
        // Closing early counts as a failed advert and falls back to the plain 25.
        table.Ads.CloseEarly();

        Assert.Equal(before + 25, table.Player.Money);
        Assert.Equal(25, Assert.Single(bonuses).Bonus);
        Assert.Equal(1, table.Registry.GetModel<ILogStatisModel>().RewardADFailCount.Value);
    }

    [Fact]
    public void WithNoAdvertTheToastSaysSoAndTheLevelBonusIsPaid()
    {
        // Set before the panel opens, so the client has no advert at any point of the test.
        table.Ads.HasRewardAd = false;
        List<ShowToastEndEvt> toasts = table.Record<ShowToastEndEvt>();
        long before = table.Player.Money;
        levelUpTo(2);
        table.Seconds(0.25f);
        table.Tap(panel.BtnX2Chips!.Node);

        Assert.Equal(english["ad_unavailable"], Assert.Single(toasts).Text);
        Assert.Equal(25, Assert.Single(bonuses).Bonus);
        Assert.Equal(before + 25, table.Player.Money);
        // No advert started, so the play count stays at 0 although the button was pressed.
        Assert.Equal(0, table.Registry.GetModel<ILogStatisModel>().RewardADPlayCount.Value);
    }
}
