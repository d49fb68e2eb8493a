/*
 * Connects the shop to the store client. OnInit registers each product and starts the client,
 * which answers later through the listener methods; BuyProdct only starts a purchase. Money is
 * credited in deliver, when the store reports a purchase through ProcessPurchase. The outcome
 * leaves as a success or fail event, the latter with localised text.
 */
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>Registers the packs with the store, starts purchases and credits completed ones.</summary>
public sealed class IAPSystem : AbstractSystem, IIAPSystem, IStoreListener
{
    /// <summary>
    /// Must equal the status that FlurrySystem sets when betting ends.
    /// </summary>
    private const int roundInPlay = 2;

    private readonly IStoreClient storeClient;
    /// <summary>
    /// Null until OnInitialized delivers it; BuyProdct takes null to mean that the store is not
    /// connected.
    /// </summary>
    private IStoreController? storeController;
    private IIAPProductModel productModel = null!;
    private IPlayerInfoModel playerInfoModel = null!;
    private ISettingsModel settingsModel = null!;
    private ILogStatisModel logStatisModel = null!;
    private IFlurrySystem flurrySystem = null!;

    public IAPSystem(IStoreClient storeClient) => this.storeClient = storeClient;

    protected override void OnInit()
    {
        productModel = GetModel<IIAPProductModel>();
        playerInfoModel = GetModel<IPlayerInfoModel>();
        settingsModel = GetModel<ISettingsModel>();
        logStatisModel = GetModel<ILogStatisModel>();
        flurrySystem = GetSystem<IFlurrySystem>();

        var configuration = new StoreConfiguration();
        foreach (string productID in productModel.ProductItemMap.Keys)
        {
            configuration.AddConsumable(productID);
        }
        // Comes last, so the fields are already set if the client calls a listener method during
        // this call.
        storeClient.Initialize(this, configuration);
    }

    public void BuyProdct(string productID)
    {
        if (storeController != null)
        {
            storeController.InitiatePurchase(productID);
            return;
        }
        sendFail(PurchaseFailureReason.Unknown, LocalizationKeys.STORE_NOT_CONNECTED);
    }

    void IStoreListener.OnInitialized(IStoreController controller)
    {
        Log.Info("[IAPSystem] OnInitialized: In-App Purchasing successfully initialized");
        storeController = controller;
    }

    /// <summary>
    /// Only logs: storeController is not set here, so a purchase tried without a connection gets
    /// the STORE_NOT_CONNECTED text.
    /// </summary>
    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        string line = string.Format(CultureInfo.InvariantCulture,
            "[{0}] {1}: Purchasing failed to initialize. Reason: {2}.", "IAPSystem", "OnInitializeFailed", reason);
        if (!string.IsNullOrEmpty(message))
        {
            line += " More details: " + message;
        }
        Log.Warning(line);
    }

    PurchaseProcessingResult IStoreListener.ProcessPurchase(string productId)
    {
        deliver(productId);
        Log.Info("[IIAPSystem] ProcessPurchase: Purchase Complete - Product: " + productId);
        return PurchaseProcessingResult.Complete;
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        // Picks only the text for the player; the event still carries the exact reason.
        string key = reason switch
        {
            PurchaseFailureReason.PurchasingUnavailable => LocalizationKeys.PURCHASE_UNAVAILABLE,
            PurchaseFailureReason.UserCancelled => LocalizationKeys.PURCHASE_CANCELED,
            _ => LocalizationKeys.PURCHASE_FAILED,
        };
        sendFail(reason, key);
        Log.Warning(string.Format(CultureInfo.InvariantCulture,
            "[{0}] {1}: Purchase failed - Product: '{2}', PurchaseFailureReason: {3}",
            "IIAPSystem", "OnPurchaseFailed", productId, reason));
    }

    /// <summary>
    /// Credits one purchase in order: money, advert setting, save, then analytics and the success
    /// event, so listeners hear of it after the save call. An unknown product credits nothing and
    /// sends a fail event.
    /// </summary>
    private void deliver(string productID)
    {
        if (!productModel.ProductItemMap.TryGetValue(productID, out ProductItem? item))
        {
            Log.Error("[IAPSystem] Deliver: Can not find product " + productID + ".");
            sendFail(PurchaseFailureReason.ProductUnavailable, LocalizationKeys.PURCHASE_FAILED);
            return;
        }

        playerInfoModel.AddMoney(item.Money);
        if (item.IsADFree)
        {
            settingsModel.IsADFree.Value = true;
        }

        long remainMoney;
        // With Money 1000, Bet 100, LeftBet 50 and the other stakes 0, the amount saved and
        // reported is 850, while this code leaves Money in the model at 1000.
        if (logStatisModel.CurrentStatus == roundInPlay)
        {
            // Stakes on the table are lost if the app dies mid-round, so they are not saved.
            remainMoney = playerInfoModel.Money - playerInfoModel.Bet - playerInfoModel.LeftBet
                - playerInfoModel.RightBet - playerInfoModel.InsureBet;
            playerInfoModel.SaveMoneyHolden(remainMoney);
        }
        else
        {
            remainMoney = playerInfoModel.Money;
            playerInfoModel.SaveMoney();
        }

        flurrySystem.LogPurchase(item.CostUSD);
        SendEvent(new BuyProductSuccessEvt(item, remainMoney));
    }

    /// <summary>
    /// The text is looked up at each failure, so it follows the language in force at that moment.
    /// </summary>
    private void sendFail(PurchaseFailureReason reason, string textKey) =>
        SendEvent(new BuyProductFailEvt(reason, GetSystem<ILocalizationSystem>().GetLocalizedString(textKey)));
}
