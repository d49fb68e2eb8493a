using System.Buffers;
using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Turns the hole card and draws by the dealer's rule, then names the settlement: the main hand's,
/// or after a split the first split hand still waiting.
/// </summary>
public sealed class DealerHitCmd(HandType focusedHandType) : AbstractCommand
{
    private const int holeCardIndex = 1;
    private const int typicalMaxDraws = 16;

    public HandType FocusedHandType { get; } = focusedHandType;

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        var deck = GetSystem<IDeckSystem>();
        hands.RevealCard(HandType.DEALER, holeCardIndex);
        string sumStrAfterReveal = hands.GetHandSumStr(HandType.DEALER);

        // Gathered in pooled buffers, so the event gets arrays of exactly the drawn length and nothing
        // else is allocated.
        int drawnCount = 0;
        CardData[]? cards = null;
        string[]? running = null;
        int tagCardIndex = -1;
        CardData? tagCardData = null;
        while (hands.CanDealerHit())
        {
            if (deck.Draw(out CardData card, out CardData? tag))
            {
                tagCardIndex = drawnCount;
                tagCardData = tag;
            }
            cards = ensureRoom(cards, drawnCount + 1);
            running = ensureRoom(running, drawnCount + 1);
            cards[drawnCount++] = card;
            hands.AddCardToHand(card, HandType.DEALER);
            hands.RevealCard(HandType.DEALER, drawnCount + 1);
            running[drawnCount - 1] = hands.GetHandSumStr(HandType.DEALER);
        }
        CardData[] drawn = takeExact(cards, drawnCount);
        string[] sumStrs = takeExact(running, drawnCount);
        string finalSumStr = hands.GetFinalSumStr(HandType.DEALER);

        ICommand? next;
        switch (FocusedHandType)
        {
            case HandType.PLAYER_MAIN:
                next = new GameOverCmd(hands.GetGameResult(HandType.PLAYER_MAIN));
                break;
            case HandType.PLAYER_RIGHT:
                next = new SplitedGameOverCmd(hands.IsLeftHandled ? HandType.PLAYER_RIGHT : HandType.PLAYER_LEFT, false);
                break;
            default:
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "[{0}] {1}: Something is wrong, FocusedHandType should not be {2} when execute the command.",
                    nameof(DealerHitCmd), "OnExecute", FocusedHandType));
                next = null;
                break;
        }
        SendEvent(new DealerHitEndEvt(sumStrAfterReveal, drawn, tagCardIndex, tagCardData, sumStrs, finalSumStr, next));
    }

    private static T[] ensureRoom<T>(T[]? buffer, int count)
    {
        if (buffer == null)
        {
            return ArrayPool<T>.Shared.Rent(typicalMaxDraws);
        }
        if (count <= buffer.Length)
        {
            return buffer;
        }
        T[] larger = ArrayPool<T>.Shared.Rent(buffer.Length * 2);
        buffer.CopyTo(larger, 0);
        ArrayPool<T>.Shared.Return(buffer, clearArray: true);
        return larger;
    }

    private static T[] takeExact<T>(T[]? buffer, int count)
    {
        if (buffer == null)
        {
            return Array.Empty<T>();
        }
        T[] exact = buffer.AsSpan(0, count).ToArray();
        ArrayPool<T>.Shared.Return(buffer, clearArray: true);
        return exact;
    }
}
