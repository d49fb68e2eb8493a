/*
 * Tests the panels that ask the player for a decision or for insurance, from the offering event
 * through a key or a tap to the event that the choice sends. The constructor builds the panels on
 * a fixture scene, records the outgoing events by short name in one list, and plays a real opening
 * deal. Each test then offers a panel, steps the clock past its growing animation, acts, and
 * compares the list, the panel's state and the brightness of the buttons. Time moves only when the
 * host is stepped, so the delays in the hint tests are exact sums of those steps.
 */
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Tests.Hud;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Decision;

public class DecisionPanelsTests
{
    private readonly TableUiFixture table = new();
    private readonly DecisionPanels panels;
    /// <summary>
    /// Filled by the handlers registered in the constructor, in the order the events arrive. xUnit
    /// creates a new instance for each test, so it starts empty, and the exact comparisons also
    /// catch an event sent twice.
    /// </summary>
    private readonly List<string> sent = new();

    public DecisionPanelsTests()
    {
        panels = DecisionBuilder.Build(table.Scene, table.Registry);
        IArchitecture registry = table.Registry;
        registry.RegisterEvent<PlayerStandEndEvt>(_ => sent.Add("stand"));
        registry.RegisterEvent<PlayerHitEndEvt>(_ => sent.Add("hit"));
        registry.RegisterEvent<PlayerDoubleEndEvt>(_ => sent.Add("double"));
        registry.RegisterEvent<PlayerSplitEndEvt>(_ => sent.Add("split"));
        registry.RegisterEvent<PlayerSurrenderEndEvt>(_ => sent.Add("surrender"));
        registry.RegisterEvent<ShowShopPanelEvt>(_ => sent.Add("shop"));
        registry.RegisterEvent<BuyInsureEndEvt>(_ => sent.Add("insure"));
        registry.RegisterEvent<CheckDealerBJEndEvt>(_ => sent.Add("peek"));
        // A real opening deal, so every decision command has a hand to act on.
        registry.SendCommand(new AddBetCmd(100, [new ChipData(100, "Textures/Chips/Monte Carlo/100")]));
        registry.SendCommand(new DecideBetCmd());
        registry.SendCommand(new InitialDealCmd());
        table.Host.Step();
    }

    private PlayerOpsPanel ops => panels.PlayerOpsPanel;

    private AskInsurePanel insure => panels.AskInsurePanel;

    private void offer(OpsPanelType type, PlayerOpsType hint = PlayerOpsType.HIT) =>
        table.Registry.SendEvent(new ShowPlayerOpsEndEvt(HandType.PLAYER_MAIN, type, hint));

    /// <summary>
    /// The wait lets the panel finish growing, because keys pressed before that are ignored.
    /// </summary>
    private void offerAndWait(OpsPanelType type = OpsPanelType.FULL, PlayerOpsType hint = PlayerOpsType.HIT)
    {
        offer(type, hint);
        table.Host.StepSeconds(0.25f);
        Assert.True(ops.IsShow);
    }

    /// <summary>
    /// Gives 0 for a button without an image or material too, so 0 means "not lit" whether or not a
    /// hint has ever touched the button.
    /// </summary>
    private static float brightness(Button button) =>
        (button.TargetGraphic as Image)?.Material?.GetFloat(Material.BrightnessProperty) ?? 0f;

    /// <summary>
    /// Names other than the first three fall through to split, so a misspelt name in the test data
    /// would tap that button.
    /// </summary>
    private Button decision(string name) => name switch
    {
        "stand" => ops.BtnStand,
        "hit" => ops.BtnHit,
        "double" => ops.BtnDouble,
        _ => ops.BtnSplit,
    };

    [Theory]
    [InlineData("stand", Key.S, false)]
    [InlineData("stand", Key.S, true)]
    [InlineData("hit", Key.H, false)]
    [InlineData("hit", Key.H, true)]
    [InlineData("double", Key.D, false)]
    [InlineData("double", Key.D, true)]
    [InlineData("split", Key.P, false)]
    [InlineData("split", Key.P, true)]
    public void AKeyOrATapSendsTheDecisionForTheFocusedHandAndHidesThePanel(string choice, Key key, bool byKey)
    {
        offerAndWait();

        if (byKey)
        {
            table.PressKey(key);
        }
        else
        {
            table.Tap(decision(choice));
        }

        Assert.Equal([choice], sent);
        Assert.False(ops.IsShow);
        Assert.Equal(Vector3.Zero, ops.Node.LocalScale);
    }

