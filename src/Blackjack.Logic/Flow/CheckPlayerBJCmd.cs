using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Ends the round at once on a natural on either side; otherwise the player decides.</summary>
public sealed class CheckPlayerBJCmd(bool isDealerBJ) : AbstractCommand
{
    public bool IsDealerBJ { get; } = isDealerBJ;

    protected override void OnExecute()
    {
        bool isPlayerBJ = GetSystem<IHandSystem>().GetHandCompareSum(HandType.PLAYER_MAIN) == Const.BLACKJACK_POINT;
        if (IsDealerBJ)
        {
            SendCommand(new RevealAndGameOverCmd(isPlayerBJ ? GameResult.PUSH : GameResult.BJ_LOSE));
        }
        else if (isPlayerBJ)
        {
            SendCommand(new RevealAndGameOverCmd(GameResult.BJ_WIN));
        }
        else
        {
            SendCommand(new ShowPlayerOpsCmd(HandType.PLAYER_MAIN));
        }
    }
}
