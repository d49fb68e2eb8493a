/*
 * Deals a hand, makes one call that does not fit it, and checks both the log line and the call's
 * remaining effect. The call text of each case selects a branch of the switch, which sends the
 * command or query and checks its own result; the log, money and bet are checked together
 * afterwards. A new case needs a row and a branch with the same text, or nothing is sent and the
 * log check fails.
 */
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Tests.Flow;

// Calls the round never makes: each writes its line and carries on without touching the money.
public class DiagnosticTests
{
    [Theory]
    [InlineData("stand on the dealer", LogLevel.Warning, "[PlayerStandCmd] OnExecute: Something is wrong, HandType DEALER should not be here.")]
    [InlineData("check 21 on the main hand", LogLevel.Warning, "[CheckHand21Cmd] OnExecute: Something is wrong, HandType PLAYER_MAIN should not be here.")]
    [InlineData("decisions for an empty hand", LogLevel.Warning, "[ShowPlayerOpsCmd] OnExecute: Something is wrong, card num in hand PLAYER_LEFT is 0, less than 2.")]
    [InlineData("verify no insurance", LogLevel.Warning, "[VerifyInsureCmd] OnExecute: Something is wrong. Insurance bet is 0, but try to verify insurance.")]
    [InlineData("double the dealer", LogLevel.Info, "[CheckMoneyCanDoubleQuery] OnDo: Insufficient fund, can not double on DEALER.")]
    public void AnUnexpectedCallLogsAndGoesOn(string call, LogLevel level, string line)
    {
        using var t = new FlowTable(money: 1000);
        // Player 17 against dealer 17, with the main hand in play and the left hand empty. The log
        // capture opens after this deal, so it holds the lines of the tested call.
        t.Deal(100, false, 9, 7, 8, 10);
        using LogCapture capture = Log.Capture();

        switch (call)
        {
            case "stand on the dealer":
                t.Registry.SendCommand(new PlayerStandCmd(HandType.DEALER));
                // With no follow-up command, the chain of play stops here and does not run on to
                // the dealer.
                Assert.Null(t.Tape.Single<PlayerStandEndEvt>().AfterAnimCommand);
                break;
            case "check 21 on the main hand":
                t.Registry.SendCommand(new CheckHand21Cmd(HandType.PLAYER_MAIN));
                // The check falls back to offering decisions for the hand it was given.
                Assert.Equal(HandType.PLAYER_MAIN, t.Tape.Single<ShowPlayerOpsEndEvt>().FocusedHandType);
                break;
            case "decisions for an empty hand":
                t.Registry.SendCommand(new ShowPlayerOpsCmd(HandType.PLAYER_LEFT));
                // An empty hand still gets a panel, the smallest one, without double or split.
                Assert.Equal(OpsPanelType.STAND_OR_HIT, t.Tape.Single<ShowPlayerOpsEndEvt>().OpsPanelType);
                break;
            case "verify no insurance":
                t.Registry.SendCommand(new VerifyInsureCmd(true));
                Assert.Equal(0, t.Tape.Single<VerifyInsureEndEvt>().WinInsureBet);
                break;
            case "double the dealer":
                Assert.False(t.Registry.SendQuery(new CheckMoneyCanDoubleQuery(HandType.DEALER)));
                break;
        }

        // On failure the message lists all captured entries, which shows what was logged instead.
        Assert.True(capture.Contains(level, line), string.Join("\n", capture.Entries));
        // The stake of 100 is not taken from Player.Money before settlement, so an untouched table
        // still reads 1000 and 100.
        Assert.Equal(1000, t.Player.Money);
        Assert.Equal(100, t.Player.Bet);
    }
}
