namespace Blackjack.Logic.Services.Standins;

/// <summary>Answers every confirmation at once with a fixed choice.</summary>
public sealed class AutoPurchaseConfirmation : IPurchaseConfirmation
{
    private readonly bool accept;

    public AutoPurchaseConfirmation(bool accept = true) => this.accept = accept;

    public void Confirm(string productID, Action<bool> onAnswer) => onAnswer(accept);
}
