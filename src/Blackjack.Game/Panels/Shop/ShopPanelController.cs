using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models.Catalogue;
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
    private IAudioSystem audioSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IArchitecture registry = null!;
    private RewardedAdOffer adOffer = null!;
    private ShopPanel? panel;

    public ShopPanelController()
    {
        // Still busy and on the stack until the hand-over to the free-chips offer has played.
        onHidden = () => registry.SendCommand(new HideShopPanelCmd());
        onAdSuccess = () =>
        {
            adOffer.ReportSuccess();
            registry.SendCommand(new WatchFreeADEndCmd(true));
        };
        onAdFail = () =>
        {
            adOffer.ReportFail();
            registry.SendCommand(new WatchFreeADEndCmd(false));
        };
    }

    public IArchitecture? Registry { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => close();

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        adOffer = new RewardedAdOffer(registry, adPlacement);
        audioSystem = registry.GetSystem<IAudioSystem>();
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
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(panel!.HidePanelAnim()).OnComplete(onHidden);
    }

    private void buy(ShopItem item)
    {
        if (!canAnswer)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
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
        audioSystem.Play(Sound.MenuButton);
        escapePanelSystem.RemoveTopPanel(this);
        panel!.HidePanel();
        if (!adOffer.Show(onAdSuccess, onAdFail))
        {
            registry.SendCommand(new WatchFreeADEndCmd(false));
        }
    }
}
