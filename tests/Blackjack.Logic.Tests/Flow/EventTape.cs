/*
 * Subscribes to the round's event types on a registry and appends each event it receives to one
 * list, so tests can check order as well as content. The constructor makes the subscriptions, the
 * query methods filter the list by type, Clear empties it while recording goes on, and Dispose
 * ends the subscriptions.
 */
using Blackjack.Framework;
using Blackjack.Logic.Flow;

namespace Blackjack.Logic.Tests.Flow;

/// <summary>Records the round events in the order they were sent.</summary>
internal sealed class EventTape : IDisposable
{
    private readonly IArchitecture registry;
    private readonly List<IUnRegister> handles = new();

    public EventTape(IArchitecture registry)
    {
        this.registry = registry;
        // Types are subscribed one by one. An event without a line here never reaches the tape, so
        // a test that looks for it would find nothing.
        Record<ShowShopPanelEvt>();
        Record<AddBetEndEvt>();
        Record<ClearBetEvt>();
        Record<DecideBetEndEvt>();
        Record<AutoDealEndEvt>();
        Record<ClickBetZoomOutEndEvt>();
        Record<InitialDealEndEvt>();
        Record<AskInsureEvt>();
        Record<BuyInsureEndEvt>();
        Record<CheckDealerBJEndEvt>();
        Record<VerifyInsureEndEvt>();
        Record<ShowPlayerOpsEndEvt>();
        Record<PlayerHitEndEvt>();
        Record<PlayerStandEndEvt>();
        Record<PlayerDoubleEndEvt>();
        Record<PlayerSplitEndEvt>();
        Record<AmendRightHandEndEvt>();
        Record<DealerHitEndEvt>();
        Record<RevealAndGameOverEndEvt>();
        Record<GameOverEndEvt>();
        Record<SplitedGameOverEndEvt>();
        Record<ShowLvlUpPanelEndEvt>();
        Record<ShowLvlUpBonusEndEvt>();
        Record<WatchFreeADEndEvt>();
        Record<ReshuffleEndEvt>();
        Record<RestartGameEvt>();
        Record<ShowHUDBtnMapEvt>();
        Record<PreResetGameEndEvt>();
        Record<PostResetGameEvt>();
        Record<ChangeCasinoEndEvt>();
        Record<ResetMainDeckEvt>();
        Record<UnlockCasinoEndEvt>();
    }

    public List<object> Events { get; } = new();

    public void Clear() => Events.Clear();

    public IEnumerable<T> All<T>() => Events.OfType<T>();

    /// <summary>
    /// Fails the test unless exactly one event of the type was recorded.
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

    /// <summary>
    /// Events are stored as plain objects, and the queries recover their type with OfType.
    /// </summary>
    private void Record<T>() where T : notnull => handles.Add(registry.RegisterEvent<T>(e => Events.Add(e)));
}
