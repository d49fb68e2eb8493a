/*
 * Checks that staked chips appear in the picture by comparing each staged table with an empty one
 * of the same casino. For each casino the test renders a bare Stage as the baseline, then builds a
 * fresh Stage for each entry of the stages list, lets its delegate place chips, and renders it.
 * The render method returns both the pixels and the screen points of the chip stacks, taken from
 * the same frame, and difference measures the change around each point. The window, renderer and
 * content library are shared by all renders, while scene and game state belong to one Stage.
 */
using System.Numerics;
using Blackjack.Content;
using Blackjack.Desktop.Fonts;
using Blackjack.Desktop.Raylib;
using Blackjack.Desktop.Screen;
using Blackjack.Engine.Host;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Game.Composition;
using Blackjack.Game.Table;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.CameraRig;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Raylib_cs;
using GameRoot = Blackjack.Logic.Composition.Blackjack;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Stages stakes on the real table with the real art and renders them through the backend: a stake on
/// the main spot, a doubled stake, a split, the insurance stake, a scrolled tray and the bonus shower,
/// in two casinos. Each stack must change the picture where it stands. With BLACKJACK_SHOTS_DIR set
/// the pictures are saved there to be looked at. Needs a display (Xvfb on CI).
/// </summary>
[Collection(DisplayCollection.Name)]
public class TableStakeRenderTests
{
    private const int width = 720;
    private const int height = 1280;
    private readonly ArtCache art;

    /// <summary>
    /// xUnit supplies the fixture; its folder backs the content cache that the library is created
    /// with.
    /// </summary>
    public TableStakeRenderTests(ArtCache art) => this.art = art;

    /// <summary>
    /// Each name ends up in the picture's file name and the failure message. Each delegate gets a
    /// Stage of its own, so the entries do not depend on their order.
    /// </summary>
    private static readonly (string Name, Action<Stage> Play)[] stages =
    [
        ("stake", stakeOnMain),
        ("double", doubled),
        ("split", split),
        ("insurance", insured),
        ("tray", scrolledTray),
        ("bonus", bonusShower),
    ];

