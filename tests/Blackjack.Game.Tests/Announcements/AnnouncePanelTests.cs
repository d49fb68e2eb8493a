/*
 * Plays the round result announcements on a table with simulated time and samples scale, colour
 * and text at chosen moments. ShowAnnounceAnim returns a sequence whose length can be checked
 * before it runs; play then hands it to the host's tweens, and Step or Seconds moves it on. Each
 * test ends its samples shortly after the sequence's length, when the panel must be hidden again.
 * Times build up across the waits in a test, so changing one wait shifts every later sample.
 */
using System.Numerics;
using System.Text.Json;
using Blackjack.Engine.Tween;
using Blackjack.Game.Announcements;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Announcements;

public class AnnouncePanelTests
{
    /// <summary>
    /// Hidden parts are flattened in x and y but keep z at 1. This differs from Vector3.Zero, which
    /// the halos have before they grow, so the two can't be swapped in the assertions.
    /// </summary>
    private static readonly Vector3 hidden = new(0f, 0f, 1f);

    private readonly PanelTable table = new();

    private AnnouncePanel panel => table.Announce;

    /// <summary>
    /// Reads the language's file on each call, so expectations follow the content the game ships
    /// with.
    /// </summary>
    private static Dictionary<string, string> texts(string language) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", language + ".json")))!;

    /// <summary>
    /// Wraps the announcement in a sequence owned by the host's tweens, so that stepping the host
    /// advances it.
    /// </summary>
    private void play(Sequence announcement) => table.Host.Host.Tweens.Sequence().Append(announcement);

    [Fact]
    public void APlainWinShowsTheWordOverTheCloudAndTheAmountForOnePointFourSeconds()
    {
        Sequence win = panel.ShowAnnounceAnim(GameResult.WIN, 25);
        Assert.Equal(1.4f, win.Duration, 3);
        play(win);
        table.Host.Step();
        Assert.Equal(Vector3.One, panel.Node.LocalScale);
        Assert.Equal(Vector3.One, panel.Mask4WinLose!.Node.LocalScale);
        Assert.Equal(texts("English")["announce_win"], panel.TxtWinLose!.Value);
        Assert.Equal("+25", panel.TxtWinMoney!.Value);

        // The samples fall at about 0.55, 1.05, 1.25 and 1.45 s: grown in, still opaque, partly
        // faded, and past the 1.4 s end. Cloud and amount must fade together, hence the equal
        // alphas at the third.
        table.Seconds(0.55f);
        Assert.Equal(1f, panel.TxtWinLose.Node.LocalScale.X, 2);
        Assert.Equal(1f, panel.TxtWinMoney.Node.LocalScale.X, 2);
        Assert.Equal(1f, panel.CloudBg!.Color.A, 3);
        table.Seconds(0.5f);
        Assert.Equal(1f, panel.TxtWinMoney.Color.A, 3);
        table.Seconds(0.2f);
        Assert.InRange(panel.CloudBg.Color.A, 0.01f, 0.99f);
        Assert.Equal(panel.CloudBg.Color.A, panel.TxtWinMoney.Color.A, 3);
        table.Seconds(0.2f);
        Assert.Equal(hidden, panel.Node.LocalScale);
        Assert.Equal(hidden, panel.Mask4WinLose.Node.LocalScale);
    }

    [Theory]
    [InlineData(GameResult.PUSH, "announce_push")]
    [InlineData(GameResult.LOSE, "announce_lose")]
    [InlineData(GameResult.BJ_LOSE, "announce_lose")]
    [InlineData(GameResult.PLAYER_BUST, "announce_bust")]
    public void OtherResultsShowTheirWordAloneForOnePointFourSeconds(GameResult result, string key)
    {
        Sequence announcement = panel.ShowAnnounceAnim(result, 0);
        Assert.Equal(1.4f, announcement.Duration, 3);
        play(announcement);
        // The word is checked halfway, at 0.7 s; the later wait brings the total to 1.45 s, just
        // past the end.
        table.Seconds(0.7f);
        Assert.Equal(texts("English")[key], panel.TxtWinLose!.Value);
        Assert.Equal(1f, panel.TxtWinLose.Node.LocalScale.X, 2);
        Assert.Equal(hidden, panel.TxtWinMoney!.Node.LocalScale);
        Assert.Equal(hidden, panel.Mask4BJ!.Node.LocalScale);
        table.Seconds(0.75f);
        Assert.Equal(hidden, panel.Node.LocalScale);
    }

    [Fact]
    public void ABlackjackHasHalosAFlashAndABurstForOnePointFiveSecondsAndNeverThePlainWord()
    {
        Sequence blackjack = panel.ShowAnnounceAnim(GameResult.BJ_WIN, 150);
        Assert.Equal(1.5f, blackjack.Duration, 3);
        // The texts are already set when the sequence is built, whereas the burst must wait until
        // it is played.
        Assert.Equal(texts("English")["announce_blackjack"], panel.TxtBlackjack!.Value);
        Assert.Equal("+150", panel.TxtBJMoney!.Value);
        SparkBurst burst = panel.BlastPS!;
        Assert.False(burst.IsPlaying);

        play(blackjack);
        table.Host.Step();
        Assert.True(burst.IsPlaying);
        Assert.Equal(Vector3.One, panel.Mask4BJ!.Node.LocalScale);
        Assert.Equal(0.375f, panel.Mask4BJ.Color.A, 3);
        Assert.Equal(0f, panel.Mask4BJ.Color.R, 3);
        Assert.Equal(Vector3.Zero, panel.Halo2!.Node.LocalScale);
        Assert.Equal(hidden, panel.Mask4WinLose!.Node.LocalScale);

        // The mask's red starts at 0, is raised at about 0.35 s and is back at 0 by about 0.65 s:
        // that rise and fall is the flash.
        table.Seconds(0.35f);
        Assert.InRange(panel.Mask4BJ.Color.R, 0.3f, 0.5625f);
        Assert.True(panel.Halo1!.Node.LocalScale.X > 1f);
        // The second halo starts after the first: still at zero here, it has begun to grow 0.1 s
        // later.
        Assert.Equal(Vector3.Zero, panel.Halo2.Node.LocalScale);
        table.Seconds(0.1f);
        Assert.True(panel.Halo2.Node.LocalScale.X > 0f);
        table.Seconds(0.2f);
        Assert.Equal(1f, panel.TxtBlackjack.Node.LocalScale.X, 2);
        Assert.Equal(0f, panel.Mask4BJ.Color.R, 3);
        // The waits add up to 0.35 + 0.1 + 0.2 + 0.85 = 1.5 s on top of the first step, which
        // takes the sequence to its end.
        table.Seconds(0.85f);
        Assert.Equal(hidden, panel.Node.LocalScale);
        Assert.Equal(hidden, panel.Mask4BJ.Node.LocalScale);
        Assert.False(burst.IsPlaying);
        Assert.Equal(hidden, panel.TxtWinLose!.Node.LocalScale);
    }

    [Fact]
    public void TheNextAnnouncementSpeaksTheLanguageJustChosenOverTheCasinosCloud()
    {
        // Language and casino change after the panel has been built, so the announcement must look
        // both up when it is made and not keep values from construction.
        table.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.French);
        table.Registry.GetModel<ISettingsModel>().CasinoName.Value = "Vegas";
        play(panel.ShowAnnounceAnim(GameResult.PUSH, 0));
        table.Host.Step();

        Assert.Equal(texts("French")["announce_push"], panel.TxtWinLose!.Value);
        Assert.Equal("Vegas", panel.CloudBg!.Sprite!.Name);
    }
}
