/*
 * Checks how round events dim and light the cards of the two split hands. The tests build a
 * HandsFixture, deal cards into hand slots, pass a named event to the registry through send, and
 * read the outcome from the card's material with masked. The assertions follow the send without a
 * frame in between, so the controller has to react within the SendEvent call. The last test needs
 * no table, as it only checks that the component refuses to be created on a bare node.
 */
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Hands;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Hands;

public class HandsControllerTests
{
    public static TheoryData<string, bool?, bool?> Highlights() => new()
    {
        // event, then whether the left and the right hand are masked afterwards (null: unchanged)
        { "ops main", null, null },
        { "ops left", false, true },
        { "ops right", true, false },
        { "ops dealer", null, null },
        { "settled left", false, true },
        { "settled right", true, false },
        { "amend right", true, false },
        { "dealer plays, left still open", false, true },
        { "dealer plays, left done", null, null },
    };

    [Theory]
    [MemberData(nameof(Highlights))]
    public void TheSplitHandInPlayIsLitAndTheOtherDimmed(string happening, bool? leftMasked, bool? rightMasked)
    {
        var table = new HandsFixture();
        Card left = table.Deal(table.Hands.LeftHand, 0);
        Card right = table.Deal(table.Hands.RightHand, 0);
        // Start from a known mix so that "unchanged" is visible: left dimmed, right lit.
        left.SetMaskOnOff(true);
        right.SetMaskOnOff(false);
        IHandSystem handSystem = table.Registry.GetSystem<IHandSystem>();
        // The two "dealer plays" rows send the same event and differ only in this flag: while it
        // is false the left hand is lit, once it is true both masks stay as they were.
        handSystem.IsLeftHandled = happening.EndsWith("left done", StringComparison.Ordinal);

        using LogCapture log = Log.Capture();
        // The capture is already open here, because the warning is written while the event is
        // being handled.
        send(table.Registry, happening);

        // A null expectation falls back to the starting mix set above, true for the left card and
        // false for the right.
        Assert.Equal(leftMasked ?? true, masked(left));
        Assert.Equal(rightMasked ?? false, masked(right));
        // Comparing two booleans checks both directions: the dealer row must log the warning and
        // the other rows must not.
        Assert.Equal(happening == "ops dealer", log.Contains(LogLevel.Warning, "[HandsController] highlightHand: Something is wrong, hand type DEALER should not be here."));
    }

    [Fact]
    public void ACardKeepsItsMaskWhenItLeavesTheHandAndTheControllerStopsListeningWhenDestroyed()
    {
        var table = new HandsFixture();
        Card right = table.Deal(table.Hands.RightHand, 0);
        send(table.Registry, "ops left");
        // The card is masked by now. Were it still treated as part of the right hand, the next
        // event would light it.
        right.Node.SetParent(null, keepWorld: true);
        send(table.Registry, "ops right");
        Assert.True(masked(right));

        // This card arrives unmasked, so a controller that still listened would dim it on "ops
        // right".
        Card left = table.Deal(table.Hands.LeftHand, 1);
        table.Host.Scene.Destroy(table.Hands.Controller.Node);
        table.Host.Step();
        send(table.Registry, "ops right");
        Assert.False(masked(left));
    }

    [Fact]
    public void AControllerBuiltWithoutItsRegistryFailsAtOnce()
    {
        var host = new HeadlessHost();
        var error = Assert.Throws<InvalidOperationException>(() => host.Scene.CreateNode("Loose").AddComponent<HandsController>());
        Assert.Contains("HandsBuilder", error.Message);
    }

    /// <summary>
    /// A mask strength above zero counts as dimmed, whatever its exact value.
    /// </summary>
    private static bool masked(Card card) => card.GetComponent<MeshRenderer>()!.Material!.GetFloat("_MaskAlpha") > 0f;

    private static void send(IArchitecture registry, string happening)
    {
        switch (happening)
        {
            case "ops main":
                registry.SendEvent(new ShowPlayerOpsEndEvt(HandType.PLAYER_MAIN, OpsPanelType.FULL, default));
                break;
            case "ops left":
                registry.SendEvent(new ShowPlayerOpsEndEvt(HandType.PLAYER_LEFT, OpsPanelType.FULL, default));
                break;
            case "ops right":
                registry.SendEvent(new ShowPlayerOpsEndEvt(HandType.PLAYER_RIGHT, OpsPanelType.FULL, default));
                break;
            case "ops dealer":
                registry.SendEvent(new ShowPlayerOpsEndEvt(HandType.DEALER, OpsPanelType.FULL, default));
                break;
            case "settled left":
                registry.SendEvent(new SplitedGameOverEndEvt(HandType.PLAYER_LEFT, GameResult.WIN, 0, 0, 1, 0, null!));
                break;
            case "settled right":
                registry.SendEvent(new SplitedGameOverEndEvt(HandType.PLAYER_RIGHT, GameResult.LOSE, 0, 0, 1, 0, null!));
                break;
            case "amend right":
                registry.SendEvent(new AmendRightHandEndEvt(new CardData(), "12", null));
                break;
            // Both "dealer plays" rows end up here, as does any name without a case, so a row with
            // a new event needs its own case above.
            default:
                registry.SendEvent(new DealerHitEndEvt("17", [], -1, null, [], "17", null));
                break;
        }
    }
}
