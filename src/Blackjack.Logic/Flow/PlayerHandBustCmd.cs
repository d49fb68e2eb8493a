using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>A busted hand: the main hand ends the round without dealer play; a split hand is settled at once.</summary>
public sealed class PlayerHandBustCmd(HandType handType) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static PlayerHandBustCmd Rent(IArchitecture registry, HandType handType)
    {
        PlayerHandBustCmd command = Recycled(registry, static () => new PlayerHandBustCmd(default));
        command.HandType = handType;
        return command;
    }

    public HandType HandType { get; private set; } = handType;

    protected override void OnExecute()
    {
        switch (HandType)
        {
            case HandType.PLAYER_MAIN:
                SendCommand(RevealAndGameOverCmd.Rent(Architecture, GameResult.PLAYER_BUST));
                break;
            case HandType.PLAYER_LEFT:
            case HandType.PLAYER_RIGHT:
                SendCommand(SplitedGameOverCmd.Rent(Architecture, HandType, true));
                break;
        }
    }
}
