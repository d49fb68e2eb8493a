using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

/// <summary>A purchase was completed and credited; <paramref name="RemainMoney"/> is the money saved for the player.</summary>
public readonly record struct BuyProductSuccessEvt(ProductItem productItem, long RemainMoney);
