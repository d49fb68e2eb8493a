/*
 * Switches the game to Korean and checks the title pictures of four panels: level-up, shop, free
 * chips and casino map. Each ribbon must show a sprite named after the language and have a Korean
 * path of its own.
 */
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Panels;

public class RibbonTitleTests
{
    [Fact]
    public void EveryTitleRibbonIsLetteredInTheLanguageInForceAndFollowsASwitch()
    {
        var table = new PanelTable();
        table.Host.Step();
        var ribbons = new List<LocalizedPicture>();
        foreach (Component panel in new Component[] { table.Panels.LevelUp, table.Panels.Shop, table.Panels.FreeChips, table.Panels.CasinoMap })
        {
            // The search adds to the list, so four passes should leave four ribbons, one per
            // panel; inactive nodes count because the panels are never opened here.
            panel.Node.GetComponentsInChildren(ribbons, includeInactive: true);
        }
        // Read before the switch, so the test can prove that Korean is a real change.
        LanguageEnum before = table.Registry.GetModel<ISettingsModel>().CurrentLanguage.Value;

        table.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.Korean);

        Assert.Equal(4, ribbons.Count);
        Assert.NotEqual(LanguageEnum.Korean, before);
        Assert.All(ribbons, r => Assert.Equal(nameof(LanguageEnum.Korean), r.GetComponent<Image>()!.Sprite!.Name));
        Assert.Equal(4, ribbons.Select(r => r.PathOf(LanguageEnum.Korean)).Distinct().Count());
    }
}
