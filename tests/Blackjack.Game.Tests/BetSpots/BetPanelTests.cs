/*
 * Tests the bet spots' panels: the counting bet text, the zoom, and the animations for doubling,
 * splitting, settling and insurance. A test builds the spots in a headless scene, starts an
 * animation and steps simulated time past its end, sometimes stopping midway to see that it really
 * moves. Positions are compared with BetSpotsLayout, chips by their values in pile order.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Tests.Chips;

namespace Blackjack.Game.Tests.BetSpots;

public class BetPanelTests
{
    /// <summary>
    /// The columns are the starting amount, the bet, the amount finally shown and its text. A bet
    /// of 0 gives an empty text, 1,500,000,000 is written in billions as 1.50B, and the last two
    /// rows pass the cap and must stop on it.
    /// </summary>
    public static TheoryData<long, long, long, string> Counts() => new()
    {
        { 0, 0, 0, "" },
        { 500, 0, 0, "" },
        { 0, 1234, 1234, "1,234" },
        { 25, 1_500_000_000, 1_500_000_000, "1.50B" },
        { 0, BetPanel.MaxShowedBet + 1, BetPanel.MaxShowedBet, "100,000,000.00B" },
        { 5, long.MaxValue, BetPanel.MaxShowedBet, "100,000,000.00B" },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void TheBetTextCountsToTheBetButNeverPastTheLargestAmountShown(long from, long bet, long shown, string text)
    {
        (HeadlessHost host, BetSpotPanels spots) = build();
        BetPanel panel = spots.Main;
        panel.SetBetText(from);
        using LogCapture log = Log.Capture();

        panel.RefreshBetTextAnim(bet);
        host.Step(3);
        // After three frames a rising count must be strictly between its ends, for 1,234 from 1 to
        // 1,233. The rows whose bet is 0 do not rise and skip this check.
        if (bet > from)
        {
            Assert.InRange(panel.GetShowedBet(), from + 1, shown - 1);
        }
        host.StepSeconds(0.2f);

        Assert.Equal(shown, panel.GetShowedBet());
        Assert.Equal(text, panel.TxtBet.Value);
        // The background shows only behind a text, so an empty bet leaves no bare plate.
        Assert.Equal(text.Length > 0, panel.TxtBet.Background.Enabled);
        // The warning is expected for the two rows over the cap and must be absent from the
        // others.
        Assert.Equal(bet > BetPanel.MaxShowedBet, log.Lines(LogLevel.Warning).Any(l => l.StartsWith("[BetPanel] RefreshBetTextAnim: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ZoomingToTheStateThePanelIsInIsAnEmptyStep()
    {
        (HeadlessHost host, BetSpotPanels spots) = build();
        BetPanel panel = spots.Main;
        panel.AddBet(ChipFixture.Records(3), isZoomIn: false);
        float[] heights = panel.ChipPile.GetChips().Select(c => c.Node.LocalPosition.Y).ToArray();

        // The panel starts zoomed out, so zooming out again must return a sequence of zero length
        // and leave the scale at one.
        Sequence zoomOut = panel.ZoomOutAnim(0.6f);
        host.StepSeconds(0.1f);
        Assert.Equal(0f, zoomOut.Duration);
        Assert.Equal(Vector3.One, panel.Node.LocalScale);

        panel.ZoomInAnim(0.6f);
        // Runs 0.05 s past the 0.6 s zoom, so the final values are read.
        host.StepSeconds(0.65f);
        Assert.True(panel.IsZoomIn);
        Assert.Equal(0.8f, panel.Node.LocalScale.X, 4);
        float[] zoomed = panel.ChipPile.GetChips().Select(c => c.Node.LocalPosition.Y).ToArray();

        // A repeated zoom must not shift the chips a second time. The heights from before the zoom
        // are compared last, to prove that zooming does move chips and the equality means
        // something.
        Sequence again = panel.ZoomInAnim(0.6f);
        host.StepSeconds(0.65f);
        Assert.Equal(0f, again.Duration);
        Assert.Equal(zoomed, panel.ChipPile.GetChips().Select(c => c.Node.LocalPosition.Y));
        Assert.NotEqual(heights, zoomed);
    }

    public static TheoryData<string> Settlements() => new() { "win", "lose", "push" };

    [Theory]
    [MemberData(nameof(Settlements))]
    public void SettlingADoubledHandMovesBothStacksAndClearingRemovesTheCopy(string settlement)
    {
        (HeadlessHost host, BetSpotPanels spots) = build();
        BetPanel main = spots.Main;
        main.ZoomIn();
        main.AddBet(ChipFixture.Records(3), isZoomIn: true);
        // The text is set apart from the chips; 6 is the sum of the chips 1, 2 and 3.
        main.SetBetText(6);

        main.DoubleBetAnim();
        host.StepSeconds(0.75f);
        BetPanel copy = main.DoubleBetPanel!;
        // The copy's position is relative to the panel it came from: the main panel moves 0.7 to
        // the left and the copy stands 2 to the right of it.
        Assert.Equal(new Vector3(2f, 0f, 0f), copy.Node.LocalPosition);
        Assert.Equal(BetSpotsLayout.MainSpot.X - 0.7f, main.Node.LocalPosition.X, 4);
        Assert.Equal([1, 2, 3], ChipFixture.Values(copy.ChipPile.GetChips()));
        Assert.True(copy.ChipPile.GetChips()[0].IsShadowOn);
        Assert.Equal("6", copy.TxtBet.Value);

        Sequence settle = settlement switch
        {
            "win" => main.WinBetAnim(ChipFixture.Records(3)),
            "lose" => main.LoseBetAnim(),
            _ => main.PushBetAnim(),
        };
        // Losing takes 0.5 s, a push 0.15 s; a win brings the payout in 0.5 s and takes both after 0.7 s.
        float moving = settlement == "win" ? 0.78f : 0.1f;
        // Stops while the piles are moving: 0.78 s is 0.08 s into a win's departure, and 0.1 s is
        // before a push or a loss has ended.
        host.StepSeconds(moving);
        foreach (BetPanel panel in new[] { main, copy })
        {
            Assert.NotEqual(0f, panel.ChipPile.Node.LocalPosition.Y);
            Assert.Equal("", panel.TxtBet.Value);
            // Only a win brings a payout, and both stacks receive three chips although the records
            // were passed once.
            Assert.Equal(settlement == "win" ? 3 : 0, panel.SideChipPile.ChipCount);
        }
        // Runs the rest of the sequence and 0.05 s more, so its closing clean-up has happened.
        host.StepSeconds(settle.Duration - moving + 0.05f);

        Assert.Null(main.DoubleBetPanel);
        Assert.True(copy.Node.IsDestroyed);
        Assert.True(copy.TxtBet.Node.IsDestroyed);
        Assert.Equal(0, main.ChipPile.ChipCount);
        Assert.Equal(0, main.SideChipPile.ChipCount);
        // The panel and both piles must be back at their rest positions, or the next bet would
        // start displaced.
        Assert.Equal(BetSpotsLayout.MainSpot, main.Node.LocalPosition);
        Assert.Equal(Vector3.Zero, main.ChipPile.Node.LocalPosition);
        Assert.Equal(BetSpotsLayout.SideChipPileOffset, main.SideChipPile.Node.LocalPosition);
    }

    [Theory]
    [InlineData("left")]
    [InlineData("right")]
    public void ADoubledSplitHandKeepsItsStacksBetweenItsSpotAndTheMiddle(string hand)
    {
        (HeadlessHost host, BetSpotPanels spots) = build();
        BetPanel main = spots.Main;
        main.ZoomIn();
        main.AddBet(ChipFixture.Records(2), isZoomIn: true);
        main.SetBetText(3);
        // The split turns the main panel into the left hand and fills the right one, which is why
        // "left" selects main below.
        main.SplitBetAnim(spots.Right, 0.2f);
        host.StepSeconds(0.75f);
        BetPanel panel = hand == "left" ? main : spots.Right;
        float spot = panel.Node.LocalPosition.X;

        panel.DoubleBetAnim();
        host.StepSeconds(0.75f);

        // Adds the spot to the copy's relative position to get its place on the table.
        float copy = spot + panel.DoubleBetPanel!.Node.LocalPosition.X;
        Assert.Equal(spot, panel.Node.LocalPosition.X, 4);
        // The copy must stay at least 0.5 from the middle and 1.5 inward of its spot; with a spot
        // at x = 4 that would allow 0.5 to 2.5. The sign check keeps it on its own side.
        Assert.InRange(MathF.Abs(copy), 0.5f, MathF.Abs(spot) - 1.5f);
        Assert.Equal(MathF.Sign(spot), MathF.Sign(copy));
    }

    [Fact]
    public void ASplitGivesTheRightSpotACopyOfTheStakeThatSlidesToItsPlace()
    {
        (HeadlessHost host, BetSpotPanels spots) = build();
        BetPanel main = spots.Main;
        main.ZoomIn();
        main.AddBet(ChipFixture.Records(2), isZoomIn: true);
        main.SetBetText(3);

        main.SplitBetAnim(spots.Right, 0.2f);

        // Read before any frame runs: the right panel already holds the chips and the amount, and
        // waits 6 units below the main spot.
        Assert.Equal(BetSpotsLayout.MainSpot + new Vector3(0f, -6f, 0f), spots.Right.Node.LocalPosition);
        Assert.Equal([1, 2], ChipFixture.Values(spots.Right.ChipPile.GetChips()));
        Assert.Equal(3, spots.Right.GetShowedBet());
        host.StepSeconds(0.75f);
        Assert.Equal(BetSpotsLayout.LeftSpot.X, main.Node.LocalPosition.X, 4);
        Assert.Equal(BetSpotsLayout.RightSpot, spots.Right.Node.LocalPosition);
        Assert.Equal([1, 2], ChipFixture.Values(main.ChipPile.GetChips()));
        Assert.Equal(spots.LeftBetPanelPos.LocalPosition.X, main.Node.LocalPosition.X, 4);
    }

    [Fact]
    public void TheInsuranceStakeSlidesInFromThePlayersSide()
    {
        (HeadlessHost host, BetSpotPanels spots) = build();
        BetPanel insurance = spots.Insurance;

        insurance.GiveInsureBetAnim(ChipFixture.Records(2));
        host.Step();
        Assert.Equal(2, insurance.ChipPile.ChipCount);
        // One frame in, the stake is still more than 9 units below its spot, so it slides rather
        // than appears in place.
        Assert.True(insurance.Node.LocalPosition.Y < BetSpotsLayout.InsuranceSpot.Y - 9f);
        host.StepSeconds(0.3f);
        Assert.Equal(BetSpotsLayout.InsuranceSpot.Y, insurance.Node.LocalPosition.Y, 4);
    }

    private static (HeadlessHost, BetSpotPanels) build()
    {
        HeadlessHost host = ChipFixture.NewHost();
        ChipFixture.AddCamera(host.Scene);
        BetSpotPanels spots = BetSpotsBuilder.Build(host.Scene);
        host.Step();
        return (host, spots);
    }
}
