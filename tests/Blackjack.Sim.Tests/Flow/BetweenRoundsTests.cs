/*
 * Covers what happens once a round is settled: level-ups, adverts, the restart with the old stake,
 * game resets and casino changes. Most tests fix the next cards and the player's decisions, play
 * through the table, and then read the event tape and the player's figures; a few send a command
 * directly. Cards go player, dealer, player, dealer, so 10, 9, 9, 10 is 19 against 19, a push that
 * leaves the money alone. The restart belongs to the round played, so the next stake may already
 * be placed when the checks run.
 */
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Sim.Driver;
using static Blackjack.Logic.Rules.PlayerOpsType;

namespace Blackjack.Sim.Tests.Flow;

public class BetweenRoundsTests
{
    /// <summary>
    /// The advert bonus in these rows equals 2500 plus 500 for each full ten of the level being
    /// left: 19 gives 3000, 20 gives 3500 and 60 gives 5500. A casino opens on reaching levels 8,
    /// 20 and 60, and a row that opens one names no next casino. The last row has neither, as no
    /// casino is left to open.
    /// </summary>
    public static TheoryData<int, string, string?, int> LevelUps => new()
    {
        // level before, casino opened, next casino, advert bonus
        { 1, "", "Macau", 2500 },
        { 6, "", "Macau", 2500 },
        { 7, "Macau", null, 2500 },
        { 8, "", "London", 2500 },
        { 10, "", "London", 3000 },
        { 19, "London", null, 3000 },
        { 20, "", "Lost City", 3500 },
        { 59, "Vegas", null, 5000 },
        { 60, "", null, 5500 },
    };

    [Theory]
    [MemberData(nameof(LevelUps))]
    public void ALevelUpPaysItsBonusAndNamesTheCasinoItOpensOrTheNext(int from, string unlocked, string? next, int adBonus)
    {
        using var t = new FlowTable();
        t.Player.Level = from;
        t.Player.CachedLevel = from;
        // One point short of the next level, so the experience of a single round is enough to
        // cross it.
        t.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(from) - 1;
        t.UIState.IsAutoDeal.Value = true;
        t.Policy.MoveToUnlocked = true;
        t.Next(10, 9, 9, 10);
        t.Decide(STAND);

        t.PlayRound();

        ShowLvlUpPanelEndEvt panel = t.Tape.Single<ShowLvlUpPanelEndEvt>();
        Assert.Equal(from + 1, panel.Level);
        // Counted from the level left, not the one reached: leaving level 1 pays 25 and leaving
        // level 60 pays 1500.
        Assert.Equal(from * 25, panel.Bonus);
        Assert.Equal(adBonus, panel.ADExtraBonus);
        Assert.Equal(unlocked, panel.UnlockedCasino);
        Assert.Equal(next, panel.NextCasinoData?.Name);
        // The round is a push, so the whole change in money is the level bonus.
        Assert.Equal(10_000 + from * 25, t.Player.Money);
        Assert.False(t.UIState.IsAutoDeal.Value);
        Assert.Equal(unlocked.Length > 0, t.Tape.Has<UnlockCasinoEndEvt>());
        // The policy agrees to move to a casino that opens, so the setting changes and a new main
        // deck follows within the same round.
        if (unlocked.Length > 0)
        {
            Assert.Equal(unlocked, t.Registry.GetModel<ISettingsModel>().CasinoName.Value);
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
        // The advert's 2500 takes the place of the ordinary 25 for leaving level 1: the total is
        // 12,500 and not 12,525.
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
            // Checked after every round, so an advert that came too early would fail here as well
            // as one that failed to come.
            Assert.Equal(round == 6 ? 1 : 0, t.Table.Ads.InterstitialsShown);
        }
        Assert.Equal(1, t.Usage.InterADCount.Value);
        // Showing the advert sets the round count back to 0, so the wait begins again.
        Assert.Equal(0, t.Usage.RndCntSinceLastInterAD);
    }

