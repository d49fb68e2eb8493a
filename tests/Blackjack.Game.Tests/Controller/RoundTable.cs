using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Composition;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Table;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Controller;

/// <summary>
/// The whole table scene with its game controller, headless, played through the pointer: chips and
/// buttons are tapped at their centres on screen, decisions and insurance answered from a script. The
/// shoe's next cards can be chosen, and a tape records the round's events as they arrive.
/// </summary>
internal sealed class RoundTable : IDisposable
{
    /// <summary>Frames run at 30 a second: half the work of 60, and every tween still sees many steps.</summary>
    public const float FrameSeconds = 1f / 30f;

    /// <param name="prepare">Runs on the registry before the scene is built (saved state a test starts from).</param>
    /// <param name="screens">The desktop's stand-ins the window draws (the advert break); none by default.</param>
    /// <param name="host">A host made beforehand (one whose resources the platform's audio reads); a new one by default.</param>
    public RoundTable(
        ulong seed = 7,
        long money = 10_000,
        GamePlatform? platform = null,
        int width = 1080,
        int height = 1920,
        Action<GameRoot>? prepare = null,
        PlatformScreens? screens = null,
        HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost(width, height);
        Host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        TableResources.Register(Host.Host.Resources);
        Registry = new GameRoot(platform ?? HeadlessPlatform.Create(new SystemRandom(seed)));
        Registry.InitArchitecture();
        Player.Money = money;
        Player.SaveMoney();
        prepare?.Invoke(Registry);
        // Registered before the scene, so each event is seen before the controller answers it.
        Tape = new ChainTape(Registry, () => Controller);
        Host.Scene.Build(scene => TableScene.Build(scene, Registry, screens));
        Host.Step();
        Controller = Host.Scene.FindComponent<GameController>()!;
        LevelUpPanel = Host.Scene.FindComponent<LevelUpPanel>()!;
        Tray = Host.Scene.FindComponent<ChipContainer>()!;
    }

    public HeadlessHost Host { get; }

    public GameRoot Registry { get; }

    public GameController Controller { get; }

    public LevelUpPanel LevelUpPanel { get; }

    public ChipContainer Tray { get; }

    public ChainTape Tape { get; }

    /// <summary>Decisions to tap, in order; a decision asked for with none left fails the test.</summary>
    public Queue<PlayerOpsType> Decisions { get; } = new();

    /// <summary>Answers to the insurance question; none left declines.</summary>
    public Queue<bool> Insurance { get; } = new();

    public IPlayerInfoModel Player => Registry.GetModel<IPlayerInfoModel>();

    public IUIStateModel UIState => Registry.GetModel<IUIStateModel>();

    public IDeckSystem Deck => Registry.GetSystem<IDeckSystem>();

    /// <summary>Puts cards of these points on top of the shoe, in dealing order; the tag card stays where it is.</summary>
    public RoundTable Next(params int[] points)
    {
        ShoeStack.Next(Deck, points);
        return this;
    }

    /// <summary>Moves the tag card so that it comes out of the shoe as draw number <paramref name="draw"/> (0-based).</summary>
    public void TagCardAt(int draw) => ShoeStack.TagCardAt(Deck, draw);

    /// <summary>Runs before every frame the table steps: a test's extra input.</summary>
    public Action? BeforeFrame { get; set; }

    /// <summary>Result announcements shown so far (each time the panel appears).</summary>
    public int Announcements { get; private set; }

    /// <summary>Runs when a question (a decision, insurance) is about to be answered and when an announcement appears.</summary>
    public Action<string>? OnMoment { get; set; }

