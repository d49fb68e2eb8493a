/*
 * Fills the round history with 24 autoplayed rounds, the late ones decided against the coach's
 * hints, and then tours the statistics pages and the coach's note in two languages.
 * playAgainstTheAdvisorLate must come first, because the figures checked on the pages are the
 * rounds it played. It shares each decision between the pilot and the test through one nullable
 * hint: while it is null the pilot steps, and while it is set the test presses the button. The
 * pages are then switched through the panel's own tabs and buttons.
 */
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Game.Autoplay;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Panels.Statistics;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Flow;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Plays rounds through the on-screen controls, then draws the statistics pop-up's three pages and the
/// coach's note through the real backend, in English and Japanese. Needs a display; with
/// BLACKJACK_SHOT_DIR set the pictures are saved there to be looked at.
/// </summary>
[Collection(DisplayCollection.Name)]
public class StatisticsPictureTests
{
    private const int width = PanelStage.Width;
    private const int height = PanelStage.Height;

    [Fact]
    public void TheStatisticsPagesAndTheCoachNoteDrawOverTheTable() => PanelStage.InWindow("statistics pictures", stage =>
    {
        // Turned on before the first round, since the helper fails unless at least one
        // CoachNoteEvt arrives.
        stage.Registry.GetModel<ISettingsModel>().IsCoachOn.Value = true;
        playAgainstTheAdvisorLate(stage, rounds: 24, againstFrom: 18);
        stage.Run(1f);
        IRoundHistorySystem history = stage.Registry.GetSystem<IRoundHistorySystem>();
        Assert.Equal(24, history.Figures.Rounds);
        // Sampled after the rounds, so the baseline is the table as play left it, not as it first
        // opened.
        Color32 table = stage.Pixel(width / 2, height / 2);

        StatisticsPanel panel = stage.Host.Scene.FindComponent<StatisticsPanel>()!;
        ILocalizationSystem localization = stage.Registry.GetSystem<ILocalizationSystem>();
        stage.Registry.SendCommand(new ShowStatisticsCmd());
        stage.Run(0.5f);
        Assert.True(panel.IsShow);
        stage.AssertChanged(table, width / 2, height / 2, "the statistics");
        Assert.Equal("24", panel.Summary.Values[0].Value);

        foreach (LanguageEnum language in (LanguageEnum[])[LanguageEnum.English, LanguageEnum.Japanese])
        {
            localization.ChangeLanguageTo(language);
            // The previous language ended on the third tab, so each pass goes back to the first
            // page.
            panel.ShowPage(0);
            stage.Run(0.1f);
            stage.Save(PanelStage.ShotFolder, "statistics-" + language);
            panel.Summary.BtnRecent!.OnClick.Invoke();
            stage.Run(0.1f);
            stage.Save(PanelStage.ShotFolder, "statistics-recent-" + language);
            panel.Tabs[1].OnClick.Invoke();
            stage.Run(0.1f);
            // The first row must carry the number of the last round, 24, so the newest round is
            // listed on top.
            Assert.Contains("24", panel.History.Rows[0].TxtTitle.Value);
            stage.Save(PanelStage.ShotFolder, "history-" + language);
            panel.Tabs[2].OnClick.Invoke();
            stage.Run(0.1f);
            stage.Save(PanelStage.ShotFolder, "coach-report-" + language);
            // Undoes the press of BtnRecent, so the next language's first picture shows the same
            // figures as this one's did.
            panel.Summary.BtnSession!.OnClick.Invoke();
        }

        panel.OnEscape();
        stage.Run(0.5f);
        Assert.False(panel.IsShow);
        foreach (LanguageEnum language in (LanguageEnum[])[LanguageEnum.English, LanguageEnum.Japanese])
        {
            localization.ChangeLanguageTo(language);
            // Sent by hand, so both languages show the same note and no round has to be steered
            // into this situation.
            stage.Registry.SendEvent(new CoachNoteEvt(new CoachSituation(CoachHandKind.HARD, 13, 2), PlayerOpsType.STAND, PlayerOpsType.HIT));
            stage.Run(0.5f);
            stage.Save(PanelStage.ShotFolder, "coach-note-" + language);
        }
        localization.ChangeLanguageTo(LanguageEnum.English);
    });

    /// <summary>The autoplay's rounds, but from a round on every decision goes against the advisor, so the coach has something to say.</summary>
    private static void playAgainstTheAdvisorLate(PanelStage stage, int rounds, int againstFrom)
    {
        // Two event handlers and the frame loop work together through the locals below; the
        // handlers only record, and the loop acts on what they recorded.
        PlayerOpsPanel ops = stage.Host.Scene.FindComponent<PlayerOpsPanel>()!;
        PlayerOpsType? hint = null;
        int shownFrames = 0;
        stage.Host.TimeScale = 8f;
        using var pilot = new AutoplayPilot(stage.Host, rounds);
        // With againstFrom at 18, the hint stays null until 18 rounds are settled, so the 19th to
        // the 24th are played against the advisor. A null hint leaves the decision to the pilot.
        Blackjack.Framework.IUnRegister watch = stage.Registry.RegisterEvent<ShowPlayerOpsEndEvt>(e => hint = pilot.RoundsSettled >= againstFrom ? e.Hint : null);
        // Negative means no note yet. The first note sets it to 0 and later ones leave it alone,
        // so it counts frames from the first note only.
        int sinceNote = -1;
        Blackjack.Framework.IUnRegister noteWatch = stage.Registry.RegisterEvent<CoachNoteEvt>(_ => sinceNote = sinceNote < 0 ? 0 : sinceNote);
        // At most 10,800 frames, which is 180 seconds at 60 a second before the time scale; a
        // stalled game then ends in the Finished assertion instead of looping forever.
        for (int frame = 0; frame < 60 * 60 * 3 && !pilot.Finished; frame++)
        {
            shownFrames = ops.IsShow ? shownFrames + 1 : 0;
            if (hint is { } advised)
            {
                // Waits until the panel has been up for 21 frames in a row, as the count restarts
                // whenever it is hidden. Then it goes against the advice: STAND is answered with a
                // hit, and any other advice with a stand.
                if (shownFrames > 20)
                {
                    (advised == PlayerOpsType.STAND ? ops.BtnHit : ops.BtnStand).OnClick.Invoke();
                    // Cleared so the button is pressed once per decision and the pilot takes over
                    // again.
                    hint = null;
                }
            }
            else
            {
                // Stepped only when no hint is waiting; otherwise the pilot could answer the
                // decision that is to go against the advisor.
                pilot.Step();
            }
            stage.Host.RunFrame(1f / 60f);
            // The frame in which the note arrives already counts as 1, so the picture comes 11
            // frames later. Testing for equality keeps it to a single picture.
            if (sinceNote >= 0 && ++sinceNote == 12)
            {
                // The first note as it shows over a round in play.
                stage.Run(0f);
                stage.Save(PanelStage.ShotFolder, "coach-note-in-play");
            }
        }
        // Both handlers go before returning, so the notes the caller sends by hand do not reach
        // these locals.
        watch.UnRegister();
        noteWatch.UnRegister();
        // The caller's waits are given in seconds and expect normal speed.
        stage.Host.TimeScale = 1f;
        Assert.True(pilot.Finished, "the autoplay stalled after " + pilot.RoundsSettled + " rounds");
        Assert.True(sinceNote >= 0, "no coach note after decisions against the advisor");
    }
}
