/*
 * Plays the table by keys fed into the host's input and checks that the rules card and the list of
 * keys change the picture. A stake is placed first, then each language goes through the rules, the
 * key list and the settings, closing every panel before the next opens, and at the end a round is
 * played in English. The other pictures, such as the focus ring and the badges, are only saved.
 */
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Engine.Input;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Plays the table from the keyboard through the real backend at 720 x 1280: the key badges on the
/// betting and decision buttons, the rules card, the list of keys and the focus ring in the settings,
/// in English and Japanese. Needs a display; with BLACKJACK_SHOT_DIR set the pictures are saved there.
/// </summary>
[Collection(DisplayCollection.Name)]
public class KeyboardPictureTests
{
    private const int width = PanelStage.Width;
    private const int height = PanelStage.Height;

    [Fact]
    public void TheKeyboardsCardsBadgesAndFocusRingDrawOverTheTable()
    {
        PanelStage.InWindow(nameof(KeyboardPictureTests), stage =>
        {
            string? shots = PanelStage.ShotFolder;
            ILocalizationSystem localization = stage.Registry.GetSystem<ILocalizationSystem>();
            press(stage, Key.Digit1);
            press(stage, Key.Digit2);
            stage.Run(1f);
            // Proves that the digit keys reached the game; without a stake, the key press at the
            // end would have nothing to play for.
            Assert.True(stage.Registry.GetModel<IPlayerInfoModel>().Bet > 0, "the chip keys placed no stake");
            stage.Save(shots, "keys-badges-betting");

            foreach (LanguageEnum language in new[] { LanguageEnum.English, LanguageEnum.Japanese })
            {
                localization.ChangeLanguageTo(language);
                // Sampled anew in each pass, after the language change and with all panels closed,
                // so the checks compare with the table as it stands now.
                Color32 table = stage.Pixel(width / 2, height / 2);
                press(stage, Key.F1);
                stage.Run(0.4f);
                stage.AssertChanged(table, width / 2, height / 2, "the rules card");
                stage.Save(shots, "keys-rules-" + language);
                press(stage, Key.Tab);
                stage.Run(0.1f);
                stage.Save(shots, "keys-rules-focus-" + language);
                // The card needs its 0.4 s to close, or it could still cover the pixel when the
                // list of keys is checked.
                press(stage, Key.Escape);
                stage.Run(0.4f);

                press(stage, Key.Question);
                stage.Run(0.4f);
                stage.AssertChanged(table, width / 2, height / 2, "the list of keys");
                stage.Save(shots, "keys-help-" + language);
                // The same key that opened the list closes it.
                press(stage, Key.Question);
                stage.Run(0.4f);

                // Opened by command, not by key; only the moves of the focus inside it come from
                // the keyboard.
                stage.Registry.SendCommand(new ShowSettingsCmd());
                stage.Run(0.4f);
                press(stage, Key.Tab);
                press(stage, Key.Tab);
                press(stage, Key.Tab);
                stage.Run(0.1f);
                stage.Save(shots, "keys-settings-focus-" + language);
                press(stage, Key.Escape);
                stage.Run(0.4f);
            }

            localization.ChangeLanguageTo(LanguageEnum.English);
            // The stake from the start is still there, as nothing in the loop plays it; 6 s give
            // the round time to get under way.
            press(stage, Key.Space);
            stage.Run(6f);
            stage.Save(shots, "keys-badges-round");
        });
    }

    private static void press(PanelStage stage, Key key)
    {
        // Each change of the key gets its own frame, so two presses of Tab in a row count as two.
        stage.Host.Input.FeedKey(key, true);
        stage.Run(1f / 60f);
        stage.Host.Input.FeedKey(key, false);
        stage.Run(1f / 60f);
    }
}
