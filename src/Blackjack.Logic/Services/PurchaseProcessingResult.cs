/*
 * Names the two answers to processing a purchase: complete or pending.
 */
namespace Blackjack.Logic.Services;

public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}
