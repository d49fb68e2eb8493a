using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Tests.Controller;

/// <summary>
/// Records the round's events in the order they arrive, and every one that arrives while the game
/// controller still holds the command of an earlier step: a second chain running beside the first.
/// </summary>
internal sealed class ChainTape : IDisposable
{
    private readonly IArchitecture registry;
    private readonly Func<GameController?> controller;
    private readonly List<IUnRegister> handles = [];

    public ChainTape(IArchitecture registry, Func<GameController?> controller)
    {
        this.registry = registry;
        this.controller = controller;
        record<AddBetEndEvt>();
        record<ClearBetEvt>();
        record<DecideBetEndEvt>();
        record<AutoDealEndEvt>();
        record<ClickBetZoomOutEndEvt>();
        record<InitialDealEndEvt>();
        record<AskInsureEvt>();
        record<BuyInsureEndEvt>();
        record<CheckDealerBJEndEvt>();
        record<VerifyInsureEndEvt>();
        record<ShowPlayerOpsEndEvt>();
        record<PlayerHitEndEvt>();
        record<PlayerStandEndEvt>();
        record<PlayerDoubleEndEvt>();
        record<PlayerSplitEndEvt>();
        record<PlayerSurrenderEndEvt>();
        record<AmendRightHandEndEvt>();
        record<DealerHitEndEvt>();
        record<RevealAndGameOverEndEvt>();
        record<GameOverEndEvt>();
        record<SplitedGameOverEndEvt>();
        record<ShowLvlUpPanelEndEvt>();
        // The bonus is shown beside the next round, which may already be under way: not a chain step.
        record<ShowLvlUpBonusEndEvt>(chainStep: false);
        record<ReshuffleEndEvt>();
        record<RestartGameEvt>();
        record<ShowHUDBtnMapEvt>();
        record<ShowShopPanelEvt>();
        record<UnlockCasinoEndEvt>();
    }

    /// <summary>The events, in order.</summary>
    public List<object> Events { get; } = [];

    /// <summary>The event types' names, in order.</summary>
    public List<string> Names { get; } = [];

    /// <summary>For each event, the command the controller then held (its type's name, or "-"): taken after the controller answered when the tape was made after the scene.</summary>
    public List<string> Held { get; } = [];

    /// <summary>Events that arrived while an earlier step's command still waited for its animation.</summary>
    public List<string> Overlaps { get; } = [];

    public IEnumerable<T> All<T>() => Events.OfType<T>();

    public void Clear()
    {
        Events.Clear();
        Names.Clear();
        Held.Clear();
        Overlaps.Clear();
    }

    public void Dispose()
    {
        foreach (IUnRegister handle in handles)
        {
            handle.UnRegister();
        }
    }

    private void record<T>(bool chainStep = true) where T : notnull => handles.Add(registry.RegisterEvent<T>(e =>
    {
        Events.Add(e);
        Names.Add(typeof(T).Name);
        Held.Add(controller()?.PendingCommand?.GetType().Name ?? "-");
        if (chainStep && controller()?.PendingCommand is ICommand waiting)
        {
            Overlaps.Add(typeof(T).Name + " while " + waiting.GetType().Name + " waited");
        }
    }));
}
