using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>Whether the money off the table covers the insurance stake (half the bet, rounded down).</summary>
public sealed class CheckMoneyCanInsureQuery : AbstractQuery
{
    /// <summary>A spare instance of the registry's, sent once and not kept after it has answered.</summary>
    public static CheckMoneyCanInsureQuery Rent(IArchitecture registry) => Recycled(registry, static () => new CheckMoneyCanInsureQuery());

    protected override bool OnDo()
    {
        var player = GetModel<IPlayerInfoModel>();
        return player.Money - player.Bet >= player.Bet / 2;
    }
}
