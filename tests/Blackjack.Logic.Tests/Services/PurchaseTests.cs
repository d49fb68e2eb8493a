/*
 * Checks buying coin packs from the command to the credited, saved and reported result. Shop
 * builds a game around a store client and gathers the success and failure events, then Buy sends
 * BuyProductCmd and the test compares events, money in memory and money on file.
 * OfflineStoreClient covers whole purchases, with options that make them fail. ScriptedStore hands
 * over the listener so that a test can call the store's callbacks itself, and HeldConfirmation
 * leaves a purchase waiting for its answer.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Services;

public class PurchaseTests
{
    /// <summary>Holds the confirmation until the test answers it, like the dialog would.</summary>
    private sealed class HeldConfirmation : IPurchaseConfirmation
    {
        /// <summary>
        /// Null until a purchase asks for confirmation. A further request would replace it, so the
        /// test can tell whether a second purchase got this far.
        /// </summary>
        public Action<bool>? Answer;

        public void Confirm(string productID, Action<bool> onAnswer) => Answer = onAnswer;
    }

    /// <summary>Hands the test the listener, so it can play the store's callbacks directly.</summary>
    private sealed class ScriptedStore : IStoreClient, IStoreController
    {
        /// <summary>
        /// Filled in by Initialize, which runs while the game is being built, so a test must create
        /// its Shop before using the listener.
        /// </summary>
        public IStoreListener Listener = null!;

        public void Initialize(IStoreListener listener, StoreConfiguration configuration)
        {
            Listener = listener;
            // Reports success from within Initialize, so the store is ready by the time the Shop
            // constructor returns.
            listener.OnInitialized(this);
        }

        /// <summary>
        /// Does nothing on purpose: the outcome is played by calling the listener directly.
        /// </summary>
        public void InitiatePurchase(string productId)
        {
        }
    }

    /// <summary>
    /// Bundles a game with the events and analytics it produces. A test starts from 1,000 in memory
    /// and on file, which is the base for the amounts expected below.
    /// </summary>
    private sealed class Shop
    {
        public readonly List<BuyProductSuccessEvt> Successes = new();
        public readonly List<BuyProductFailEvt> Failures = new();
        public readonly GameRoot Game;
        public readonly RecordingAnalyticsClient Analytics = new();

        public Shop(OfflineStoreOptions? options = null, IPurchaseConfirmation? confirmation = null)
            : this(new OfflineStoreClient(options ?? new OfflineStoreOptions(), confirmation ?? new AutoPurchaseConfirmation()))
        {
        }

        public Shop(IStoreClient store)
        {
            // Store initialisation happens during this call, before the two listeners below are
            // registered; its outcome is visible in the log, not in these lists.
            Game = ServicesGame.Create(analytics: Analytics, store: store);
            Game.RegisterEvent<BuyProductSuccessEvt>(Successes.Add);
            Game.RegisterEvent<BuyProductFailEvt>(Failures.Add);
            Player.Money = 1_000;
            // Saved at once so that a failed purchase can be shown to leave the file at 1,000.
            Player.SaveMoney();
        }

        public IPlayerInfoModel Player => Game.GetModel<IPlayerInfoModel>();

        public bool IsADFree => Game.GetModel<ISettingsModel>().IsADFree.Value;

        /// <summary>
        /// The default of -1 keeps a missing entry distinct from a saved balance of zero.
        /// </summary>
        public long SavedMoney => Game.GetUtility<IStorage>().LoadLongFromFile("Money", Const.GAME_SAVE_PATH, -1);

        public void Buy(string productID) => Game.SendCommand(new BuyProductCmd(productID));
    }

    [Fact]
    public void CatalogueHoldsTheSixPacksInOrder()
    {
        var shop = new Shop();

        // The order compared below is the order in which the map yields its entries, so adding
        // packs in another sequence fails the test.
        IReadOnlyDictionary<string, ProductItem> map = shop.Game.GetModel<IIAPProductModel>().ProductItemMap;

        Assert.Equal(
        [
            ("com.corvane.blackjack_coins_3", 2.99f, 35_000L, false),
            ("com.corvane.blackjack_coins_5", 4.99f, 100_000L, false),
            ("com.corvane.blackjack_coins_10", 9.99f, 300_000L, true),
            ("com.corvane.blackjack_coins_20", 19.99f, 1_000_000L, true),
            ("com.corvane.blackjack_coins_50", 49.99f, 3_500_000L, true),
            ("com.corvane.blackjack_coins_100", 99.99f, 9_000_000L, true),
        ], map.Select(kv => (kv.Key, kv.Value.CostUSD, kv.Value.Money, kv.Value.IsADFree)));
    }

    [Theory]
    [InlineData(IAPProductModel.PRODUCT_ID_1, 35_000, false, "2.99")]
    [InlineData(IAPProductModel.PRODUCT_ID_2, 100_000, false, "4.99")]
    [InlineData(IAPProductModel.PRODUCT_ID_3, 300_000, true, "9.99")]
    [InlineData(IAPProductModel.PRODUCT_ID_4, 1_000_000, true, "19.99")]
    [InlineData(IAPProductModel.PRODUCT_ID_5, 3_500_000, true, "49.99")]
    [InlineData(IAPProductModel.PRODUCT_ID_6, 9_000_000, true, "99.99")]
    public void BetweenRoundsAPackCreditsSavesAndReports(string productID, long coins, bool adFree, string price)
    {
        var shop = new Shop();

        shop.Buy(productID);

        BuyProductSuccessEvt success = Assert.Single(shop.Successes);
        Assert.Equal(productID, success.productItem.ProductID);
        // The same sum is checked in three places: in memory, in the event and on file. For the
        // first pack that is 1,000 + 35,000 = 36,000.
        Assert.Equal(1_000 + coins, shop.Player.Money);
        Assert.Equal(1_000 + coins, success.RemainMoney);
        Assert.Equal(1_000 + coins, shop.SavedMoney);
        Assert.Equal(adFree, shop.IsADFree);
        Assert.Equal(price, shop.Analytics.Last("User-Purchanse")["Value"]);
    }

    [Fact]
    public void AdFreeStaysSetAfterASmallPack()
    {
        var shop = new Shop();

        // The third pack turns ads off and the first carries no such benefit, so buying it
        // afterwards must leave the flag alone instead of copying its own false.
        shop.Buy(IAPProductModel.PRODUCT_ID_3);
        shop.Buy(IAPProductModel.PRODUCT_ID_1);

        Assert.True(shop.IsADFree);
    }

    [Fact]
    public void MidRoundPurchaseSavesOnlyTheMoneyOffTheTable()
    {
        var shop = new Shop();
        IPlayerInfoModel player = shop.Player;
        // Stakes on the table are still contained in Money while a round runs. They add up to 200
        // + 300 + 50 = 550, so the saved amount is 36,000 - 550 = 35,450.
        player.LeftBet = 200;
        player.RightBet = 300;
        player.InsureBet = 50;
        // Marks the round as in play; the test for purchases between rounds leaves the status
        // untouched and expects the full amount to be saved.
        shop.Game.GetModel<ILogStatisModel>().CurrentStatus = 2;

        shop.Buy(IAPProductModel.PRODUCT_ID_1);

        Assert.Equal(36_000, player.Money);
        Assert.Equal(36_000 - 550, shop.SavedMoney);
        Assert.Equal(36_000 - 550, Assert.Single(shop.Successes).RemainMoney);
    }

    [Fact]
    public void CreditSaturatesAtTheLargestAmount()
    {
        var shop = new Shop();
        // Adding 9,000,000 to this would overflow a long and wrap to a negative balance, so the
        // credit has to stop at long.MaxValue.
        shop.Player.Money = long.MaxValue - 10;

        shop.Buy(IAPProductModel.PRODUCT_ID_6);

        Assert.Equal(long.MaxValue, shop.Player.Money);
    }

    /// <summary>
    /// Pairs store options and the player's answer with the expected reason and text. The last row
    /// has a working store but a refused confirmation, and must look the same as a purchase
    /// cancelled in the store.
    /// </summary>
    public static TheoryData<OfflineStoreOptions, bool, PurchaseFailureReason, string> Failures => new()
    {
        { new OfflineStoreOptions { FailInitialization = true }, true, PurchaseFailureReason.Unknown, "Can not connect to the store" },
        { new OfflineStoreOptions { CancelPurchases = true }, true, PurchaseFailureReason.UserCancelled, "Purchase canceled" },
        { new OfflineStoreOptions { FailPurchases = true }, true, PurchaseFailureReason.Unknown, "Purchase failed" },
        { new OfflineStoreOptions(), false, PurchaseFailureReason.UserCancelled, "Purchase canceled" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void FailuresShowTheirTextAndChangeNothing(OfflineStoreOptions options, bool confirm, PurchaseFailureReason reason, string text)
    {
        var shop = new Shop(options, new AutoPurchaseConfirmation(confirm));

        shop.Buy(IAPProductModel.PRODUCT_ID_4);

        BuyProductFailEvt failure = Assert.Single(shop.Failures);
        Assert.Equal((reason, text), (failure.FailureReason, failure.FailReasonStr));
        Assert.Empty(shop.Successes);
        Assert.Equal(1_000, shop.Player.Money);
        // Checked apart from the money in memory, since a credit could be undone there and still
        // have reached the file.
        Assert.Equal(1_000, shop.SavedMoney);
        Assert.False(shop.IsADFree);
    }

    /// <summary>
    /// Reasons without a text of their own share "Purchase failed", as PaymentDeclined and Unknown
    /// do. The log line still names the exact reason, so the two remain distinguishable there.
    /// </summary>
    [Theory]
    [InlineData(PurchaseFailureReason.PurchasingUnavailable, "Purchasing Unavailable")]
    [InlineData(PurchaseFailureReason.UserCancelled, "Purchase canceled")]
    [InlineData(PurchaseFailureReason.Unknown, "Purchase failed")]
    [InlineData(PurchaseFailureReason.PaymentDeclined, "Purchase failed")]
    public void EachFailureReasonHasItsTextAndLogLine(PurchaseFailureReason reason, string text)
    {
        var store = new ScriptedStore();
        var shop = new Shop(store);
        using LogCapture capture = Log.Capture();

        // Called without a purchase having been started, so the failure must be handled from the
        // callback's arguments alone.
        store.Listener.OnPurchaseFailed(IAPProductModel.PRODUCT_ID_5, reason);

        Assert.Equal((reason, text), (Assert.Single(shop.Failures).FailureReason, shop.Failures[0].FailReasonStr));
        Assert.Equal(
            $"[IIAPSystem] OnPurchaseFailed: Purchase failed - Product: 'com.corvane.blackjack_coins_50', PurchaseFailureReason: {reason}",
            Assert.Single(capture.Entries).Line);
        Assert.Equal(1_000, shop.Player.Money);
    }

    [Fact]
    public void ProcessedPurchaseIsLoggedAndAnsweredComplete()
    {
        var store = new ScriptedStore();
        using LogCapture capture = Log.Capture();
        var shop = new Shop(store);

        PurchaseProcessingResult answer = store.Listener.ProcessPurchase(IAPProductModel.PRODUCT_ID_2);

        // Complete tells the store that the purchase has been dealt with, so it belongs with the
        // credit checked in the next line.
        Assert.Equal(PurchaseProcessingResult.Complete, answer);
        Assert.Equal(101_000, shop.Player.Money);
        Assert.True(capture.Contains(LogLevel.Info, "[IAPSystem] OnInitialized: In-App Purchasing successfully initialized"));
        Assert.True(capture.Contains(LogLevel.Info, "[IIAPSystem] ProcessPurchase: Purchase Complete - Product: com.corvane.blackjack_coins_5"));
    }

    [Fact]
    public void FailureTextFollowsTheLanguage()
    {
        var shop = new Shop(new OfflineStoreOptions { FailInitialization = true });
        // The store has already failed to initialise under the starting language. German text is
        // still expected, so the message must be looked up when the purchase fails and not stored
        // at start-up.
        shop.Game.GetSystem<ILocalizationSystem>().ChangeLanguageTo(LanguageEnum.German);

        shop.Buy(IAPProductModel.PRODUCT_ID_1);

        Assert.Equal("Keine Verbindung zum Shop", Assert.Single(shop.Failures).FailReasonStr);
    }

    [Fact]
    public void FailedInitialisationIsLoggedWithItsReason()
    {
        using LogCapture capture = Log.Capture();

        // Building the shop is enough to trigger the failure; no purchase is made, so the object
        // is discarded.
        _ = new Shop(new OfflineStoreOptions { FailInitialization = true });

        // Only the fixed beginning is compared, leaving the wording of the details free.
        Assert.Contains(capture.Entries, e => e.Line.StartsWith(
            "[IAPSystem] OnInitializeFailed: Purchasing failed to initialize. Reason: PurchasingUnavailable. More details: ", StringComparison.Ordinal));
    }

    [Fact]
    public void PurchaseWaitsForTheConfirmationAndASecondOneIsRefusedMeanwhile()
    {
        var confirmation = new HeldConfirmation();
        var shop = new Shop(confirmation: confirmation);

        shop.Buy(IAPProductModel.PRODUCT_ID_2);
        // Refused because the first purchase is still waiting. It must fail on its own without
        // disturbing that one, whose product is the one credited at the end.
        shop.Buy(IAPProductModel.PRODUCT_ID_3);
        Assert.Empty(shop.Successes);
        Assert.Equal("Purchase failed", Assert.Single(shop.Failures).FailReasonStr);

        confirmation.Answer!(true);
        // The second answer comes after the purchase is finished and must have no effect: the
        // balance is 1,000 + 100,000, not 201,000.
        confirmation.Answer!(true);

        Assert.Equal(IAPProductModel.PRODUCT_ID_2, Assert.Single(shop.Successes).productItem.ProductID);
        Assert.Equal(101_000, shop.Player.Money);
    }
}
