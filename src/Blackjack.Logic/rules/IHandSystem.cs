using Blackjack.Framework;

namespace Blackjack.Logic.Rules;

/// <summary>The hands on the table: what the round-result report reads of them.</summary>
public interface IHandSystem : ISystem
{
    int GetCardCount(HandType handType);

    /// <summary>The total shown once the hand is finished.</summary>
    string GetFinalSumStr(HandType handType);

    bool GetDoubleBetMark(HandType handType);
}
