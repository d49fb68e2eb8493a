/*
 * Drives MonkeyHand with a seed against a real InputState, with no window or game, and checks the
 * stream of inputs it makes. The play helper steps the hand frame by frame and writes every press,
 * drag, release, wheel turn and key to a text tape, which the tests then compare or search. The
 * host side is read back from InputState after each Poll, so the tape holds what a game would see
 * rather than what the hand meant to do.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Blackjack.Desktop.Diagnostics.Monkey;
using Blackjack.Engine.Input;

namespace Blackjack.Desktop.Tests.Diagnostics.Monkey;

public sealed class MonkeyHandTests
{
    private const int width = 720;
    private const int height = 1280;

    [Fact]
    public void TheSameSeedFeedsTheSameInputsOnTheSameFramesAndAnotherSeedDoesNot()
    {
        // One string comparison covers kind, frame and position of every input, since each line of
        // the tape carries all three.
        string first = play(7, 300, _ => false, out _);

        Assert.Equal(first, play(7, 300, _ => false, out _));
        Assert.NotEqual(first, play(8, 300, _ => false, out _));
    }

    [Fact]
    public void EveryKindOfInputIsSentOnTheScreenAndWhatWasPressedIsReleased()
    {
        string tape = play(3, 500, _ => false, out InputState input);

        foreach (string kind in (string[])["press", "release", "wheel", "key Escape", "key Enter", "key H"])
        {
            Assert.Contains(kind, tape, StringComparison.Ordinal);
        }
        // A drag or fling moves the held pointer.
        Assert.Contains("drag", tape, StringComparison.Ordinal);
        // The tape has run out here, so a pointer or key still down would stay down for good.
        Assert.False(input.PointerHeld);
        Assert.All(Enum.GetValues<Key>(), k => Assert.False(input.IsKeyHeld(k), k.ToString()));
    }

    [Fact]
    public void APressTheKeepOutRefusesIsNeverMade()
    {
        // Everything in the top half is out of bounds.
        string tape = play(5, 500, p => p.Y < height / 2f, out _);

        foreach (string line in tape.Split('\n'))
        {
            if (line.StartsWith("press", StringComparison.Ordinal))
            {
                // A line reads kind, frame, Y, X, so "press 12 700.0 360.5" gives 700.0 at index
                // 2, which passes against the limit of 640.
                Assert.True(float.Parse(line.Split(' ')[2], CultureInfo.InvariantCulture) >= height / 2f, line);
            }
        }
        // A hand that never pressed would pass the loop above without a single check.
        Assert.Contains("press", tape, StringComparison.Ordinal);
    }

    /// <summary>Plays the inputs to their end and writes down what the host saw each frame.</summary>
    private static string play(ulong seed, int inputs, Func<Vector2, bool> avoid, out InputState input)
    {
        var hand = new MonkeyHand(seed);
        input = new InputState();
        var tape = new StringBuilder();
        // The cap of 20 frames an input, 6000 frames for 300 inputs, ends a hand that stalls; the
        // asserts after the loop then fail.
        for (int frame = 0; frame < inputs * 20 && (hand.Sent < inputs || hand.Busy); frame++)
        {
            // The fourth argument turns false once enough inputs are sent, while the loop goes on
            // until the hand is no longer busy, so a gesture under way can finish.
            hand.Step(input, width, height, hand.Sent < inputs, avoid);
            input.Poll();
            Vector2 p = input.PointerPosition;
            Assert.InRange(p.X, 0f, width);
            Assert.InRange(p.Y, 0f, height);
            string at = string.Create(CultureInfo.InvariantCulture, $"{frame} {p.Y:F1} {p.X:F1}");
            if (input.PointerPressed)
            {
                tape.Append("press ").AppendLine(at);
            }
            if (input.PointerHeld && input.PointerDelta != Vector2.Zero)
            {
                tape.Append("drag ").AppendLine(at);
            }
            if (input.PointerReleased)
            {
                tape.Append("release ").AppendLine(at);
            }
            if (input.WheelDelta != 0f)
            {
                tape.Append("wheel ").Append(input.WheelDelta > 0 ? "up " : "down ").AppendLine(at);
            }
            foreach (Key key in Enum.GetValues<Key>())
            {
                if (input.IsKeyPressed(key))
                {
                    tape.Append("key ").Append(key).Append(' ').Append(frame).Append('\n');
                }
            }
        }
        Assert.Equal(inputs, hand.Sent);
        Assert.False(hand.Busy);
        return tape.ToString();
    }
}
