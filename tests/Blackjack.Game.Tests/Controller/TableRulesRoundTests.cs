/*
 * Plays rounds through RoundTable with TableRules other than the defaults, set in ISettingsModel
 * either by the prepare callback given to the constructor or by an event handler while a round is
 * running. The shoe and the decisions are queued before PlayRound, and the checks then read the
 * event tape, the player's money and the deck.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Controller;

/// <summary>Rounds on the real table scene at rules other than the defaults.</summary>
public class TableRulesRoundTests
{
    private static Action<GameRoot> rules(TableRules value) =>
        registry => registry.GetModel<ISettingsModel>().Rules.Value = value;

    [Fact]
    public void ASurrenderOnScreenGivesHalfTheStakeBackAnnouncesItAndLeavesTheTableClear()
    {
        using var table = new RoundTable(prepare: rules(TableRules.Default with { LateSurrender = true }));
        table.Next(10, 10, 6, 7);
        table.Decisions.Enqueue(PlayerOpsType.SURRENDER);
        // Read before the stake is placed: 25 of the 50 comes back, so the balance must end 25
        // lower.
        long before = table.Player.Money;

        table.PlayRound(stake: 50);

        Assert.Equal(25, table.Tape.All<PlayerSurrenderEndEvt>().Single().ReturnedMoney);
        Assert.Equal(before - 25, table.Player.Money);
        Assert.Equal(1, table.Announcements);
        Assert.DoesNotContain(nameof(DealerHitEndEvt), table.Tape.Names);
        table.AssertRoundCleared();
    }

    [Fact]
    public void ADeckCountChangedInPlayDealsTheNextRoundFromAFreshShoeOfThatSize()
    {
        using var table = new RoundTable();
        table.Next(10, 10, 9, 7);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        ISettingsModel settings = table.Registry.GetModel<ISettingsModel>();
        // The count changes once the cards are dealt, so this round finishes on the old shoe. The
        // next shoe holds 2 * 52 cards plus the tag card, 105 in all.
        table.Registry.RegisterEvent<InitialDealEndEvt>(_ => settings.Rules.Value = settings.Rules.Value with { Decks = 2 });

        table.PlayRound();

        Assert.Equal(2 * 52 + 1, table.Controller.MainDeck.CardsMap.Count);
        Assert.Equal(2, table.Deck.Decks);
        table.AssertRoundCleared();
    }
}