    /// <summary>
    /// The pair false, false is left out because a button that is not active cannot be tapped.
    /// Without the offer only the key can be tried, and it must send nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void SurrenderShowsOnlyWhereOfferedAndFiveButtonsStayOnTheScreen(bool offered, bool byKey)
    {
        // The hint names surrender in every case, so the button's visibility has to follow the
        // last argument and not the hint.
        table.Registry.SendEvent(new ShowPlayerOpsEndEvt(HandType.PLAYER_MAIN, OpsPanelType.FULL, PlayerOpsType.SURRENDER, offered));
        table.Host.StepSeconds(0.25f);
        Assert.Equal(offered, ops.BtnSurrender.Node.ActiveSelf);
        float left = float.MaxValue;
        float right = float.MinValue;
        foreach (Button button in new[] { ops.BtnStand, ops.BtnSplit, ops.BtnDouble, ops.BtnHit, ops.BtnSurrender, ops.BtnOpsHint })
        {
            if (button.Node.ActiveSelf)
            {
                // Half the scaled width on either side of the anchored position gives the button's
                // edges: 200 wide at scale 1 and placed at 300, it would reach from 200 to 400.
                // The outermost edges must stay within 540 of the centre.
                float half = button.Node.Rect!.SizeDelta.X * button.Node.LocalScale.X / 2f;
                left = MathF.Min(left, button.Node.Rect.AnchoredPosition.X - half);
                right = MathF.Max(right, button.Node.Rect.AnchoredPosition.X + half);
            }
        }
        Assert.InRange(left, -540f, 0f);
        Assert.InRange(right, 0f, 540f);

        if (byKey)
        {
            table.PressKey(Key.R);
        }
        else
        {
            table.Tap(ops.BtnSurrender);
        }

        Assert.Equal(offered ? ["surrender"] : [], sent);
    }

    [Fact]
    public void KeysDoNothingWhileThePanelIsHiddenGrowingOrWithoutTheirButton()
    {
        // Three cases in turn: the panel is hidden, then offered but still growing, then fully
        // shown without the double and split buttons.
        table.PressKey(Key.H);
        offer(OpsPanelType.STAND_OR_HIT);
        table.PressKey(Key.H);
        Assert.Empty(sent);
        table.Host.StepSeconds(0.25f);

        table.PressKey(Key.D);
        table.PressKey(Key.P);

        Assert.Empty(sent);
        Assert.True(ops.IsShow);
        Assert.False(ops.BtnDouble.Node.ActiveSelf);
        Assert.False(ops.BtnSplit.Node.ActiveSelf);
    }

    [Fact]
    public void AHeldKeyDecidesOnceEvenWhenTheNextDecisionIsOffered()
    {
        offerAndWait();
        // The key goes down here and comes up only after the second offer has been open for 40
        // steps. One press must give one hit, so the key has to be released before it can decide
        // again.
        table.Host.Host.Input.FeedKey(Key.H, true);
        table.Host.Step(5);

        offer(OpsPanelType.STAND_OR_HIT);
        table.Host.Step(40);
        table.Host.Host.Input.FeedKey(Key.H, false);
        table.Host.Step();

        Assert.Equal(["hit"], sent);
        Assert.True(ops.IsShow);
    }

    [Fact]
    public void ADoubleThePlayerCannotAffordOpensTheShopAndLeavesThePanelOpen()
    {
        IPlayerInfoModel player = table.Registry.GetModel<IPlayerInfoModel>();
        // Money still counts the stake on the table. With a bet of 100 it is set to 150, which
        // leaves 50 free, short of the 100 that a double or a split adds.
        player.Money = player.Bet + player.Bet / 2;
        offerAndWait();

        table.PressKey(Key.D);
        table.Tap(ops.BtnSplit);

        Assert.Equal(["shop", "shop"], sent);
        Assert.True(ops.IsShow);
    }

