using Blackjack.Framework;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Panels.Purchase;

/// <summary>
/// The store's confirmation port in the window. The store is made before any scene, so this stands
/// in for it and hands each request to the purchase dialog of the table on screen; with no dialog
/// there is nobody to say yes, and the purchase is cancelled.
/// </summary>
public sealed class WindowPurchaseConfirmation : IPurchaseConfirmation
{
    private IPurchaseConfirmation? dialog;

    public void Attach(IPurchaseConfirmation shown) => dialog = shown;

    public void Detach(IPurchaseConfirmation shown)
    {
        if (ReferenceEquals(dialog, shown))
        {
            dialog = null;
        }
    }

    public void Confirm(string productID, Action<bool> onAnswer)
    {
        if (dialog == null)
        {
            Log.Warning("[WindowPurchaseConfirmation] Confirm: No purchase dialog is on screen, so " + productID + " is not bought.");
            onAnswer(false);
            return;
        }
        dialog.Confirm(productID, onAnswer);
    }
}
