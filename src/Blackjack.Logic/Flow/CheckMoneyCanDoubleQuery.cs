using System.Globalization;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Flow;

/// <summary>Whether the money off the table covers doubling the hand's stake.</summary>
public sealed class CheckMoneyCanDoubleQuery(HandType handType) : AbstractQuery
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has answered.</summary>
    public static CheckMoneyCanDoubleQuery Rent(IArchitecture registry, HandType handType)
    {
        CheckMoneyCanDoubleQuery query = Recycled(registry, static () => new CheckMoneyCanDoubleQuery(default));
        query.HandType = handType;
        return query;
    }

    public HandType HandType { get; private set; } = handType;

    protected override bool OnDo()
    {
        var player = GetModel<IPlayerInfoModel>();
        if (Stakes.IsPlayerHand(HandType) && Stakes.FreeMoney(player) >= Stakes.Of(player, HandType))
        {
            return true;
        }
        if (Log.IsRecording)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture,
                "[{0}] {1}: Insufficient fund, can not double on {2}.", nameof(CheckMoneyCanDoubleQuery), "OnDo", HandType));
        }
        return false;
    }
}
