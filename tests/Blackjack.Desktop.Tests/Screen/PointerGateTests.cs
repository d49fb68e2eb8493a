using System.Numerics;
using Blackjack.Desktop.Screen;

namespace Blackjack.Desktop.Tests.Screen;

public class PointerGateTests
{
    private static readonly GameArea wide = GameArea.For(1600, 900);

    /// <summary>Mouse frames (window x, y, button) and what the game sees (area x, y, button).</summary>
    public static TheoryData<string, (float X, float Y, bool Down)[], (float X, float Y, bool Down)[]> Gestures => new()
    {
        {
            "a click in the area",
            [(800, 450, false), (800, 450, true), (800, 450, false)],
            [(253, 450, false), (253, 450, true), (253, 450, false)]
        },
        {
            "a click in a bar never reaches the game",
            [(100, 450, false), (100, 450, true), (100, 450, false)],
            [(-447, 450, false), (-447, 450, false), (-447, 450, false)]
        },
        {
            "a press from a bar dragged into the area stays ignored",
            [(100, 450, true), (800, 450, true), (800, 450, false), (800, 450, true)],
            [(-447, 450, false), (253, 450, false), (253, 450, false), (253, 450, true)]
        },
        {
            "a drag off the edge stops at the edge and releases there",
            [(800, 450, true), (1500, 450, true), (1500, 950, true), (1500, 450, false)],
            [(253, 450, true), (505, 450, true), (505, 899, true), (953, 450, false)]
        },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void PressesBelongToWhereTheyStart(string gesture, (float X, float Y, bool Down)[] mouse, (float X, float Y, bool Down)[] expected)
    {
        var gate = new PointerGate();
        for (int i = 0; i < mouse.Length; i++)
        {
            (Vector2 position, bool down) = gate.Map(wide, new Vector2(mouse[i].X, mouse[i].Y), mouse[i].Down);

            Assert.True(new Vector2(expected[i].X, expected[i].Y) == position && expected[i].Down == down, $"{gesture}, frame {i}: {position} {down}");
        }
    }
}
