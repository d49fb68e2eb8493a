/*
 * Drives the rules page through real taps and key presses on a headless table, then compares the
 * widgets with the settings model. Each test steps the first frame, opens the settings and from
 * there the rules page, and only then touches a switch or deck button. The last test needs no
 * scene: it reads the language files from disk and checks the page's texts.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Engine.UI;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Panels.Settings.Rules;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Game.Tests.Settings;

public class RulesPageTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a rule changed by one case
    /// doesn't reach the next.
    /// </summary>
    private readonly SettingsTable table = new();

    private RulesPagePanel page => table.Host.Scene.FindComponent<RulesPagePanel>()!;

    private void openPage()
    {
        table.OpenSettings();
        table.Tap(table.Settings.BtnRules!);
        table.Seconds(0.45f);
        Assert.True(page.IsShow);
    }

    /// <summary>
    /// One case per rule switch. The index picks from both RuleSwitch.All and page.Switches, so the
    /// two must keep the same order.
    /// </summary>
    public static TheoryData<int> Switches()
    {
        var data = new TheoryData<int>();
        for (int i = 0; i < RuleSwitch.All.Count; i++)
        {
            data.Add(i);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Switches))]
    public void EachSwitchShowsItsRuleAndWritesEveryTapBackAloneAndTheHouseEdgeFollows(int index)
    {
        table.Step();
        openPage();
        RuleSwitch rule = RuleSwitch.All[index];
        SwitchImgToggle toggle = page.Switches[index];
        TableRules before = table.Model.Rules.Value;
        Assert.Equal(rule.Read(before), toggle.IsOn.Value);

        table.Tap(toggle);

        // The whole rule set is compared, not just the tapped rule: the expected value is the old
        // set with one rule flipped, so a tap that also altered another rule would fail.
        Assert.Equal(rule.Write(before, !rule.Read(before)), table.Model.Rules.Value);
        string edge = StrategyEngine.For(table.Model.Rules.Value).HouseEdgePercent.ToString("0.00", CultureInfo.InvariantCulture);
        Assert.Equal($"House edge with basic strategy: {edge}%", page.TxtHouseEdge!.Value);
    }

    [Fact]
    public void ADeckButtonChoosesTheDeckCountAndWearsTheChosenSkin()
    {
        table.Step();
        openPage();
        // Button 2 stands for four decks, the starting count, and button 1 for two.
        Assert.Equal(page.ChosenSkin, skin(2));

        table.Tap(page.DeckButtons[1]);

        Assert.Equal(2, table.Model.Rules.Value.Decks);
        Assert.Equal(page.ChosenSkin, skin(1));
        Assert.Equal(page.OtherSkin, skin(2));
        // A rule set elsewhere (the reset puts back four decks) shows too.
        table.Model.ResetDatas();
        Assert.Equal(page.ChosenSkin, skin(2));
    }

    [Fact]
    public void TheBackKeyClosesThePageThenTheSettingsUnderIt()
    {
        table.Step();
        openPage();
        // The settings and the rules page each hold an entry; every Escape must take off just the
        // top one, so the count goes 2, 1, 0.
        Assert.Equal(2, table.BackKeyStack.Count);

        table.Escape();
        table.Seconds(0.45f);
        Assert.False(page.IsShow);
        Assert.True(table.Settings.IsShow);
        Assert.Equal(1, table.BackKeyStack.Count);

        table.Escape();
        table.Seconds(0.45f);
        Assert.False(table.Settings.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
    }

    [Fact]
    public void EveryLanguageHasEachRulesPageText()
    {
        foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>())
        {
            if (language == LanguageEnum.Unset)
            {
                continue;
            }
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;
            foreach (string key in RulesPageTextKeys.All)
            {
                Assert.True(texts.TryGetValue(key, out string? text) && !string.IsNullOrWhiteSpace(text), $"{language} lacks {key}");
                // The placeholder must be in the house edge text and in no other: without it the
                // number would be lost.
                Assert.Equal(key == RulesPageTextKeys.HOUSE_EDGE, text.Contains("{0}", StringComparison.Ordinal));
            }
        }
    }

    private Engine.Resources.Sprite? skin(int index) => ((Image)page.DeckButtons[index].TargetGraphic!).Sprite;
}
