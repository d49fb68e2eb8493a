using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Panels.Purchase;

/// <summary>
/// Asks the player to confirm a coin pack: its name, picture and virtual chips, and that no real money
/// is charged. Buy and Cancel (or the back key) answer the store once the dialog has closed.
/// </summary>
public sealed class PurchaseDialog : GeneralPanel, IPurchaseConfirmation, ICanEscapePanel
{
    private readonly Action onShown;
    private readonly Action onBought;
    private readonly Action onCancelled;
    private IIAPProductModel productModel = null!;
    private ILocalizationSystem localizationSystem = null!;
    private IAudioSystem audioSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private Action<bool>? pendingAnswer;

    public PurchaseDialog()
    {
        onShown = () => IsBusy = false;
        onBought = () => answer(true);
        onCancelled = () => answer(false);
    }

    public IArchitecture? Registry { get; set; }

    /// <summary>The window's confirmation port, which hands this dialog the store's requests; none in tests that call it directly.</summary>
    public WindowPurchaseConfirmation? Port { get; set; }

    public Image? PackPicture { get; set; }

    public Text? TxtName { get; set; }

    public Text? TxtMoney { get; set; }

    public Text? TxtMessage { get; set; }

    /// <summary>The line that says the pack also turns interstitial adverts off; shown only for such packs.</summary>
    public Node? NoAdsLine { get; set; }

    public Button? BtnBuy { get; set; }

    public Button? BtnCancel { get; set; }

    public bool IsBusy { get; set; }

    /// <summary>The product being asked about, or null when the dialog asks nothing.</summary>
    public string? PendingProductID { get; private set; }

    public void OnEscape() => close(onCancelled);

    public void Confirm(string productID, Action<bool> onAnswer)
    {
        if (pendingAnswer != null)
        {
            Log.Warning("[PurchaseDialog] Confirm: Still asking about " + PendingProductID + ", so " + productID + " is not bought.");
            onAnswer(false);
            return;
        }
        int index = indexOf(productID, out ProductItem? item);
        if (item == null)
        {
            Log.Warning("[PurchaseDialog] Confirm: " + productID + " is not a coin pack of the store.");
            onAnswer(false);
            return;
        }
        pendingAnswer = onAnswer;
        PendingProductID = productID;
        show(item, index);
        IsBusy = true;
        escapePanelSystem.AddPanel(this);
        Tweens.Sequence().Append(ShowPanelAnim()).OnComplete(onShown);
    }

    protected override void Awake()
    {
        base.Awake();
        IArchitecture registry = RegistryGuard.Require(Registry, this);
        productModel = registry.GetModel<IIAPProductModel>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        BtnBuy?.OnClick.AddListener(() => close(onBought));
        BtnCancel?.OnClick.AddListener(() => close(onCancelled));
        Port?.Attach(this);
    }

    protected override void OnDestroy()
    {
        Port?.Detach(this);
        // The player never said yes; the store must not wait for an answer that will not come.
        Action<bool>? orphan = pendingAnswer;
        pendingAnswer = null;
        PendingProductID = null;
        orphan?.Invoke(false);
    }

    private void show(ProductItem item, int index)
    {
        string chips = MoneyStringUtil.GetMoneyString(item.Money);
        if (TxtName != null)
        {
            TxtName.Value = localizationSystem.GetLocalizedString(PanelTextKeys.ShopPack(index));
        }
        if (TxtMoney != null)
        {
            TxtMoney.Value = chips;
        }
        if (TxtMessage != null)
        {
            TxtMessage.Value = localizationSystem.GetLocalizedFormat(LocalizationKeys.STORE_CONFIRM_MESSAGE, chips);
        }
        if (PackPicture != null)
        {
            PackPicture.Sprite = Resources.LoadSprite(PanelArt.ShopPack(index));
        }
        NoAdsLine?.SetActive(item.IsADFree);
    }

    private void close(Action onHidden)
    {
        if (IsBusy || !IsShow || pendingAnswer == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(HidePanelAnim()).OnComplete(onHidden);
    }

    /// <summary>Off the stack first, so whatever the store's answer opens sits on top.</summary>
    private void answer(bool accepted)
    {
        escapePanelSystem.RemoveTopPanel(this);
        IsBusy = false;
        Action<bool>? onAnswer = pendingAnswer;
        pendingAnswer = null;
        PendingProductID = null;
        onAnswer?.Invoke(accepted);
    }

    private int indexOf(string productID, out ProductItem? item)
    {
        int index = 0;
        foreach (KeyValuePair<string, ProductItem> entry in productModel.ProductItemMap)
        {
            if (entry.Key == productID)
            {
                item = entry.Value;
                return index;
            }
            index++;
        }
        item = null;
        return -1;
    }
}
