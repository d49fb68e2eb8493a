using Blackjack.Framework;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>
/// What says a table has moved on, read once a frame: the events of the round and its panels, the
/// money and stakes, the command the chain holds, the pop-ups open and the back-key presses they took
/// (a pop-up with pages of its own, as the settings, moves on as the player goes through them), the
/// panels that wait for the player. Tweens are left out: the table's ambient loops run for ever, so their count says nothing.
/// </summary>
internal readonly record struct TableState(
    int Events,
    long Money,
    long Bet,
    long LeftBet,
    long RightBet,
    long InsureBet,
    int RoundsSettled,
    ICommand? Pending,
    int PopUps,
    int EscapesTaken,
    bool Decision,
    bool Insurance,
    bool LevelUp,
    bool Bonus,
    ShownAdvert Advert);
