/*
 * Plays the opening of a round at several landscape window sizes and checks single pixels and the
 * state of the controls on the way. Each run goes through three stages in order: the table at
 * rest, the round after a chip and Deal are tapped, and the settings opened over it. Input goes in
 * as pointer events and takes effect only while the stage runs, so each action is followed by a
 * stretch of running time. Pictures are taken after the checks of each stage.
 */
using System.Numerics;
using Blackjack.Desktop.Tests.Panels;
using Blackjack.Engine.Render;
using Blackjack.Engine.UI;
using Blackjack.Game.Controller;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Draws the landscape table through the real backend: the plain table, a round on the zoomed-in
/// table and the settings pop-up, in English and Japanese. The window's sides show the table's cloth,
/// lit, not bars or a dark vignette. Needs a display; with BLACKJACK_SHOT_DIR set the pictures are saved there.
/// </summary>
[Collection(DisplayCollection.Name)]
public class WideTableRenderTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1600, 900)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void TheWideTableShowsItsClothToTheWindowsEdges(int width, int height)
    {
        PanelStage.InWindow("wide table", stage =>
        {
            string? shots = PanelStage.ShotFolder;
            string size = width + "x" + height;
            ILocalizationSystem localization = stage.Registry.GetSystem<ILocalizationSystem>();
            GameController controller = stage.Host.Scene.FindComponent<GameController>()!;

            // Columns 4 and width - 5 lie equally far in from the two sides; at 1280 wide they are
            // 4 and 1275.
            assertCloth(stage, 4, height / 2);
            assertCloth(stage, width - 5, height / 2);
            shoot(stage, localization, shots, size + "-table");

            tap(stage, trayChip(stage, 0));
            stage.Run(0.5f);
            // Also supplies the point to tap: the button has to offer a centre within half a
            // second of the chip being tapped.
            Assert.True(TapTarget.TryGetCentre(controller.MainBetOpsPanel.BtnDeal, out Vector2 deal), "Deal never took taps");
            tap(stage, deal);
            // Steps until Stand takes taps, for about ten seconds at most. Running out of time
            // does not fail here; the zoom check below decides.
            for (float t = 0f; t < 10f && !TapTarget.TryGetCentre(controller.PlayerOpsPanel.BtnStand, out _); t += 0.1f)
            {
                stage.Run(0.1f);
            }
            stage.Run(0.3f);
            Assert.True(stage.Registry.GetModel<IUIStateModel>().IsZoomIn.Value, "the table did not zoom in for the round");
            assertCloth(stage, 4, height / 2);
            assertCloth(stage, width - 5, height / 2);
            shoot(stage, localization, shots, size + "-round");

            // Read before the command is sent, as the later check needs the colour from before the
            // pop-up. The last shoot left the table in English, so the language is the same on
            // both sides of the comparison.
            Color32 middle = stage.Pixel(width / 2, height / 2);
            stage.Registry.SendCommand(new ShowSettingsCmd());
            stage.Run(0.5f);
            stage.AssertChanged(middle, width / 2, height / 2, "the settings");
            shoot(stage, localization, shots, size + "-settings");
        }, width: width, height: height);
    }

    /// <summary>
    /// Saves the present view once per language. English comes last, so the steps that follow go on
    /// in English. A name comes out as wide-1280x720-table-Japanese.
    /// </summary>
    private static void shoot(PanelStage stage, ILocalizationSystem localization, string? shots, string name)
    {
        foreach (LanguageEnum language in new[] { LanguageEnum.Japanese, LanguageEnum.English })
        {
            localization.ChangeLanguageTo(language);
            stage.Run(0.05f);
            stage.Save(shots, "wide-" + name + "-" + language);
        }
    }

    /// <summary>Green cloth, lit enough to be told from the dark room around the table.</summary>
    private static void assertCloth(PanelStage stage, int x, int y)
    {
        // Green must lead red by more than 10, beat blue and exceed 25: (20, 60, 30) passes, while
        // (30, 35, 20) fails because 35 is not above 40.
        Color32 pixel = stage.Pixel(x, y);
        Assert.True(pixel.G > 25 && pixel.G > pixel.R + 10 && pixel.G > pixel.B, $"({x}, {y}) shows {pixel}, not the cloth");
    }

    /// <summary>
    /// Projects the chip through the camera at the time of the call, so the point is good only
    /// until the view moves; k must be the index of an existing chip.
    /// </summary>
    private static Vector2 trayChip(PanelStage stage, int k)
    {
        ChipContainer tray = stage.Host.Scene.FindComponent<ChipContainer>()!;
        Vector3 p = stage.Host.Scene.MainCamera!.WorldToScreenPoint(tray.Chips[k].Node.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Time runs between press and release, so that the game can see the button down before it goes
    /// up again.
    /// </summary>
    private static void tap(PanelStage stage, Vector2 point)
    {
        stage.Host.Input.FeedPointerPosition(point);
        stage.Host.Input.FeedPointerButton(true);
        stage.Run(0.05f);
        stage.Host.Input.FeedPointerButton(false);
        stage.Run(0.05f);
    }
}