    [Fact]
    public void AutomaticDealingReplacesTheStakeAndDealsWithoutATap()
    {
        using var t = new FlowTable();
        t.Policy.Deal = DealChoice.AutoDeal;
        t.Policy.Stake = 250;
        for (int i = 0; i < 3; i++)
        {
            t.Decide(STAND);
        }

        t.Table.PlayRounds(3);

        t.AssertAudited();
        // Three stakes are confirmed but two are dealt automatically: the first has no earlier
        // round whose restart could place it.
        Assert.Equal(3, t.Tape.All<DecideBetEndEvt>().Count());
        Assert.Equal([250, 250], t.Tape.All<AutoDealEndEvt>().Select(e => e.TotalBet));
        // Only the round limit of the test stops it; the next stake is then placed by hand.
        Assert.Single(t.Tape.All<ShowHUDBtnMapEvt>());
    }

    [Fact]
    public void ARestartThatCannotAffordTheLastStakeClearsIt()
    {
        using var t = new FlowTable(money: 150);
        // 18 against 19 loses the stake of 100 and leaves 50, too little to place the same 100
        // again.
        t.Next(10, 9, 8, 10);
        t.Decide(STAND);

        t.PlayRound();

        Assert.Equal(50, t.Player.Money);
        Assert.Equal(0, t.Player.Bet);
        // Clearing the bet leaves LastBet as it was, so the size of the last stake is still known.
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

        Assert.Equal(100, t.Player.Bet);
        Assert.True(t.UIState.IsBetClickable.Value);
        // With automatic dealing off, the restart stops at showing the buttons: the stake is on
        // the table but not yet confirmed.
        Assert.IsType<ShowHUDBtnMapEvt>(t.Tape.Events.Last());
        Assert.Equal(100, t.Tape.All<AddBetEndEvt>().Last().TotalBet);
    }

    [Fact]
    public void AGameResetStartsANewGameOnAFreshShoeOfTheDefaultCasino()
    {
        using var t = new FlowTable();
        // Level 8 is where Macau opens. Together with the move there and a stake of 250, it gives
        // the reset a level, a casino and a bet to undo.
        t.Player.Level = 8;
        t.Player.CachedLevel = 8;
        t.Policy.Stake = 250;
        t.Table.Driver.Table.ChangeCasino(Const.MACAU);
        t.Next(10, 9, 9, 10);
        t.Decide(STAND);
        t.PlayRound();
        // Drops the events of the round and the first casino change, so that the exact list below
        // holds the reset's events alone.
        t.Tape.Clear();

        t.Table.Driver.Table.ResetGame();

        // The table changes casino from inside its own listener of the reset, before the tape hears of it.
        Assert.Equal(["PreResetGameEndEvt", "ChangeCasinoEndEvt", "PostResetGameEvt", "ResetMainDeckEvt"], t.Tape.Names());
        PostResetGameEvt reset = t.Tape.Single<PostResetGameEvt>();
        Assert.Equal((1, 0, 2000L, Const.MONTE_CARLO), (reset.Level, reset.Exp, reset.Money, reset.CasinoName));
        Assert.Equal(0, t.Player.Bet);
        // The old stake is forgotten too: LastBet becomes -1, whereas a restart that cannot afford
        // the stake keeps it.
        Assert.Equal(-1, t.Player.LastBet);
        Assert.Equal(209, t.Deck.CardDatas.Count);
        Assert.Empty(t.Deck.DiscardCardDatas);
        Assert.Equal(1, t.Usage.ResetGameCount.Value);

        t.Policy.Stake = 100;
        t.Next(10, 9, 8, 10);
        t.Decide(STAND);
        t.PlayRound();
        // 18 against 19 loses 100 of the 2000 that a new game starts with, which shows that the
        // round ran on the reset money.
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
        // The push is followed by a restart that places the stake of 100 again, so the casino
        // change has something to take off.
        t.PlayRound();
        t.Tape.Clear();

        t.Table.Driver.Table.ChangeCasino(Const.LONDON);

        ChangeCasinoEndEvt change = t.Tape.Single<ChangeCasinoEndEvt>();
        Assert.Equal(Const.LONDON, change.CasinoData.Name);
        Assert.Equal(25_000, change.ChipDatas[0].Value);
        // Taking the stake off costs nothing: it had not been deducted from Player.Money, which is
        // still the opening 10,000.
        Assert.Equal(10_000, change.Money);
        Assert.Equal(0, t.Player.Bet);
        Assert.True(t.Tape.Has<ResetMainDeckEvt>());
    }

