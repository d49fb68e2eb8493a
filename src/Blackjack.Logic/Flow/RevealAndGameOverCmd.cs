using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Turns the hole card of a round decided without dealer play: a natural, or a busted main hand.</summary>
public sealed class RevealAndGameOverCmd(GameResult gameResult) : AbstractCommand
{
    public GameResult GameResult { get; } = gameResult;

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        hands.RevealCard(HandType.DEALER, 1);
        SendEvent(new RevealAndGameOverEndEvt(hands.GetFinalSumStr(HandType.DEALER), GameResult));
    }
}