    public void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += FrameSeconds)
        {
            step();
        }
    }

    /// <summary>Runs frames until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds = 30f)
    {
        for (float t = 0f; t < maxSeconds; t += FrameSeconds)
        {
            if (condition())
            {
                return true;
            }
            step();
        }
        return condition();
    }

    /// <summary>True while <see cref="TapAt"/> holds the pointer: extra input must leave it alone.</summary>
    public bool IsTapping { get; private set; }

    /// <summary>Presses and releases the pointer at a point, one frame each.</summary>
    public void TapAt(Vector2 point)
    {
        IsTapping = true;
        Host.Host.Input.FeedPointerPosition(point);
        Host.Host.Input.FeedPointerButton(true);
        step();
        Host.Host.Input.FeedPointerButton(false);
        step();
        IsTapping = false;
    }

    /// <summary>The centre of the button when a tap there would press it now.</summary>
    public static Vector2? TapPoint(Button button) => TapTarget.TryGetCentre(button, out Vector2 centre) ? centre : null;

    /// <summary>Waits until the button takes taps, then taps its centre.</summary>
    public void Tap(Button button)
    {
        Assert.True(RunUntil(() => TapPoint(button) != null, 10f), button.Node.Name + " never took taps");
        TapAt(TapPoint(button)!.Value);
    }

    /// <summary>The tray chip of a value, on screen (pixels, y down).</summary>
    public Vector2 ChipPoint(int value)
    {
        Camera camera = Host.Scene.MainCamera!;
        foreach (Chip chip in Tray.Chips)
        {
            if (chip.Value == value && chip.Node.ActiveInHierarchy)
            {
                Vector3 p = camera.WorldToScreenPoint(chip.Node.Position);
                return new Vector2(p.X, p.Y);
            }
        }
        throw new InvalidOperationException("The tray shows no chip of " + value + ".");
    }

    public void TapChip(int value = 5) => TapAt(ChipPoint(value));

    /// <summary>The betting view is open: Deal takes taps, or the stake is empty and chips take taps.</summary>
    public bool AtBetting() =>
        Controller.PendingCommand == null
        && (TapPoint(Controller.MainBetOpsPanel.BtnDeal) != null || (Player.Bet == 0 && UIState.IsChipClickable.Value));

    /// <summary>
    /// Stakes one chip of <paramref name="stake"/> when the stake is empty, deals, answers the panels from
    /// the script and the level-up panel by claiming, and waits until the round is settled and the table
    /// is back at betting.
    /// </summary>
    public void PlayRound(int stake = 5)
    {
        Assert.True(RunUntil(AtBetting), "the table never opened for bets");
        if (Player.Bet == 0)
        {
            TapChip(stake);
        }
        Tap(Controller.MainBetOpsPanel.BtnDeal);
        int settled = Controller.RoundsSettled;
        bool done = RunUntil(() =>
        {
            AnswerPanels();
            return Controller.RoundsSettled > settled && !LevelUpPanel.IsShow && !Controller.IsShowingBonus && AtBetting();
        }, 120f);
        Assert.True(done, "the round did not come to its end; last events: " + string.Join(", ", Tape.Names.TakeLast(6)));
    }

    /// <summary>Taps the answer to whichever panel asks now.</summary>
    public void AnswerPanels()
    {
        if (LevelUpPanel.IsShow && TapPoint(LevelUpPanel.BtnClaim!) is Vector2 claim)
        {
            TapAt(claim);
        }
        else if (Controller.AskInsurePanel.IsShow && TapPoint(Controller.AskInsurePanel.BtnDont) != null)
        {
            OnMoment?.Invoke("insurance?");
            bool insure = Insurance.Count > 0 && Insurance.Dequeue();
            TapAt(TapPoint(insure ? Controller.AskInsurePanel.BtnInsure : Controller.AskInsurePanel.BtnDont)!.Value);
        }
        else if (Controller.PlayerOpsPanel.IsShow && TapPoint(Controller.PlayerOpsPanel.BtnStand) != null)
        {
            Assert.True(Decisions.Count > 0, "a decision was asked for and the script has none left");
            OnMoment?.Invoke(Decisions.Peek().ToString());
            TapAt(TapPoint(button(Decisions.Dequeue()))!.Value);
        }
    }

    /// <summary>
    /// The round left nothing behind: no chain step waits or overlapped, the hands are empty, every card
    /// object lies face down in the shoe or the discard pile exactly as the deck has it, the HUD shows the
    /// account's money, and the stakes on screen are only the next round's stake placed again.
    /// </summary>
    public void AssertRoundCleared()
    {
        Assert.Null(Controller.PendingCommand);
        Assert.Equal(0, Controller.ChainOverlaps);
        Assert.Empty(Tape.Overlaps);
        Assert.Equal("-", TableView.Hands(Controller));
        TableView.AssertCardsWhereTheDeckHasThem(Controller, Deck);
        Assert.Equal(Player.Money, Controller.HudPanel.ShowedMoney);
        assertEmpty(Controller.RightBetPanel);
        assertEmpty(Controller.InsureBetPanel);
        BetPanel main = Controller.MainBetPanel;
        Assert.Null(main.DoubleBetPanel);
        Assert.Equal(0, main.SideChipPile.ChipCount);
        Assert.Equal(main.BetPanelOriPos, main.Node.LocalPosition);
        Assert.Equal(Player.Bet, main.GetShowedBet());
        Assert.Equal(Player.Bet, main.GetChipDatas().Sum(c => (long)c.Value));
    }

    public void Dispose() => Tape.Dispose();

    private void step()
    {
        BeforeFrame?.Invoke();
        bool shown = Controller?.AnnouncePanel.Node.LocalScale.X > 0f;
        Host.Step(1, FrameSeconds);
        if (!shown && Controller?.AnnouncePanel.Node.LocalScale.X > 0f)
        {
            Announcements++;
            OnMoment?.Invoke("announced");
        }
    }

    private static void assertEmpty(BetPanel panel)
    {
        Assert.Equal(0, panel.GetShowedBet());
        Assert.Equal(0, panel.ChipPile.ChipCount);
        Assert.Equal(0, panel.SideChipPile.ChipCount);
        Assert.Null(panel.DoubleBetPanel);
    }

    private Button button(PlayerOpsType decision) => decision switch
    {
        PlayerOpsType.HIT => Controller.PlayerOpsPanel.BtnHit,
        PlayerOpsType.STAND => Controller.PlayerOpsPanel.BtnStand,
        PlayerOpsType.DOUBLE => Controller.PlayerOpsPanel.BtnDouble,
        PlayerOpsType.SPLIT => Controller.PlayerOpsPanel.BtnSplit,
        PlayerOpsType.SURRENDER => Controller.PlayerOpsPanel.BtnSurrender,
        _ => throw new ArgumentOutOfRangeException(nameof(decision), decision, "not a decision button"),
    };
}
