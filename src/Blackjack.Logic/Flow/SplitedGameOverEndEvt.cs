using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>One split hand is settled; <paramref name="RemainMoney"/> excludes the stakes still on the table.</summary>
public readonly record struct SplitedGameOverEndEvt(
    HandType HandType,
    GameResult GameResult,
    long RemainMoney,
    long WinMoney,
    int Level,
    int Exp,
    ICommand AfterAnimCommand);
