/*
 * Checks what happens between rounds: level-up bonuses, adverts, repeated stakes, resets and
 * casino changes. Tests queue cards with Next and moves with Decide, set further answers on Policy
 * and play rounds, or send a command straight to the registry; they then read the recorded Tape
 * and the models. Cards are queued in dealing order, player, dealer, player, dealer, so 10, 9, 9,
 * 10 is a push at 19 and 10, 9, 8, 10 loses with 18 against 19.
 */
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Sim.Driver;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Logic.Tests.Flow;

public class BetweenRoundsTests
{
    /// <summary>
    /// Each row holds the level before the round, the casino the new level unlocks, and the one
    /// still ahead. Reaching 8 opens Macau, so no next casino is named; reaching 7 points to Macau
    /// and reaching 9 to London.
    /// </summary>
    public static TheoryData<int, string, string?> LevelUps => new()
    {
        { 7, "Macau", null },
        { 6, "", "Macau" },
        { 8, "", "London" },
    };

    [Theory]
    [MemberData(nameof(LevelUps))]
    public void ALevelUpPaysItsBonusAndNamesTheCasinoItOpensOrTheNext(int from, string unlocked, string? next)
    {
        using var t = new FlowTable();
        t.Player.Level = from;
        t.Player.CachedLevel = from;
        // One point short of the requirement, so the experience from a single round is enough to
        // level up.
        t.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(from) - 1;
        t.UIState.IsAutoDeal.Value = true;
        t.Policy.MoveToUnlocked = true;
        t.Next(10, 9, 9, 10);
        t.Decide(STAND);

        t.PlayRound();

        ShowLvlUpPanelEndEvt panel = t.Tape.Single<ShowLvlUpPanelEndEvt>();
        Assert.Equal(from + 1, panel.Level);
        Assert.Equal(from * 25, panel.Bonus);
        Assert.Equal(2500, panel.ADExtraBonus);
        Assert.Equal(unlocked, panel.UnlockedCasino);
        Assert.Equal(next, panel.NextCasinoData?.Name);
        // The push returns the stake, so only the bonus moves the balance: from level 7 it is 7 *
        // 25 = 175, giving 10,175.
        Assert.Equal(10_000 + from * 25, t.Player.Money);
        Assert.False(t.UIState.IsAutoDeal.Value);
        Assert.Equal(unlocked.Length > 0, t.Tape.Has<UnlockCasinoEndEvt>());
        if (unlocked.Length > 0)
        {
            Assert.Equal("Macau", t.Registry.GetModel<ISettingsModel>().CasinoName.Value);
            Assert.True(t.Tape.Has<ResetMainDeckEvt>());
        }
        Assert.False(t.Table.Ads.InterstitialsShown > 0);
    }

    [Fact]
    public void TheLevelUpAdvertCreditsTheLargerBonus()
    {
        using var t = new FlowTable();
        t.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(1) - 1;
        t.Policy.LevelUp = LevelUpAnswer.WatchAdToTheEnd;
        t.Next(10, 9, 9, 10);
        t.Decide(STAND);

        t.PlayRound();

        Assert.Equal(2500, t.Tape.Single<ShowLvlUpBonusEndEvt>().Bonus);
        // The advert's 2500 replaces the ordinary level 1 bonus of 25, so the balance is 12,500
        // and not 12,525.
        Assert.Equal(10_000 + 2500, t.Player.Money);
    }

    [Fact]
    public void AnInterstitialFollowsTheSixthRoundWithoutALevelUp()
    {
        using var t = new FlowTable();
        for (int round = 1; round <= 6; round++)
        {
            t.Next(10, 9, 9, 10);
            t.Decide(STAND);
            t.PlayRound();
            // Checked after each round, so an advert that comes too early fails as well as one
            // that is missing.
            Assert.Equal(round == 6 ? 1 : 0, t.Table.Ads.InterstitialsShown);
        }
        Assert.Equal(1, t.Usage.InterADCount.Value);
        // The round counter is back at zero after the advert, so the count towards the next one
        // begins afresh.
        Assert.Equal(0, t.Usage.RndCntSinceLastInterAD);
    }

    [Fact]
    public void AutomaticDealingReplacesTheStakeAndDealsWithoutATap()
    {
        using var t = new FlowTable();
        t.Policy.Deal = DealChoice.AutoDeal;
        t.Policy.Stake = 250;
        // One stand is queued per round, but no cards are, so nothing below relies on who wins.
        for (int i = 0; i < 3; i++)
        {
            t.Decide(STAND);
        }

        t.Table.PlayRounds(3);

        t.AssertAudited();
        // The first stake is placed by hand and auto-deal places the other two, so three stakes
        // are decided but only two AutoDealEndEvt are sent.
        Assert.Equal(3, t.Tape.All<DecideBetEndEvt>().Count());
        Assert.Equal([250, 250], t.Tape.All<AutoDealEndEvt>().Select(e => e.TotalBet));
        // Only the round limit of the test stops it; the next stake is then placed by hand.
        Assert.Single(t.Tape.All<ShowHUDBtnMapEvt>());
    }

    [Fact]
    public void ARestartThatCannotAffordTheLastStakeClearsIt()
    {
        using var t = new FlowTable(money: 150);
        t.Next(10, 9, 8, 10);
        t.Decide(STAND);

        t.PlayRound();

        // Losing 100 of 150 leaves 50, too little for the same stake. The bet is cleared, while
        // LastBet keeps the 100.
        Assert.Equal(50, t.Player.Money);
        Assert.Equal(0, t.Player.Bet);
        Assert.Equal(100, t.Player.LastBet);
        Assert.IsType<ClearBetEvt>(t.Tape.Events.Last());
        Assert.False(t.UIState.IsBetClickable.Value);
    }

