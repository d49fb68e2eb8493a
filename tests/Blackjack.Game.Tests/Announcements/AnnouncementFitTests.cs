/*
 * Checks that the announcements fit the narrowest window in each language and that the copies
 * forming a word's outline and shadow follow the word. The tests play the panel's real sequences
 * on a headless table and look at the labels at chosen moments: while they grow, while they stand
 * and while they fade. Those moments depend on the sequences' timing, so a change to the durations
 * may need new waiting times here.
 */
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Game.Announcements;
using Blackjack.Game.Tests.Panels;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Announcements;

public class AnnouncementFitTests
{
    /// <summary>Every outcome the table announces: the hand results and the insurance's.</summary>
    private static readonly Func<AnnouncePanel, Sequence>[] outcomes =
    [
        .. Enum.GetValues<GameResult>().Select(r => (Func<AnnouncePanel, Sequence>)(p => p.ShowAnnounceAnim(r, long.MaxValue))),
        p => p.ShowInsureAnnounceAnim(true, long.MaxValue),
        p => p.ShowInsureAnnounceAnim(false, 0),
    ];

    /// <summary>
    /// Reads the enum, so a language added there is tested without a change here; Unset is left
    /// out.
    /// </summary>
    public static TheoryData<LanguageEnum> Languages()
    {
        var data = new TheoryData<LanguageEnum>();
        foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>().Where(l => l != LanguageEnum.Unset))
        {
            data.Add(language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryAnnouncementStaysWithinNineTenthsOfTheNarrowestWindow(LanguageEnum language)
    {
        var table = new PanelTable();
        table.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(language);
        table.Host.Step();
        AnnouncePanel panel = table.Announce;

        foreach (Func<AnnouncePanel, Sequence> outcome in outcomes)
        {
            table.Host.Host.Tweens.Sequence().Append(outcome(panel));
            // Late enough for the labels to have grown to size. The 1.2 seconds at the end of the
            // loop let this announcement finish before the next one starts on the same panel.
            table.Seconds(0.7f);
            Text[] shown = new[] { panel.TxtWinLose!, panel.TxtWinMoney!, panel.TxtBlackjack!, panel.TxtBJMoney! }
                .Where(t => t.Node.LocalScale.X > 0.5f && t.Value.Length > 0 && panel.Node.LocalScale.X > 0f)
                .ToArray();
            // Without this, a moment at which no label shows would pass the loop below unchecked.
            Assert.NotEmpty(shown);
            foreach (Text label in shown)
            {
                // The outline reaches a twentieth of the size beyond the glyphs on either side.
                float width = AnnouncementsLayout.MaxWidth - 0.15f * label.FontSize;
                Assert.True(label.Rect.Width <= AnnouncementsLayout.MaxWidth, $"{label.Node.Name} is laid out {label.Rect.Width} wide");
                Assert.True(
                    FitToWidth.FontSizeFor(label.Value, width, label.FontSize) >= label.FontSize,
                    $"{language}: \"{label.Value}\" at {label.FontSize} runs wider than {width}");
            }
            table.Seconds(1.2f);
        }
    }

    [Fact]
    public void TheOutlineAndShadowSayWhatTheWordSaysAndGrowAndFadeWithIt()
    {
        var table = new PanelTable();
        table.Host.Step();
        AnnouncePanel panel = table.Announce;
        Text word = panel.TxtWinLose!;
        var copies = new List<Text>();
        word.Node.Parent!.GetComponentsInChildren(copies);
        // Copies are known only by names that begin with the word's own, so renaming either side
        // changes what is found. The count of 15 below catches that.
        copies.RemoveAll(t => !t.Node.Name.StartsWith(word.Node.Name, StringComparison.Ordinal) || ReferenceEquals(t, word));

        table.Host.Host.Tweens.Sequence().Append(panel.ShowAnnounceAnim(GameResult.PLAYER_BUST, 0));
        // Caught while the word is still growing, so equal scales show that the copies grow along
        // with it and do not merely end at the same size.
        table.Seconds(0.2f);
        Assert.Equal(15, copies.Count);
        Assert.All(copies, c => Assert.Equal(word.Value, c.Value));
        Assert.All(copies, c => Assert.Equal(word.Node.LocalScale, c.Node.LocalScale));
        Assert.All(copies, c => Assert.Equal(word.FontSize, c.FontSize));
        Assert.Contains(copies, c => c.Color.R < 0.3f && c.Color.A > 0.9f);
        table.Seconds(1.05f);

        // 1.25 seconds in, the word must be partly faded, or the comparison below would prove
        // nothing. No copy may be more opaque than the word, as a dark outline would then linger
        // after it.
        Assert.InRange(word.Color.A, 0.05f, 0.95f);
        Assert.All(copies, c => Assert.True(c.Color.A <= word.Color.A + 1e-4f, $"{c.Node.Name} outlives the word"));
    }
}
