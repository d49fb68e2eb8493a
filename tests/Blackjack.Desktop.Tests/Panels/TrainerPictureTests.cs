/*
 * Walks the trainer's screens one after another on a single stage, mostly by feeding keys, and
 * saves a picture of each under a name made of window shape and language. The test opens a screen,
 * lets its movement run, saves it and closes it again, because the next screen is opened from the
 * bare table. playUntilAsked plays real hands to bring up the count question, which no key here
 * opens directly. A table pixel read before the chart opens is the reference that shows the chart
 * and the drill really cover the table.
 */
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Engine.Input;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Panels.Trainer;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using Blackjack.Logic.Trainer;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// The trainer through the real backend, portrait and landscape, in English and Japanese: the bar with
/// the count, the chart (also lit over a decision), the drill before and after an answer, the reshuffle's
/// question answered, and the settings' trainer switches. Needs a display; with BLACKJACK_SHOT_DIR set
/// the pictures are saved there.
/// </summary>
[Collection(DisplayCollection.Name)]
public class TrainerPictureTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1920, 1080)]
    public void EveryTrainerScreenDrawsOverTheTable(int width, int height)
    {
        // Everything below runs inside the stage's callback, once per window size; the two
        // languages share that one stage.
        PanelStage.InWindow(nameof(TrainerPictureTests), stage =>
        {
            string? shots = PanelStage.ShotFolder;
            string shape = width > height ? "landscape" : "portrait";
            ISettingsModel settings = stage.Registry.GetModel<ISettingsModel>();
            // The three trainer switches go on before the first key is pressed, as the loop goes
            // through chart, drill and count in turn.
            settings.IsStrategyChartOn.Value = true;
            settings.IsDrillOn.Value = true;
            settings.IsCountingOn.Value = true;
            ILocalizationSystem localization = stage.Registry.GetSystem<ILocalizationSystem>();
            IDrillSystem drill = stage.Registry.GetSystem<IDrillSystem>();
            var middle = (X: width / 2, Y: height / 2);

            foreach (LanguageEnum language in new[] { LanguageEnum.English, LanguageEnum.Japanese })
            {
                // The language changes while the table is bare, so the screens opened afterwards
                // are pictured in it. A suffix reads, for 720 by 1280, "-portrait-English".
                localization.ChangeLanguageTo(language);
                string suffix = "-" + shape + "-" + language;
                press(stage, Key.K);
                stage.Run(0.3f);
                stage.Save(shots, "trainer-bar" + suffix);
                press(stage, Key.K);

                // Read while no panel is open: taken any later, the comparison would set a panel
                // against itself.
                Color32 table = stage.Pixel(middle.X, middle.Y);
                press(stage, Key.C);
                stage.Run(0.4f);
                stage.AssertChanged(table, middle.X, middle.Y, "the chart");
                stage.Save(shots, "trainer-chart" + suffix);
                // Right is pressed twice to move the chart on to the view saved as the pairs.
                press(stage, Key.Right);
                press(stage, Key.Right);
                stage.Run(0.1f);
                stage.Save(shots, "trainer-chart-pairs" + suffix);
                // The chart is closed and given time to go before the drill opens; otherwise the
                // drill's pixel check could be met by the chart.
                press(stage, Key.Escape);
                stage.Run(0.4f);

                press(stage, Key.L);
                stage.Run(0.4f);
                stage.AssertChanged(table, middle.X, middle.Y, "the drill");
                stage.Save(shots, "trainer-drill" + suffix);
                // A wrong answer, so the verdict names the chart's play and the values show.
                DrillHand hand = drill.Current!;
                // STAND is scored merely to read the chart's play for this hand. The answer
                // pressed next is chosen to differ from it: H when the chart stands, S for any
                // other play.
                PlayerOpsType right = DrillSystem.Score(hand, PlayerOpsType.STAND, TableRules.Default).ChartPlay;
                press(stage, right == PlayerOpsType.STAND ? Key.H : Key.S);
                stage.Run(0.2f);
                stage.Save(shots, "trainer-drill-answered" + suffix);
                press(stage, Key.Escape);
                stage.Run(0.4f);

                // Set before the hand is dealt, so that playing it leads to the reshuffle and its
                // question.
                stage.Registry.GetModel<IUIStateModel>().ShouldReshuffle = true;
                playUntilAsked(stage, shots, suffix);
                // The question is pictured after two presses of Up and before Enter. The first
                // Enter gives the answered picture, the second moves on before the settings are
                // opened.
                press(stage, Key.Up);
                press(stage, Key.Up);
                stage.Run(0.1f);
                stage.Save(shots, "trainer-question" + suffix);
                press(stage, Key.Enter);
                stage.Run(0.2f);
                stage.Save(shots, "trainer-question-answered" + suffix);
                press(stage, Key.Enter);
                stage.Run(0.6f);

                stage.Registry.SendCommand(new Blackjack.Logic.Flow.ShowSettingsCmd());
                stage.Run(0.4f);
                // The extras button is invoked directly instead of being tapped, so its place on
                // the screen does not matter here.
                stage.Host.Scene.FindComponent<SettingsPanel>()!.BtnExtras!.OnClick.Invoke();
                stage.Run(0.5f);
                stage.Save(shots, "trainer-settings" + suffix);
                // Two screens were opened, the settings and then the extras, hence two Escapes
                // with a wait after each. The next language starts from what is left here.
                press(stage, Key.Escape);
                stage.Run(0.4f);
                press(stage, Key.Escape);
                stage.Run(0.4f);
            }
        }, width: width, height: height);
    }

    // Stakes a chip and deals, lights the chart over the first decision, then stands and declines until the shoe's reshuffle asks the count.
    private static void playUntilAsked(PanelStage stage, string? shots, string suffix)
    {
        CountQuestionPanel question = stage.Host.Scene.FindComponent<CountQuestionPanel>()!;
        StrategyChartView chart = stage.Host.Scene.FindComponent<StrategyChartView>()!;
        bool litShown = false;
        IPlayerInfoModel player = stage.Registry.GetModel<IPlayerInfoModel>();
        // The key is tried up to 20 times, in case the table does not take chips yet, and stops at
        // the first stake that registers.
        for (int i = 0; i < 20 && player.Bet == 0; i++)
        {
            press(stage, Key.Digit1);
            stage.Run(0.3f);
        }
        Assert.True(player.Bet > 0, "the chip key placed no stake");
        press(stage, Key.Space);
        // A turn runs about 0.65 seconds, or about 0.98 when the chart opened, so 120 turns give
        // the question roughly 78 to 118 seconds to appear.
        for (int i = 0; i < 120 && !question.IsShow; i++)
        {
            stage.Run(0.25f);
            press(stage, Key.C);
            stage.Run(0.3f);
            // Escape is sent just when the chart did open, so that it cannot reach another screen.
            if (chart.Panel!.IsShow)
            {
                // The lit frame may be missing on some turns; the first turn that has it gives the
                // picture, and later ones do not overwrite it.
                if (!litShown && chart.LitFrame!.ActiveSelf)
                {
                    stage.Save(shots, "trainer-chart-lit" + suffix);
                    litShown = true;
                }
                press(stage, Key.Escape);
                stage.Run(0.3f);
            }
            // Both keys go in every turn without looking at what the table is asking: S stands, N
            // declines.
            press(stage, Key.S);
            press(stage, Key.N);
        }
        Assert.True(question.IsShow, "the reshuffle asked no count");
    }

    /// <summary>
    /// Key down and key up get a frame of their own, so the game runs once with the key held and
    /// once with it released. Fed together, they would both arrive before the same frame.
    /// </summary>
    private static void press(PanelStage stage, Key key)
    {
        stage.Host.Input.FeedKey(key, true);
        stage.Run(1f / 60f);
        stage.Host.Input.FeedKey(key, false);
        stage.Run(1f / 60f);
    }
}
