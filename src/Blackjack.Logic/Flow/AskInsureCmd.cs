using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Puts the insurance question to the player; a blackjack is asked it as even money where the table offers that.</summary>
public sealed class AskInsureCmd : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static AskInsureCmd Rent(IArchitecture registry) => Recycled(registry, static () => new AskInsureCmd());

    protected override void OnExecute()
    {
        var hands = GetSystem<IHandSystem>();
        bool blackjack = hands.GetHandCompareSum(HandType.PLAYER_MAIN) == Const.BLACKJACK_POINT;
        SendEvent(new AskInsureEvt(blackjack && hands.Rules.EvenMoney));
    }
}