    [Fact]
    public void ARestartPlacesThePreviousStakeAgainByHand()
    {
        using var t = new FlowTable();
        t.Next(10, 9, 9, 10);
        t.Decide(STAND);

        t.PlayRound();

        // With auto-deal off, the restart puts the 100 back on the table but does not deal: the
        // stake stays clickable and the button event comes last.
        Assert.Equal(100, t.Player.Bet);
        Assert.True(t.UIState.IsBetClickable.Value);
        Assert.IsType<ShowHUDBtnMapEvt>(t.Tape.Events.Last());
        Assert.Equal(100, t.Tape.All<AddBetEndEvt>().Last().TotalBet);
    }

    [Fact]
    public void AGameResetStartsANewGameOnAFreshShoeOfTheDefaultCasino()
    {
        using var t = new FlowTable();
        t.Player.Level = 8;
        t.Player.CachedLevel = 8;
        t.Policy.Stake = 250;
        // Level 8 opens Macau, which gives the reset a casino other than the default to leave.
        t.Table.Driver.Table.ChangeCasino(Const.MACAU);
        t.Next(10, 9, 9, 10);
        t.Decide(STAND);
        t.PlayRound();
        // Emptied here so that the exact list of names below holds the reset's events alone.
        t.Tape.Clear();

        t.Table.Driver.Table.ResetGame();

        // The table changes casino from inside its own listener of the reset, before the tape hears of it.
        Assert.Equal(["PreResetGameEndEvt", "ChangeCasinoEndEvt", "PostResetGameEvt", "ResetMainDeckEvt"], t.Tape.Names());
        PostResetGameEvt reset = t.Tape.Single<PostResetGameEvt>();
        Assert.Equal((1, 0, 2000L, Const.MONTE_CARLO), (reset.Level, reset.Exp, reset.Money, reset.CasinoName));
        Assert.Equal(0, t.Player.Bet);
        Assert.Equal(-1, t.Player.LastBet);
        Assert.Equal(209, t.Deck.CardDatas.Count);
        Assert.Empty(t.Deck.DiscardCardDatas);
        Assert.Equal(1, t.Usage.ResetGameCount.Value);

        t.Policy.Stake = 100;
        t.Next(10, 9, 8, 10);
        t.Decide(STAND);
        t.PlayRound();
        // A lost round after the reset shows that the new game is playable and starts from its own
        // money: 2000 - 100 = 1900.
        Assert.Equal(1900, t.Player.Money);
    }

    [Fact]
    public void ACasinoChangeTakesTheStakeOffAndBringsTheNewChips()
    {
        using var t = new FlowTable();
        t.Player.Level = 20;
        t.Player.CachedLevel = 20;
        t.Next(10, 9, 9, 10);
        t.Decide(STAND);
        t.PlayRound();
        t.Tape.Clear();

        t.Table.Driver.Table.ChangeCasino(Const.LONDON);

        ChangeCasinoEndEvt change = t.Tape.Single<ChangeCasinoEndEvt>();
        Assert.Equal(Const.LONDON, change.CasinoData.Name);
        Assert.Equal(25_000, change.ChipDatas[0].Value);
        // The push left 10,000, and the stake put back for the next round comes off without being
        // lost.
        Assert.Equal(10_000, change.Money);
        Assert.Equal(0, t.Player.Bet);
        Assert.True(t.Tape.Has<ResetMainDeckEvt>());
    }

    [Fact]
    public void AnUnknownCasinoFallsBackToTheFirstOne()
    {
        using var t = new FlowTable();
        using var log = Blackjack.Framework.Log.Capture();

        // The command accepts a name that matches no casino: it falls back to Monte Carlo, stores
        // that in the settings and logs one warning.
        t.Registry.SendCommand(new ChangeCasinoCmd("Atlantis"));

        Assert.Equal(Const.MONTE_CARLO, t.Tape.Single<ChangeCasinoEndEvt>().CasinoData.Name);
        Assert.Equal(Const.MONTE_CARLO, t.Registry.GetModel<ISettingsModel>().CasinoName.Value);
        Assert.Single(log.Lines(Blackjack.Framework.LogLevel.Warning), l => l.StartsWith("[ChangeCasinoCmd] OnExecute:"));
    }

    [Fact]
    public void AFreeChipsAdvertMidRoundSavesOnlyTheMoneyOffTheTable()
    {
        using var t = new FlowTable(money: 1000);
        t.Registry.SendCommand(new AddBetCmd(200, []));
        t.Registry.SendCommand(new DecideBetCmd());

        t.Registry.SendCommand(new WatchFreeADEndCmd(true));

        // The advert adds 2000 to the 1000 held. The model still counts the 200 on the table, so
        // it shows 3000, while the event and the save file show 3000 - 200 = 2800.
        Assert.Equal(3000, t.Player.Money);
        Assert.Equal(2800, t.Tape.Single<WatchFreeADEndEvt>().RemainMoney);
        var storage = t.Registry.GetUtility<Blackjack.Logic.Services.IStorage>();
        Assert.Equal(2800, storage.LoadLongFromFile("Money", Const.GAME_SAVE_PATH, 0));
    }
}
