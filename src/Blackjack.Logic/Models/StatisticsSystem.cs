/*
 * Turns the result of each settled hand into running totals, a streak and a win event.
 * RecordAGameResult is the entry point: it updates the counters in memory, writes the changed ones
 * to the statistics file and, for a win, announces the new total through GameWinEvt. OnInit must
 * have run first, since it supplies the storage and the saved totals. WinRate is worked out from
 * the totals on each read.
 */
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Models;

/// <summary>Counts settled hands and the current streak; each counter is saved as soon as it changes.</summary>
public sealed class StatisticsSystem : AbstractSystem, IStatisticSystem
{
    private const string saveFile = Const.STATIS_SAVE_PATH;

    private IStorage storage = null!;
    private int win;
    private int lose;
    private int push;
    private int blackjack;

    /// <summary>
    /// Positive for wins in a row, negative for losses in a row and 0 after a push. Setting it from
    /// outside does not save it.
    /// </summary>
    public int Streak { get; set; }

    /// <summary>Wins over all recorded hands; 0.5 before the first one.</summary>
    public float WinRate
    {
        get
        {
            // Pushes count as hands played: 3 wins, 1 loss and 1 push give 3 / 5 = 0.6. The sum is
            // a long because three large int counters could overflow an int.
            long total = (long)win + lose + push;
            return total == 0 ? 0.5f : (float)win / total;
        }
    }

    protected override void OnInit()
    {
        storage = GetUtility<IStorage>();
        // The counts are loaded before the streak because they limit it: with 5 wins and 2 losses
        // saved, a streak from -2 to 5 is accepted and anything else becomes 0.
        win = loadCount("win");
        lose = loadCount("lose");
        push = loadCount("push");
        blackjack = loadCount("blackjack");
        // A run of wins or losses can not be longer than all the wins or losses counted.
        Streak = SavedRange.Within(storage.LoadIntFromFile("Streak", saveFile, 0), -lose, win, 0, nameof(StatisticsSystem), "Streak");
    }

    public void RecordAGameResult(GameResult gameResult)
    {
        switch (gameResult)
        {
            case GameResult.PUSH:
                push = IntMath.AddSaturating(push, 1);
                Streak = 0;
                storage.SaveIntToFile("push", push, saveFile);
                saveStreak();
                break;
            case GameResult.WIN:
                win = IntMath.AddSaturating(win, 1);
                // A win ends a losing run at once: -3 becomes 1, not -2, while 0 becomes 1 and 2
                // becomes 3.
                Streak = Streak < 0 ? 1 : IntMath.AddSaturating(Streak, 1);
                storage.SaveIntToFile("win", win, saveFile);
                saveStreak();
                // Every win counts towards the win milestones, whichever kind of win reaches them.
                SendEvent(new GameWinEvt(win));
                break;
            case GameResult.BJ_WIN:
                blackjack = IntMath.AddSaturating(blackjack, 1);
                // A blackjack is counted in both totals, so blackjack is a part of win and must
                // not be added to it in WinRate.
                win = IntMath.AddSaturating(win, 1);
                Streak = Streak < 0 ? 1 : IntMath.AddSaturating(Streak, 1);
                storage.SaveIntToFile("win", win, saveFile);
                storage.SaveIntToFile("blackjack", blackjack, saveFile);
                saveStreak();
                SendEvent(new GameWinEvt(win));
                break;
            case GameResult.LOSE:
            case GameResult.BJ_LOSE:
            case GameResult.PLAYER_BUST:
                lose = IntMath.AddSaturating(lose, 1);
                // Mirrors the win case: 3 becomes -1, then -2 on the next loss.
                Streak = Streak > 0 ? -1 : IntMath.AddSaturating(Streak, -1);
                storage.SaveIntToFile("lose", lose, saveFile);
                saveStreak();
                break;
            default:
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "[{0}] {1}: Something is wrong, Game result {2} should not be here.",
                    nameof(StatisticsSystem), nameof(StatisticsSystem), gameResult));
                break;
        }
    }

    /// <summary>
    /// Saves the zeros itself, as these counters are plain fields without handlers. No event is
    /// sent.
    /// </summary>
    public void ResetDatas()
    {
        win = 0;
        lose = 0;
        push = 0;
        blackjack = 0;
        Streak = 0;
        storage.SaveIntToFile("win", win, saveFile);
        storage.SaveIntToFile("lose", lose, saveFile);
        storage.SaveIntToFile("push", push, saveFile);
        storage.SaveIntToFile("blackjack", blackjack, saveFile);
        saveStreak();
    }

    private int loadCount(string key) =>
        SavedRange.AtLeast(storage.LoadIntFromFile(key, saveFile, 0), 0, 0, nameof(StatisticsSystem), key);

    private void saveStreak() => storage.SaveIntToFile("Streak", Streak, saveFile);
}
