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

    // Refilled on every run: an event's lists stay as they are until this instance deals again, in a later round.
    private readonly List<CardData> drawn = new(typicalMaxDraws);
    private readonly List<string> sumStrs = new(typicalMaxDraws);

    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static DealerHitCmd Rent(IArchitecture registry, HandType focusedHandType)
    {
        DealerHitCmd command = Recycled(registry, static () => new DealerHitCmd(default));
        command.FocusedHandType = focusedHandType;
        return command;
    }

    public HandType FocusedHandType { get; private set; } = focusedHandType;

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        var deck = GetSystem<IDeckSystem>();
        hands.RevealCard(HandType.DEALER, holeCardIndex);
        string sumStrAfterReveal = hands.GetHandSumStr(HandType.DEALER);

        drawn.Clear();
        sumStrs.Clear();
        int tagCardIndex = -1;
        CardData? tagCardData = null;
        while (hands.CanDealerHit())
        {
            if (deck.Draw(out CardData card, out CardData? tag))
            {
                tagCardIndex = drawn.Count;
                tagCardData = tag;
            }
            drawn.Add(card);
            hands.AddCardToHand(card, HandType.DEALER);
            hands.RevealCard(HandType.DEALER, drawn.Count + 1);
            sumStrs.Add(hands.GetHandSumStr(HandType.DEALER));
        }
        string finalSumStr = hands.GetFinalSumStr(HandType.DEALER);

        ICommand? next;
        switch (FocusedHandType)
        {
            case HandType.PLAYER_MAIN:
                next = GameOverCmd.Rent(Architecture, hands.GetGameResult(HandType.PLAYER_MAIN));
                break;
            case HandType.PLAYER_RIGHT:
                next = SplitedGameOverCmd.Rent(Architecture, hands.IsLeftHandled ? HandType.PLAYER_RIGHT : HandType.PLAYER_LEFT, false);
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
}
