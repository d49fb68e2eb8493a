/*
 * Plays the advert break on a full headless shop table, from the call or tap that shows an advert
 * to what the player gets back. A rewarded advert counts down and ends in one WatchFreeADEndEvt,
 * paid or not; an interstitial waits until it is dismissed. While a break is up the table's taps
 * are shut, its sound is silent and the Back key belongs to the break, and the tests check that
 * each is handed back correctly. Time passes only through the table's Seconds and input calls.
 */
using System.Globalization;
using System.Text.Json;
using Blackjack.Engine.Audio;
using Blackjack.Game.Panels.AdBreak;
using Blackjack.Game.Tests.Panels;
using Blackjack.Game.Tests.Shop;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Game.Tests.AdBreak;

public class AdBreakTests
{
    private const float rewardSeconds = 3f;

    /// <summary>
    /// Expected texts are read from the game's own English file, so rewording a message there does
    /// not break these tests, while removing its key does.
    /// </summary>
    private static readonly Dictionary<string, string> english =
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(PanelTable.ContentFolder, "Localization", "English.json")))!;

    private readonly ShopTable table = new(new DesktopAdOptions { RewardSeconds = rewardSeconds });
    private readonly List<WatchFreeADEndEvt> outcomes;

    /// <summary>
    /// Recording starts before any test body runs, so no outcome can be missed. The list goes on
    /// filling as events arrive, which lets a test check it first empty and later with one entry.
    /// </summary>
    public AdBreakTests() => outcomes = table.Record<WatchFreeADEndEvt>();

    private AdBreakPanel adBreak => table.Panels.AdBreak!;

    /// <summary>The shop's advert button: the advert comes up in the frame of the tap.</summary>
    private void watchFromTheShop()
    {
        table.OpenShop();
        table.Tap(table.Panels.Shop.BtnWatchAD!.Node);
    }

    [Fact]
    public void ARewardedAdvertCountsDownOnScreenAndPaysWhenWatchedToTheEnd()
    {
        long money = table.Player.Money;
        watchFromTheShop();
        Assert.Equal(ShownAdvert.Rewarded, adBreak.Shown);
        Assert.True(adBreak.RewardGroup!.ActiveSelf);
        Assert.False(adBreak.InterstitialGroup!.ActiveSelf);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, english["ad_reward_countdown"], 3), adBreak.TxtCountdown!.Value);

        // Halfway, 1.5 seconds remain. The text shows 2 because the countdown rounds up, while the
        // fill follows the exact time and stands near one half.
        table.Seconds(1.5f);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, english["ad_reward_countdown"], 2), adBreak.TxtCountdown.Value);
        Assert.InRange(adBreak.CountdownFill!.FillAmount, 0.45f, 0.55f);
        Assert.Empty(outcomes);

        // Goes 0.05 seconds past the end, so the sum of the frame times is sure to reach it.
        table.Seconds(rewardSeconds - 1.5f + 0.05f);
        WatchFreeADEndEvt paid = Assert.Single(outcomes);
        Assert.True(paid.IsSuccess);
        Assert.Equal(money + Const.WATCH_AD_BONUS, table.Player.Money);
        Assert.Equal(ShownAdvert.None, adBreak.Shown);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.Empty(table.Toasts);
        Assert.Equal(1, table.UsageLog.RewardADSuccessCount.Value);
        // Taps come back only after the money has finished counting up to its new amount, so the
        // test waits that long before it looks.
        table.Seconds(ShopTable.CountSeconds + 0.1f);
        Assert.True(table.UIState.IsChipClickable.Value);
    }

    public enum Early
    {
        CloseButton,
        BackKey,
    }

    /// <summary>
    /// Both ways out must end alike: one failed outcome, unchanged money, one toast and one failure
    /// in the usage log. Recording QuitGameEvt shows that the Back key is used up by the advert and
    /// does not also ask to quit.
    /// </summary>
    [Theory]
    [InlineData(Early.CloseButton)]
    [InlineData(Early.BackKey)]
    public void ARewardedAdvertClosedEarlyPaysNothingAndSaysSo(Early how)
    {
        long money = table.Player.Money;
        List<QuitGameEvt> quits = table.Record<QuitGameEvt>();
        watchFromTheShop();
        table.Seconds(1f);

        if (how == Early.CloseButton)
        {
            table.Tap(adBreak.BtnClose!.Node);
        }
        else
        {
            table.Escape();
        }

        WatchFreeADEndEvt outcome = Assert.Single(outcomes);
        Assert.False(outcome.IsSuccess);
        Assert.Equal(money, table.Player.Money);
        Assert.Equal(money, outcome.RemainMoney);
        Assert.Equal(english["ad_unavailable"], Assert.Single(table.Toasts));
        Assert.Equal(ShownAdvert.None, adBreak.Shown);
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.Empty(quits);
        Assert.Equal(1, table.UsageLog.RewardADFailCount.Value);
        // Nothing more arrives when the countdown would have ended.
        table.Seconds(rewardSeconds);
        Assert.Single(outcomes);
        Assert.True(table.UIState.IsChipClickable.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInterstitialWaitsForItsCloseButtonWhileTheTableTakesNoTaps(bool enter)
    {
        // Both are opened first, so that finding them open after the break proves they were given
        // back.
        table.UIState.IsChipClickable.Value = true;
        table.UIState.IsBetClickable.Value = true;
        Assert.True(table.Registry.GetSystem<IADSystem>().ShowInterstitialAD());
        table.Seconds(0.1f);
        Assert.Equal(ShownAdvert.Interstitial, adBreak.Shown);
        Assert.True(adBreak.InterstitialGroup!.ActiveSelf);
        Assert.False(adBreak.RewardGroup!.ActiveSelf);
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.False(table.UIState.IsBetClickable.Value);
        Assert.Equal(1, table.BackKeyStack.Count);

        // Half a minute without input shows that an interstitial never closes on a timer.
        table.Seconds(30f);
        Assert.Equal(ShownAdvert.Interstitial, table.Ads.Showing);
        if (enter)
        {
            table.Host.PressKey(Engine.Input.Key.Enter);
        }
        else
        {
            table.Tap(adBreak.BtnDismiss!.Node);
        }

        Assert.Equal(ShownAdvert.None, adBreak.Shown);
        Assert.True(table.UIState.IsChipClickable.Value);
        Assert.True(table.UIState.IsBetClickable.Value);
        Assert.Equal(0, table.BackKeyStack.Count);
    }

    /// <summary>
    /// The chips were open before the break and the stake was not. A tap permission granted during
    /// the break is shut again but remembered, so closing opens both: the break gives back the
    /// latest state the table asked for, not just the one it found.
    /// </summary>
    [Fact]
    public void WhatTheTableOpensUnderTheBreakStaysShutUntilTheBreakEndsAndIsThenGivenBack()
    {
        table.UIState.IsChipClickable.Value = true;
        table.Registry.GetSystem<IADSystem>().ShowInterstitialAD();
        table.Seconds(0.1f);
        // The next round starts under the interstitial and offers the stake again.
        table.UIState.IsBetClickable.Value = true;
        // The break needs a few frames to notice the change and shut the stake again.
        table.Seconds(0.05f);
        Assert.False(table.UIState.IsBetClickable.Value);

        table.Escape();
        Assert.True(table.UIState.IsBetClickable.Value);
        Assert.True(table.UIState.IsChipClickable.Value);
    }

    /// <summary>
    /// The counterpart of the test above: the chips were open when the break began, but the deal
    /// locks them while it is up. Giving back the state from the beginning would open the chips in
    /// the middle of a round.
    /// </summary>
    [Fact]
    public void ARoundDealtUnderTheBreakKeepsTheTapsItLocked()
    {
        table.UIState.IsChipClickable.Value = true;
        table.Registry.GetSystem<IADSystem>().ShowInterstitialAD();
        table.Seconds(0.1f);
        // Automatic dealing deals the next round under the interstitial.
        table.Registry.SendEvent(new DecideBetEndEvt());
        table.Escape();
        Assert.False(table.UIState.IsChipClickable.Value);
        Assert.False(table.UIState.IsBetClickable.Value);
    }

    [Fact]
    public void TheBreakSilencesTheTableAndGivesItsSoundBack()
    {
        IAudioSystem audio = table.Registry.GetSystem<IAudioSystem>();
        // Music is switched on and the ambient noise left off, so the end of the test can tell
        // bringing back what played from starting every track.
        audio.SetMusicOnOff("music", true);
        table.Seconds(0.1f);
        HeadlessAudio sound = table.Host.AudioLog;
        Assert.True(sound.IsTrackPlaying("Music"));
        Assert.False(sound.IsTrackPlaying("AmbientNoise"));

        table.Registry.GetSystem<IADSystem>().ShowInterstitialAD();
        table.Seconds(0.1f);
        Assert.False(sound.IsTrackPlaying("Music"));
        audio.Play(Sound.AddChip);
        // The one-shot still reaches the audio device but at volume zero, so the break silences
        // effects by their volume and not by dropping the call.
        Assert.Equal(0f, sound.Calls.Last(c => c.Operation == "OneShot").Volume);

        table.Tap(adBreak.BtnDismiss!.Node);
        Assert.True(sound.IsTrackPlaying("Music"));
        // Only what played comes back.
        Assert.False(sound.IsTrackPlaying("AmbientNoise"));
        audio.Play(Sound.AddChip);
        Assert.True(sound.Calls.Last(c => c.Operation == "OneShot").Volume > 0f);
    }

    [Fact]
    public void EachBreakPromotesAnotherCasinoThanTheOneBeingPlayed()
    {
        string current = table.Registry.GetModel<ISettingsModel>().CasinoName.Value;
        var promoted = new List<string>();
        IADSystem ads = table.Registry.GetSystem<IADSystem>();
        int casinos = CasinoCatalogue.All.Count;
        // With n casinos there are n - 1 to promote, so n breaks go once round and the last
        // repeats the first. Each break is closed before the next is asked for.
        for (int i = 0; i < casinos; i++)
        {
            ads.ShowInterstitialAD();
            table.Seconds(0.1f);
            promoted.Add(adBreak.PromotedCasino);
            table.Escape();
        }

        Assert.DoesNotContain(current, promoted);
        Assert.Equal(casinos - 1, promoted.Distinct().Count());
        Assert.Equal(promoted[0], promoted[casinos - 1]);
        // The promoted casino's unlock level is above the player's, so a casino the player cannot
        // enter yet may be promoted.
        CasinoData macau = table.Registry.GetModel<ICasinoModel>().CasinoDataMap[promoted[0]];
        Assert.Equal(0, table.BackKeyStack.Count);
        Assert.True(table.Player.Level < macau.UnlockLevel);
    }

    [Fact]
    public void ABackKeyLeftBehindUnderAPanelThatOpenedOverTheBreakStepsAside()
    {
        List<QuitGameEvt> quits = table.Record<QuitGameEvt>();
        table.Registry.GetSystem<IADSystem>().ShowInterstitialAD();
        table.Seconds(0.1f);
        // The round under the interstitial runs short of money and the shop opens over the break.
        table.OpenShop();
        table.Tap(adBreak.BtnDismiss!.Node);
        // Closing the break cannot take its Back key entry away while the shop's lies on top of
        // it, so both remain. The chips stay locked because the shop is still open.
        Assert.Equal(2, table.BackKeyStack.Count);
        Assert.False(table.UIState.IsChipClickable.Value);

        table.Escape();
        table.Seconds(1f);
        table.Escape();
        table.Seconds(0.3f);
        Assert.Equal(1, table.BackKeyStack.Count);

        // The break's leftover steps aside and the key goes on to the quit question.
        table.Escape();
        Assert.Single(quits);
        // One entry and not two: the break's leftover no longer lies beneath what the quit
        // question put there.
        Assert.Equal(1, table.BackKeyStack.Count);
    }
}
