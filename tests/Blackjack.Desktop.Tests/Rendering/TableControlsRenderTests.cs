/*
 * Plays one long session on a single table scene and checks the colours of its widgets at each
 * stop. Stages.Run steps the host, draws the last state into a render texture and returns a Shot,
 * whose Mean turns a widget's canvas rectangle into pixels and averages them. The stages share one
 * scene, so each starts from what the previous one left: bets, hidden panels and the zoom flag
 * carry over, and reordering them changes the pictures. Native objects live inside the window's
 * lifetime: the window opens first and closes last.
 */
using System.Numerics;
using Blackjack.Content;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Game.Composition;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Table;
using Blackjack.Game.Table.CameraRig;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Raylib_cs;
using GameRoot = Blackjack.Logic.Composition.Blackjack;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Draws the table with its controls through the real backend, offscreen at 720 x 1280: the betting
/// view with the hint and then the buttons, the zoomed-in decision row with and without the advisor's
/// light, the insurance question and the stop button of automatic dealing. Needs a display (Xvfb on
/// CI). With BLACKJACK_SHOTS set to a folder, each stage is also saved there as a PNG to look at.
/// </summary>
[Collection(DisplayCollection.Name)]
public class TableControlsRenderTests
{
    private const int width = 720;
    private const int height = 1280;
    /// <summary>
    /// Scale from canvas units to pixels for a canvas 1080 units wide: 720 / 1080 is about 0.667,
    /// so canvas x 540 lands on pixel 360.
    /// </summary>
    private const float pixelsPerUnit = width / 1080f;

