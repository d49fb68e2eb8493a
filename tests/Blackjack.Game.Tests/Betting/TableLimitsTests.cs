/*
 * Covers the table's stake limits and the repeat of the last stake. Commands and keys are sent to
 * a simulated table, and the tests read the player's bet, the recorded chips, the toasts and the
 * on-screen label. The maximum holds for chips added and for times two, but not for repeating an
 * earlier stake.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Tests.Controller;
using Blackjack.Game.Tests.Panels;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Betting;

public class TableLimitsTests
{
    [Fact]
    public void AChipOrTimesTwoPastTheMaximumIsRefusedWithAToastAndTheStakeStays()
    {
        using var table = texts();
        Assert.True(table.RunUntil(table.AtBetting));
        // With this much money the refusals below can come only from the table's maximum, not from
        // the balance.
        table.Player.Money = 10_000_000;
        var toasts = new List<ShowToastEndEvt>();
        table.Registry.RegisterEvent<ShowToastEndEvt>(toasts.Add);
        ChipData largest = table.Registry.GetModel<ICasinoModel>().ChipOptionsMap[Const.MONTE_CARLO][^1];

        for (int i = 0; i < 4; i++)
        {
            // Four of the largest chip, 250,000 apiece, make exactly 1,000,000; reaching the
            // maximum is allowed and raises no toast.
            table.Registry.SendCommand(new AddBetCmd(largest.Value, [largest]));
        }
        table.Run(0.5f);
        Assert.Equal(1_000_000, table.Player.Bet);
        Assert.Empty(toasts);

        // A fifth chip would make 1,250,000 and doubling 2,000,000, so both are refused, with one
        // toast for each.
        table.Registry.SendCommand(new AddBetCmd(largest.Value, [largest]));
        table.Registry.SendCommand(new DoubleStakeCmd());
        table.Run(0.5f);

        Assert.Equal(1_000_000, table.Player.Bet);
        Assert.Equal(4, table.UIState.StakeChips.Count);
        Assert.Equal(["This table takes stakes up to 1,000,000.", "This table takes stakes up to 1,000,000."], toasts.Select(t => t.Text));
    }

    [Fact]
    public void AfterAClearRepeatPutsTheLastStakeDownAsItsChipsWere()
    {
        using var table = texts();
        table.Next(10, 10, 8, 8);
        table.Decisions.Enqueue(PlayerOpsType.STAND);
        Assert.True(table.RunUntil(table.AtBetting));
        RepeatStakeButton repeat = table.Host.Scene.FindComponent<RepeatStakeButton>()!;
        // The button hides by zero scale, and before the first round there is no stake to repeat.
        Assert.Equal(Vector3.Zero, repeat.BtnRepeat.Node.LocalScale);
        for (int i = 0; i < 3; i++)
        {
            table.TapChip(5);
        }
        // Three fives and a ten make 25, a set of chips that a single 25 would not match.
        table.TapChip(10);
        table.Run(0.5f);
        table.PlayRound();
        Assert.Equal(25, table.Player.Bet);

        // With the stake placed again by the round, E has nothing to do.
        table.Host.PressKey(Key.E);
        table.Run(0.5f);
        Assert.Equal(25, table.Player.Bet);

        // Clearing leaves a last stake but no bet, the state in which the button shows and E
        // works.
        table.Host.PressKey(Key.Backspace);
        table.Run(0.5f);
        Assert.Equal(0, table.Player.Bet);
        Assert.Equal(Vector3.One, repeat.BtnRepeat.Node.LocalScale);

        table.Host.PressKey(Key.E);
        table.Run(0.5f);
        Assert.Equal(25, table.Player.Bet);
        Assert.Equal([5, 5, 5, 10], table.Controller.MainBetPanel.GetChipDatas().Select(c => c.Value));
        Assert.Equal(Vector3.Zero, repeat.BtnRepeat.Node.LocalScale);
    }

    [Fact]
    public void ALastStakeOverTheMaximumIsStillPlacedAgainAsItWas()
    {
        // Put down at a table that takes more (or before there was a maximum).
        using var table = texts();
        Assert.True(table.RunUntil(table.AtBetting));
        table.Player.Money = 10_000_000;
        // Sets the last stake directly, with no chips put down, so the command has to find chips
        // for the amount itself.
        table.Player.OriginalBet = 2_000_000;

        table.Registry.SendCommand(new RepeatStakeCmd());
        table.Run(0.5f);

        // Twice the maximum of 1,000,000 is accepted here, whereas a new chip past it would be
        // refused.
        Assert.Equal(2_000_000, table.Player.Bet);
        Assert.Equal(2_000_000, table.UIState.StakeChips.Sum(c => (long)c.Value));
    }

    /// <summary>
    /// The limits follow the casino and the wording follows the language; the digits are grouped
    /// with commas in German too.
    /// </summary>
    [Theory]
    [InlineData(LanguageEnum.English, Const.MONTE_CARLO, "Min 5 · Max 1,000,000")]
    [InlineData(LanguageEnum.German, Const.MONTE_CARLO, "Min. 5 · Max. 1,000,000")]
    [InlineData(LanguageEnum.English, Const.MACAU, "Min 250 · Max 2,500,000")]
    [InlineData(LanguageEnum.Japanese, Const.LONDON, "最小 25,000 · 最大 100,000,000")]
    public void TheLimitsOfTheTableStandBesideTheBetInTheLanguageInForce(LanguageEnum language, string casino, string shown)
    {
        using var table = texts();
        Assert.True(table.RunUntil(table.AtBetting));
        table.Player.Level = 60;
        table.Registry.GetSystem<ILocalizationSystem>().ChangeLanguageTo(language);
        // The casino changes after the language, so the label must take up both before it is read.
        table.Registry.SendCommand(new ChangeCasinoCmd(casino));
        Assert.True(table.RunUntil(() => table.UIState.IsChipClickable.Value));
        table.Run(0.1f);

        TableLimitsLabel label = table.Host.Scene.FindComponent<TableLimitsLabel>()!;
        Assert.Equal(shown, label.TxtLimits.Value);
        Assert.Equal(Vector3.One, label.Node.LocalScale);
    }

    /// <summary>
    /// The toasts and labels are compared word for word, so the table is built over the content
    /// folder.
    /// </summary>
    private static RoundTable texts() => new(platform: HeadlessPlatform.Create(new SystemRandom(7), PanelTable.ContentFolder));
}
