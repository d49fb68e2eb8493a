using Blackjack.Framework;
using Blackjack.Game.Controller;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>
/// Counts what happened around the rounds of a run (level-ups, casino changes, purchases, adverts) and
/// tells what the table showed last: the HUD's money and the casino.
/// </summary>
internal sealed class RunTally : IDisposable
{
    private readonly List<IUnRegister> listeners = [];
    private GameController? watched;
    private ISettingsModel? settings;

    public int LevelUps { get; private set; }

    public int CasinoChanges { get; private set; }

    public int Purchases { get; private set; }

    /// <summary>Rewarded adverts watched to their reward.</summary>
    public int AdvertsWatched { get; private set; }

    public int Interstitials { get; private set; }

    /// <summary>The money the HUD shows; null before the table has shown.</summary>
    public long? Money => watched?.HudPanel.ShowedMoney;

    /// <summary>The casino being played; null before the table has shown.</summary>
    public string? Casino => settings?.CasinoName.Value;

    /// <summary>Follows the table of the frame; call every frame, cheap when the table is the same.</summary>
    public void Watch(GameController? controller)
    {
        if (controller == null || controller == watched)
        {
            return;
        }
        unregister();
        watched = controller;
        IArchitecture registry = controller.Context.Registry;
        settings = registry.GetModel<ISettingsModel>();
        ILogStatisModel usage = registry.GetModel<ILogStatisModel>();
        listeners.Add(registry.RegisterEvent<ShowLvlUpPanelEndEvt>(_ => LevelUps++));
        listeners.Add(registry.RegisterEvent<ChangeCasinoEndEvt>(_ => CasinoChanges++));
        listeners.Add(registry.RegisterEvent<BuyProductSuccessEvt>(_ => Purchases++));
        // Counters only grow in play; a game reset sets them back to 0, which is not an advert.
        int rewarded = usage.RewardADSuccessCount.Value;
        int interstitials = usage.InterADCount.Value;
        listeners.Add(usage.RewardADSuccessCount.Register(count =>
        {
            AdvertsWatched += Math.Max(0, count - rewarded);
            rewarded = count;
        }));
        listeners.Add(usage.InterADCount.Register(count =>
        {
            Interstitials += Math.Max(0, count - interstitials);
            interstitials = count;
        }));
    }

    public void Dispose() => unregister();

    private void unregister()
    {
        for (int i = 0; i < listeners.Count; i++)
        {
            listeners[i].UnRegister();
        }
        listeners.Clear();
    }
}
