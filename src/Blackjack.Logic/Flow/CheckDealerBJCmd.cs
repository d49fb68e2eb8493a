using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Looks under the hole card for a dealer natural, before the player acts.</summary>
public sealed class CheckDealerBJCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static CheckDealerBJCmd Rent(IArchitecture registry) => Recycled(registry, static () => new CheckDealerBJCmd());

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        bool isDealerBJ = hands.GetHandCompareSum(HandType.DEALER) == Const.BLACKJACK_POINT;
        int upPoint = hands.GetHandCardData(HandType.DEALER, 0)?.Point ?? 0;
        bool needToPeek = upPoint >= 10 || upPoint == 1;
        bool needToVerifyInsure = GetModel<IPlayerInfoModel>().InsureBet != 0;
        SendEvent(new CheckDealerBJEndEvt(isDealerBJ, needToPeek, needToVerifyInsure));
    }
}
