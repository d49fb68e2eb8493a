/*
 * Plays scripted rounds on a FlowTable and checks what one changed table rule does to the
 * decisions offered, the money paid or the shoe. A test sets the rules, queues the cards in
 * dealing order and the player's answers, then calls PlayRound. The queues must be filled before
 * that call, because the round draws from them. Results are read afterwards from the events on
 * t.Tape, from the player's money or from the deck. Two tests change the rules from an event
 * handler during a round instead.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

/// <summary>What each rule option changes at the table, and that a round keeps the rules of its deal.</summary>
public class TableRuleTests
{
    /// <summary>
    /// Replaces the whole rule set, so callers start from TableRules.Default and change the options
    /// under test using a with expression.
    /// </summary>
    private static Action<ISettingsModel> rules(TableRules value) => s => s.Rules.Value = value;

    // Dealing order: player, dealer up, player, dealer hole; then the draws.
    public static TheoryData<string, bool, int[], PlayerOpsType[], bool[]> SurrenderOffers => new()
    {
        // case, late surrender, cards, decisions, surrender offered at each decision
        { "switched off", false, [10, 10, 6, 7, 2], [HIT, STAND], [false, false] },
        { "first two cards only", true, [10, 10, 6, 7, 2], [HIT, STAND], [true, false] },
        { "not on split hands", true, [8, 10, 8, 7, 10, 10], [SPLIT, STAND, STAND], [true, false, false] },
    };

    /// <summary>
    /// In the hit rows the player has 10 + 6 = 16 against 10 + 7, draws the 2 and stands on 18,
    /// which gives two decisions. In the split row the eights take a 10 each, so there are three:
    /// the pair, then the two hands.
    /// </summary>
    [Theory]
    [MemberData(nameof(SurrenderOffers))]
    public void LateSurrenderIsOfferedOnTheFirstTwoCardsOfAHandNotSplit(string name, bool lateSurrender, int[] cards, PlayerOpsType[] decisions, bool[] offered)
    {
        using var t = new FlowTable(configure: rules(TableRules.Default with { LateSurrender = lateSurrender }));
        t.Table.Driver.LuckyGames = false;
        t.Next(cards);
        t.Decide(decisions);

        t.PlayRound();

        // Comparing whole sequences also fixes the number of decisions, so an extra or missing
        // prompt fails even if the flags are right.
        Assert.Equal(offered, t.Tape.All<ShowPlayerOpsEndEvt>().Select(e => e.CanSurrender).ToArray());
        Assert.False(t.Tape.Has<PlayerSurrenderEndEvt>(), name);
    }

    /// <summary>
    /// The eights are split against 10 + 7 and draw 3 and 10, making hands of 11 and 18. Both must
    /// show the same panel, so the rule decides it and not the total.
    /// </summary>
    [Theory]
    [InlineData(true, OpsPanelType.NO_SPLIT)]
    [InlineData(false, OpsPanelType.STAND_OR_HIT)]
    public void ASplitHandDoublesOnlyWhereDoublingAfterASplitIsAllowed(bool doubleAfterSplit, OpsPanelType splitHandPanel)
    {
        using var t = new FlowTable(configure: rules(TableRules.Default with { DoubleAfterSplit = doubleAfterSplit }));
        t.Table.Driver.LuckyGames = false;
        t.Next(8, 10, 8, 7, 3, 10);
        t.Decide(SPLIT, STAND, STAND);

        t.PlayRound();

        OpsPanelType[] panels = t.Tape.All<ShowPlayerOpsEndEvt>().Select(e => e.OpsPanelType).ToArray();
        Assert.Equal([OpsPanelType.FULL, splitHandPanel, splitHandPanel], panels);
    }

    /// <summary>
    /// With a stake of 100, insurance costs 50 and pays 2 to 1. If the dealer has a natural, the
    /// blackjack pushes and insurance wins 100; if not, the blackjack wins 150 and insurance loses
    /// 50. Both give 100, while an uninsured blackjack keeps its 150. In the last row 17 loses to
    /// 20, hence -100.
    /// </summary>
    public static TheoryData<string, bool, bool, int[], bool?, long> EvenMoney => new()
    {
        // case, insurance offered, even money, cards, question asked as even money (null: not asked), money change when taken
        { "dealer natural", true, true, [1, 1, 13, 13], true, 100 },
        { "no dealer natural", true, true, [1, 1, 13, 9], true, 100 },
        { "insurance off, even money still offered", false, true, [1, 1, 13, 9], true, 100 },
        { "even money off: insurance as ever", true, false, [1, 1, 13, 9], false, 100 },
        { "both off: nothing asked", false, false, [1, 1, 13, 9], null, 150 },
        { "no blackjack: plain insurance", false, true, [9, 1, 8, 9], null, -100 },
    };

    [Theory]
    [MemberData(nameof(EvenMoney))]
    public void EvenMoneyIsInsuranceOnABlackjackAndPaysOneToOneWhateverTheDealerHolds(string name, bool insurance, bool evenMoney, int[] cards, bool? askedAsEvenMoney, long change)
    {
        using var t = new FlowTable(configure: rules(TableRules.Default with { InsuranceOffered = insurance, EvenMoney = evenMoney }));
        t.Table.Driver.LuckyGames = false;
        t.Next(cards);
        // The yes is queued for all rows, including those that expect no question, so a wrongly
        // asked one would be accepted and show in both assertions.
        t.Policy.Insurance.Enqueue(true);
        t.Decide(STAND);

        t.PlayRound();

        AskInsureEvt[] asked = t.Tape.All<AskInsureEvt>().ToArray();
        // Null keeps "not asked" apart from false, which means asked as plain insurance.
        Assert.Equal(askedAsEvenMoney, asked.Length == 0 ? null : asked[0].IsEvenMoney);
        Assert.True(10_000 + change == t.Player.Money, name);
    }

    /// <summary>
    /// Both rounds deal 16 against 17 and take one decision. The setting is already true when the
    /// first decision comes up, yet the first offer must still be false.
    /// </summary>
    [Fact]
    public void ARuleSwitchedInPlayHoldsFromTheNextRound()
    {
        using var t = new FlowTable();
        t.Table.Driver.LuckyGames = false;
        t.Next(10, 10, 6, 7, 10, 10, 6, 7);
        t.Decide(STAND, STAND);
        ISettingsModel settings = t.Registry.GetModel<ISettingsModel>();
        // Runs after both deals; the second time it writes a value equal to the one already set.
        t.Registry.RegisterEvent<InitialDealEndEvt>(_ => settings.Rules.Value = settings.Rules.Value with { LateSurrender = true });

        t.PlayRound();
        t.PlayRound();

        Assert.Equal([false, true], t.Tape.All<ShowPlayerOpsEndEvt>().Select(e => e.CanSurrender).ToArray());
    }

    /// <summary>
    /// The deck count changes while the round is in play, and one PlayRound call is enough to see
    /// the new shoe, so the swap must be complete when that call returns.
    /// </summary>
    [Fact]
    public void ANewDeckCountDealsFromAFreshShoeAfterTheRound()
    {
        using var t = new FlowTable();
        t.Table.Driver.LuckyGames = false;
        t.Next(10, 10, 9, 7);
        t.Decide(STAND);
        ISettingsModel settings = t.Registry.GetModel<ISettingsModel>();
        t.Registry.RegisterEvent<InitialDealEndEvt>(_ => settings.Rules.Value = settings.Rules.Value with { Decks = 2 });

        t.PlayRound();

        Assert.Equal(2, t.Deck.Decks);
        // The full count and the empty discard pile show that the four cards just played were not
        // carried over into the new shoe.
        Assert.Equal(2 * 52 + 1, t.Deck.CardDatas.Count);
        Assert.Empty(t.Deck.DiscardCardDatas);
        Assert.False(t.Tape.Has<ReshuffleEndEvt>());
    }

    /// <summary>
    /// Each row names the rules, the player's hard total, the dealer's up card, whether the
    /// advisor's tables cover those rules, and the expected hint.
    /// </summary>
    [Theory]
    [InlineData(4, true, 16, 10, false, SURRENDER)]     // surrender where offered
    [InlineData(4, false, 16, 10, true, HIT)]           // the documented tables, without surrender
    [InlineData(1, false, 11, 1, false, DOUBLE)]        // a single deck doubles 11 against an ace
    public void TheAdvisorAnswersFromTheEnginesChartAwayFromItsTables(int decks, bool lateSurrender, int hard, int up, bool tablesCover, PlayerOpsType advised)
    {
        var table = TableRules.Default with { Decks = decks, LateSurrender = lateSurrender };
        using var t = new FlowTable(configure: rules(table));
        t.Table.Driver.LuckyGames = false;
        // The first card is chosen so that the 6 completes the total: 10 + 6 for 16, 5 + 6 for 11.
        // The 7 in the hole rules out a dealer natural under a 10 or an ace, so the player gets
        // the one decision that Single below requires.
        t.Next(hard - 6, up, 6, 7);
        t.Decide(STAND);

        t.PlayRound();

        Assert.Equal(tablesCover, BasicStrategySystem.TablesCover(table));
        // The scripted STAND is played whatever the hint says, so this checks the advice and not
        // the play.
        Assert.Equal(advised, t.Tape.Single<ShowPlayerOpsEndEvt>().Hint);
    }
}
