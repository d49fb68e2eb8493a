namespace Blackjack.Logic.Services;

/// <summary>A purchase could not start or failed; <paramref name="FailReasonStr"/> is the localised text shown.</summary>
public readonly record struct BuyProductFailEvt(PurchaseFailureReason FailureReason, string FailReasonStr);
