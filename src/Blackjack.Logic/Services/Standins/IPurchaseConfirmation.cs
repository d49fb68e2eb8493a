namespace Blackjack.Logic.Services.Standins;

/// <summary>
/// Asks the player to confirm a purchase of virtual chips (no real money); the window draws it as
/// a dialog, headless runs answer at once.
/// </summary>
public interface IPurchaseConfirmation
{
    /// <summary>Call <paramref name="onAnswer"/> once: true to buy, false to cancel.</summary>
    void Confirm(string productID, Action<bool> onAnswer);
}
