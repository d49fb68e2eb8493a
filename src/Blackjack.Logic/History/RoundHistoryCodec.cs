/*
 * Turns settled rounds into text and back so that the history can be stored as one string. Encode
 * writes and TryDecode reads the same nested layout, each level split by its own mark: line break,
 * |, ; and :. Reading goes down through readRound, readHand and readCards, and a null from any of
 * them ends the whole decode with null, so the caller gets the full list or nothing. No state is
 * kept between calls.
 */
using System.Globalization;
using System.Text;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.History;

/// <summary>
/// The hand history as text for the save file: one line a round,
/// "number|stake|insurance|net|money|dealer cards|hand;hand", a hand as "cards:stake:result:net" and
/// cards as two letters each ("AS" the ace of spades, "TD" the ten of diamonds).
/// </summary>
public static class RoundHistoryCodec
{
    /// <summary>
    /// None of the separators can occur in a number or a card code, so nothing is escaped; a new
    /// field must keep to that. An empty list gives an empty string.
    /// </summary>
    public static string Encode(IReadOnlyList<RoundRecord> rounds)
    {
        var text = new StringBuilder(rounds.Count * 64);
        for (int i = 0; i < rounds.Count; i++)
        {
            RoundRecord round = rounds[i];
            if (i > 0)
            {
                text.Append('\n');
            }
            text.Append(CultureInfo.InvariantCulture, $"{round.Number}|{round.Stake}|{round.InsuranceNet}|{round.Net}|{round.MoneyAfter}|");
            writeCards(text, round.DealerCards);
            text.Append('|');
            for (int h = 0; h < round.Hands.Count; h++)
            {
                HandRecord hand = round.Hands[h];
                if (h > 0)
                {
                    text.Append(';');
                }
                writeCards(text, hand.Cards);
                // The result is stored as its enum number, so renumbering GameResult would change
                // the meaning of saved hands.
                text.Append(CultureInfo.InvariantCulture, $":{hand.Stake}:{(int)hand.Result}:{hand.Net}");
            }
        }
        return text.ToString();
    }

    /// <summary>The rounds written by <see cref="Encode"/>, or null when any line is damaged.</summary>
    public static List<RoundRecord>? TryDecode(string text)
    {
        var rounds = new List<RoundRecord>();
        // Split would return one empty line here, which readRound refuses, yet an empty history
        // has to come back as an empty list.
        if (text.Length == 0)
        {
            return rounds;
        }
        foreach (string line in text.Split('\n'))
        {
            RoundRecord? round = readRound(line);
            if (round == null)
            {
                return null;
            }
            rounds.Add(round);
        }
        return rounds;
    }

    private static RoundRecord? readRound(string line)
    {
        string[] fields = line.Split('|');
        // The round number takes digits only; insurance and net may carry a minus because both can
        // be losses.
        if (fields.Length != 7
            || !int.TryParse(fields[0], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            || !tryLong(fields[1], out long stake) || stake < 0
            || !tryLong(fields[2], out long insurance)
            || !tryLong(fields[3], out long net)
            || !tryLong(fields[4], out long money) || money < 0)
        {
            return null;
        }
        List<RecordedCard>? dealer = readCards(fields[5]);
        if (dealer == null)
        {
            return null;
        }
        string[] handTexts = fields[6].Split(';');
        // An empty field still splits into one empty text, which readHand refuses, so a round
        // needs one or two complete hands.
        if (handTexts.Length is < 1 or > 2)
        {
            return null;
        }
        var hands = new List<HandRecord>(handTexts.Length);
        foreach (string handText in handTexts)
        {
            HandRecord? hand = readHand(handText);
            if (hand == null)
            {
                return null;
            }
            hands.Add(hand);
        }
        return new RoundRecord(number, hands, dealer, stake, insurance, net, money);
    }

    private static HandRecord? readHand(string text)
    {
        string[] parts = text.Split(':');
        // The cast accepts any int, so IsDefined has to turn away numbers that name no result.
        if (parts.Length != 4
            || !tryLong(parts[1], out long stake) || stake < 0
            || !int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out int result)
            || !Enum.IsDefined((GameResult)result)
            || !tryLong(parts[3], out long net))
        {
            return null;
        }
        List<RecordedCard>? cards = readCards(parts[0]);
        return cards == null ? null : new HandRecord(cards, stake, (GameResult)result, net);
    }

    private static List<RecordedCard>? readCards(string text)
    {
        // Two letters make a card, so an odd length is damage, and 42 letters, or 21 cards, is the
        // limit. Empty text gives an empty list; "TH9S" gives the ten of hearts and the nine of
        // spades.
        if (text.Length % 2 != 0 || text.Length > 2 * 21)
        {
            return null;
        }
        var cards = new List<RecordedCard>(text.Length / 2);
        for (int i = 0; i < text.Length; i += 2)
        {
            if (!RecordedCard.TryRead(text.AsSpan(i, 2), out RecordedCard card))
            {
                return null;
            }
            cards.Add(card);
        }
        return cards;
    }

    private static void writeCards(StringBuilder text, IReadOnlyList<RecordedCard> cards)
    {
        for (int i = 0; i < cards.Count; i++)
        {
            cards[i].Write(text);
        }
    }

    private static bool tryLong(string text, out long value) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
