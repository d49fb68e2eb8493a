using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>
/// Offers insurance when it is enabled and the dealer shows an ace, and even money on a blackjack
/// against an ace where the table offers it (with insurance switched off too); otherwise goes on to the peek.
/// </summary>
public sealed class CheckNeedInsureCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckNeedInsureCmd Rent(IArchitecture registry) => Recycled(registry, static () => new CheckNeedInsureCmd());

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        TableRules rules = hands.Rules;
        bool evenMoney = rules.EvenMoney && hands.GetHandCompareSum(HandType.PLAYER_MAIN) == Const.BLACKJACK_POINT;
        bool offer = (rules.InsuranceOffered || evenMoney)
            && hands.GetCardCount(HandType.DEALER) == 2
            && hands.GetHandCardData(HandType.DEALER, 0)?.Point == 1;
        if (offer)
        {
            SendCommand(AskInsureCmd.Rent(Architecture));
        }
        else
        {
            SendCommand(CheckDealerBJCmd.Rent(Architecture));
        }
    }
}
