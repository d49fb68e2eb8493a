using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>The hand stands.</summary>
public readonly record struct PlayerStandEndEvt(
    HandType HandType,
    string FinalHandSumStr,
    ICommand? AfterAnimCommand);
