using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>
/// After every settled round: pays a level-up and opens its panel, or counts towards the next
/// interstitial advert; then moves on to the reshuffle check at once.
/// </summary>
public sealed class CheckLevelUpCmd : AbstractCommand
{
    private const int roundsBetweenInterstitials = 5;

    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckLevelUpCmd Rent(IArchitecture registry) => Recycled(registry, static () => new CheckLevelUpCmd());

    protected override void OnExecute()
    {
        var log = GetModel<ILogStatisModel>();
        log.RndCntSinceLastInterAD = IntMath.AddSaturating(log.RndCntSinceLastInterAD, 1);
        var player = GetModel<IPlayerInfoModel>();
        if (player.Level == player.CachedLevel)
        {
            countTowardsInterstitial(log);
            GetModel<IUIStateModel>().IsChipClickable.Value = true;
        }
        else
        {
            levelUp(player);
        }
        SendCommand(CheckReshuffleCmd.Rent(Architecture));
    }

    private void countTowardsInterstitial(ILogStatisModel log)
    {
        if (GetModel<ISettingsModel>().IsADFree.Value || log.RndCntSinceLastInterAD <= roundsBetweenInterstitials)
        {
            return;
        }
        var ads = GetSystem<IADSystem>();
        // With adverts switched off there is none to show, and that is no fault.
        if (!ads.OffersRewardAD)
        {
            return;
        }
        if (ads.ShowInterstitialAD())
        {
            log.RndCntSinceLastInterAD = 0;
            IntMath.CountUp(log.InterADCount);
            GetSystem<IFlurrySystem>().LogInterADPlay(log.InterADCount.Value);
        }
        else
        {
            Log.Warning("[CheckLevelUpCmd] OnExecute: Something goes wrong when calling ShowInterstitialAD.");
        }
    }

    private void levelUp(IPlayerInfoModel player)
    {
        GetModel<IUIStateModel>().IsAutoDeal.Value = false;
        player.CachedLevel = player.Level;
        int level = player.Level;
        int bonus = LevelExpCalc.GetLevelUpBonus(level);
        player.AddMoney(bonus);
        // The bonus and the level it pays for are saved in one step, so it is paid exactly once.
        player.SaveMoneyAndPaidLevel();

        string unlockedCasino = string.Empty;
        CasinoData? nextCasino = null;
        foreach (CasinoData casino in GetModel<ICasinoModel>().CasinoDataMap.Values)
        {
            if (casino.UnlockLevel == level)
            {
                unlockedCasino = casino.Name;
                break;
            }
            if (casino.UnlockLevel > level && (nextCasino == null || casino.UnlockLevel < nextCasino.UnlockLevel))
            {
                nextCasino = casino;
            }
        }
        int adExtraBonus = (level - 1) / 10 * 500 + 2500;
        SendEvent(new ShowLvlUpPanelEndEvt(level, bonus, adExtraBonus, unlockedCasino, nextCasino));
    }
}
