/*
 * Walks the casino map through one long session on a PanelStage: open and close as a new player,
 * open again at level 25, change languages, then unlock a casino. The steps share one stage and
 * build on each other, so level, casino, language and open panels carry over from one to the next.
 * The first opening and closing are checked by the pixel at the centre of the screen; the later
 * steps are saved as pictures to be looked at.
 */
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Engine.Input;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Draws the casino map through the real backend at 720 x 1280: a new player's map with every casino
/// but the first locked, a seasoned player's map with the lamp on the casino played, lock texts in a
/// CJK language, and a lock breaking. With BLACKJACK_SHOT_DIR set, the pictures are saved there.
/// </summary>
[Collection(DisplayCollection.Name)]
public class CasinoMapPictureTests
{
    private const int width = PanelStage.Width;
    private const int height = PanelStage.Height;

    [Fact]
    public void TheMapShowsItsCardsLocksAndLampOverTheTable()
    {
        PanelStage.InWindow(nameof(CasinoMapPictureTests), stage =>
        {
            string? shots = PanelStage.ShotFolder;
            IPlayerInfoModel player = stage.Registry.GetModel<IPlayerInfoModel>();
            ISettingsModel settings = stage.Registry.GetModel<ISettingsModel>();
            // Taken before the map opens, as the reference for both the open and the closed map.
            Color32 table = stage.Pixel(width / 2, height / 2);

            stage.Registry.SendCommand(new ShowCasinoPanelsCmd());
            // Stops while the map is still dropping in; the 0.6 s that follow bring it to 0.9 s,
            // the time the second opening is given in one go.
            stage.Run(0.3f);
            stage.Save(shots, "map-dropping-in");
            stage.Run(0.6f);
            stage.AssertChanged(table, width / 2, height / 2, "the casino map");
            stage.Save(shots, "map-new-player");
            pressKey(stage, Key.Right);
            stage.Run(1f);
            stage.Save(shots, "map-new-player-Macau-locked");
            // Escape closes the map, and 0.4 s later the centre must be back within the tolerance
            // of the bare table.
            stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
            stage.Run(0.4f);
            stage.AssertUnchanged(table, width / 2, height / 2, "the closed map");

            // Level and casino are set while the map is closed, so the next opening has to show
            // them.
            player.Level = 25;
            settings.CasinoName.Value = Const.LONDON;
            stage.Registry.SendCommand(new ShowCasinoPanelsCmd());
            stage.Run(0.9f);
            stage.Save(shots, "map-level-25-London");
            pressKey(stage, Key.Right);
            stage.Run(1f);
            stage.Save(shots, "map-level-25-Lost-City-locked");
            // The map stays open through the language changes, so its texts must follow without
            // being opened again.
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.Japanese);
            stage.Run(0.1f);
            stage.Save(shots, "map-level-25-Japanese");
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.Spanish);
            stage.Run(0.1f);
            stage.Save(shots, "map-level-25-Spanish");
            stage.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.English);
            // The language is put back and the map closed, so the unlock starts from the table in
            // English.
            stage.Registry.GetSystem<IEscapePanelSystem>().Escape();
            stage.Run(0.4f);

            // The level goes up before the command, as Lost City was still locked at 25.
            player.Level = 32;
            stage.Registry.SendCommand(new UnlockCasinoCmd(Const.LOST_CITY));
            stage.Run(1.6f);
            stage.Save(shots, "map-unlock-shaking");
            stage.Run(1.2f);
            stage.Save(shots, "map-unlocked-Lost-City");
        });
    }

    private static void pressKey(PanelStage stage, Key key)
    {
        // Down and up are fed in separate frames, so the game sees a whole key press; a run of
        // 1/60 s is exactly one frame.
        stage.Host.Input.FeedKey(key, true);
        stage.Run(1f / 60f);
        stage.Host.Input.FeedKey(key, false);
        stage.Run(1f / 60f);
    }
}
