namespace Blackjack.Logic.Flow;

/// <summary>Insurance is to be offered; as even money when the player holds a blackjack and the table offers it.</summary>
public readonly record struct AskInsureEvt(bool IsEvenMoney = false);
