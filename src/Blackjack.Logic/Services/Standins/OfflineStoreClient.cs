/*
 * Plays both the store and its controller for the shop. Initialize registers the products and
 * hands this object to the listener as controller. InitiatePurchase then checks the request and
 * either reports a failure at once or asks the confirmation, whose answer reaches the listener
 * through onConfirmed. pendingProductID joins the two steps and allows one open purchase at a
 * time. A purchase before Initialize does nothing, since there is no listener to tell.
 */
namespace Blackjack.Logic.Services.Standins;

/// <summary>
/// A store that never leaves the machine and charges nothing: a purchase asks for a confirmation
/// and then completes, crediting virtual chips only.
/// </summary>
public sealed class OfflineStoreClient : IStoreClient, IStoreController
{
    private const string initFailMessage = "The offline store was switched off.";

    private readonly OfflineStoreOptions options;
    private readonly IPurchaseConfirmation confirmation;
    private readonly HashSet<string> products = new();
    private IStoreListener? listener;
    private string? pendingProductID;

    public OfflineStoreClient(OfflineStoreOptions options, IPurchaseConfirmation confirmation)
    {
        this.options = options;
        this.confirmation = confirmation;
    }

    public bool IsInitialized { get; private set; }

    /// <summary>The product waiting for the player's confirmation, or null.</summary>
    public string? PendingProductID => pendingProductID;

    public void Initialize(IStoreListener listener, StoreConfiguration configuration)
    {
        this.listener = listener;
        if (options.FailInitialization)
        {
            // The listener is already stored, so a later purchase reports PurchasingUnavailable
            // instead of being ignored.
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, initFailMessage);
            return;
        }
        products.Clear();
        products.UnionWith(configuration.Consumables);
        // Set before the callback, so the listener may start a purchase from inside OnInitialized.
        IsInitialized = true;
        listener.OnInitialized(this);
    }

    public void InitiatePurchase(string productId)
    {
        if (listener == null)
        {
            return;
        }
        IStoreListener target = listener;
        if (!IsInitialized)
        {
            target.OnPurchaseFailed(productId, PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (!products.Contains(productId))
        {
            target.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable);
        }
        else if (pendingProductID != null)
        {
            target.OnPurchaseFailed(productId, PurchaseFailureReason.ExistingPurchasePending);
        }
        else if (options.CancelPurchases)
        {
            target.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled);
        }
        else if (options.FailPurchases)
        {
            target.OnPurchaseFailed(productId, PurchaseFailureReason.Unknown);
        }
        else
        {
            // Set before asking, because AutoPurchaseConfirmation answers inside Confirm;
            // otherwise onConfirmed would find null and drop the answer as a repeat.
            pendingProductID = productId;
            confirmation.Confirm(productId, accepted => onConfirmed(target, productId, accepted));
        }
    }

    private void onConfirmed(IStoreListener target, string productId, bool accepted)
    {
        if (pendingProductID != productId)
        {
            return; // answered twice
        }
        // Cleared before the listener is called, so it can start the next purchase from its
        // callback without getting ExistingPurchasePending.
        pendingProductID = null;
        if (accepted)
        {
            target.ProcessPurchase(productId);
        }
        else
        {
            target.OnPurchaseFailed(productId, PurchaseFailureReason.UserCancelled);
        }
    }
}
