using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Flow;

/// <summary>Doubles the hand's stake and deals its one last card, or opens the shop when it cannot be afforded.</summary>
public sealed class PlayerDoubleCmd(HandType handType) : AbstractCommand
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has run.</summary>
    public static PlayerDoubleCmd Rent(IArchitecture registry, HandType handType)
    {
        PlayerDoubleCmd command = Recycled(registry, static () => new PlayerDoubleCmd(default));
        command.HandType = handType;
        return command;
    }

    public HandType HandType { get; private set; } = handType;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerInfoModel>();
        long stake = Stakes.Of(player, HandType);
        if (!Stakes.IsPlayerHand(HandType) || Stakes.FreeMoney(player) < stake)
        {
            Shortage.OpenShop(Architecture);
            return;
        }
        long doubled = MoneyMath.AddSaturating(stake, stake);
        Stakes.Set(player, HandType, doubled);
        long remain = Stakes.FreeMoney(player);
        var hands = GetSystem<IHandSystem>();
        // Once a split hand is settled the round's commit is held open: the double joins it.
        var storage = GetUtility<IStorage>();
        storage.BeginCommit();
        player.SaveMoneyHolden(remain);
        storage.EndCommit(hold: hands.IsLeftHandled || hands.IsRightHandled);

        hands.SetDoubleBetMark(HandType);
        var deck = GetSystem<IDeckSystem>();
        bool steer = GetSystem<IManipulateSystem>().IsLuckyGame;
        SteeredDraw.Draw(deck, hands, HandType, steer, out CardData card, out CardData? tag);
        hands.AddCardToHand(card, HandType);
        string finalSumStr = hands.GetFinalSumStr(HandType);
        ICommand next = hands.GetHandCompareSum(HandType) != 0
            ? PlayerStandCmd.Rent(Architecture, HandType)
            : PlayerHandBustCmd.Rent(Architecture, HandType);
        SendEvent(new PlayerDoubleEndEvt(doubled, remain, card, HandType, tag, finalSumStr, next));
    }
}
