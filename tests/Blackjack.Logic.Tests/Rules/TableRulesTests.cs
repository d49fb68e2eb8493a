/*
 * Checks that a fresh game's settings, TableRules.Default and a parameterless TableRules describe
 * the same table.
 */
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Tests.Rules;

public class TableRulesTests
{
    [Fact]
    public void TheDefaultsAreTheTableOfAFreshGame()
    {
        ISettingsModel settings = RulesTestGame.Create().GetModel<ISettingsModel>();
        TableRules rules = TableRules.Default;

        // Only these two values are compared with the settings; the flags below are checked on the
        // default alone.
        Assert.Equal(settings.Rules.Value.Decks, rules.Decks);
        Assert.Equal(settings.Rules.Value.HitsSoft17, rules.HitsSoft17);
        Assert.Equal(new TableRules(), rules);
        Assert.True(rules is { InsuranceOffered: true, LateSurrender: false, DoubleAfterSplit: true, EvenMoney: false });
    }
}
