/*
 * Runs the whole table scene in one language per test case and compares each label with its
 * shadow. Text, font size and wrapping must all agree, since a difference in any one could break
 * the lines at other places and pull the shadow out from under its label.
 */
using Blackjack.Game.Tests.Controller;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Panels;

public class ShadowedLabelTests
{
    [Theory]
    [MemberData(nameof(PanelTextTests.Languages), MemberType = typeof(PanelTextTests))]
    public void EveryShadowLiesLineOnLineUnderItsLabel(string language)
    {
        using var table = new RoundTable(platform: HeadlessPlatform.Create(new SystemRandom(7), PanelTable.ContentFolder));
        table.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(Enum.Parse<LanguageEnum>(language));
        // Frames run after the language change and before the labels are read, so the comparison
        // sees the settled text.
        table.Run(0.1f);

        var shadows = new List<LabelShadow>();
        table.Host.Scene.FindComponents(shadows);
        // Without this check a scene with no shadows would pass, as the loop would have nothing to
        // compare.
        Assert.NotEmpty(shadows);
        foreach (LabelShadow pair in shadows)
        {
            string name = pair.Text.Node.Parent!.Name + " \"" + pair.Text.Value + "\"";
            Assert.True(pair.Shadow.Value == pair.Text.Value, name + ": the shadow says " + pair.Shadow.Value);
            Assert.True(pair.Shadow.FontSize == pair.Text.FontSize, name + ": the shadow's size differs");
            Assert.True(pair.Shadow.Wrap == pair.Text.Wrap, name + ": the shadow breaks its lines otherwise");
        }
    }
}
