using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Shop;

/// <summary>
/// Answers the shop's buttons. The game controller opens the shop and pushes this controller on the
/// back-key stack; closing it hands over to the free-chips offer, while a buy or a watch leaves the
/// stack at once, so the back key never reaches a shop that the store or an advert has replaced.
/// </summary>
public sealed class ShopPanelController : Component, ICanEscapePanel
{
    /// <summary>Where the advert reports say it was watched.</summary>
    private const string adPlacement = "Shop";

    private readonly Action onHidden;
    private readonly Action onAdSuccess;
    private readonly Action onAdFail;
    private ILogStatisModel logStatisModel = null!;
    private IAudioSystem audioSystem = null!;
    private IADSystem adSystem = null!;
    private IFlurrySystem flurrySystem = null!;
    private ILocalizationSystem localizationSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IArchitecture registry = null!;
    private ShopPanel? panel;

    public ShopPanelController()
    {
        // Still busy and on the stack until the hand-over to the free-chips offer has played.
        onHidden = () => registry.SendCommand(new HideShopPanelCmd());
        onAdSuccess = () =>
        {
            logStatisModel.RewardADSuccessCount.Value++;
            flurrySystem.LogRewardADSuccess(adPlacement, logStatisModel.RewardADSuccessCount.Value);
            registry.SendCommand(new WatchFreeADEndCmd(true));
        };
        onAdFail = () =>
        {
            logStatisModel.RewardADFailCount.Value++;
            flurrySystem.LogRewardADFail(adPlacement, logStatisModel.RewardADFailCount.Value);
            registry.SendCommand(new WatchFreeADEndCmd(false));
        };
    }

    public IArchitecture? Registry { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => close();

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        logStatisModel = registry.GetModel<ILogStatisModel>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        adSystem = registry.GetSystem<IADSystem>();
        flurrySystem = registry.GetSystem<IFlurrySystem>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        panel = GetComponent<ShopPanel>();
        if (panel == null)
        {
            Log.Error("[ShopPanelController] Awake: No ShopPanel on " + Node.Name + "; the shop takes no taps.");
            return;
        }
        panel.BtnClose?.OnClick.AddListener(close);
        panel.BtnWatchAD?.OnClick.AddListener(watch);
        IReadOnlyList<ShopItem> items = panel.ShopItems;
        for (int i = 0; i < items.Count; i++)
        {
            ShopItem item = items[i];
            item.BtnBuy?.OnClick.AddListener(() => buy(item));
        }
    }

    private bool canAnswer => !IsBusy && panel != null && panel.IsShow;

    private void close()
    {
        if (!canAnswer)
        {
            return;
        }
        audioSystem.PlayUIBtn();
        IsBusy = true;
        Tweens.Sequence().Append(panel!.HidePanelAnim()).OnComplete(onHidden);
    }

    private void buy(ShopItem item)
    {
        if (!canAnswer)
        {
            return;
        }
        audioSystem.PlayUIBtn();
        escapePanelSystem.RemoveTopPanel(this);
        panel!.HidePanelAnim();
        registry.SendCommand(new BuyProductCmd(item.ProductID));
    }

    private void watch()
    {
        if (!canAnswer)
        {
            return;
        }
        audioSystem.PlayUIBtn();
        escapePanelSystem.RemoveTopPanel(this);
        panel!.HidePanel();
        if (adSystem.ShowRewardAD(onAdSuccess, onAdFail))
        {
            logStatisModel.RewardADPlayCount.Value++;
            flurrySystem.LogRewardADPlay(adPlacement, logStatisModel.RewardADPlayCount.Value);
            return;
        }
        registry.SendCommand(new ShowToastCmd(localizationSystem.GetLocalizedString(LocalizationKeys.AD_UNAVAILABLE)));
        registry.SendCommand(new WatchFreeADEndCmd(false));
    }
}