    [Fact]
    public void OfferingAgainOnAShownPanelOnlyChangesItsButtons()
    {
        offerAndWait(OpsPanelType.FULL);

        // The panel is already at full size, so the returned tween has no length and the scale
        // stays at one. Only the set of active buttons changes, here to stand and hit.
        Tween again = ops.ShowPanelAnim(OpsPanelType.STAND_OR_HIT);
        table.Host.Step();

        Assert.Equal(0f, again.Duration);
        Assert.True(ops.IsShow);
        Assert.Equal(Vector3.One, ops.Node.LocalScale);
        Assert.Equal((true, false, false, true), (ops.BtnStand.Node.ActiveSelf, ops.BtnSplit.Node.ActiveSelf, ops.BtnDouble.Node.ActiveSelf, ops.BtnHit.Node.ActiveSelf));
    }

    [Fact]
    public void AnUnknownPanelTypeShowsAllFourButtonsWithAWarning()
    {
        using LogCapture log = Log.Capture();

        // The value 7 has no button layout of its own, so the panel warns and falls back to all
        // four buttons, which keeps the round playable.
        ops.ShowPanelAnim((OpsPanelType)7);

        Assert.Contains(log.Lines(LogLevel.Warning), l => l == "[PlayerOpsPanel] setButtonsByOpsType: Can not find opsPanelType 7");
        Assert.True(ops.BtnSplit.Node.ActiveSelf && ops.BtnDouble.Node.ActiveSelf && ops.BtnStand.Node.ActiveSelf && ops.BtnHit.Node.ActiveSelf);
    }

    [Fact]
    public void PressingTheHintTwiceRestartsThePulse()
    {
        offerAndWait(hint: PlayerOpsType.STAND);

        table.Tap(ops.BtnOpsHint);
        table.Host.StepSeconds(1.2f);
        Assert.True(brightness(ops.BtnStand) > 0.05f);
        // Restarting must drop the brightness to 0 at once, so that two pulses do not add up.
        ops.ShowHintAnim(PlayerOpsType.STAND);
        Assert.Equal(0f, brightness(ops.BtnStand));
        // This is 3.7 s after the first press but 2.5 s into the second pulse, so a tween that is
        // still running can only be the second. Another 0.6 s brings it to 3.1 s, past its 3 s
        // length.
        table.Host.StepSeconds(2.5f);
        Assert.True(table.Host.Host.Tweens.IsTweening(PlayerOpsPanel.HintTweenId), "the second pulse lasts its own 3 s");
        table.Host.StepSeconds(0.6f);

        Assert.False(table.Host.Host.Tweens.IsTweening(PlayerOpsPanel.HintTweenId));
        Assert.Equal(0f, brightness(ops.BtnStand), 4);
        Assert.Equal(0f, brightness(ops.BtnHit));
    }

    [Fact]
    public void TheAutomaticHintLightsTheAdvisedButtonAfterThreeSeconds()
    {
        table.Registry.GetModel<ISettingsModel>().IsAutoHint.Value = true;

        offer(OpsPanelType.NO_SPLIT, PlayerOpsType.DOUBLE);
        // The delay counts from the offer: nothing is lit at 2.9 s, and the advised button is
        // glowing at 3.3 s.
        table.Host.StepSeconds(2.9f);
        Assert.Equal(0f, brightness(ops.BtnDouble));
        table.Host.StepSeconds(0.4f);

        Assert.True(brightness(ops.BtnDouble) > 0.05f);
    }

    [Fact]
    public void AChoiceBeforeTheAutomaticHintCutsIt()
    {
        table.Registry.GetModel<ISettingsModel>().IsAutoHint.Value = true;
        offer(OpsPanelType.NO_SPLIT, PlayerOpsType.DOUBLE);
        table.Host.StepSeconds(2f);

        table.PressKey(Key.S);
        // This reaches 4 s after the offer, past the 3 s delay, so a hint that was still pending
        // would have shown by now.
        table.Host.StepSeconds(2f);

        Assert.Equal(["stand"], sent);
        Assert.False(table.Host.Host.Tweens.IsTweening(PlayerOpsPanel.HintTweenId));
        Assert.Equal(0f, brightness(ops.BtnDouble));
    }

    [Fact]
    public void AHintWithoutAButtonLightsNothingAndSaysSo()
    {
        using LogCapture log = Log.Capture();
        offerAndWait();

        // DOUBLE_HIT is advice with no single button behind it, so the panel logs a warning and
        // leaves all the buttons dark.
        ops.ShowHintAnim(PlayerOpsType.DOUBLE_HIT);
        table.Host.StepSeconds(1f);

        Assert.Contains(log.Lines(LogLevel.Warning), l => l == "[PlayerOpsPanelController] ShowHintAnim: Something is wrong, can not find button by hint DOUBLE_HIT");
        Assert.All(new[] { ops.BtnStand, ops.BtnSplit, ops.BtnDouble, ops.BtnHit, ops.BtnSurrender }, b => Assert.Equal(0f, brightness(b)));
    }

