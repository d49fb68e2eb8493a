using Blackjack.Framework;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Offers insurance when it is enabled and the dealer shows an ace; otherwise goes on to the peek.</summary>
public sealed class CheckNeedInsureCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckNeedInsureCmd Rent(IArchitecture registry) => Recycled(registry, static () => new CheckNeedInsureCmd());

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        bool offer = hands.Rules.InsuranceOffered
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