    [Fact]
    public void EveryStakeDrawsItsChipsWhereItsStackStands()
    {
        TestWindow.SkipWithoutDisplay();
        string? shots = Environment.GetEnvironmentVariable("BLACKJACK_SHOTS_DIR");
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        var cache = new ContentCache(art.Folder, ContentCache.CurrentVersion);
        ContentLibrary library = ContentLibrary.CreateDefault(cache);
        // The stages are rendered to the window's own buffer, so its size must match width and
        // height, by which the pixels are indexed.
        TestWindow.Open(width, height, "stake test", ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint);
        try
        {
            var fonts = new RaylibFonts(FontSources.Find(content));
            using var renderer = new RaylibRenderer(fonts);
            foreach (string casino in new[] { Const.MONTE_CARLO, Const.MACAU })
            {
                // The baseline is taken anew for each casino, so that a difference comes from the
                // chips and not from another casino's table.
                byte[] empty = render(new Stage(library, casino), renderer, null).Pixels;
                foreach ((string name, Action<Stage> play) in stages)
                {
                    var stage = new Stage(library, casino);
                    play(stage);
                    // Spaces in the casino's name become hyphens: a casino called "A B" gives
                    // "A-B-stake.png". A null path makes render skip saving.
                    string? file = shots == null ? null : Path.Combine(shots, casino.Replace(' ', '-') + "-" + name + ".png");
                    (byte[] pixels, List<Vector2> stacks) = render(stage, renderer, file);
                    // Without this, a stage that placed no chips would pass, as the loop below
                    // would have nothing to check.
                    Assert.NotEmpty(stacks);
                    foreach (Vector2 at in stacks)
                    {
                        // The threshold is a mean over the block and the three channels: if a
                        // third of the block changes by 50 in each channel, the mean is about 17
                        // and the check fails.
                        Assert.True(difference(empty, pixels, at) > 20f, $"{casino} {name}: nothing new is drawn at {at}");
                    }
                }
            }
            fonts.Dispose();
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    /// <summary>
    /// The chips and the amount text are set by separate calls, here and in the other stages, so
    /// both must be given the same number of units.
    /// </summary>
    private static void stakeOnMain(Stage stage)
    {
        stage.Spots.Main.AddBet(stage.Chips(357), isZoomIn: false);
        stage.Spots.Main.SetBetText(357 * stage.Smallest);
    }

    /// <summary>
    /// Zooms in before betting so that the isZoomIn argument agrees with the state of the table,
    /// then steps the clock to let the doubling play before the picture.
    /// </summary>
    private static void doubled(Stage stage)
    {
        stage.ZoomIn();
        stage.Spots.Main.AddBet(stage.Chips(100), isZoomIn: true);
        stage.Spots.Main.SetBetText(100 * stage.Smallest);
        stage.Spots.Main.DoubleBetAnim();
        stage.StepSeconds(0.8f);
    }

    /// <summary>
    /// The main spot's chips are the source and the right spot is handed over as the other end, so
    /// the stake must be in place before the split starts.
    /// </summary>
    private static void split(Stage stage)
    {
        stage.ZoomIn();
        stage.Spots.Main.AddBet(stage.Chips(100), isZoomIn: true);
        stage.Spots.Main.SetBetText(100 * stage.Smallest);
        stage.Spots.Main.SplitBetAnim(stage.Spots.Right, 0.2f);
        stage.StepSeconds(0.8f);
    }

    /// <summary>
    /// The insurance stake is 50 units against a main stake of 100, the usual half of the bet.
    /// </summary>
    private static void insured(Stage stage)
    {
        stage.ZoomIn();
        stage.Spots.Main.AddBet(stage.Chips(100), isZoomIn: true);
        stage.Spots.Main.SetBetText(100 * stage.Smallest);
        stage.Spots.Insurance.GiveInsureBetAnim(stage.Chips(50));
        stage.Spots.Insurance.RefreshBetTextAnim(50 * stage.Smallest);
        stage.StepSeconds(0.5f);
    }

    /// <summary>
    /// Moves the tray to its second preset position. No time is stepped here, so only the single
    /// frame inside render follows.
    /// </summary>
    private static void scrolledTray(Stage stage)
    {
        stage.Spots.Main.AddBet(stage.Chips(15), isZoomIn: false);
        stage.Spots.Main.SetBetText(15 * stage.Smallest);
        ChipScrollContainer scroller = stage.Host.Scene.FindComponent<ChipScrollContainer>()!;
        scroller.AdjustPos(scroller.ScrollPresetPos[1]);
    }

    /// <summary>
    /// No stake is placed, so the points to check come chiefly from the bonus chips, which
    /// StackPoints looks up separately from the piles.
    /// </summary>
    private static void bonusShower(Stage stage)
    {
        BonusChips bonus = stage.Host.Scene.FindComponent<BonusChips>()!;
        IChipSystem chips = stage.Registry.GetSystem<IChipSystem>();
        bonus.ShowChipsAnim(chips.GetBonusChipDatasByMoney(1_785 * stage.Smallest));
        stage.StepSeconds(0.75f);
    }

    /// <summary>Draws the stage once, optionally saves it, and returns its pixels and where its stacks show.</summary>
    private static unsafe (byte[] Pixels, List<Vector2> Stacks) render(Stage stage, RaylibRenderer renderer, string? file)
    {
        // Brings the draw list up to date with what the stage just did. No frame runs between this
        // one and StackPoints, so the points match the pixels.
        stage.Host.RunFrame(1f / 60f);
        RL.BeginDrawing();
        renderer.Draw(stage.Host.DrawList, new GameArea(0, 0, width, height), width, height);
        if (file != null)
        {
            ScreenCapture.Save(file);
        }
        // EndDrawing swaps the buffers, so the screen is read before it. Unlike a render texture,
        // this image already comes top row first and needs no flip.
        Raylib_cs.Image image = RL.LoadImageFromScreen();
        RL.EndDrawing();
        try
        {
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return (pixels, stage.StackPoints());
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    /// <summary>Mean colour difference over a 9 x 9 block around a screen point.</summary>
    private static float difference(byte[] a, byte[] b, Vector2 at)
    {
        float sum = 0f;
        int n = 0;
        for (int dy = -4; dy <= 4; dy++)
        {
            for (int dx = -4; dx <= 4; dx++)
            {
                // Clamping repeats the edge pixels instead of shrinking the block: around x 718
                // the columns past 719 read 719 again, and n is still 81.
                int x = Math.Clamp((int)at.X + dx, 0, width - 1);
                int y = Math.Clamp((int)at.Y + dy, 0, height - 1);
                int i = (y * width + x) * 4;
                sum += Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]);
                n++;
            }
        }
        // Averages over 81 pixels times three channels, so the result is on the 0 to 255 scale of
        // one channel; alpha is left out.
        return sum / (3f * n);
    }

    /// <summary>A fresh table of one casino with a player of ample money, a frame past its start.</summary>
    private sealed class Stage
    {
        public Stage(ContentLibrary library, string casino)
        {
            Host = new GameHost(new HostOptions
            {
                Providers = new ResourceProviders { ImageDecoder = new RaylibImageDecoder(), TextureFactory = new RaylibTextureFactory() },
                ScreenWidth = width,
                ScreenHeight = height,
                Random = new RandomSource(5),
            });
            ContentResources.Register(Host.Resources, library);
            TableResources.Register(Host.Resources);
            // Both random sources have fixed seeds, so the empty table and the staged ones start
            // from the same sequences.
            Registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(11)));
            Registry.InitArchitecture();
            // The casino is chosen before the chip list is read and the scene is built, as the
            // unit of every stake here is the first chip of that list.
            Registry.GetModel<ISettingsModel>().CasinoName.Value = casino;
            Smallest = Registry.GetSystem<IChipSystem>().GetChipDataList()[0].Value;
            // Set before the scene is built. 4,000 units cover the largest stake placed here, 357,
            // many times over, and the long literal keeps the product out of int range trouble.
            Registry.GetModel<IPlayerInfoModel>().Money = 4_000L * Smallest;
            Host.Scene.Build(scene => TableScene.Build(scene, Registry));
            // Three spots are passed as panels, but the left one only as a scene node that marks
            // its place.
            Spots = new BetSpotPanels(find<BetPanel>("MainBetPanel"), find<BetPanel>("RightBetPanel"), find<BetPanel>("InsureBetPanel"), Host.Scene.Find("LeftBetPanelPos")!);
            StepSeconds(0.45f);
        }

        public GameHost Host { get; }

        public GameRoot Registry { get; }

        public BetSpotPanels Spots { get; }

        public int Smallest { get; }

        /// <summary>The chips of that many smallest chips of the casino, as a stake shows them.</summary>
        public ChipData[] Chips(int units) => Registry.GetSystem<IChipSystem>().GetChipDatasByMoney((long)units * Smallest);

        /// <summary>
        /// Advances the scene by fixed sixtieths without drawing: 0.2 s is about 12 frames, and
        /// zero runs none.
        /// </summary>
        public void StepSeconds(float seconds)
        {
            for (float t = 0f; t < seconds; t += 1f / 60f)
            {
                Host.RunFrame(1f / 60f);
            }
        }

        /// <summary>
        /// Zooms the camera and the main spot together, then steps 0.2 s, so callers go on with a
        /// table already zoomed in.
        /// </summary>
        public void ZoomIn()
        {
            Host.Scene.FindComponent<CameraPosManager>()!.ZoomInAnim(0.05f);
            Spots.Main.ZoomIn();
            StepSeconds(0.2f);
        }

        /// <summary>Screen points of the top chip of every stack that holds chips, and of the last bonus chips.</summary>
        public List<Vector2> StackPoints()
        {
            var points = new List<Vector2>();
            Camera camera = Host.Scene.MainCamera!;
            var piles = new List<ChipPile>();
            for (int i = 0; i < Host.Scene.RootCount; i++)
            {
                Host.Scene.GetRoot(i).GetComponentsInChildren(piles);
            }
            var shower = new List<Chip>();
            Host.Scene.FindComponent<BonusChips>()!.Node.GetComponentsInChildren(shower);
            foreach (ChipPile pile in piles)
            {
                // An empty pile has no top chip, and its index would be -1. In a filled one the
                // last chip is taken as the top.
                if (pile.ChipCount > 0)
                {
                    points.Add(screen(camera, pile.GetChips()[pile.ChipCount - 1].Node.Position));
                }
            }
            // Takes at most three chips from the end of the list: of 40, those at 39, 38 and 37;
            // with no shower the loop adds nothing.
            for (int i = 0; i < Math.Min(3, shower.Count); i++)
            {
                points.Add(screen(camera, shower[shower.Count - 1 - i].Node.Position));
            }
            return points;
        }

        private static Vector2 screen(Camera camera, Vector3 world)
        {
            // X and Y are used directly as column and row of the picture; the third component is
            // dropped.
            Vector3 p = camera.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }

        private T find<T>(string name) where T : class => Host.Scene.Find(name)!.GetComponent<T>()!;
    }
}