    [Fact]
    public void TheControlsAreDrawnWhereTheyStandAndTheHintLightsItsButton()
    {
        // Skipping and opening stand outside the try, so CloseWindow is reached only once a window
        // has been opened.
        TestWindow.SkipWithoutDisplay();
        TestWindow.Open(width, height, "controls test");
        try
        {
            string content = contentFolder();
            using var fonts = new RaylibFonts(FontSources.Find(content));
            var host = new GameHost(new HostOptions
            {
                Providers = new ResourceProviders { TextureFactory = new RaylibTextureFactory(), ImageDecoder = new RaylibImageDecoder(), FontFactory = fonts },
                ScreenWidth = width,
                ScreenHeight = height,
            });
            ContentResources.Register(host.Resources, ContentLibrary.CreateDefault(cache: null));
            TableResources.Register(host.Resources);
            // The fixed seed repeats the same random sequence on each run, and the registry is
            // initialised before the scene is built from it.
            var registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(3), content));
            registry.InitArchitecture();
            host.RegisterScene(TableScene.Path, scene => TableScene.Build(scene, registry));
            Scene table = host.LoadScene(TableScene.Path);
            using var renderer = new RaylibRenderer(fonts);
            RenderTexture2D target = RL.LoadRenderTexture(width, height);
            try
            {
                var stages = new Stages(host, renderer, target);
                var hint = table.FindComponent<PlaceBetHintPanel>()!;
                var bet = table.FindComponent<MainBetOpsPanel>()!;
                var ops = table.FindComponent<PlayerOpsPanel>()!;
                var insure = table.FindComponent<AskInsurePanel>()!;
                IUIStateModel uiState = registry.GetModel<IUIStateModel>();

                var hud = table.FindComponent<HUDPanel>()!;
                int required = LevelExpCalc.GetRequiredExpToLvlUp(7);
                // One frame runs after loading before the test starts to drive the panels
                // directly.
                host.RunFrame(1f / 60f);
                hud.SetLevelExpTextTo(7, required / 2);
                hint.PlayTextFloatAnim();
                stages.Run(2f, "1-betting-hint");
                // Raises the level bar from half to four fifths of the requirement: for a
                // requirement of 1000, from 500 to 800. Multiplying before dividing keeps the
                // integer rounding to the last step.
                hud.RefreshLvlAndExpAnim(7, required * 4 / 5);
                Stages.Shot filling = stages.Run(0.5f, "1b-sphere-filling");
                // Mean returns red in X, green in Y and blue in Z. The ratio makes the check one
                // of hue rather than brightness: with red at 60, blue must exceed 90.
                Assert.True(filling.Mean(hud.WaterSphereDiagram.ImgWater).Z > filling.Mean(hud.WaterSphereDiagram.ImgWater).X * 1.5f, "the sphere holds blue water");
                registry.SendCommand(new AddBetCmd(100, [new ChipData(100, "Textures/Chips/Monte Carlo/100")]));
                hint.PauseTextFloatAnim();
                Stages.Shot betting = stages.Run(0.5f, "2-betting-buttons");
                Assert.True(betting.Mean(bet.BtnDeal).Y > betting.Mean(bet.BtnDeal).X, "the Deal button is drawn green");

                bet.HideButtons();
                table.FindComponent<CameraPosManager>()!.ZoomInAnim(0.1f);
                // Nothing later in the test sets this flag back, so the insurance, automatic
                // dealing and final betting stages all run zoomed in.
                uiState.IsZoomIn.Value = true;
                registry.SendEvent(new ShowPlayerOpsEndEvt(HandType.PLAYER_MAIN, OpsPanelType.FULL, PlayerOpsType.STAND));
                // Taken before the hint is shown, as the baseline that the lit picture is compared
                // with.
                Stages.Shot plain = stages.Run(0.5f, "3-decision");
                ops.ShowHintAnim(PlayerOpsType.STAND);
                Stages.Shot lit = stages.Run(0.5f, "4-decision-hint");
                Vector3 stand = plain.Mean(ops.BtnStand);
                Vector3 standLit = lit.Mean(ops.BtnStand);
                Assert.True(stand.X > stand.Y * 1.5f, $"the Stand button is drawn red ({stand})");
                // The length of the colour vector serves as brightness: a plain length of 200 must
                // grow past 230.
                Assert.True(standLit.Length() > stand.Length() * 1.15f, $"the hint brightens Stand from {stand} to {standLit}");
                // Exact equality is meant: the hint may light Stand only, and anything that
                // animates over the Hit button between the two pictures would break this.
                Assert.Equal(plain.Mean(ops.BtnHit), lit.Mean(ops.BtnHit));

                ops.HidePanel();
                registry.SendEvent(new AskInsureEvt());
                Stages.Shot insurance = stages.Run(0.5f, "5-insurance");
                Assert.True(insurance.Mean(insure.BtnInsure).Y > insurance.Mean(insure.BtnInsure).X, "the Insure button is drawn green");

                insure.HidePanel();
                uiState.IsAutoDeal.Value = true;
                Stages.Shot auto = stages.Run(0.2f, "6-auto-deal");
                var stop = table.FindComponent<StopAutoDealPanel>()!;
                Assert.True(auto.Mean(stop.BtnStop).X > auto.Mean(stop.BtnStop).Y * 1.5f, "the stop button is drawn red");

                // The next round by hand: the stake placed again on the zoomed-in table, the richest purse.
                uiState.IsAutoDeal.Value = false;
                // The longest text a long can give, 19 digits. No assertion reads it; it is there
                // to be drawn and seen in the saved picture.
                hud.SetMoneyTextTo(long.MaxValue);
                // The stake from the second stage has not been cleared until here, so it goes
                // before the same 100 is placed again.
                registry.SendCommand(new ClearBetCmd());
                registry.SendCommand(new AddBetCmd(100, [new ChipData(100, "Textures/Chips/Monte Carlo/100")]));
                Stages.Shot zoomed = stages.Run(0.5f, "7-betting-zoomed-in");
                Assert.True(zoomed.Mean(bet.BtnClear).X > zoomed.Mean(bet.BtnClear).Y * 1.5f, "the Clear button is drawn red");
            }
            finally
            {
                // The texture belongs to the window's graphics context, so it is released before
                // CloseWindow runs in the outer finally.
                RL.UnloadRenderTexture(target);
            }
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    /// <summary>
    /// Climbs from the test binaries to the folder holding Blackjack.sln and uses the content
    /// folder beside it. Parent is null at the drive's root, which ends the loop and leads to the
    /// exception.
    /// </summary>
    private static string contentFolder()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Blackjack.sln")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("No Blackjack.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>Plays the scene for a while, draws one frame offscreen and keeps its pixels.</summary>
    private sealed class Stages(GameHost host, RaylibRenderer renderer, RenderTexture2D target)
    {
        private readonly string? folder = Environment.GetEnvironmentVariable("BLACKJACK_SHOTS");

