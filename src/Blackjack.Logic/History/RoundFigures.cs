using System.Globalization;
using System.Text;
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.History;

/// <summary>
/// The running figures of the statistics panel: rounds, hands won, lost and pushed, blackjacks, the
/// current and the best run of hands won, the biggest round win and the net result of every round.
/// </summary>
public sealed class RoundFigures
{
    private const int fieldCount = 9;

    public int Rounds { get; private set; }

    public int HandsWon { get; private set; }

    public int HandsLost { get; private set; }

    public int HandsPushed { get; private set; }

    public int Blackjacks { get; private set; }

    /// <summary>n &gt; 0: n hands won in a row; n &lt; 0: -n lost in a row; 0 after a push.</summary>
    public int Streak { get; private set; }

    /// <summary>The most hands won in a row.</summary>
    public int BestStreak { get; private set; }

    /// <summary>The best net result of one round; 0 before any round was won.</summary>
    public long BiggestWin { get; private set; }

    /// <summary>What every round together won (positive) or lost.</summary>
    public long NetResult { get; private set; }

    /// <summary>Hands won over all hands; 0 before the first hand.</summary>
    public float WinRate
    {
        get
        {
            long hands = (long)HandsWon + HandsLost + HandsPushed;
            return hands == 0 ? 0f : (float)HandsWon / hands;
        }
    }

    /// <summary>Counts a settled round.</summary>
    public void Count(RoundRecord round)
    {
        Rounds = IntMath.AddSaturating(Rounds, 1);
        for (int i = 0; i < round.Hands.Count; i++)
        {
            countHand(round.Hands[i].Result);
        }
        BiggestWin = Math.Max(BiggestWin, round.Net);
        // The loss is bounded before it is taken: the sum itself could wrap past the smallest value.
        NetResult = round.Net >= 0 ? MoneyMath.AddSaturating(NetResult, round.Net)
            : NetResult < long.MinValue + 1 - round.Net ? long.MinValue + 1 : NetResult + round.Net;
    }

    public void Clear()
    {
        Rounds = HandsWon = HandsLost = HandsPushed = Blackjacks = Streak = BestStreak = 0;
        BiggestWin = NetResult = 0;
    }

    /// <summary>The figures as one line of numbers, for the save file.</summary>
    public string Encode()
    {
        var text = new StringBuilder(64);
        text.Append(CultureInfo.InvariantCulture, $"{Rounds},{HandsWon},{HandsLost},{HandsPushed},{Blackjacks},{Streak},{BestStreak},{BiggestWin},{NetResult}");
        return text.ToString();
    }

    /// <summary>Reads what <see cref="Encode"/> wrote; false (and nothing changed) for anything damaged or impossible.</summary>
    public bool TryDecode(string text)
    {
        string[] parts = text.Split(',');
        if (parts.Length != fieldCount)
        {
            return false;
        }
        Span<long> values = stackalloc long[fieldCount];
        for (int i = 0; i < fieldCount; i++)
        {
            if (!long.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i]))
            {
                return false;
            }
        }
        for (int i = 0; i < 7; i++)
        {
            bool signed = i == 5;
            if (values[i] > int.MaxValue || (!signed && values[i] < 0) || values[i] < int.MinValue)
            {
                return false;
            }
        }
        int won = (int)values[1];
        int lost = (int)values[2];
        int streak = (int)values[5];
        int best = (int)values[6];
        // A run can not be longer than the hands it counts, nor the current run beat the best one.
        // Nor the net result reach the smallest value, which the count keeps it above.
        if (streak > won || -streak > lost || best > won || streak > best || values[7] < 0 || values[8] == long.MinValue)
        {
            return false;
        }
        Rounds = (int)values[0];
        HandsWon = won;
        HandsLost = lost;
        HandsPushed = (int)values[3];
        Blackjacks = (int)Math.Min(values[4], won);
        Streak = streak;
        BestStreak = best;
        BiggestWin = values[7];
        NetResult = values[8];
        return true;
    }

    private void countHand(GameResult result)
    {
        switch (result)
        {
            case GameResult.PUSH:
                HandsPushed = IntMath.AddSaturating(HandsPushed, 1);
                Streak = 0;
                break;
            case GameResult.WIN:
            case GameResult.BJ_WIN:
                HandsWon = IntMath.AddSaturating(HandsWon, 1);
                if (result == GameResult.BJ_WIN)
                {
                    Blackjacks = IntMath.AddSaturating(Blackjacks, 1);
                }
                Streak = Streak < 0 ? 1 : IntMath.AddSaturating(Streak, 1);
                BestStreak = Math.Max(BestStreak, Streak);
                break;
            default:
                HandsLost = IntMath.AddSaturating(HandsLost, 1);
                Streak = Streak > 0 ? -1 : IntMath.AddSaturating(Streak, -1);
                break;
        }
    }
}
