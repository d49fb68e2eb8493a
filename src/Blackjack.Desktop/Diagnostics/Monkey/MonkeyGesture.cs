using System.Numerics;
using Blackjack.Engine.Input;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>One of the monkey's inputs: where the pointer starts and ends, for how many frames it lasts, which key or how many notches.</summary>
internal readonly record struct MonkeyGesture(MonkeyGestureKind Kind, Vector2 From, Vector2 To, int Frames, Key Key, float Notches)
{
    /// <summary>The gesture presses the pointer (at <see cref="From"/>).</summary>
    public bool Presses => Kind is MonkeyGestureKind.Tap or MonkeyGestureKind.Drag or MonkeyGestureKind.Fling;
}
