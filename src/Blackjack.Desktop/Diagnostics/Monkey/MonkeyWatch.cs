using System.Globalization;
using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Game.Panels.AdBreak;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>
/// Watches a table under random input: the lowest money (an error line the first time it goes below
/// zero), whether a round is open (from the stake's confirmation to the next round's start), and a
/// round that has not moved for a long stretch, which it reports once per stretch with the state it
/// is in. "Moved" is any change of <see cref="TableState"/>.
/// </summary>
internal sealed class MonkeyWatch : IDisposable
{
    /// <summary>Game seconds without a change before an open round counts as stuck.</summary>
    public const double StuckSeconds = 60.0;

    /// <summary>
    /// Inputs sent without a change before an open round that waits for the player counts as stuck:
    /// so many that a key or button which moves it on has almost surely been among them.
    /// </summary>
    public const int StuckInputs = 400;

    /// <summary>Frames without a change, and no animation the chain waits for, before the table counts as settled.</summary>
    public const int SettleFrames = 60;

    private readonly GameController controller;
    private readonly IPlayerInfoModel player;
    private readonly IEscapePanelSystem popUps;
    private readonly AdBreakPanel? adBreak;
    private readonly UnRegisterList listeners = new();
    private TableState last;
    private double changedAt;
    private int inputsAtChange;
    private int quietFrames;
    private bool reported;
    private string lastEvent = "none";
    private int eventCount;

    public MonkeyWatch(GameController controller)
    {
        this.controller = controller;
        IArchitecture registry = controller.Context.Registry;
        player = registry.GetModel<IPlayerInfoModel>();
        popUps = registry.GetSystem<IEscapePanelSystem>();
        adBreak = controller.Scene.FindComponent<AdBreakPanel>();
        LowestMoney = player.Money;
        listen(registry);
    }

    /// <summary>A round is in play: its stake confirmed, the next round not started yet.</summary>
    public bool RoundOpen { get; private set; }

    public long LowestMoney { get; private set; }

    /// <summary>Stretches in which an open round did not move.</summary>
    public int Stuck { get; private set; }

    /// <summary>The money went below zero at some frame.</summary>
    public bool MoneyWentNegative { get; private set; }

    /// <summary>Nothing has changed for <see cref="SettleFrames"/> and the chain waits for no animation.</summary>
    public bool Settled => quietFrames >= SettleFrames && controller.PendingCommand == null && !controller.IsShowingBonus;

    /// <summary>Reported stuck and unchanged since: waiting longer shows nothing new.</summary>
    public bool GivenUp => reported;

