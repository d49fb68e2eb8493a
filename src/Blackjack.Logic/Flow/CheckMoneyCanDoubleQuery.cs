using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Whether the money off the table covers doubling the hand's stake.</summary>
public sealed class CheckMoneyCanDoubleQuery(HandType handType) : AbstractQuery
{
    public HandType HandType { get; } = handType;

    protected override bool OnDo()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (Stakes.IsPlayerHand(HandType) && Stakes.FreeMoney(player) >= Stakes.Of(player, HandType))
        {
            return true;
        }
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "[{0}] {1}: Insufficient fund, can not double on {2}.", nameof(CheckMoneyCanDoubleQuery), "OnDo", HandType));
        return false;
    }
}
