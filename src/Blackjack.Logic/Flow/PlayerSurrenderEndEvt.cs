using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>The main hand was surrendered: <paramref name="Bet"/> is the half left to lose, <paramref name="ReturnedMoney"/> the half given back.</summary>
public readonly record struct PlayerSurrenderEndEvt(
    long Bet,
    long ReturnedMoney,
    long RemainMoney,
    ICommand AfterAnimCommand);
