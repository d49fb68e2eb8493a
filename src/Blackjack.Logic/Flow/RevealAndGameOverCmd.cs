using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Turns the hole card of a round decided without dealer play: a natural, or a busted main hand.</summary>
public sealed class RevealAndGameOverCmd(GameResult gameResult) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static RevealAndGameOverCmd Rent(IArchitecture registry, GameResult gameResult)
    {
        RevealAndGameOverCmd command = Recycled(registry, static () => new RevealAndGameOverCmd(default));
        command.GameResult = gameResult;
        return command;
    }

    public GameResult GameResult { get; private set; } = gameResult;

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        hands.RevealCard(HandType.DEALER, 1);
        SendEvent(new RevealAndGameOverEndEvt(hands.GetFinalSumStr(HandType.DEALER), GameResult));
    }
}
