using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>The hole card is turned for a round that ends without dealer play.</summary>
public readonly record struct RevealAndGameOverEndEvt(string DealerHandSumStr, GameResult GameResult);
