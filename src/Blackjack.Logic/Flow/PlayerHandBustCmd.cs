using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>A busted hand: the main hand ends the round without dealer play; a split hand is settled at once.</summary>
public sealed class PlayerHandBustCmd(HandType handType) : AbstractCommand
{
    public HandType HandType { get; } = handType;

    protected override void OnExecute()
    {
        switch (HandType)
        {
            case HandType.PLAYER_MAIN:
                SendCommand(new RevealAndGameOverCmd(GameResult.PLAYER_BUST));
                break;
            case HandType.PLAYER_LEFT:
            case HandType.PLAYER_RIGHT:
                SendCommand(new SplitedGameOverCmd(HandType, true));
                break;
        }
    }
}
