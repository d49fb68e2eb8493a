/*
 * Plays the shop's two ways of gaining chips, a rewarded advert and a purchase, through to each
 * outcome on a full ShopTable. Each test notes the HUD position and the money, starts recording
 * events, opens the shop, taps a button and steps the headless clock to the result. It then checks
 * twice: first while the outcome is fresh and the betting chips are still locked, then after
 * ShopTable.CountSeconds, when the HUD is home, its displayed money has caught up and the chips
 * can be tapped again.
 */
using System.Numerics;
using System.Text.Json;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Tests.Shop;

/// <summary>What the game controller shows after an advert or a purchase from the shop: the money, the HUD, the bonus chips, the toast and the chips given back.</summary>
public class ShopOutcomeTests
{
    /// <summary>
    /// Passed to the advert client as RewardSeconds, so the waits below, written as fractions of
    /// it, stay in step with the advert's length.
    /// </summary>
    private const float rewardSeconds = 1f;

    /// <summary>
    /// Expected toasts are looked up by key in the same English file the game loads, so rewording a
    /// text does not break the tests, but renaming a key does.
    /// </summary>
    private static readonly Dictionary<string, string> english =
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", "English.json")))!;

    public enum Advert
    {
        WatchedToTheEnd,
        ClosedEarly,
    }

    /// <summary>
    /// With a reward time of 1 s, the watched case steps 1.05 s and must gain Const.WATCH_AD_BONUS;
    /// the early case closes at 0.5 s and must leave the money unchanged.
    /// </summary>
    [Theory]
    [InlineData(Advert.WatchedToTheEnd)]
    [InlineData(Advert.ClosedEarly)]
    public void AnAdvertPaysOnlyWhenWatchedAndEveryOutcomeGivesTheHudAndTheChipsBack(Advert how)
    {
        using var table = new ShopTable(new DesktopAdOptions { RewardSeconds = rewardSeconds });
        HUDPanel hud = table.Controller.HudPanel;
        Vector2 hudHome = hud.MoveUpRT.AnchoredPosition;
        long money = table.Player.Money;
        // Recording collects just the events sent after it is registered, so it has to start
        // before the tap.
        List<WatchFreeADEndEvt> outcomes = table.Record<WatchFreeADEndEvt>();
        table.OpenShop();
        Assert.NotEqual(hudHome, hud.MoveUpRT.AnchoredPosition);

        table.Tap(table.Panels.Shop.BtnWatchAD!.Node);
        if (how == Advert.WatchedToTheEnd)
        {
            Assert.Equal(ShownAdvert.Rewarded, table.Ads.Showing);
            table.Seconds(rewardSeconds + 0.05f);
        }
        else if (how == Advert.ClosedEarly)
        {
            table.Seconds(rewardSeconds / 2f);
            table.Tap(table.Panels.AdBreak!.BtnClose!.Node);
        }

        // The outcome and its toast come at once; the chips wait for the money count.
        WatchFreeADEndEvt outcome = Assert.Single(outcomes);
        bool paid = how == Advert.WatchedToTheEnd;
        Assert.Equal(paid, outcome.IsSuccess);
        // Distinct folds repeated toasts into one, so this checks which text was shown and not how
        // often.
        Assert.Equal(paid ? [] : [english["ad_unavailable"]], table.Toasts.Distinct());
        long expected = money + (paid ? Const.WATCH_AD_BONUS : 0);
        Assert.Equal(expected, outcome.RemainMoney);
        Assert.Equal(expected, table.Player.Money);
        Assert.False(table.UIState.IsChipClickable.Value);
        table.Seconds(0.3f);
        // A scale other than zero means the bonus chips are on screen. By the last line of the
        // test they must have shrunk back to zero.
        Assert.Equal(paid, table.Controller.BonusChips.BonusChipsPanel.LocalScale != Vector3.Zero);
        Assert.False(table.UIState.IsChipClickable.Value);

        table.Seconds(ShopTable.CountSeconds);
        Assert.True(table.UIState.IsChipClickable.Value);
        Assert.Equal(hudHome, hud.MoveUpRT.AnchoredPosition);
        Assert.Equal(expected, hud.ShowedMoney);
        Assert.Equal(expected, table.Player.Money);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.Equal(Vector3.Zero, table.Controller.BonusChips.BonusChipsPanel.LocalScale);
    }

    public enum Store
    {
        Buy,
        Cancel,
        Failure,
    }

    /// <summary>
    /// Buy and Cancel go through the confirmation dialog, while Failure makes the store refuse
    /// without one being answered. Exactly one success or one failure event must follow in each
    /// case.
    /// </summary>
    [Theory]
    [InlineData(Store.Buy)]
    [InlineData(Store.Cancel)]
    [InlineData(Store.Failure)]
    public void APurchaseCreditsItsPackOnceAndCancelOrAFailureCreditNothing(Store how)
    {
        using var table = new ShopTable(store: new OfflineStoreOptions { FailPurchases = how == Store.Failure });
        HUDPanel hud = table.Controller.HudPanel;
        Vector2 hudHome = hud.MoveUpRT.AnchoredPosition;
        long money = table.Player.Money;
        List<BuyProductSuccessEvt> bought = table.Record<BuyProductSuccessEvt>();
        List<BuyProductFailEvt> failed = table.Record<BuyProductFailEvt>();
        table.OpenShop();
        // The pack's chips come from the product model, so the expected credit follows the
        // catalogue.
        ProductItem pack = table.Product(table.Panels.Shop.ShopItems[0].ProductID);

        table.Tap(table.Panels.Shop.ShopItems[0].BtnBuy!.Node);
        table.Seconds(0.3f);
        PurchaseDialog dialog = table.Panels.Purchase;
        if (how != Store.Failure)
        {
            Assert.True(dialog.IsShow);
            // After Cancel, the extra tap on Buy also proves that a cancelled purchase cannot be
            // turned into a bought one while the dialog closes.
            table.Tap((how == Store.Buy ? dialog.BtnBuy : dialog.BtnCancel)!.Node);
            // A second tap while the dialog closes is not a second purchase.
            table.Tap(dialog.BtnBuy!.Node);
            table.Seconds(0.3f);
        }

        long expected = money + (how == Store.Buy ? pack.Money : 0);
        Assert.Equal(how == Store.Buy ? 1 : 0, bought.Count);
        Assert.Equal(how == Store.Buy ? 0 : 1, failed.Count);
        string[] toasts = how switch
        {
            Store.Buy => [],
            Store.Cancel => [english["purchase_canceled"]],
            _ => [english["purchase_failed"]],
        };
        // Compared without Distinct, so a toast shown twice fails here.
        Assert.Equal(toasts, table.Toasts);
        Assert.Equal(expected, table.Player.Money);
        Assert.False(table.UIState.IsChipClickable.Value);

        table.Seconds(ShopTable.CountSeconds);
        Assert.True(table.UIState.IsChipClickable.Value);
        Assert.Equal(hudHome, hud.MoveUpRT.AnchoredPosition);
        Assert.Equal(expected, hud.ShowedMoney);
        Assert.Equal(expected, table.Player.Money);
        // Counted again after the wait, to catch a second credit that arrives late.
        Assert.Equal(how == Store.Buy ? 1 : 0, bought.Count);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.False(table.Panels.FreeChips.IsShow);
    }
}
