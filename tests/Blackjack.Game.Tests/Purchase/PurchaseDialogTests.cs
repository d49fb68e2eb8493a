/*
 * Checks the purchase dialog between the shop and the store: confirming, cancelling, store
 * failures and a second request. Most tests go through buyFromTheShop, which opens the shop, taps
 * a pack and returns the dialog once it has had time to grow in. The answer reaches the store only
 * after the dialog has closed, so results are checked after a further wait. Outcomes are read from
 * the recorded events, the toasts, the player's money and the settings.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Tests.Panels;
using Blackjack.Game.Tests.Shop;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Tests.Purchase;

public class PurchaseDialogTests
{
    private static readonly Dictionary<string, string> english =
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", "English.json")))!;

    /// <summary>Opens the shop and taps the pack's buy button; the dialog has grown in.</summary>
    private static PurchaseDialog buyFromTheShop(ShopTable table, int pack)
    {
        table.OpenShop();
        table.Tap(table.Panels.Shop.ShopItems[pack].BtnBuy!.Node);
        table.Seconds(0.3f);
        return table.Panels.Purchase;
    }

    /// <summary>
    /// The smallest pack does not remove adverts; the other two do, and the dialog must say so
    /// before the player buys.
    /// </summary>
    [Theory]
    [InlineData(0, "35,000", false)]
    [InlineData(2, "300,000", true)]
    [InlineData(5, "9,000,000", true)]
    public void TheDialogNamesThePackAndItsVirtualChipsAndBuyCreditsThem(int pack, string chips, bool adFree)
    {
        using var table = new ShopTable();
        List<BuyProductSuccessEvt> bought = table.Record<BuyProductSuccessEvt>();
        long money = table.Player.Money;
        PurchaseDialog dialog = buyFromTheShop(table, pack);

        Assert.True(dialog.IsShow);
        // Text keys count from 1, so pack 0 uses shop_pack_1.
        Assert.Equal(english["shop_pack_" + (pack + 1).ToString(CultureInfo.InvariantCulture)], dialog.TxtName!.Value);
        Assert.Equal(chips, dialog.TxtMoney!.Value);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, english["store_confirm_message"], chips), dialog.TxtMessage!.Value);
        Assert.Contains("No real money", dialog.TxtMessage.Value, StringComparison.Ordinal);
        Assert.Equal(adFree, dialog.NoAdsLine!.ActiveSelf);
        Assert.Empty(bought);

        table.Tap(dialog.BtnBuy!.Node);
        // The store hears the answer once the dialog has gone.
        Assert.Empty(bought);
        table.Seconds(0.25f);

        ProductItem item = table.Product(table.Panels.Shop.ShopItems[pack].ProductID);
        BuyProductSuccessEvt success = Assert.Single(bought);
        // The event must carry the very product object from the model, not an equal copy.
        Assert.Same(item, success.productItem);
        Assert.Equal(money + item.Money, table.Player.Money);
        Assert.Equal(adFree, table.Registry.GetModel<ISettingsModel>().IsADFree.Value);
        Assert.False(dialog.IsShow);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.Empty(table.Toasts);
        // Lets ShopTable.CountSeconds pass before checking that the chips take taps again.
        table.Seconds(ShopTable.CountSeconds + 0.1f);
        Assert.True(table.UIState.IsChipClickable.Value);
    }

    public enum Cancelling
    {
        CancelButton,
        BackKey,
    }

    [Theory]
    [InlineData(Cancelling.CancelButton)]
    [InlineData(Cancelling.BackKey)]
    public void CancellingCreditsNothingAndToastsThatThePurchaseWasCancelled(Cancelling how)
    {
        using var table = new ShopTable();
        List<BuyProductFailEvt> failed = table.Record<BuyProductFailEvt>();
        long money = table.Player.Money;
        PurchaseDialog dialog = buyFromTheShop(table, 3);

        if (how == Cancelling.CancelButton)
        {
            table.Tap(dialog.BtnCancel!.Node);
        }
        else
        {
            table.Escape();
        }
        // A second press while the dialog closes is ignored.
        table.Escape();
        table.Seconds(0.25f);

        // Exactly one failure is expected although the back key is pressed again during closing,
        // so the dialog must answer only once.
        BuyProductFailEvt fail = Assert.Single(failed);
        Assert.Equal(PurchaseFailureReason.UserCancelled, fail.FailureReason);
        Assert.Equal([english["purchase_canceled"]], table.Toasts);
        Assert.Equal(money, table.Player.Money);
        Assert.False(table.Registry.GetModel<ISettingsModel>().IsADFree.Value);
        Assert.Equal(0, table.BackKeyStack.Count);
        // A cancelled purchase must not lead on to the free chips panel.
        Assert.False(table.Panels.FreeChips.IsShow);
        table.Seconds(ShopTable.CountSeconds + 0.1f);
        Assert.True(table.UIState.IsChipClickable.Value);
    }

    /// <summary>
    /// One flag picks between two failures: false lets the store start but fails the purchase, true
    /// fails the start itself. Each has its own toast, and in neither case is the dialog left open.
    /// </summary>
    [Theory]
    [InlineData(false, "purchase_failed")]
    [InlineData(true, "store_not_connected")]
    public void AStoreThatFailsAsksNothingAndToastsWhy(bool failToStart, string textKey)
    {
        using var table = new ShopTable(store: new OfflineStoreOptions { FailPurchases = !failToStart, FailInitialization = failToStart });
        long money = table.Player.Money;
        PurchaseDialog dialog = buyFromTheShop(table, 0);

        Assert.False(dialog.IsShow);
        Assert.Equal([english[textKey]], table.Toasts);
        Assert.Equal(money, table.Player.Money);
        Assert.Equal(0, table.BackKeyStack.Count);
    }

    [Fact]
    public void ASecondRequestWhileTheDialogAsksIsRefusedAndTheFirstStillStands()
    {
        using var table = new ShopTable();
        PurchaseDialog dialog = buyFromTheShop(table, 0);
        // Null means no answer yet. Assert.False also fails on null, so the second request must be
        // refused at once, without a frame passing.
        bool? second = null;

        dialog.Confirm(IAPProductModel.PRODUCT_ID_2, accepted => second = accepted);

        Assert.False(second);
        // The refused request must not replace the pending product or the amount shown, or the
        // player would confirm a different pack than the one asked for.
        Assert.Equal(IAPProductModel.PRODUCT_ID_1, dialog.PendingProductID);
        Assert.Equal("35,000", dialog.TxtMoney!.Value);
    }

    /// <summary>
    /// The port is used with no dialog attached. It must answer false straight away, as a caller
    /// would otherwise wait for a reply that nobody can give.
    /// </summary>
    [Fact]
    public void WithoutADialogOnScreenThePortCancels()
    {
        var port = new WindowPurchaseConfirmation();
        bool? answer = null;
        port.Confirm(IAPProductModel.PRODUCT_ID_1, accepted => answer = accepted);
        Assert.False(answer);
    }
}
