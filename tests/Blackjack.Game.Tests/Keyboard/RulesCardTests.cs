/*
 * Runs a RoundTable up to betting, changes three rules in the settings model, opens the rules card
 * with F1 and compares its lines with the expected English. The rules change before the key press,
 * because the card is checked for the values held when it opens. The two cases differ in deck
 * count and in both switches.
 */
using Blackjack.Engine.Input;
using Blackjack.Game.Panels.RulesCard;
using Blackjack.Game.Tests.Controller;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Keyboard;

public class RulesCardTests
{
    [Theory]
    [InlineData(4, false, true, "4 decks, shuffled together", "Stands on every 17, soft 17 too", "2 to 1, offered on a dealer ace")]
    [InlineData(6, true, false, "6 decks, shuffled together", "Hits soft 17, stands on hard 17", "Not offered (switched off)")]
    public void TheCardShowsTheTableAsTheSettingsHaveItWhenItOpens(int decks, bool hitSoft17, bool insurance, string shoe, string dealer, string insure)
    {
        using var table = new RoundTable(platform: HeadlessPlatform.Create(new SystemRandom(7), PanelTable.ContentFolder));
        table.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
        Assert.True(table.RunUntil(table.AtBetting));
        ISettingsModel settings = table.Registry.GetModel<ISettingsModel>();
        // Each "with" copies the current rules and changes one property, so the three assignments
        // add up instead of undoing one another.
        settings.Rules.Value = settings.Rules.Value with { Decks = decks };
        settings.Rules.Value = settings.Rules.Value with { HitsSoft17 = hitSoft17 };
        settings.Rules.Value = settings.Rules.Value with { InsuranceOffered = insurance };

        table.Host.PressKey(Key.F1);
        table.Run(0.5f);

        RulesCardTexts texts = table.Host.Scene.FindComponent<RulesCardTexts>()!;
        Assert.Equal(shoe, texts.TxtShoe.Value);
        Assert.Equal(dealer, texts.TxtDealer.Value);
        Assert.Equal(insure, texts.TxtInsurance.Value);
        // This line must read the same for 4 decks and for 6.
        Assert.Equal("When the cut card comes out, 39 to 68 cards from the end", texts.TxtReshuffle.Value);
    }
}