    [Fact]
    public void AnUnknownCasinoFallsBackToTheFirstOne()
    {
        using var t = new FlowTable();
        using var log = Blackjack.Framework.Log.Capture();

        t.Registry.SendCommand(new ChangeCasinoCmd("Atlantis"));

        Assert.Equal(Const.MONTE_CARLO, t.Tape.Single<ChangeCasinoEndEvt>().CasinoData.Name);
        // The model keeps the name of the fallback, not the unknown name that was asked for.
        Assert.Equal(Const.MONTE_CARLO, t.Registry.GetModel<ISettingsModel>().CasinoName.Value);
        Assert.Single(log.Lines(Blackjack.Framework.LogLevel.Warning), l => l.StartsWith("[ChangeCasinoCmd] OnExecute:", StringComparison.Ordinal));
    }

    /// <summary>
    /// A finished advert adds 2000 to the opening 1000. The saved figure then leaves out what lies
    /// on the table: 3000 - 200 = 2800 with the bet confirmed, and 3000 - 200 - 100 = 2700 once
    /// insurance is bought. Between rounds nothing is staked, so both figures agree.
    /// </summary>
    public static TheoryData<bool, AdvertMoment, long, long> FreeChips => new()
    {
        // advert watched to the end, when, money afterwards, money saved and shown as remaining
        { true, AdvertMoment.BetConfirmed, 3000, 2800 },
        { false, AdvertMoment.BetConfirmed, 1000, 800 },
        { true, AdvertMoment.Insured, 3000, 2700 },
        { true, AdvertMoment.BetweenRounds, 3000, 3000 },
        { false, AdvertMoment.BetweenRounds, 1000, 1000 },
    };

    [Theory]
    [MemberData(nameof(FreeChips))]
    public void AFreeChipsAdvertSavesOnlyTheMoneyOffTheTableWhileARoundIsInPlay(bool success, AdvertMoment moment, long money, long saved)
    {
        using var t = new FlowTable(money: 1000);
        if (moment != AdvertMoment.BetweenRounds)
        {
            // The dealer's first card is an ace, the case for insurance, and the 9 beside it makes
            // 20, so there is no blackjack.
            t.Next(10, 1, 9, 9);
            t.Registry.SendCommand(new AddBetCmd(200, []));
            t.Registry.SendCommand(new DecideBetCmd());
        }
        if (moment == AdvertMoment.Insured)
        {
            t.Registry.SendCommand(new InitialDealCmd());
            t.Registry.SendCommand(new BuyInsureCmd());
            // Insurance costs half the stake of 200.
            Assert.Equal(100, t.Player.InsureBet);
        }

        t.Registry.SendCommand(new WatchFreeADEndCmd(success));

        Assert.Equal(money, t.Player.Money);
        WatchFreeADEndEvt ended = t.Tape.Single<WatchFreeADEndEvt>();
        // The event carries the bonus amount even when the advert was broken off; IsSuccess tells
        // whether it was credited.
        Assert.Equal((success, Const.WATCH_AD_BONUS, saved), (ended.IsSuccess, ended.Bonus, ended.RemainMoney));
        var storage = t.Registry.GetUtility<Blackjack.Logic.Services.IStorage>();
        Assert.Equal(saved, storage.LoadLongFromFile("Money", Const.GAME_SAVE_PATH, 0));
    }

