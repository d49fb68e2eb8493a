/*
 * Subscribes to a fixed list of round events and keeps each one in a single list, so a test can
 * check what was sent and in which order. The constructor does the subscribing, the query methods
 * filter the list by type, and Dispose ends the subscriptions.
 */
using Blackjack.Framework;
using Blackjack.Logic.Flow;

namespace Blackjack.Sim.Tests.Flow;

/// <summary>Records the round events in the order they were sent.</summary>
internal sealed class EventTape : IDisposable
{
    private readonly IArchitecture registry;
    private readonly List<IUnRegister> handles = new();

    public EventTape(IArchitecture registry)
    {
        // This must be set before the first record call, which uses it. An event type missing from
        // the list below is not taped, so Has would report false for it even if it was sent.
        this.registry = registry;
        record<ShowShopPanelEvt>();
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
        record<ShowLvlUpBonusEndEvt>();
        record<WatchFreeADEndEvt>();
        record<ReshuffleEndEvt>();
        record<RestartGameEvt>();
        record<ShowHUDBtnMapEvt>();
        record<PreResetGameEndEvt>();
        record<PostResetGameEvt>();
        record<ChangeCasinoEndEvt>();
        record<ResetMainDeckEvt>();
        record<UnlockCasinoEndEvt>();
    }

    public List<object> Events { get; } = new();

    /// <summary>
    /// Subscriptions stay in place, so a test can drop its setup events and go on taping.
    /// </summary>
    public void Clear() => Events.Clear();

    /// <summary>
    /// The filter runs when enumerated, so events sent after the call but before that are included.
    /// </summary>
    public IEnumerable<T> All<T>() => Events.OfType<T>();

    /// <summary>
    /// Fails the test when there is no such event or more than one.
    /// </summary>
    public T Single<T>() => Assert.Single(Events.OfType<T>());

    public bool Has<T>() => Events.OfType<T>().Any();

    /// <summary>The event types in the order they were sent.</summary>
    public string[] Names() => Events.Select(e => e.GetType().Name).ToArray();

    public void Dispose()
    {
        foreach (IUnRegister handle in handles)
        {
            handle.UnRegister();
        }
    }

    private void record<T>() where T : notnull => handles.Add(registry.RegisterEvent<T>(e => Events.Add(e)));
}
