namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>The kinds of input the monkey makes, each one of its inputs.</summary>
internal enum MonkeyGestureKind
{
    /// <summary>A press and release at one place.</summary>
    Tap,

    /// <summary>A press, a slow move over several frames, a release.</summary>
    Drag,

    /// <summary>A press, a fast move over two or three frames, a release while still moving.</summary>
    Fling,

    /// <summary>Wheel notches turned with the pointer at one place.</summary>
    Wheel,

    /// <summary>A key held for a frame or two.</summary>
    Key,
}