    public static TheoryData<string, bool, bool, int> QuietInterstitials => new()
    {
        // case, ad-free, an advert ready, failed attempts
        { "ad-free", true, true, 0 },
        { "none ready: every round from the sixth tries again", false, false, 3 },
    };

    [Theory]
    [MemberData(nameof(QuietInterstitials))]
    public void NoInterstitialIsShownWhenAdFreeOrWhenNoneIsReady(string name, bool adFree, bool ready, int failures)
    {
        using var t = new FlowTable(configure: s => s.IsADFree.Value = adFree);
        t.Table.Ads.InterstitialAvailable = ready;
        using var log = Blackjack.Framework.Log.Capture();

        for (int round = 0; round < 8; round++)
        {
            t.Next(10, 9, 9, 10);
            t.Decide(STAND);
            t.PlayRound();
        }

        // The case name serves as the failure message and has no part in the logic.
        Assert.True(t.Table.Ads.InterstitialsShown == 0, name);
        Assert.Equal(0, t.Usage.InterADCount.Value);
        // No advert was shown, so nothing set the count back and it reaches all 8 rounds.
        Assert.Equal(8, t.Usage.RndCntSinceLastInterAD);
        // With none ready, rounds 6, 7 and 8 each try and fail, hence 3 warnings; an ad-free
        // player causes no attempt.
        Assert.Equal(failures, log.Lines(Blackjack.Framework.LogLevel.Warning)
            .Count(l => l == "[CheckLevelUpCmd] OnExecute: Something goes wrong when calling ShowInterstitialAD."));
    }

    [Fact]
    public void ALevelUpRoundShowsNoInterstitialButStillCountsTowardsTheNext()
    {
        using var t = new FlowTable();
        // The smallest chip, so that only the sixth round levels up.
        t.Policy.Stake = 5;
        for (int round = 1; round <= 7; round++)
        {
            if (round == 6)
            {
                t.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(t.Player.Level) - 1;
            }
            // Emptied each round, so the level-up check below speaks of this round alone.
            t.Tape.Clear();
            t.Next(10, 9, 9, 10);
            t.Decide(STAND);
            t.PlayRound();
            Assert.Equal(round == 6, t.Tape.Has<ShowLvlUpPanelEndEvt>());
            // The level-up takes the advert's place in round 6, but the count goes on, so the
            // advert comes in round 7 and not six rounds later.
            Assert.Equal(round == 7 ? 1 : 0, t.Table.Ads.InterstitialsShown);
        }
        Assert.Equal(0, t.Usage.RndCntSinceLastInterAD);
    }

    [Fact]
    public void ALevelUpSwitchesAutomaticDealingOffSoTheNextStakeWaitsForATap()
    {
        using var t = new FlowTable();
        t.Player.Exp = LevelExpCalc.GetRequiredExpToLvlUp(1) - 1;
        t.Policy.Deal = DealChoice.AutoDeal;
        // Two rounds of 19 against 19; the dealer draws in neither.
        t.Next(10, 9, 9, 10, 10, 9, 9, 10);
        t.Decide(STAND, STAND);

        t.Table.PlayRounds(2);

        t.AssertAudited();
        Assert.Single(t.Tape.All<ShowLvlUpPanelEndEvt>());
        Assert.Equal(2, t.Tape.All<DecideBetEndEvt>().Count());
        // Without the level-up the first restart would have placed and dealt the stake by itself.
        Assert.False(t.Tape.Has<AutoDealEndEvt>());
        // Both restarts end by showing the buttons, the sign that the next stake waits for the
        // player.
        Assert.Equal(2, t.Tape.All<ShowHUDBtnMapEvt>().Count());
    }
}