    [Fact]
    public void TheQuestionSaysWhatInsuranceCostsForTheStakeOnTheTable()
    {
        // A second fixture with the content folder supplies the real English texts. It has its own
        // registry, so its events do not reach the recorded list.
        var english = new TableUiFixture(Blackjack.Game.Tests.Panels.PanelTable.ContentFolder);
        DecisionPanels built = DecisionBuilder.Build(english.Scene, english.Registry);
        // Insurance costs half the stake, so 2,500 gives 1,250, shown with a thousands separator.
        english.Registry.GetModel<IPlayerInfoModel>().Bet = 2_500;
        english.Registry.SendEvent(new AskInsureEvt());

        Assert.Equal("Costs 1,250 · pays 2 to 1", built.AskInsurePanel.TxtCost.Value);
        Assert.Equal(("Insurance?", "Insure"), (built.AskInsurePanel.TxtQuestion.Value, built.AskInsurePanel.TxtInsure.Value));

        // A blackjack is asked the same stake as even money, and told what it wins whatever the dealer holds.
        english.Registry.SendEvent(new AskInsureEvt(IsEvenMoney: true));
        Assert.Equal("Wins 2,500 whatever the dealer holds", built.AskInsurePanel.TxtCost.Value);
        Assert.Equal(("Even money?", "Take"), (built.AskInsurePanel.TxtQuestion.Value, built.AskInsurePanel.TxtInsure.Value));
    }

    [Fact]
    public void InsuranceIsAskedOnItsEventAndBoughtOnceHoweverOftenInsureIsPressed()
    {
        // Pressed before the question is asked, so it must have no effect. The three presses after
        // the offer must then buy only once, although the panel stays visible and could still take
        // input.
        table.PressKey(Key.I);
        table.Registry.SendEvent(new AskInsureEvt());
        table.Host.StepSeconds(0.25f);
        Assert.True(insure.IsShow);

        table.PressKey(Key.I);
        table.Tap(insure.BtnInsure);
        table.PressKey(Key.I);

        Assert.Equal(["insure"], sent);
        Assert.True(insure.IsShow, "the purchase's animation hides the question");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeclaringInsuranceHidesTheQuestionAndGoesOnToThePeek(bool byKey)
    {
        table.Registry.SendEvent(new AskInsureEvt());
        table.Host.StepSeconds(0.25f);

        if (byKey)
        {
            table.PressKey(Key.N);
        }
        else
        {
            table.Tap(insure.BtnDont);
        }
        // A second press on the hidden panel must not send the peek again, which would carry the
        // round on twice.
        table.PressKey(Key.N);

        Assert.Equal(["peek"], sent);
        Assert.False(insure.IsShow);
        Assert.Equal(Vector3.Zero, insure.Node.LocalScale);
    }

    [Fact]
    public void TheInsuranceHintLightsDont()
    {
        table.Registry.SendEvent(new AskInsureEvt());
        table.Host.StepSeconds(0.25f);

        table.Tap(insure.BtnOpsHint);
        table.Host.StepSeconds(0.5f);

        Assert.True(brightness(insure.BtnDont) > 0.2f);
        Assert.Equal(0f, brightness(insure.BtnInsure));
        // Hiding the panel in the middle of a pulse must also clear the glow, or the button would
        // still be lit when the question is next asked.
        insure.HidePanel();
        Assert.Equal(0f, brightness(insure.BtnDont), 4);
    }

    [Fact]
    public void AnInsuranceThePlayerCannotAffordOpensTheShopAndKeepsTheQuestion()
    {
        IPlayerInfoModel player = table.Registry.GetModel<IPlayerInfoModel>();
        // The whole balance is already staked, so nothing is left for the half stake that
        // insurance costs. The question stays open, so the player can still answer after visiting
        // the shop.
        player.Money = player.Bet;
        table.Registry.SendEvent(new AskInsureEvt());
        table.Host.StepSeconds(0.25f);

        table.PressKey(Key.I);

        Assert.Equal(["shop"], sent);
        Assert.True(insure.IsShow);
    }
}
