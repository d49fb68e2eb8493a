namespace Blackjack.Logic.Rules.Strategy;

/// <summary>
/// One two-card deal against one up card (value indices, 0 = ace): how often it comes given the up
/// card, the chance of a dealer natural behind it, and the values of its plays.
/// </summary>
internal readonly record struct DealtHand(int Up, int A, int B, double Weight, double DealerNatural, bool Natural, ActionValues Values);
