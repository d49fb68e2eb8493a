/*
 * Plays the table from the keyboard and compares what happens with what the buttons stand for. The
 * table-driven test takes its rows from Keys: pressAt builds a fresh table, reach plays it to the
 * wanted stage, and effect is read before and after the key press. The other tests follow longer
 * sequences, such as scrolling the chip tray, opening cards over the table, automatic dealing and
 * answering the quit question. Each effect is observed through recorded events, panel visibility
 * or shared UI state.
 */
using Blackjack.Engine.Input;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Panels.Quit;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Panels.Statistics;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Tests.Controller;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Panels;

namespace Blackjack.Game.Tests.Keyboard;

/// <summary>
/// Every key of the table against the button it stands for: where the button is shown the key does
/// what a tap on it does; where the button is hidden, or a pop-up covers the table, it does nothing.
/// </summary>
public class KeyboardPlayTests
{
    /// <summary>
    /// The points of a round that reach can play a table to. A new value needs its own branch
    /// there.
    /// </summary>
    public enum Stage
    {
        Betting,
        Decision,
        Insurance,
    }

    /// <summary>The key, where its button is shown, where it is hidden (null: nowhere in a round), and what it does.</summary>
    public static TheoryData<Key, Stage, Stage?, string> Keys => new()
    {
        { Key.Digit1, Stage.Betting, Stage.Decision, "stakes" },
        { Key.Digit5, Stage.Betting, Stage.Decision, "stakes" },
        { Key.Enter, Stage.Betting, Stage.Decision, "deals" },
        { Key.Space, Stage.Betting, Stage.Decision, "deals" },
        { Key.Backspace, Stage.Betting, Stage.Decision, "clears" },
        { Key.A, Stage.Betting, Stage.Decision, "auto-deals" },
        { Key.H, Stage.Decision, Stage.Betting, "hits" },
        { Key.S, Stage.Decision, Stage.Betting, "stands" },
        { Key.D, Stage.Decision, Stage.Betting, "doubles" },
        { Key.P, Stage.Decision, Stage.Betting, "splits" },
        { Key.T, Stage.Decision, Stage.Betting, "hints" },
        { Key.I, Stage.Insurance, Stage.Decision, "insures" },
        { Key.N, Stage.Insurance, Stage.Decision, "declines" },
        { Key.M, Stage.Betting, Stage.Decision, "opens the map" },
        { Key.B, Stage.Betting, null, "opens the shop" },
        { Key.O, Stage.Betting, null, "opens the settings" },
        { Key.G, Stage.Decision, null, "opens the statistics" },
        { Key.F1, Stage.Betting, null, "opens the rules" },
        { Key.Question, Stage.Decision, null, "lists the keys" },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void AKeyDoesWhatItsButtonDoesAndNothingWhereTheButtonIsNotThere(Key key, Stage shown, Stage? hidden, string does)
    {
        // Each call works on its own table, so the key is tried once per situation: shown, covered
        // by the quit question and, unless the row says null, at a stage without the button.
        Assert.Equal(1, pressAt(shown, key, does, covered: false));
        Assert.Equal(0, pressAt(shown, key, does, covered: true));
        if (hidden is Stage elsewhere)
        {
            Assert.Equal(0, pressAt(elsewhere, key, does, covered: false));
        }
    }

    [Fact]
    public void TheDigitsStakeTheChipsOfTheWindowFromTheLeftAndTheArrowsScrollIt()
    {
        using var table = new RoundTable(money: 1_000_000);
        Assert.True(table.RunUntil(table.AtBetting));
        ChipScrollContainer scroller = table.Tray.ScrollContainer!;
        // With fewer positions the moves below could not be told apart from a window that stays
        // put.
        Assert.True(scroller.ScrollPresetPos.Count > 2, "the tray has too few chips to scroll");
        int first = scroller.FirstVisibleSlot;

        table.Host.PressKey(Key.Left);
        table.Run(0.5f);
        // The left arrow moves the window by one slot, which requires that it did not start at
        // slot 0.
        Assert.Equal(first - 1, scroller.FirstVisibleSlot);
        table.Host.PressKey(Key.Right);
        // Two presses without a pause must both count. From first - 1 they lead to first + 1, or
        // to the last position if that comes sooner: with 3 positions and first = 2, the window
        // goes 2, 1, 2.
        table.Host.PressKey(Key.Right);
        table.Run(0.5f);
        // The window stops at its right end.
        Assert.Equal(Math.Min(first + 1, scroller.ScrollPresetPos.Count - 1), scroller.FirstVisibleSlot);

        int at = scroller.FirstVisibleSlot;
        table.Host.PressKey(Key.Digit3);
        table.Run(0.5f);
        // Digits count from the left edge of the window, not of the tray: with the window at slot
        // 1, the third digit stakes the chip at index 3.
        Assert.Equal(table.Tray.Chips[at + 2].Value, table.Player.Bet);
    }

    [Fact]
    public void TheRulesCardAndTheListOfKeysOpenAloneAndTheirKeyOrTheBackKeyClosesThem()
    {
        using var table = new RoundTable();
        Assert.True(table.RunUntil(table.AtBetting));
        IEscapePanelSystem stack = table.Registry.GetSystem<IEscapePanelSystem>();
        InfoCardPanel rules = card(table, "RulesCardPanel");
        InfoCardPanel keys = card(table, "KeyHelpPanel");

        table.Host.PressKey(Key.F1);
        table.Run(0.5f);
        Assert.True(rules.IsShow);
        // An open card blocks the chips beneath it, and closing it further down has to release
        // them.
        Assert.False(table.UIState.IsChipClickable.Value);
        // The rules card is still open, so this key must neither open the second card nor add to
        // the stack.
        table.Host.PressKey(Key.Question);
        table.Run(0.5f);
        Assert.False(keys.IsShow);
        Assert.Equal(1, stack.Count);

        table.Host.PressKey(Key.F1);
        table.Run(0.5f);
        Assert.False(rules.IsShow);
        Assert.Equal(0, stack.Count);
        Assert.True(table.UIState.IsChipClickable.Value);

        // A stake, then the list of keys; automatic dealing deals the round under it: the chips are not given back.
        table.TapChip(5);
        table.Run(0.3f);
        table.Host.PressKey(Key.Question);
        table.Run(0.5f);
        Assert.True(keys.IsShow);
        // The command goes straight to the registry, which starts the round although the card
        // covers the table.
        table.Registry.SendCommand(new DecideBetCmd());
        table.Run(0.1f);
        table.Host.PressKey(Key.Escape);
        table.Run(0.5f);
        Assert.False(keys.IsShow);
        Assert.Equal(0, stack.Count);
        Assert.False(table.UIState.IsChipClickable.Value);
    }

    [Fact]
    public void AStartsAutomaticDealingAndStopsItWhileItDeals()
    {
        using var table = new RoundTable(money: 1_000_000);
        reach(table, Stage.Betting);
        table.Host.PressKey(Key.A);
        table.Run(0.5f);
        Assert.True(table.UIState.IsAutoDeal.Value);
        // Exactly one deal within half a second shows that switching on deals the present stake,
        // and only once.
        Assert.Single(table.Tape.All<DecideBetEndEvt>());

        table.Host.PressKey(Key.A);
        table.Run(0.3f);
        Assert.False(table.UIState.IsAutoDeal.Value);
    }

    [Fact]
    public void TabAndEnterAnswerThePopUpOnTop()
    {
        using var table = new RoundTable();
        Assert.True(table.RunUntil(table.AtBetting));
        // Deal stands ready under the question: the Enter that answers it must not deal too.
        table.TapChip(5);
        // Waits until Deal can really be tapped. Otherwise the check at the end, that nothing was
        // dealt, would prove nothing.
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal) != null));
        QuitGamePanel quit = table.Host.Scene.FindComponent<QuitGamePanel>()!;
        table.Host.PressKey(Key.Escape);
        table.Run(0.5f);
        Assert.True(quit.IsShow);

        var order = new List<string>();
        // Four presses over three buttons show that the focus wraps round to the first.
        for (int i = 0; i < 4; i++)
        {
            table.Host.PressKey(Key.Tab);
            order.Add(table.Host.Host.Ui.Focus.Focused!.Node.Name);
        }
        Assert.Equal(["BtnClose", "BtnNo", "BtnYes", "BtnClose"], order);

        // The focus stands on BtnClose, so this fifth Tab moves it to BtnNo and Enter declines:
        // the panel closes, no quit is requested and the focus is released.
        table.Host.PressKey(Key.Tab);
        table.Host.PressKey(Key.Enter);
        table.Run(0.5f);
        Assert.False(quit.IsShow);
        Assert.False(table.Host.Host.QuitRequested);
        Assert.Null(table.Host.Host.Ui.Focus.Focused);
        Assert.Empty(table.Tape.All<DecideBetEndEvt>());
    }

    /// <summary>
    /// Looks the card up by node name, since the rules and the list of keys share one component
    /// type.
    /// </summary>
    private static InfoCardPanel card(RoundTable table, string name) =>
        table.Host.Scene.Find("PopupCanvas")!.FindDeep(name)!.GetComponent<InfoCardPanel>()!;

    /// <summary>Brings a fresh table to the stage, presses the key (under the quit question when covered) and counts what it did.</summary>
    private static int pressAt(Stage stage, Key key, string does, bool covered)
    {
        using var table = new RoundTable(money: 1_000_000);
        reach(table, stage);
        if (covered)
        {
            // Escape brings up the quit question, and the wait lets it open before the key is
            // tried.
            table.Host.PressKey(Key.Escape);
            table.Run(0.5f);
        }
        // Only the difference counts, because reach has already staked a chip and may have dealt.
        int before = effect(table, does);
        table.Host.PressKey(key);
        // The map opens behind the curtain.
        table.Run(does == "opens the map" ? 2f : 0.3f);
        return effect(table, does) - before;
    }

    /// <summary>
    /// Expects a fresh table. Every stage begins with a staked chip, since the later ones can only
    /// be reached by dealing. The asserts make a table that gets stuck fail here and not as a wrong
    /// count in the caller.
    /// </summary>
    private static void reach(RoundTable table, Stage stage)
    {
        Assert.True(table.RunUntil(table.AtBetting));
        table.TapChip(5);
        Assert.True(table.RunUntil(() => RoundTable.TapPoint(table.Controller.MainBetOpsPanel.BtnDeal) != null));
        if (stage == Stage.Betting)
        {
            return;
        }
        // A pair of eights against a six, or a nine and ten against an ace.
        table.Next(stage == Stage.Decision ? [8, 6, 8, 10, 3, 3, 3, 3] : [10, 1, 9, 5, 3, 3]);
        // The values have to be queued before this tap. They fall in turn to player and dealer: 8,
        // 6, 8, 10 gives the player 8 and 8 against a 6, and 10, 1, 9, 5 gives 19 against an ace.
        table.Tap(table.Controller.MainBetOpsPanel.BtnDeal);
        PlayerOpsPanel ops = table.Controller.PlayerOpsPanel;
        AskInsurePanel insure = table.Controller.AskInsurePanel;
        // A shown panel is not enough, as its buttons may not take taps yet. Split stands for the
        // decision being ready, BtnDont for the insurance question.
        Assert.True(table.RunUntil(() => stage == Stage.Decision
            ? ops.IsShow && RoundTable.TapPoint(ops.BtnSplit) != null
            : insure.IsShow && RoundTable.TapPoint(insure.BtnDont) != null));
    }

    /// <summary>
    /// Gives either a running count of events or 0 and 1 for a state, so that after minus before is
    /// 1 when the key worked once. An unknown word throws, which keeps a misspelt row from passing
    /// as "nothing happened".
    /// </summary>
    private static int effect(RoundTable table, string does) => does switch
    {
        "stakes" => table.Tape.All<AddBetEndEvt>().Count(),
        "deals" => table.Tape.All<DecideBetEndEvt>().Count(),
        "clears" => table.Tape.All<ClearBetEvt>().Count(),
        "auto-deals" => table.UIState.IsAutoDeal.Value ? 1 : 0,
        "hits" => table.Tape.All<PlayerHitEndEvt>().Count(),
        "stands" => table.Tape.All<PlayerStandEndEvt>().Count(),
        "doubles" => table.Tape.All<PlayerDoubleEndEvt>().Count(),
        "splits" => table.Tape.All<PlayerSplitEndEvt>().Count(),
        "hints" => table.Host.Host.Tweens.IsTweening(PlayerOpsPanel.HintTweenId) ? 1 : 0,
        "insures" => table.Tape.All<BuyInsureEndEvt>().Count(),
        "declines" => table.Tape.All<CheckDealerBJEndEvt>().Count(),
        "opens the map" => table.Host.Scene.FindComponent<CasinoSelectPanel>()!.IsShow ? 1 : 0,
        "opens the shop" => table.Host.Scene.FindComponent<ShopPanel>()!.IsShow ? 1 : 0,
        "opens the settings" => table.Host.Scene.FindComponent<SettingsPanel>()!.IsShow ? 1 : 0,
        "opens the statistics" => table.Host.Scene.FindComponent<StatisticsPanel>()!.IsShow ? 1 : 0,
        "opens the rules" => card(table, "RulesCardPanel").IsShow ? 1 : 0,
        "lists the keys" => card(table, "KeyHelpPanel").IsShow ? 1 : 0,
        _ => throw new ArgumentOutOfRangeException(nameof(does), does, "no such effect"),
    };
}