    /// <summary>Call once a frame, after the frame ran.</summary>
    /// <param name="gameSeconds">The game time of the frame.</param>
    /// <param name="inputsSent">The monkey's inputs so far.</param>
    public void Observe(double gameSeconds, int inputsSent)
    {
        TableState now = read();
        if (now.Money < LowestMoney)
        {
            LowestMoney = now.Money;
        }
        if (now.Money < 0 && !MoneyWentNegative)
        {
            MoneyWentNegative = true;
            Log.Error("[MonkeyWatch] Observe: The money went below zero: " + describe(now) + ".");
        }
        if (now != last)
        {
            last = now;
            changedAt = gameSeconds;
            inputsAtChange = inputsSent;
            quietFrames = 0;
            reported = false;
            return;
        }
        quietFrames++;
        if (!RoundOpen || reported || gameSeconds - changedAt < StuckSeconds)
        {
            return;
        }
        // The chain waiting for an animation is stuck by time alone; a round waiting for the player only once many inputs went unanswered.
        if (now.Pending != null || inputsSent - inputsAtChange >= StuckInputs)
        {
            reported = true;
            Stuck++;
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "[MonkeyWatch] Observe: The round has not moved for {0:F0} s of game time and {1} inputs: {2}.",
                gameSeconds - changedAt, inputsSent - inputsAtChange, describe(now)));
        }
    }

    /// <summary>The state in words, for the log.</summary>
    public string Describe() => describe(read());

    public void Dispose() => listeners.UnRegisterAll();

    private TableState read() => new(
        eventCount,
        player.Money,
        player.Bet,
        player.LeftBet,
        player.RightBet,
        player.InsureBet,
        controller.RoundsSettled,
        controller.PendingCommand,
        popUps.Count,
        popUps.EscapesTaken,
        controller.PlayerOpsPanel.IsShow,
        controller.AskInsurePanel.IsShow,
        controller.LevelUpPanel.IsShow,
        controller.IsShowingBonus,
        adBreak?.Shown ?? ShownAdvert.None);

    private string describe(in TableState s) => string.Format(CultureInfo.InvariantCulture,
        "round {0}, waiting for {1}, last event {2}, money {3}, stakes {4}/{5}/{6} insurance {7}, {8} pop-ups open, "
        + "decision panel {9}, insurance panel {10}, level-up panel {11}, bonus {12}, advert {13}, {14} rounds settled",
        RoundOpen ? "open" : "closed", s.Pending?.GetType().Name ?? "nothing", lastEvent, s.Money, s.Bet, s.LeftBet, s.RightBet,
        s.InsureBet, s.PopUps, onOff(s.Decision), onOff(s.Insurance), onOff(s.LevelUp), onOff(s.Bonus), s.Advert, s.RoundsSettled);

    private static string onOff(bool shown) => shown ? "up" : "down";

    private void listen(IArchitecture registry)
    {
        listeners.AddUnRegister(registry.RegisterEvent<DecideBetEndEvt>(_ =>
        {
            RoundOpen = true;
            seen(nameof(DecideBetEndEvt));
        }));
        listeners.AddUnRegister(registry.RegisterEvent<RestartGameEvt>(_ =>
        {
            RoundOpen = false;
            seen(nameof(RestartGameEvt));
        }));
        listeners.AddUnRegister(registry.RegisterEvent<PostResetGameEvt>(_ =>
        {
            RoundOpen = false;
            seen(nameof(PostResetGameEvt));
        }));
        count<AddBetEndEvt>(registry);
        count<ClearBetEvt>(registry);
        count<ClickBetZoomOutEndEvt>(registry);
        count<AutoDealEndEvt>(registry);
        count<InitialDealEndEvt>(registry);
        count<AskInsureEvt>(registry);
        count<BuyInsureEndEvt>(registry);
        count<VerifyInsureEndEvt>(registry);
        count<CheckDealerBJEndEvt>(registry);
        count<RevealAndGameOverEndEvt>(registry);
        count<ShowPlayerOpsEndEvt>(registry);
        count<PlayerHitEndEvt>(registry);
        count<PlayerDoubleEndEvt>(registry);
        count<PlayerStandEndEvt>(registry);
        count<PlayerSplitEndEvt>(registry);
        count<AmendRightHandEndEvt>(registry);
        count<DealerHitEndEvt>(registry);
        count<GameOverEndEvt>(registry);
        count<SplitedGameOverEndEvt>(registry);
        count<ReshuffleEndEvt>(registry);
        count<ShowLvlUpPanelEndEvt>(registry);
        count<ShowLvlUpBonusEndEvt>(registry);
        count<ChangeCasinoEndEvt>(registry);
        count<ShowCasinoPanelsEvt>(registry);
        count<HideCasinoPanelsEvt>(registry);
        count<UnlockCasinoEndEvt>(registry);
        count<ShowShopPanelEvt>(registry);
        count<HideShopPanelEvt>(registry);
        count<WatchFreeADEndEvt>(registry);
        count<BuyProductSuccessEvt>(registry);
        count<BuyProductFailEvt>(registry);
        count<PreResetGameEndEvt>(registry);
        count<ShowToastEndEvt>(registry);
    }

    private void count<T>(IArchitecture registry) => listeners.AddUnRegister(registry.RegisterEvent<T>(_ => seen(typeof(T).Name)));

    private void seen(string name)
    {
        eventCount++;
        lastEvent = name;
    }
}