        public unsafe Shot Run(float seconds, string name)
        {
            // Steps in fixed sixtieths of a second, whatever the real time taken: 0.5 s is about
            // 30 frames. Only the state after the last of them is drawn.
            for (float t = 0f; t < seconds; t += 1f / 60f)
            {
                host.RunFrame(1f / 60f);
            }
            RL.BeginDrawing();
            RL.BeginTextureMode(target);
            renderer.Draw(host.DrawList, new GameArea(0, 0, width, height), width, height);
            RL.EndTextureMode();
            RL.EndDrawing();
            // Read after EndTextureMode, which flushes the batched drawing into the target.
            Raylib_cs.Image image = RL.LoadImageFromTexture(target.Texture);
            try
            {
                // Render textures are stored bottom row first. Mean counts rows from the top, so
                // without the flip it would sample the mirrored place.
                RL.ImageFlipVertical(ref image);
                // Fixes the layout at four bytes per pixel, which the alpha loop, the copy and
                // Mean's indexing depend on.
                RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                // Blending leaves the target's alpha below one under translucent widgets; a window shows none of it.
                byte* px = (byte*)image.Data;
                for (int i = 3; i < width * height * 4; i += 4)
                {
                    px[i] = 255;
                }
                if (folder != null)
                {
                    Directory.CreateDirectory(folder);
                    RL.ExportImage(image, Path.Combine(folder, name + ".png"));
                }
                // The pixels move to a managed array because the finally block frees the native
                // image, while a Shot is still read after later stages.
                var pixels = new byte[width * height * 4];
                new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
                return new Shot(pixels);
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }

        /// <summary>One drawn frame, top row first.</summary>
        public sealed class Shot(byte[] rgba)
        {
            /// <summary>The mean colour (0..255 per channel) of the middle half of a widget's rectangle.</summary>
            public Vector3 Mean(Component widget)
            {
                // Holds left, bottom, right and top in X, Y, Z and W, with y pointing up. Taking a
                // quarter off each side leaves out the widget's edges. A rectangle from x 300 to
                // 660 is sampled from 390 to 570, which is pixels 260 to 380.
                Vector4 r = widget.Node.Rect!.CanvasRect;
                int x0 = (int)((r.X + (r.Z - r.X) / 4f) * pixelsPerUnit);
                int x1 = (int)((r.Z - (r.Z - r.X) / 4f) * pixelsPerUnit);
                // The image's rows run downwards, so the upper canvas edge gives the first row: a
                // sampled top of 240 units becomes row 1280 - 160 = 1120.
                int y0 = height - (int)((r.W - (r.W - r.Y) / 4f) * pixelsPerUnit);
                int y1 = height - (int)((r.Y + (r.W - r.Y) / 4f) * pixelsPerUnit);
                Vector3 sum = Vector3.Zero;
                int n = 0;
                for (int y = Math.Max(0, y0); y < Math.Min(height, y1); y++)
                {
                    for (int x = Math.Max(0, x0); x < Math.Min(width, x1); x++)
                    {
                        int i = (y * width + x) * 4;
                        sum += new Vector3(rgba[i], rgba[i + 1], rgba[i + 2]);
                        n++;
                    }
                }
                // A rectangle wholly off the screen yields no pixels. Black is returned instead of
                // dividing by zero, and the strictly-greater checks then fail.
                return n == 0 ? Vector3.Zero : sum / n;
            }
        }
    }
}
