/*
 * Feeds short mouse gestures frame by frame through a PointerGate and compares the position and
 * button it hands on with the expected ones. The gestures cover presses inside the strip, presses
 * in a bar and drags across the edge between them.
 */
using System.Numerics;
using Blackjack.Desktop.Screen;

namespace Blackjack.Desktop.Tests.Screen;

public class PointerGateTests
{
    /// <summary>
    /// A window with bars is needed here: the strip starts at x 112, so window x 450 is area x 338.
    /// </summary>
    private static readonly GameArea strip = GameArea.For(900, 1200);

    /// <summary>Mouse frames (window x, y, button) and what the game sees (area x, y, button).</summary>
    public static TheoryData<string, (float X, float Y, bool Down)[], (float X, float Y, bool Down)[]> Gestures => new()
    {
        {
            "a click in the area",
            [(450, 600, false), (450, 600, true), (450, 600, false)],
            [(338, 600, false), (338, 600, true), (338, 600, false)]
        },
        {
            "a click in a bar never reaches the game",
            [(50, 600, false), (50, 600, true), (50, 600, false)],
            [(-62, 600, false), (-62, 600, false), (-62, 600, false)]
        },
        {
            "a press from a bar dragged into the area stays ignored",
            [(50, 600, true), (450, 600, true), (450, 600, false), (450, 600, true)],
            [(-62, 600, false), (338, 600, false), (338, 600, false), (338, 600, true)]
        },
        {
            "a drag off the edge stops at the edge and releases there",
            [(450, 600, true), (880, 600, true), (880, 1250, true), (880, 600, false)],
            [(338, 600, true), (674, 600, true), (674, 1199, true), (768, 600, false)]
        },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void PressesBelongToWhereTheyStart(string gesture, (float X, float Y, bool Down)[] mouse, (float X, float Y, bool Down)[] expected)
    {
        // One gate serves the whole gesture because its answer depends on earlier frames: a held
        // button at 450 is hidden after a press in the bar, yet passed on after a release. A drag
        // begun inside is clamped while held (880 gives 674, not 768), and the releasing frame
        // reports 768 again.
        var gate = new PointerGate();
        for (int i = 0; i < mouse.Length; i++)
        {
            (Vector2 position, bool down) = gate.Map(strip, new Vector2(mouse[i].X, mouse[i].Y), mouse[i].Down);

            Assert.True(new Vector2(expected[i].X, expected[i].Y) == position && expected[i].Down == down, $"{gesture}, frame {i}: {position} {down}");
        }
    }
}
