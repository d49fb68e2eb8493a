using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Ends the round at once on a natural on either side; otherwise the player decides.</summary>
public sealed class CheckPlayerBJCmd(bool isDealerBJ) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckPlayerBJCmd Rent(IArchitecture registry, bool isDealerBJ)
    {
        CheckPlayerBJCmd command = Recycled(registry, static () => new CheckPlayerBJCmd(default));
        command.IsDealerBJ = isDealerBJ;
        return command;
    }

    public bool IsDealerBJ { get; private set; } = isDealerBJ;

    protected override void OnExecute()
    {
        bool isPlayerBJ = GetSystem<IHandSystem>().GetHandCompareSum(HandType.PLAYER_MAIN) == Const.BLACKJACK_POINT;
        if (IsDealerBJ)
        {
            SendCommand(RevealAndGameOverCmd.Rent(Architecture, isPlayerBJ ? GameResult.PUSH : GameResult.BJ_LOSE));
        }
        else if (isPlayerBJ)
        {
            SendCommand(RevealAndGameOverCmd.Rent(Architecture, GameResult.BJ_WIN));
        }
        else
        {
            SendCommand(ShowPlayerOpsCmd.Rent(Architecture, HandType.PLAYER_MAIN));
        }
    }
}
