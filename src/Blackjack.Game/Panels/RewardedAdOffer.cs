using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels;

/// <summary>
/// A rewarded advert offered from a pop-up: asks for one, counts and reports each play and outcome
/// under the pop-up's placement, and tells the player with a toast when none is ready. What the advert
/// pays, and when the outcome is reported against it, stays with the pop-up.
/// </summary>
public sealed class RewardedAdOffer
{
    private readonly IArchitecture registry;
    private readonly string placement;
    private readonly ILogStatisModel logStatisModel;
    private readonly IADSystem adSystem;
    private readonly IFlurrySystem flurrySystem;
    private readonly ILocalizationSystem localizationSystem;

    public RewardedAdOffer(IArchitecture registry, string placement)
    {
        this.registry = registry;
        this.placement = placement;
        logStatisModel = registry.GetModel<ILogStatisModel>();
        adSystem = registry.GetSystem<IADSystem>();
        flurrySystem = registry.GetSystem<IFlurrySystem>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
    }

    /// <summary>True when an advert plays and one of the callbacks will follow; false once the toast is up.</summary>
    public bool Show(Action onSuccess, Action onFail)
    {
        if (adSystem.ShowRewardAD(onSuccess, onFail))
        {
            IntMath.CountUp(logStatisModel.RewardADPlayCount);
            flurrySystem.LogRewardADPlay(placement, logStatisModel.RewardADPlayCount.Value);
            return true;
        }
        registry.SendCommand(new ShowToastCmd(localizationSystem.GetLocalizedString(LocalizationKeys.AD_UNAVAILABLE)));
        return false;
    }

    public void ReportSuccess()
    {
        IntMath.CountUp(logStatisModel.RewardADSuccessCount);
        flurrySystem.LogRewardADSuccess(placement, logStatisModel.RewardADSuccessCount.Value);
    }

    public void ReportFail()
    {
        IntMath.CountUp(logStatisModel.RewardADFailCount);
        flurrySystem.LogRewardADFail(placement, logStatisModel.RewardADFailCount.Value);
    }
}
