/*
 * Plays a fixed series of rounds on one table and draws chosen moments of them. Table joins the
 * game's registry, the scene and the renderer: play stacks the shoe with Next, taps buttons and
 * chips, waits for a button, an event or an announcement, and calls Shoot to draw and check the
 * picture. Time moves just when a frame is run, so waits are counted in game time. The rounds
 * depend on each other, since stake, money and shoe carry over; each one must end back at betting
 * before the next shoe is stacked.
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
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Composition;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Raylib_cs;
using GameRoot = Blackjack.Logic.Composition.Blackjack;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Plays rounds on the real table with the real art, through taps on the controls and a stacked shoe,
/// and draws the moments a player sees through the backend: the stake, the deal, a decision, a hit, a
/// double, a split, insurance, a natural, a dealer bust, a push, a level-up with its bonus and the
/// riffle, in the portrait window and in each landscape size. Each picture must be free of placeholders
/// and not blank. With BLACKJACK_SHOTS_DIR set the pictures are saved there to be looked at. Needs a
/// display (Xvfb on CI).
/// </summary>
[Collection(DisplayCollection.Name)]
public class RoundMomentsRenderTests
{
    /// <summary>
    /// The fixed step of the table's clock, in seconds; every wait is a number of these steps.
    /// </summary>
    private const float frame = 1f / 60f;
    private readonly ArtCache art;

    public RoundMomentsRenderTests(ArtCache art) => this.art = art;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void EveryMomentOfARoundIsDrawnWithRealArt(int width, int height)
    {
        TestWindow.SkipWithoutDisplay();
        string content = Path.Combine(AppContext.BaseDirectory, "content");
        var cache = new ContentCache(art.Folder, ContentCache.CurrentVersion);
        // The library draws on the cache folder the collection's tests share, so art painted by
        // one size can serve the next.
        ContentLibrary library = ContentLibrary.CreateDefault(cache);
        // The window stays hidden; its size is the size of the picture read back.
        TestWindow.Open(width, height, "round moments test", ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint);
        try
        {
            var fonts = new RaylibFonts(FontSources.Find(content));
            using var renderer = new RaylibRenderer(fonts);
            using LogCapture log = Log.Capture();
            // Without the environment variable the folder is null: pictures are still checked, but
            // not saved.
            var table = new Table(library, renderer, Environment.GetEnvironmentVariable("BLACKJACK_SHOTS_DIR"), width, height);
            play(table);
            // Both checks cover the whole play, so they come after the last round: no error was
            // logged, and the controller counted no overlap.
            Assert.Empty(log.Lines(LogLevel.Error));
            Assert.Equal(0, table.Controller.ChainOverlaps);
            fonts.Dispose();
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    private static void play(Table table)
    {
        GameController c = table.Controller;

        // A double that the dealer busts against.
        table.Next(6, 6, 5, 10, 9, 10);
        // The stake is 25 + 5 + 5 = 35. Later rounds deal without tapping chips again.
        table.TapChip(25);
        table.TapChip(5);
        table.TapChip(5);
        table.Run(0.6f);
        table.Shoot("stake");
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        // The deal is caught after a fixed time, the decision once the button takes taps.
        table.Run(1.5f);
        table.Shoot("deal");
        table.WaitFor(c.PlayerOpsPanel.BtnDouble);
        table.Shoot("decision");
        table.Tap(c.PlayerOpsPanel.BtnDouble);
        table.Run(1.1f);
        table.Shoot("double");
        // The deal order is player, dealer, player, dealer: 6 + 5 = 11 doubles into 9 for 20, and
        // the dealer's 6 + 10 = 16 draws 10 and busts at 26.
        table.WaitForEvent<DealerHitEndEvt>();
        table.Run(1.2f);
        table.Shoot("dealer-draws");
        table.WaitForAnnouncement();
        table.Run(0.4f);
        table.Shoot("dealer-bust");
        table.WaitForBetting();

        // A hit, then a push.
        table.Next(10, 10, 6, 8, 2);
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        // The player's 10 + 6 = 16 hits a 2 for 18, which equals the dealer's 10 + 8.
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnHit));
        table.Run(1.2f);
        table.Shoot("hit");
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnStand));
        table.WaitForAnnouncement();
        table.Run(0.4f);
        table.Shoot("push");
        table.WaitForBetting();

        // Insurance offered on the dealer's ace.
        table.Next(10, 1, 9, 7);
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        // The offer must take taps before it is pictured, and be answered before Stand can be
        // reached. The player then holds 19 against ace and 7.
        table.WaitFor(c.AskInsurePanel.BtnDont);
        table.Shoot("insurance");
        table.Tap(c.AskInsurePanel.BtnDont);
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnStand));
        table.WaitForBetting();

        // The player's natural.
        table.Next(1, 9, 13, 7);
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        // An ace and a king, given as 1 and 13, end the round without a decision, so no player
        // button is awaited.
        table.WaitForAnnouncement();
        table.Run(0.5f);
        table.Shoot("natural");
        table.WaitForBetting();

        // A split whose left hand is doubled, both hands dealt.
        table.Next(8, 6, 8, 10, 3, 10, 9, 10);
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnSplit));
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnDouble));
        // The left hand is 8 + 3 and doubles into 10 for 21. The right hand gets its second card,
        // the 9, after that, so the picture waits for this event and then for Stand.
        table.WaitForEvent<AmendRightHandEndEvt>();
        table.WaitFor(c.PlayerOpsPanel.BtnStand);
        table.Shoot("split");
        table.Tap(c.PlayerOpsPanel.BtnStand);
        table.WaitForAnnouncement();
        table.Run(0.4f);
        table.Shoot("split-settles");
        table.WaitForBetting();

        // A split whose hands both double: every stack and amount stays in the window.
        table.Next(8, 6, 8, 10, 3, 10, 2, 9, 5);
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnSplit));
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnDouble));
        table.WaitForEvent<AmendRightHandEndEvt>();
        // The right hand's 8 + 2 = 10 doubles into 9 for 19, and the dealer's 16 draws 5 for 21.
        // Four times the first stake is then on the table.
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnDouble));
        table.WaitForAnnouncement();
        table.Shoot("split-doubled");
        table.WaitForBetting();

        // A level-up, its panel and the bonus shower.
        IPlayerInfoModel player = table.Registry.GetModel<IPlayerInfoModel>();
        // One point short of the next level, so the experience from this round brings the
        // level-up.
        player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(player.Level) - 1;
        table.Next(10, 10, 9, 8);
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnStand));
        LevelUpPanel levelUp = table.Scene.FindComponent<LevelUpPanel>()!;
        table.WaitFor(levelUp.BtnClaim!);
        table.Shoot("level-up");
        table.Tap(levelUp.BtnClaim!);
        // The bonus must start within 2 seconds of the claim; the picture is taken 0.9 seconds
        // into it.
        Assert.True(table.RunUntil(() => c.IsShowingBonus, 2f));
        table.Run(0.9f);
        table.Shoot("bonus");
        table.WaitForBetting();

        // The tag card comes out: the riffle after the round.
        table.Next(10, 10, 9, 8);
        // The front of the shoe becomes 10, tag, 10, 9, 8: the tag comes out during the deal, and
        // the cards keep their order.
        table.TagCardAt(1);
        table.Tap(c.MainBetOpsPanel.BtnDeal);
        table.Tap(table.WaitFor(c.PlayerOpsPanel.BtnStand));
        // The round has to finish first; the extra 1.6 seconds after this event bring the riffle
        // to the pose pictured.
        table.WaitForEvent<ReshuffleEndEvt>();
        table.Run(1.6f);
        table.Shoot("riffle");
        table.WaitForBetting();
        table.Shoot("betting-again");
    }

    /// <summary>The table scene over the real backend, played through the pointer on a manual clock.</summary>
    private sealed class Table
    {
        private readonly RaylibRenderer renderer;
        private readonly string? shots;
        /// <summary>
        /// Event types in order of arrival. The constructor registers three types, and WaitForEvent
        /// can find no others.
        /// </summary>
        private readonly List<Type> seen = [];

        private readonly int width;
        private readonly int height;

        public Table(ContentLibrary library, RaylibRenderer renderer, string? shots, int width, int height)
        {
            this.width = width;
            this.height = height;
            this.renderer = renderer;
            this.shots = shots;
            // Fixed seeds here and for the game's logic below keep the random choices the same
            // from run to run.
            Host = new GameHost(new HostOptions
            {
                Providers = new ResourceProviders { ImageDecoder = new RaylibImageDecoder(), TextureFactory = new RaylibTextureFactory() },
                ScreenWidth = width,
                ScreenHeight = height,
                Random = new RandomSource(5),
            });
            // Art and table resources are registered before the scene is built, because building
            // it loads them.
            ContentResources.Register(Host.Resources, library);
            TableResources.Register(Host.Resources);
            Registry = new GameRoot(HeadlessPlatform.Create(new Logic.Core.SystemRandom(11), Path.Combine(AppContext.BaseDirectory, "content")));
            Registry.InitArchitecture();
            // Enough money for all the stakes, doubles and splits of the play.
            Registry.GetModel<IPlayerInfoModel>().Money = 10_000;
            Registry.RegisterEvent<DealerHitEndEvt>(_ => seen.Add(typeof(DealerHitEndEvt)));
            Registry.RegisterEvent<AmendRightHandEndEvt>(_ => seen.Add(typeof(AmendRightHandEndEvt)));
            Registry.RegisterEvent<ReshuffleEndEvt>(_ => seen.Add(typeof(ReshuffleEndEvt)));
            Host.Scene.Build(scene => TableScene.Build(scene, Registry));
            // A few frames run before the controller is looked up and the first tap is made.
            Run(0.1f);
            Controller = Scene.FindComponent<GameController>()!;
        }

        public GameHost Host { get; }

        public GameRoot Registry { get; }

        public GameController Controller { get; }

        public Engine.Scene.Scene Scene => Host.Scene;

        /// <summary>
        /// Puts cards with these points at the front of the shoe in drawing order, by swapping each
        /// with the card in its place, so the shoe keeps its contents. With 4, 10, 7, 1 in the
        /// shoe, Next(10, 1) gives 10, 4, 7, 1 and then 10, 1, 7, 4. Each point asked for must
        /// still be in the shoe.
        /// </summary>
        public void Next(params int[] points)
        {
            var shoe = (ShoeCardList)Registry.GetSystem<IDeckSystem>().CardDatas;
            int target = 0;
            foreach (int point in points)
            {
                // The tag card has a negative point; it is stepped over and stays where it is.
                while (shoe[target].Point < 0)
                {
                    target++;
                }
                // The search starts at the place to fill, so cards already placed are not moved
                // again.
                int source = target;
                while (shoe[source].Point != point)
                {
                    source++;
                }
                (shoe[target], shoe[source]) = (shoe[source], shoe[target]);
                target++;
            }
        }

        /// <summary>
        /// Moves the tag card forward to the given index by swapping with its neighbour, which
        /// keeps the other cards in order: a, b, c, d, tag with index 1 becomes a, tag, b, c, d. A
        /// tag already at or before that index stays.
        /// </summary>
        public void TagCardAt(int draw)
        {
            var shoe = (ShoeCardList)Registry.GetSystem<IDeckSystem>().CardDatas;
            int tag = 0;
            while (shoe[tag].Point >= 0)
            {
                tag++;
            }
            for (int i = tag; i > draw; i--)
            {
                (shoe[i], shoe[i - 1]) = (shoe[i - 1], shoe[i]);
            }
        }

        /// <summary>
        /// Runs whole frames until the time is reached; 0.6 seconds is about 36 of them.
        /// </summary>
        public void Run(float seconds)
        {
            for (float t = 0f; t < seconds; t += frame)
            {
                step();
            }
        }

        /// <summary>
        /// The condition is asked before every frame, so one that already holds costs no time, and
        /// once more at the end, so the last frame counts too.
        /// </summary>
        public bool RunUntil(Func<bool> condition, float maxSeconds)
        {
            for (float t = 0f; t < maxSeconds && !condition(); t += frame)
            {
                step();
            }
            return condition();
        }

        /// <summary>Waits until the button takes taps; returns it.</summary>
        public Button WaitFor(Button button)
        {
            Assert.True(RunUntil(() => TapTarget.TryGetCentre(button, out _), 15f), button.Node.Name + " never took taps");
            return button;
        }

        /// <summary>
        /// An entry left by an earlier round is removed first, so the second split does not take
        /// the first split's event for its own. An event that came before this call therefore does
        /// not count: call it while the event is still ahead.
        /// </summary>
        public void WaitForEvent<T>()
        {
            seen.Remove(typeof(T));
            Assert.True(RunUntil(() => seen.Contains(typeof(T)), 15f), typeof(T).Name + " never came");
        }

        /// <summary>Waits until a result is announced (or is being announced now).</summary>
        public void WaitForAnnouncement() =>
            Assert.True(RunUntil(() => Controller.AnnouncePanel.Node.LocalScale.X > 0f, 15f), "no result was announced");

        /// <summary>
        /// The deal button alone is not enough: a pending command or a running bonus would still
        /// disturb the next round.
        /// </summary>
        public void WaitForBetting() =>
            Assert.True(RunUntil(() => Controller.PendingCommand == null && !Controller.IsShowingBonus && TapTarget.TryGetCentre(Controller.MainBetOpsPanel.BtnDeal, out _), 20f), "the table never came back to betting");

        /// <summary>
        /// Waits for the button itself, so callers need no WaitFor unless they take a picture in
        /// between.
        /// </summary>
        public void Tap(Button button)
        {
            Assert.True(TapTarget.TryGetCentre(WaitFor(button), out Vector2 centre));
            tapAt(centre);
        }

        public void TapChip(int value)
        {
            Camera camera = Scene.MainCamera!;
            foreach (Chip chip in Scene.FindComponent<ChipContainer>()!.Chips)
            {
                if (chip.Value == value)
                {
                    // Chips are objects in the scene, not buttons, so the tap point is the chip's
                    // position projected through the camera.
                    Vector3 p = camera.WorldToScreenPoint(chip.Node.Position);
                    tapAt(new Vector2(p.X, p.Y));
                    // A short pause lets the chip be taken before the next tap, which may be on
                    // the same value.
                    Run(0.1f);
                    return;
                }
            }
            Assert.Fail("the tray has no chip of " + value);
        }

        /// <summary>Draws the table once through the backend: no placeholder magenta, and more than one colour.</summary>
        public unsafe void Shoot(string name)
        {
            // One frame is run first so the draw list matches the current state; each picture thus
            // moves the game on by a frame.
            step();
            RL.BeginDrawing();
            renderer.Draw(Host.DrawList, new GameArea(0, 0, width, height), width, height);
            if (shots != null)
            {
                Directory.CreateDirectory(shots);
                ScreenCapture.Save(Path.Combine(shots, "round-" + width + "x" + height + "-" + name + ".png"));
            }
            // The screen is read before EndDrawing, while the frame just drawn is still in the
            // buffer.
            Raylib_cs.Image image = RL.LoadImageFromScreen();
            RL.EndDrawing();
            try
            {
                RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
                var pixels = new ReadOnlySpan<byte>(image.Data, width * height * 4);
                int magenta = 0;
                var shades = new HashSet<int>();
                // Every 97th pixel is looked at, about 9,500 of them at 720 by 1280. As 97 shares
                // no factor with the widths tested, the samples fall on changing columns from row
                // to row.
                for (int i = 0; i < pixels.Length; i += 4 * 97)
                {
                    if (pixels[i] > 240 && pixels[i + 1] < 16 && pixels[i + 2] > 240)
                    {
                        magenta++;
                    }
                    // Keeps the upper four bits of each channel, so near-equal colours count as
                    // one shade: 200, 100, 50 becomes 12, 6, 3. More than 40 such shades must be
                    // found.
                    shades.Add((pixels[i] >> 4) << 8 | (pixels[i + 1] >> 4) << 4 | pixels[i + 2] >> 4);
                }
                Assert.True(magenta == 0, name + ": a placeholder is drawn");
                Assert.True(shades.Count > 40, name + ": the picture is nearly blank");
            }
            finally
            {
                RL.UnloadImage(image);
            }
        }

        /// <summary>
        /// The position is fed before the press, and press and release get separate frames, so the
        /// game sees a full click at this point.
        /// </summary>
        private void tapAt(Vector2 point)
        {
            Host.Input.FeedPointerPosition(point);
            Host.Input.FeedPointerButton(true);
            step();
            Host.Input.FeedPointerButton(false);
            step();
        }

        private void step() => Host.RunFrame(frame);
    }
}
