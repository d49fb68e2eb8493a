using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Offers insurance when it is enabled and the dealer shows an ace; otherwise goes on to the peek.</summary>
public sealed class CheckNeedInsureCmd : AbstractCommand
{
    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        bool offer = GetModel<ISettingsModel>().IsInsureEnable.Value
            && hands.GetCardCount(HandType.DEALER) == 2
            && hands.GetHandCardData(HandType.DEALER, 0)?.Point == 1;
        if (offer)
        {
            SendCommand(new AskInsureCmd());
        }
        else
        {
            SendCommand(new CheckDealerBJCmd());
        }
    }
}
