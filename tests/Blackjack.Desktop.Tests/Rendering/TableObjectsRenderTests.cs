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
using Blackjack.Game.Table.CameraRig;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;
using Blackjack.Game.Table.Shoe;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Raylib_cs;
using GameRoot = Blackjack.Logic.Composition.Blackjack;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

/// <summary>
/// Stages moments of a round on the real table (generated art, the real backend, offscreen at 720 x 1280)
/// and reads the pictures: no placeholder anywhere, face-up cards read white, the discard pile and the
/// shoe are drawn. Set BLACKJACK_TEST_PICTURES to a folder to keep the pictures. Needs a display (Xvfb on CI).
/// It opens its own window, so it runs alone: two windows at once in one process crash the driver.
/// </summary>
[Collection(DisplayCollection.Name)]
public class TableObjectsRenderTests
{
    private const int width = 720;
    private const int height = 1280;

    [Fact]
    public void StagedRoundsDrawTheirCardsShoeAndDiscardsWithRealArt()
    {
        TestWindow.SkipWithoutDisplay();
        TestWindow.Open(width, height, "table objects test");
        try
        {
            var stage = new Stage(Const.MONTE_CARLO);
            using var renderer = new RaylibRenderer(new RaylibFonts(FontSources.Find(Path.Combine(AppContext.BaseDirectory, "content"))));
            RenderTexture2D target = RL.LoadRenderTexture(width, height);
            try
            {
                Picture betting = stage.Render(renderer, target, "betting");
                Assert.Equal(0, betting.Magenta);
                Assert.True(betting.Differs(stage.ScreenOf(stage.Shoe.MainDeck.DeckCover!.Node.Position), stage.ScreenOf(new Vector3(0f, 8.6f, 0f))), "the shoe's cover is not drawn");

                Card[] player = stage.RoundInPlay();
                Picture round = stage.Render(renderer, target, "round");
                Assert.Equal(0, round.Magenta);
                foreach (Card card in player)
                {
                    // The left strip of each card, which the next card of the fan never covers: paper there
                    // (the court frame and the pips keep clear of the index column).
                    Assert.True(round.Brightness(stage.ScreenOf(card.Node.TransformPoint(new Vector3(-0.45f, -0.5f, 0f)))) > 170, $"{card.Data.ID} does not read as a face-up card");
                }
                Card top = stage.Shoe.DiscardPile.Cards[^1];
                Assert.True(round.Differs(stage.ScreenOf(top.Node.Position), stage.ScreenOf(new Vector3(-1.8f, 6.9f, 0f))), "the discard pile is not drawn");

                stage.SplitInPlay();
                Assert.Equal(0, stage.Render(renderer, target, "split").Magenta);

                stage.RoundCleared();
                Picture cleared = stage.Render(renderer, target, "cleared");
                Assert.Equal(0, cleared.Magenta);
                Assert.True(cleared.Differs(stage.ScreenOf(stage.Shoe.DiscardPile.Cards[^2].Node.Position), stage.ScreenOf(new Vector3(-1.8f, 6.9f, 0f))), "the straight pile is not drawn");

                stage.RiffleUnderWay();
                Assert.Equal(0, stage.Render(renderer, target, "riffle").Magenta);

                var vegas = new Stage(Const.VEGAS);
                vegas.RoundInPlay();
                Assert.Equal(0, vegas.Render(renderer, target, "round-vegas").Magenta);
            }
            finally
            {
                RL.UnloadRenderTexture(target);
            }
        }
        finally
        {
            RL.CloseWindow();
        }
    }

    /// <summary>The table scene on a manual clock, with the round's moments put in place the way the game controller will.</summary>
    private sealed class Stage
    {
        private readonly GameHost host;
        private readonly GameRoot registry;
        private readonly TableHands hands;

