using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>An unsplit round is settled; <paramref name="RemainMoney"/> is the money after it.</summary>
public readonly record struct GameOverEndEvt(
    GameResult GameResult,
    long RemainMoney,
    long WinMoney,
    int Level,
    int Exp);
