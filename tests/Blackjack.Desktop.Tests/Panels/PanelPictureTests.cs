using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Engine.Scene;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Panels.Quit;
using Blackjack.Game.Panels.Toast;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Draws the table with each pop-up and announcement through the real backend at 720 x 1280 and
/// checks that each really draws, in front of the table: the same frame drawn without it differs over
/// a good part of the picture, with the edges of its text. Needs a display (Xvfb on CI). With
/// BLACKJACK_SHOT_DIR set, the pictures are saved there to be looked at.
/// </summary>
[Collection(DisplayCollection.Name)]
public class PanelPictureTests
{
    [Fact]
    public void EveryPopUpAndAnnouncementDrawsOverTheTable()
    {
        PanelStage.InWindow(nameof(PanelPictureTests), stage =>
        {
            string? shots = PanelStage.ShotFolder;
            IEscapePanelSystem backKey = stage.Registry.GetSystem<IEscapePanelSystem>();
            stage.Save(shots, "table");

            backKey.Escape();
            stage.Run(0.4f);
            stage.AssertDrew(find<QuitGamePanel>(stage).Node, "the quit question");
            stage.Save(shots, "quit");
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.German);
            stage.Run(0.1f);
            stage.Save(shots, "quit-german");
            stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            stage.Run(0.4f);

            stage.Registry.SendCommand(new ShowToastCmd(stage.Registry.GetSystem<ILocalizationSystem>().GetLocalizedString(LocalizationKeys.AD_UNAVAILABLE)));
            stage.Run(0.5f);
            stage.AssertDrew(find<ToastPanel>(stage).Node, "the toast", minShare: 0.01);
            stage.Save(shots, "toast");
            stage.Run(4.5f);

            // The announcements come before the level-ups: the last level opens a casino, and the map that
            // offers it would come up over them.
            Assert.Equal(0, backKey.Count);
            stage.Registry.GetModel<ISettingsModel>().CasinoName.Value = Const.VEGAS;
            stage.Host.Tweens.Sequence().Append(stage.Announce.ShowAnnounceAnim(GameResult.WIN, 1250000));
            stage.Run(0.7f);
            stage.Save(shots, "announce-WIN-Vegas");
            stage.AssertDrew(stage.Announce.Node, "the WIN announcement in Vegas");
            stage.Run(1f);
            stage.Registry.GetModel<ISettingsModel>().CasinoName.Value = Const.MONTE_CARLO;

            foreach ((GameResult result, float at) in new[] { (GameResult.WIN, 0.7f), (GameResult.PUSH, 0.7f), (GameResult.LOSE, 0.7f), (GameResult.PLAYER_BUST, 0.7f), (GameResult.BJ_WIN, 0.45f), (GameResult.BJ_WIN, 0.9f) })
            {
                stage.Run(0.2f);
                stage.Host.Tweens.Sequence().Append(stage.Announce.ShowAnnounceAnim(result, result == GameResult.BJ_WIN ? 150 : 2500));
                stage.Run(at);
                stage.Save(shots, "announce-" + result + "-" + (int)(at * 1000));
                stage.AssertDrew(stage.Announce.Node, "the " + result + " announcement");
                stage.Run(1.6f - at);
            }

            foreach ((int level, LanguageEnum language) in new[] { (8, LanguageEnum.English), (5, LanguageEnum.French), (11, LanguageEnum.Japanese), (20, LanguageEnum.German) })
            {
                stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(language);
                IPlayerInfoModel player = stage.Registry.GetModel<IPlayerInfoModel>();
                player.Level = level;
                player.CachedLevel = level - 1;
                stage.Registry.SendCommand(new CheckLevelUpCmd());
                stage.Run(0.4f);
                stage.AssertDrew(find<LevelUpPanel>(stage).Node, "the level-up panel of level " + level);
                stage.Save(shots, "levelup-" + level + "-" + language);
                backKey.Escape();
                stage.Run(0.5f);
            }
        });
    }

    private static T find<T>(PanelStage stage)
        where T : Component => stage.Host.Scene.FindComponent<T>()!;
}
