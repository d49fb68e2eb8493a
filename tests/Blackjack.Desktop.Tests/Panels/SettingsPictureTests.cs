/*
 * Two display tests walk the settings pop-up and the panels reached from it, through commands and
 * button callbacks, running frames after each step so that state flags and pixels can be read. The
 * centre pixel of the bare table is sampled first and is the baseline for the later picture
 * checks. The first test opens and closes its own window, while the second leaves that to
 * PanelStage.InWindow. Languages are switched while a panel is already open, so the saved pictures
 * show text that changed in place.
 */
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Game.Panels.Settings;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Draws the settings pop-up in every language, its second page, the language picker and the reset
/// confirmation through the real backend at 720 x 1280. Needs a display; with BLACKJACK_SHOT_DIR set the
/// pictures are saved there to be looked at.
/// </summary>
[Collection(DisplayCollection.Name)]
public class SettingsPictureTests
{
    private const int width = PanelStage.Width;
    private const int height = PanelStage.Height;

    [Fact]
    public void TheSettingsTheLanguagePickerAndTheResetQuestionDrawOverTheTable()
    {
        TestWindow.SkipWithoutDisplay();
        string? shots = Environment.GetEnvironmentVariable("BLACKJACK_SHOT_DIR");
        TestWindow.Open(width, height, "settings pictures");
        try
        {
            // Scoped to the try block, so the stage is disposed before the finally closes the
            // window.
            using var stage = new PanelStage();
            // Read before ShowSettingsCmd is sent; taken later, the pop-up itself would be the
            // baseline and AssertChanged would compare it with itself.
            Color32 table = stage.Pixel(width / 2, height / 2);
            SettingsPanelController controller = stage.Host.Scene.FindComponent<SettingsPanelController>()!;
            ILocalizationSystem localization = stage.Registry.GetSystem<ILocalizationSystem>();

            stage.Registry.SendCommand(new ShowSettingsCmd());
            stage.Run(0.4f);
            stage.AssertChanged(table, width / 2, height / 2, "the settings");
            foreach (LanguageEnum language in Enum.GetValues<LanguageEnum>())
            {
                // GetValues also yields Unset, which is no language to draw; a language added to
                // the enum joins the loop by itself.
                if (language == LanguageEnum.Unset)
                {
                    continue;
                }
                localization.ChangeLanguageTo(language);
                stage.Run(0.1f);
                stage.Save(shots, "settings-" + language);
            }

            localization.ChangeLanguageTo(LanguageEnum.English);
            // Invoking the callback skips pointer input, so this checks what the button does, not
            // whether a click can reach it.
            controller.SettingsPanel!.BtnLanguage!.OnClick.Invoke();
            stage.Run(0.5f);
            Assert.True(controller.IsLanguageShow);
            stage.Save(shots, "language-English");
            localization.ChangeLanguageTo(LanguageEnum.Korean);
            stage.Run(0.1f);
            stage.Save(shots, "language-Korean");
            // The picker is closed and given half a second before the reset question opens, so the
            // next pictures are not taken with both up.
            controller.LanguagePanel!.BtnClose!.OnClick.Invoke();
            stage.Run(0.5f);

            controller.SettingsPanel.BtnResetGame!.OnClick.Invoke();
            stage.Run(0.5f);
            Assert.True(controller.IsResetConfirmShow);
            stage.AssertChanged(table, width / 2, height / 2, "the reset question");
            foreach (LanguageEnum language in new[] { LanguageEnum.English, LanguageEnum.German, LanguageEnum.Filipino, LanguageEnum.TraditionalChinese })
            {
                localization.ChangeLanguageTo(language);
                stage.Run(0.1f);
                stage.Save(shots, "reset-" + language);
            }
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    [Fact]
    public void TheSecondPageDrawsInPlaceOfTheSettings() => PanelStage.InWindow("settings second page", stage =>
    {
        Color32 table = stage.Pixel(width / 2, height / 2);
        SettingsPanelController controller = stage.Host.Scene.FindComponent<SettingsPanelController>()!;
        ILocalizationSystem localization = stage.Registry.GetSystem<ILocalizationSystem>();
        // Set before the command is sent, so the pop-up opens with Fast already in the model.
        stage.Registry.GetModel<ISettingsModel>().GameSpeed.Value = GameSpeedEnum.Fast;
        stage.Registry.SendCommand(new ShowSettingsCmd());
        stage.Run(0.4f);
        controller.SettingsPanel!.BtnExtras!.OnClick.Invoke();
        stage.Run(0.8f);
        Assert.True(controller.IsExtrasShow);
        // The pixel check below cannot tell the two pages apart, since the settings change the
        // centre too; only the pair of flags shows that one page replaced the other.
        Assert.False(controller.SettingsPanel.IsShow);
        stage.AssertChanged(table, width / 2, height / 2, "the second page");
        foreach (LanguageEnum language in new[] { LanguageEnum.English, LanguageEnum.Japanese, LanguageEnum.German })
        {
            localization.ChangeLanguageTo(language);
            stage.Run(0.1f);
            stage.Save(PanelStage.ShotFolder, "extras-" + language);
        }
    });
}
