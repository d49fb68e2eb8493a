using Blackjack.Logic.Rules;

namespace Blackjack.Logic.History;

/// <summary>
/// The round in play as the history will keep it. The hands are cleared as they are settled, so their
/// cards are copied each time the round reports a step, and a hand keeps the most cards it was seen with.
/// </summary>
internal sealed class RoundTracker
{
    private const int handCount = 4;

    private readonly List<RecordedCard>[] cards = new List<RecordedCard>[handCount];
    private readonly long[] stakes = new long[handCount];
    private readonly List<HandRecord> settled = new(2);
    private long openingStake;
    private long insureBet;
    private long insuranceNet;
    private long surrendered;

    public RoundTracker()
    {
        for (int i = 0; i < handCount; i++)
        {
            cards[i] = new List<RecordedCard>(8);
        }
    }

    /// <summary>True from the deal until the last hand is settled.</summary>
    public bool IsActive { get; private set; }

    public void Begin(long stake)
    {
        for (int i = 0; i < handCount; i++)
        {
            cards[i].Clear();
            stakes[i] = 0;
        }
        settled.Clear();
        openingStake = stake;
        stakes[(int)HandType.PLAYER_MAIN] = stake;
        insureBet = 0;
        insuranceNet = 0;
        surrendered = 0;
        IsActive = true;
    }

    /// <summary>Copies the cards of every hand that holds at least as many as were seen before.</summary>
    public void Capture(IHandSystem hands)
    {
        if (!IsActive)
        {
            return;
        }
        for (int t = 0; t < handCount; t++)
        {
            var handType = (HandType)t;
            int count = hands.GetCardCount(handType);
            List<RecordedCard> kept = cards[t];
            if (count == 0 || count < kept.Count)
            {
                continue;
            }
            kept.Clear();
            for (int i = 0; i < count; i++)
            {
                if (hands.GetHandCardData(handType, i) is { Point: >= 1 and <= 13 } card)
                {
                    kept.Add(RecordedCard.Of(card));
                }
            }
        }
    }

    public void Split(long leftStake, long rightStake)
    {
        stakes[(int)HandType.PLAYER_LEFT] = leftStake;
        stakes[(int)HandType.PLAYER_RIGHT] = rightStake;
    }

    public void Double(HandType handType, long stake)
    {
        if (isPlayerHand(handType))
        {
            stakes[(int)handType] = stake;
        }
    }

    public void Insure(long bet) => insureBet = bet;

    /// <summary>The main hand was surrendered and this much of its stake given back.</summary>
    public void Surrender(long returned) => surrendered = returned;

    public void SettleInsurance(long won) => insuranceNet = won > 0 ? won : -insureBet;

    /// <summary>Settles one player hand; winMoney is what the settlement credited (0 unless won).</summary>
    public void Settle(HandType handType, GameResult result, long winMoney)
    {
        if (!IsActive || !isPlayerHand(handType))
        {
            return;
        }
        long stake = stakes[(int)handType];
        long net = result switch
        {
            GameResult.WIN or GameResult.BJ_WIN => winMoney,
            GameResult.PUSH => 0,
            GameResult.LOSE when handType == HandType.PLAYER_MAIN => surrendered - stake,
            _ => -stake,
        };
        settled.Add(new HandRecord(cards[(int)handType].ToArray(), stake, result, net));
    }

    /// <summary>The finished round; the tracker is idle until the next deal.</summary>
    public RoundRecord Finish(int number, long moneyAfter)
    {
        IsActive = false;
        long net = insuranceNet;
        for (int i = 0; i < settled.Count; i++)
        {
            net += settled[i].Net;
        }
        return new RoundRecord(number, settled.ToArray(), cards[(int)HandType.DEALER].ToArray(), openingStake, insuranceNet, net, moneyAfter);
    }

    public void Cancel() => IsActive = false;

    private static bool isPlayerHand(HandType handType) =>
        handType is HandType.PLAYER_MAIN or HandType.PLAYER_LEFT or HandType.PLAYER_RIGHT;
}
