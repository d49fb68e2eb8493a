/*
 * Runs the bonus chip shower through one whole life on a headless host: shown, hanging, falling,
 * gone. The test advances the host in chosen steps and reads the chips back through shownChips,
 * which walks the children of the bonus node. The order of the steps matters, as each check
 * belongs to a phase of the animation.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Game.Table.Chips;

namespace Blackjack.Game.Tests.Chips;

public class BonusChipsTests
{
    [Fact]
    public void AShowerOfFiftyRecordsShowsThirtyChipsThatFallAwayAndAreGone()
    {
        HeadlessHost host = ChipFixture.NewHost();
        ChipFixture.AddCamera(host.Scene);
        BonusChips bonus = ChipsBuilder.BuildBonusChips(host.Scene);

        bonus.ShowChipsAnim(ChipFixture.Records(50));
        host.Step();
        List<Chip> chips = shownChips(bonus);
        Assert.Equal(Enumerable.Range(1, 30), ChipFixture.Values(chips));
        Assert.Equal(new Vector3(1f, 1f, 0f), bonus.BonusChipsPanel.LocalScale);
        Assert.All(chips, c => Assert.True(c.IsShadowOn));
        float[] start = chips.Select(c => c.Node.LocalPosition.Y).ToArray();

        // They hang for 0.6 to 1.1 s, then fall away within a second.
        host.StepSeconds(0.55f);
        Assert.Equal(start, chips.Select(c => c.Node.LocalPosition.Y));
        // Now 1.3 s in: even a chip that hung for the full 1.1 s has begun to fall.
        host.StepSeconds(0.75f);
        Assert.All(chips.Zip(start), p => Assert.True(p.First.Node.LocalPosition.Y < p.Second));

        // Now 2.15 s in, just past the latest end of 1.1 + 1 = 2.1 s.
        host.StepSeconds(0.85f);
        Assert.Empty(shownChips(bonus));
        Assert.Equal(Vector3.Zero, bonus.BonusChipsPanel.LocalScale);
    }

    private static List<Chip> shownChips(BonusChips bonus)
    {
        var chips = new List<Chip>();
        for (int i = 0; i < bonus.Node.ChildCount; i++)
        {
            if (bonus.Node.GetChild(i).GetComponent<Chip>() is Chip chip)
            {
                chips.Add(chip);
            }
        }
        return chips;
    }
}