        /// <summary>
        /// The casino name is set before the scene is built, so the table is built for that casino.
        /// Two frames then run before the hands and piles are looked up.
        /// </summary>
        public Stage(string casino)
        {
            host = new GameHost(new HostOptions
            {
                Providers = new ResourceProviders { TextureFactory = new RaylibTextureFactory() },
                ScreenWidth = width,
                ScreenHeight = height,
                Random = new RandomSource(5),
            });
            ContentResources.Register(host.Resources, ContentLibrary.CreateDefault(null));
            TableResources.Register(host.Resources);
            registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(11)));
            registry.InitArchitecture();
            registry.GetModel<ISettingsModel>().CasinoName.Value = casino;
            host.Scene.Build(scene => TableScene.Build(scene, registry));
            step(2);
            hands = new TableHands(
                find<Hand>("PlayerHand"), find<Hand>("LeftHand"), find<Hand>("RightHand"), find<Hand>("DealerHand"), host.Scene.FindComponent<HandsController>()!);
            Shoe = new TableShoe(
                host.Scene.FindComponent<MainDeck>()!, host.Scene.FindComponent<MainDeckController>()!, host.Scene.FindComponent<DiscardPile>()!, host.Scene.FindComponent<ShufflePile>()!);
        }

        public TableShoe Shoe { get; }

        private IDeckSystem deck => registry.GetSystem<IDeckSystem>();

        /// <summary>Zoomed in on a round: the dealer's ace up and hole card down, the player's three cards, twenty discards.</summary>
        public Card[] RoundInPlay()
        {
            // The discards leave the shoe first, so the cards dealt afterwards are picked from
            // what remains.
            discard(20);
            zoomIn();
            deal(hands.DealerHand, 0, 1, reveal: true);
            deal(hands.DealerHand, 1, 7, reveal: false);
            // 4 + 3 + 13 makes the 17 written below, as a 13 counts ten. The sums are passed in as
            // text and are not worked out from the cards, so both must be changed together.
            Card[] player = [deal(hands.MainHand, 0, 4, true), deal(hands.MainHand, 1, 3, true), deal(hands.MainHand, 2, 13, true)];
            // The next card waits at the draw point, as every deal takes its cards out of the shoe first.
            Shoe.MainDeck.DrawCard(next(c => true).ID);
            hands.DealerHand.RefreshSumStrAnim("1/11");
            hands.MainHand.RefreshSumStrAnim("17");
            // Thirty frames are half a second, time for the sums to finish appearing.
            step(30);
            return player;
        }

        /// <summary>A split: the left hand of three cards being played, the right hand dimmed, the tag card out.</summary>
        public void SplitInPlay()
        {
            clearHand(hands.MainHand);
            deal(hands.LeftHand, 0, 8, true);
            deal(hands.LeftHand, 1, 2, true);
            deal(hands.LeftHand, 2, 10, true);
            deal(hands.RightHand, 0, 8, true);
            deal(hands.RightHand, 1, 6, true);
            hands.RightHand.SetMaskOnOff(true);
            hands.LeftHand.RefreshSumStrAnim("20");
            hands.RightHand.RefreshSumStrAnim("14");
            // The tag card is fetched by its ID because next passes over cards whose point is not
            // above zero.
            Card tag = Shoe.MainDeck.CardsMap["-1s-1"];
            Shoe.MainDeck.DrawCard(tag.Data.ID);
            Vector3 p = Shoe.DiscardPile.AddTagCardAndGetLocalPos(tag);
            // The pile gives the card's place in its own space. The card is then set 2.9 units
            // lower and turned straight.
            tag.Node.LocalPosition = new Vector3(p.X, p.Y - 2.9f, 0f);
            tag.Node.LocalRotation = Quaternion.Identity;
            step(30);
        }

        /// <summary>Between rounds: every hand cleared into the pile, which stands straight as the camera is back out; the tag card parked.</summary>
        public void RoundCleared()
        {
            clearHand(hands.DealerHand);
            clearHand(hands.LeftHand);
            clearHand(hands.RightHand);
            // Camera and pile are changed together, since the pile lies differently when zoomed
            // in. Twenty frames, a third of a second, outlast the pile's 0.1 s move.
            host.Scene.FindComponent<CameraPosManager>()!.ZoomOut();
            Shoe.DiscardPile.ZoomAnimUnit(false, 0.1f);
            step(20);
        }

        /// <summary>Half way through the riffle.</summary>
        public void RiffleUnderWay()
        {
            // Both piles are hidden first, and the twenty frames cover the 0.2 s this takes.
            Shoe.MainDeck.HideAnim(0.2f);
            Shoe.DiscardPile.HideAnim(0.2f);
            step(20);
            Card? tag = null;
            foreach (Card card in Shoe.DiscardPile.Cards)
            {
                // A point of zero or less marks the tag card, which is kept aside. The other
                // discards go back to the deck, so they can be among the cards drawn for the
                // riffle.
                if (card.Data.Point <= 0)
                {
                    tag = card;
                }
                else
                {
                    Shoe.MainDeck.AddCard(card);
                }
            }
            // Emptied only after the loop, which is still reading this list.
            Shoe.DiscardPile.ClearCards();
            // Forty random cards stand in the riffle pile. The tag is null if the discards held
            // none.
            Shoe.ShufflePile.SetPileCards(Shoe.MainDeck.GetRandomCards(40), tag);
            Shoe.ShufflePile.ShuffleAnim();
            // Seventy-five frames are 1.25 seconds, which stops the animation while it is still
            // running.
            step(75);
        }

        public Picture Render(RaylibRenderer renderer, RenderTexture2D target, string name)
        {
            // One frame brings the draw list up to date with cards moved since the last step.
            step(1);
            RL.BeginDrawing();
            RL.BeginTextureMode(target);
            renderer.Draw(host.DrawList, new GameArea(0, 0, width, height), width, height);
            RL.EndTextureMode();
            RL.EndDrawing();
            Raylib_cs.Image image = RL.LoadImageFromTexture(target.Texture);
            // Render textures come out upside down.
            RL.ImageFlipVertical(ref image);
            RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            string? folder = Environment.GetEnvironmentVariable("BLACKJACK_TEST_PICTURES");
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
                RL.ExportImage(image, Path.Combine(folder, name + ".png"));
            }
            // The Picture takes over the image and frees it, so it must not be used here
            // afterwards. That is why the export comes first.
            return new Picture(image);
        }

        /// <summary>
        /// The result is in pixels from the top left, the same layout as the flipped picture, so it
        /// can be used directly to sample one.
        /// </summary>
        public Vector2 ScreenOf(Vector3 world)
        {
            Vector3 p = host.Scene.MainCamera!.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }

        /// <summary>
        /// Looked up by node name because the scene has several hands of the same type. A missing
        /// name fails at once.
        /// </summary>
        private T find<T>(string name) where T : class => host.Scene.Find(name)!.GetComponent<T>()!;

        private void step(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                host.RunFrame(1f / 60f);
            }
        }

        private void zoomIn()
        {
            // Both animations take 0.3 s, or 18 frames, so the 30 frames leave them finished.
            host.Scene.FindComponent<CameraPosManager>()!.ZoomInAnim(0.3f);
            Shoe.DiscardPile.ZoomAnimUnit(true, 0.3f);
            step(30);
        }

        private void discard(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Card card = Shoe.MainDeck.DrawCard(next(c => true).ID)!;
                // The pile takes the card and returns a local position, so it is assigned to
                // LocalPosition and the card lands without an animation.
                card.Node.LocalPosition = Shoe.DiscardPile.AddCardAndGetLocalPos(card);
                card.Node.LocalRotation = Quaternion.Identity;
            }
        }

        /// <summary>
        /// Puts the first card of the wanted point straight into a slot, with no flight from the
        /// shoe. It throws through next when the shoe has no such card left.
        /// </summary>
        private Card deal(Hand hand, int slot, int point, bool reveal)
        {
            Card card = Shoe.MainDeck.DrawCard(next(c => c.Point == point).ID)!;
            // The world position is not kept, and with the zeroed offset and rotation below the
            // card lies exactly on its slot.
            card.Node.SetParent(hand.GetCardSlot(slot), keepWorld: false);
            card.Node.LocalPosition = Vector3.Zero;
            card.Node.LocalRotation = Quaternion.Identity;
            hand.SetShadowOnOff(slot, true);
            if (reveal)
            {
                card.ShowCardfront();
            }
            return card;
        }

        private void clearHand(Hand hand)
        {
            // The cards are gathered in a separate list first, so moving them to the pile cannot
            // disturb the list being looped over.
            var cards = new List<Card>();
            hand.GetCards(cards);
            hand.HidePointSum();
            hand.SetShadowOnOff(false);
            foreach (Card card in cards)
            {
                card.Node.LocalPosition = Shoe.DiscardPile.AddCardAndGetLocalPos(card);
                card.Node.LocalRotation = Quaternion.Identity;
                card.Conceal();
            }
            // Puts the slots back for the next deal, after the cards have left them.
            hand.ResumeCardSlotsPos();
        }

        // The first card still in the shoe that matches; the logic would have dealt it from the top.
        private CardData next(Func<CardData, bool> wanted)
        {
            foreach (CardData data in deck.CardDatas)
            {
                // Three tests: the point is above zero, which leaves out the tag card, the
                // caller's condition holds, and the card's node still hangs in the shoe's slot.
                // The last is what stops a card from being dealt twice.
                if (data.Point > 0 && wanted(data) && Shoe.MainDeck.CardsMap[data.ID].Node.Parent == Shoe.MainDeck.CardSlot)
                {
                    return data;
                }
            }
            throw new InvalidOperationException("no such card left in the shoe");
        }
    }

    /// <summary>The pixels of one rendered picture, read and freed at once.</summary>
    private sealed unsafe class Picture
    {
        private readonly byte[] rgba;

        public Picture(Raylib_cs.Image image)
        {
            // The pixels are copied before the native image is freed, so the Picture stays usable
            // for as long as it is referenced.
            rgba = new byte[width * height * 4];
            new ReadOnlySpan<byte>(image.Data, rgba.Length).CopyTo(rgba);
            RL.UnloadImage(image);
            for (int i = 0; i < rgba.Length; i += 4)
            {
                // The loader's placeholder: a magenta and black checker.
                if (rgba[i] > 240 && rgba[i + 1] < 20 && rgba[i + 2] > 240)
                {
                    Magenta++;
                }
            }
        }

        public int Magenta { get; }

        /// <summary>Mean of the three channels around a screen point.</summary>
        public float Brightness(Vector2 at)
        {
            (float r, float g, float b) = mean(at);
            // A plain average without weights: a white (255, 255, 255) gives 255, a strong red
            // (255, 0, 0) only 85, so the limit of 170 tells white from a single strong colour.
            return (r + g + b) / 3f;
        }

        /// <summary>Whether the colours around two points are clearly apart.</summary>
        public bool Differs(Vector2 a, Vector2 b)
        {
            (float r1, float g1, float b1) = mean(a);
            (float r2, float g2, float b2) = mean(b);
            // Adds the differences of the three channels. (200, 60, 60) against (170, 40, 45)
            // gives 30 + 20 + 15 = 65, just over the limit.
            return MathF.Abs(r1 - r2) + MathF.Abs(g1 - g2) + MathF.Abs(b1 - b2) > 60f;
        }

        /// <summary>
        /// Averages a square of 7 x 7 pixels, which evens out fine detail at the exact point.
        /// </summary>
        private (float R, float G, float B) mean(Vector2 at)
        {
            float r = 0, g = 0, b = 0;
            int n = 0;
            for (int y = (int)at.Y - 3; y <= (int)at.Y + 3; y++)
            {
                for (int x = (int)at.X - 3; x <= (int)at.X + 3; x++)
                {
                    // Points off the picture are clamped to the nearest edge pixel, which may then
                    // count several times. So n is 49 in every case and the division below cannot
                    // be by zero.
                    int i = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
                    r += rgba[i];
                    g += rgba[i + 1];
                    b += rgba[i + 2];
                    n++;
                }
            }
            return (r / n, g / n, b / n);
        }
    }
}
