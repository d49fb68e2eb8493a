/*
 * Shows the quit question, a toast, the level-up panel and the round announcements one after
 * another on a single PanelStage, and checks pixels where they should appear. Each step opens
 * something, runs the game long enough for it to show, compares and saves, then closes it or waits
 * it out. Those waits matter: a pop-up still on screen would spoil the next comparison and
 * picture. Language and casino are changed along the way to vary the pictures.
 */
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Draws the table with each pop-up and announcement through the real backend at 720 x 1280 and
/// checks that each changes the picture where it stands. Needs a display (Xvfb on CI). With
/// BLACKJACK_SHOT_DIR set, the pictures are saved there to be looked at.
/// </summary>
[Collection(DisplayCollection.Name)]
public class PanelPictureTests
{
    private const int width = PanelStage.Width;
    private const int height = PanelStage.Height;

    [Fact]
    public void EveryPopUpAndAnnouncementDrawsOverTheTable()
    {
        PanelStage.InWindow(nameof(PanelPictureTests), stage =>
        {
            string? shots = PanelStage.ShotFolder;
            // The centre of the bare table, before anything is opened; the pop-ups that stand in
            // the middle are measured against it.
            Color32 table = stage.Pixel(width / 2, height / 2);
            stage.Save(shots, "table");

            // With no panel open, Escape brings up the quit question; the second Escape below
            // closes it again.
            stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
            stage.Run(0.4f);
            stage.AssertChanged(table, width / 2, height / 2, "the quit question");
            stage.Save(shots, "quit");
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.German);
            stage.Run(0.1f);
            stage.Save(shots, "quit-german");
            stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            stage.Run(0.4f);

            // Compared with the table as it is now, the quit question gone, not with the last saved picture.
            Color32 beforeToast = stage.Pixel(width / 2, (int)(height * 0.2f));
            // The toast stands high on the screen, so it is checked at a fifth of the height, y =
            // 256, not at the centre.
            stage.Registry.SendCommand(new ShowToastCmd(stage.Registry.GetSystem<ILocalizationSystem>().GetLocalizedString(LocalizationKeys.AD_UNAVAILABLE)));
            stage.Run(0.5f);
            stage.AssertChanged(beforeToast, width / 2, (int)(height * 0.2f), "the toast");
            stage.Save(shots, "toast");
            // Nothing closes the toast, so it is given 5 s in all to go away by itself.
            stage.Run(4.5f);

            foreach ((int level, LanguageEnum language) in new[] { (8, LanguageEnum.English), (5, LanguageEnum.French), (11, LanguageEnum.Japanese), (20, LanguageEnum.German) })
            {
                stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(language);
                IPlayerInfoModel player = stage.Registry.GetModel<IPlayerInfoModel>();
                player.Level = level;
                // The cached level is what the player was last known to have. One below the new
                // level, such as 7 for 8, makes the command see a rise, even though the list
                // itself goes down from 8 to 5.
                player.CachedLevel = level - 1;
                stage.Registry.SendCommand(new CheckLevelUpCmd());
                stage.Run(0.4f);
                stage.AssertChanged(table, width / 2, height / 2, "the level-up panel");
                stage.Save(shots, "levelup-" + level + "-" + language);
                // Closed before the next language, so each panel is built with the texts of its
                // own pass.
                stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
                stage.Run(0.5f);
            }
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            stage.Registry.GetModel<ISettingsModel>().CasinoName.Value = Const.VEGAS;
            // ShowAnnounceAnim returns the animation; appending it to a sequence of the host's
            // tweens is what plays it. The large amount shows how a long number fits.
            stage.Host.Tweens.Sequence().Append(stage.Announce.ShowAnnounceAnim(GameResult.WIN, 1250000));
            stage.Run(0.7f);
            stage.Save(shots, "announce-WIN-Vegas");
            stage.Run(1f);
            stage.Registry.GetModel<ISettingsModel>().CasinoName.Value = Const.MONTE_CARLO;

            // The second value is the moment of the picture in seconds; BJ_WIN is caught twice, at
            // 0.45 and 0.9.
            foreach ((GameResult result, float at) in new[] { (GameResult.WIN, 0.7f), (GameResult.PUSH, 0.7f), (GameResult.LOSE, 0.7f), (GameResult.PLAYER_BUST, 0.7f), (GameResult.BJ_WIN, 0.45f), (GameResult.BJ_WIN, 0.9f) })
            {
                stage.Run(0.2f);
                stage.Host.Tweens.Sequence().Append(stage.Announce.ShowAnnounceAnim(result, result == GameResult.BJ_WIN ? 150 : 2500));
                stage.Run(at);
                stage.AssertChanged(table, width / 2, (int)(height * 0.4f), "the " + result + " announcement");
                // The time in milliseconds keeps the two BJ_WIN pictures apart, as 450 and 900.
                stage.Save(shots, "announce-" + result + "-" + (int)(at * 1000));
                // Fills up to 1.6 s whatever the moment of the picture, so each announcement has
                // the same time to end before the next.
                stage.Run(1.6f - at);
            }
        });
    }
}
