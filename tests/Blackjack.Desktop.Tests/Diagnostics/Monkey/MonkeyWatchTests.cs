/*
 * Plays a headless table and checks what MonkeyWatch reports about it. The constructor builds the
 * registry, the scene and the watch; playUntil then lets the pilot tap its way to the state a test
 * needs, and run lets game time pass without the pilot, so a waiting round stays as it is. Both go
 * through frame, which steps the host and hands the watch the shared time and inputs. Tests raise
 * inputs by hand to stand for a player's taps.
 */
using Blackjack.Desktop.Diagnostics.Monkey;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Blackjack.Game.Autoplay;
using Blackjack.Game.Composition;
using Blackjack.Game.Controller;
using Blackjack.Game.Table;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Desktop.Tests.Diagnostics.Monkey;

/// <summary>The whole table headless, played by the autoplay as far as a test needs, with the watch looking on.</summary>
public sealed class MonkeyWatchTests : IDisposable
{
    private const float frameSeconds = 1f / 30f;

    private readonly HeadlessHost host = new(720, 1280);
    private readonly GameRoot registry;
    private readonly GameController controller;
    private readonly MonkeyWatch watch;
    private readonly AutoplayPilot pilot;
    private double time;
    /// <summary>
    /// Raised only by the tests; what the pilot taps in playUntil is not counted here.
    /// </summary>
    private int inputs;

    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts with a fresh table and
    /// with time and inputs at zero.
    /// </summary>
    public MonkeyWatchTests()
    {
        // One white pixel answers for any picture under this prefix.
        host.Host.Resources.RegisterGenerator<ImageData>("Textures/", _ => new ImageData(1, 1, [255, 255, 255, 255]));
        TableResources.Register(host.Host.Resources);
        registry = new GameRoot(HeadlessPlatform.Create(new SystemRandom(11)));
        registry.InitArchitecture();
        host.Scene.Build(scene => TableScene.Build(scene, registry, null));
        host.Step();
        controller = host.Scene.FindComponent<GameController>()!;
        watch = new MonkeyWatch(controller);
        pilot = new AutoplayPilot(host.Host, rounds: 1);
    }

    public void Dispose()
    {
        watch.Dispose();
        pilot.Dispose();
    }

    [Fact]
    public void AnAnimationTheChainWaitsForThatNeverEndsIsReportedOnceNamingTheState()
    {
        Assert.True(playUntil(() => watch.RoundOpen && controller.PendingCommand != null), "the round never started");
        // Read before the tweens are killed, while the command is known to be pending; the log
        // line must name it.
        string waiting = controller.PendingCommand!.GetType().Name;
        // A sequence lost on the way: its completion, which sends the next command, never comes.
        host.Host.Tweens.KillAll();
        using LogCapture log = Log.Capture();

        // The first stretch passes the limit; the second gives the watch as long again in which a
        // repeated report would show.
        run(MonkeyWatch.StuckSeconds + 5);
        run(MonkeyWatch.StuckSeconds + 5);

        Assert.Equal(1, watch.Stuck);
        string line = Assert.Single(log.Lines(LogLevel.Error));
        Assert.StartsWith("[MonkeyWatch] Observe: The round has not moved for", line, StringComparison.Ordinal);
        Assert.Contains("round open, waiting for " + waiting, line, StringComparison.Ordinal);
        Assert.True(watch.GivenUp);
        Assert.False(watch.Settled);
    }

    [Fact]
    public void ARoundWaitingForThePlayerIsStuckOnlyOnceManyInputsWentUnanswered()
    {
        Assert.True(playUntil(() => controller.PlayerOpsPanel.IsShow && controller.PendingCommand == null), "no decision was asked for");
        using LogCapture log = Log.Capture();

        // The time limit passes here with inputs still at zero, so time alone must not count as
        // stuck.
        run(MonkeyWatch.StuckSeconds + 5);
        Assert.Equal(0, watch.Stuck);
        Assert.True(watch.Settled);

        // The time limit is already behind, so reaching the input limit is what tips the watch
        // within the next second.
        inputs += MonkeyWatch.StuckInputs;
        run(1);
        Assert.Equal(1, watch.Stuck);
        Assert.Contains("decision panel up", Assert.Single(log.Lines(LogLevel.Error)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APopUpThePlayerGoesThroughIsNoStuckRoundButOneDeafToTheBackKeyIs(bool busy, int stuck)
    {
        // As the settings over a decision: the monkey goes in and out of their pages for hundreds of inputs.
        Assert.True(playUntil(() => controller.PlayerOpsPanel.IsShow && controller.PendingCommand == null), "no decision was asked for");
        var popUps = registry.GetSystem<Blackjack.Logic.Panels.IEscapePanelSystem>();
        popUps.AddPanel(new Pages { IsBusy = busy });
        using LogCapture log = Log.Capture();

        // Eight quarters make twice StuckInputs and twice StuckSeconds, so both limits are well
        // passed in either case and only IsBusy decides the result.
        for (int page = 0; page < 8; page++)
        {
            inputs += MonkeyWatch.StuckInputs / 4;
            popUps.Escape();
            run(MonkeyWatch.StuckSeconds / 4);
        }

        Assert.Equal(stuck, watch.Stuck);
    }

    /// <summary>A pop-up whose back key closes one of its pages and leaves it open.</summary>
    private sealed class Pages : Blackjack.Logic.Panels.ICanEscapePanel
    {
        public bool IsBusy { get; set; }

        public void OnEscape()
        {
        }
    }

    [Fact]
    public void ATableAtBettingIsNeverStuckAndMoneyBelowZeroIsAnErrorOnce()
    {
        using LogCapture log = Log.Capture();
        // Both limits are exceeded, the inputs tenfold, yet with no round open nothing may be
        // reported.
        inputs = 10 * MonkeyWatch.StuckInputs;
        run(MonkeyWatch.StuckSeconds + 5);
        Assert.False(watch.RoundOpen);
        Assert.Equal(0, watch.Stuck);
        Assert.Empty(log.Lines(LogLevel.Error));

        // Two different debts: the second must lower LowestMoney to -7 without adding a second
        // error line.
        registry.GetModel<IPlayerInfoModel>().Money = -5;
        run(1);
        registry.GetModel<IPlayerInfoModel>().Money = -7;
        run(1);

        Assert.True(watch.MoneyWentNegative);
        Assert.Equal(-7, watch.LowestMoney);
        Assert.StartsWith("[MonkeyWatch] Observe: The money went below zero", Assert.Single(log.Lines(LogLevel.Error)), StringComparison.Ordinal);
    }

    /// <summary>Lets the autoplay tap until the condition holds; false when it did not within two minutes of game time.</summary>
    private bool playUntil(Func<bool> condition)
    {
        // 120 seconds at 30 frames a second is about 3600 passes. The condition is tested before
        // each frame, so one that already holds returns without moving the game.
        for (int i = 0; i < 120 / frameSeconds; i++)
        {
            if (condition())
            {
                return true;
            }
            frame();
            pilot.Step();
        }
        return false;
    }

    private void run(double seconds)
    {
        // Rounds up to whole frames: run(1) steps 30.
        for (double t = 0; t < seconds; t += frameSeconds)
        {
            frame();
        }
    }

    private void frame()
    {
        // The host steps first, so the watch sees the state this frame left, at the time it ended.
        host.Step(1, frameSeconds);
        time += frameSeconds;
        watch.Observe(time, inputs);
    }
}
