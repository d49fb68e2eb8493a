using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Randomness;
using Blackjack.Game.Widgets;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>
/// Makes random gestures from a seed and plays them into the engine's input a frame at a time, as the
/// window's mouse and keyboard feed it: taps, drags, flings and wheel turns anywhere on the game area,
/// and the keys the game reads. The same seed, screen size and answers of the keep-out give the same
/// inputs on the same frames.
/// </summary>
internal sealed class MonkeyHand
{
    // Weights out of 100: mostly taps and keys, which is what moves a round on.
    private const int tapWeight = 40;
    private const int dragWeight = 10;
    private const int flingWeight = 6;
    private const int wheelWeight = 8;

    /// <summary>Draws of a gesture before a step gives up on finding one the keep-out allows.</summary>
    private const int drawsPerStep = 4;

    private static readonly Key[] keys = monkeyKeys();

    private readonly RandomSource random;
    private MonkeyGesture current;
    private int frame = -1;
    private int gap;

    public MonkeyHand(ulong seed) => random = new RandomSource(seed);

    /// <summary>Gestures started so far.</summary>
    public int Sent { get; private set; }

    /// <summary>A gesture is under way (a button or key is held).</summary>
    public bool Busy => frame >= 0;

    /// <summary>
    /// Feeds this frame's part of the gesture under way; when none is and <paramref name="mayStart"/>,
    /// starts the next after a short random pause. Call once after each frame.
    /// </summary>
    /// <param name="avoid">True for a press point the monkey must leave alone; such a gesture is drawn again.</param>
    public void Step(InputState input, int width, int height, bool mayStart, Func<Vector2, bool> avoid)
    {
        if (frame >= 0)
        {
            play(input);
            return;
        }
        if (!mayStart)
        {
            return;
        }
        if (gap > 0)
        {
            gap--;
            return;
        }
        for (int i = 0; i < drawsPerStep; i++)
        {
            MonkeyGesture next = draw(width, height);
            if (next.Presses && avoid(next.From))
            {
                continue;
            }
            current = next;
            frame = 0;
            Sent++;
            play(input);
            return;
        }
    }

    private void play(InputState input)
    {
        MonkeyGesture g = current;
        int f = frame++;
        switch (g.Kind)
        {
            case MonkeyGestureKind.Tap:
                if (f == 0)
                {
                    input.FeedPointerPosition(g.From);
                    input.FeedPointerButton(true);
                }
                else if (f >= g.Frames)
                {
                    input.FeedPointerButton(false);
                    end();
                }
                break;
            case MonkeyGestureKind.Drag:
            case MonkeyGestureKind.Fling:
                if (f == 0)
                {
                    input.FeedPointerPosition(g.From);
                    input.FeedPointerButton(true);
                }
                else
                {
                    input.FeedPointerPosition(Vector2.Lerp(g.From, g.To, Math.Min(1f, f / (float)g.Frames)));
                    if (f >= g.Frames)
                    {
                        input.FeedPointerButton(false);
                        end();
                    }
                }
                break;
            case MonkeyGestureKind.Wheel:
                input.FeedPointerPosition(g.From);
                input.FeedWheel(g.Notches);
                end();
                break;
            case MonkeyGestureKind.Key:
                if (f == 0)
                {
                    input.FeedKey(g.Key, true);
                }
                else if (f >= g.Frames)
                {
                    input.FeedKey(g.Key, false);
                    end();
                }
                break;
        }
    }

    private void end()
    {
        frame = -1;
        gap = random.Next(0, 3);
    }

    private MonkeyGesture draw(int width, int height)
    {
        int roll = random.Next(0, 100);
        Vector2 from = point(width, height);
        if ((roll -= tapWeight) < 0)
        {
            return new MonkeyGesture(MonkeyGestureKind.Tap, from, from, random.Next(1, 4), default, 0f);
        }
        if ((roll -= dragWeight) < 0)
        {
            return new MonkeyGesture(MonkeyGestureKind.Drag, from, clamp(from + offset(0.05f * width, 0.4f * width), width, height), random.Next(4, 11), default, 0f);
        }
        if ((roll -= flingWeight) < 0)
        {
            // Mostly sideways, as the chip tray and the casino map scroll.
            Vector2 swing = offset(0.3f * width, 0.8f * width) * new Vector2(1f, 0.3f);
            return new MonkeyGesture(MonkeyGestureKind.Fling, from, clamp(from + swing, width, height), random.Next(2, 4), default, 0f);
        }
        if ((roll -= wheelWeight) < 0)
        {
            int notches = random.Next(1, 4);
            return new MonkeyGesture(MonkeyGestureKind.Wheel, from, from, 1, default, random.Next(0, 2) == 0 ? -notches : notches);
        }
        return new MonkeyGesture(MonkeyGestureKind.Key, from, from, random.Next(1, 3), keys[random.Next(0, keys.Length)], 0f);
    }

    private Vector2 point(int width, int height) =>
        new((float)(random.NextDouble() * width), (float)(random.NextDouble() * height));

    /// <summary>A move in a random direction, its length between the two bounds.</summary>
    private Vector2 offset(float shortest, float longest)
    {
        double angle = random.NextDouble() * Math.Tau;
        float length = shortest + (float)(random.NextDouble() * (longest - shortest));
        return new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * length;
    }

    private static Vector2 clamp(Vector2 p, int width, int height) =>
        Vector2.Clamp(p, Vector2.Zero, new Vector2(width - 1, height - 1));

    // The keys of the key table's rows marked for the monkey, each once.
    private static Key[] monkeyKeys()
    {
        var chosen = new List<Key>();
        foreach (KeyBinding binding in KeyBindings.All)
        {
            foreach (Key key in binding.Keys)
            {
                if (binding.Monkey && !chosen.Contains(key))
                {
                    chosen.Add(key);
                }
            }
        }
        return [.. chosen];
    }
}
