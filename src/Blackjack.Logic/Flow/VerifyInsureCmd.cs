using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Settles the insurance: it pays 2 to 1 on a dealer natural and is lost otherwise.</summary>
public sealed class VerifyInsureCmd(bool isDealerBJ) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static VerifyInsureCmd Rent(IArchitecture registry, bool isDealerBJ)
    {
        VerifyInsureCmd command = Recycled(registry, static () => new VerifyInsureCmd(default));
        command.IsDealerBJ = isDealerBJ;
        return command;
    }

    public bool IsDealerBJ { get; private set; } = isDealerBJ;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (player.InsureBet == 0)
        {
            Log.Warning("[VerifyInsureCmd] OnExecute: Something is wrong. Insurance bet is 0, but try to verify insurance.");
        }
        long won = 0;
        if (IsDealerBJ)
        {
            won = MoneyMath.AddSaturating(player.InsureBet, player.InsureBet);
            player.AddMoney(won);
        }
        else
        {
            player.Money -= player.InsureBet;
        }
        player.InsureBet = 0;
        // The settled insurance must stay settled in the save, or leaving mid-round would undo it.
        long remain = player.Money - player.Bet;
        player.SaveMoneyHolden(remain);
        SendEvent(new VerifyInsureEndEvt(IsDealerBJ, won, remain));
    }
}
