using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The classic pip arrangements of the number cards, in a unit box: x 0 = left column, 1 = right column,
/// y 0 = top row, 1 = bottom row. Pips below the middle are printed upside down.
/// </summary>
internal static class PipLayout
{
    private const float l = 0f;
    private const float c = 0.5f;
    private const float r = 1f;

    private static readonly SKPoint[][] layouts =
    [
        [],
        [new(c, 0.5f)],
        [new(c, 0), new(c, 1)],
        [new(c, 0), new(c, 0.5f), new(c, 1)],
        corners(),
        [.. corners(), new(c, 0.5f)],
        [.. corners(), new(l, 0.5f), new(r, 0.5f)],
        [.. corners(), new(l, 0.5f), new(r, 0.5f), new(c, 0.25f)],
        [.. corners(), new(l, 0.5f), new(r, 0.5f), new(c, 0.25f), new(c, 0.75f)],
        [.. sides(), new(c, 0.5f)],
        [.. sides(), new(c, 1f / 6), new(c, 5f / 6)],
    ];

    /// <summary>Pip centres of a number card (1 to 10).</summary>
    public static IReadOnlyList<SKPoint> For(int point) => layouts[point];

    /// <summary>A pip is inverted when it sits below the card's middle.</summary>
    public static bool IsInverted(SKPoint pip) => pip.Y > 0.5f;

    private static SKPoint[] corners() => [new(l, 0), new(r, 0), new(l, 1), new(r, 1)];

    private static SKPoint[] sides() =>
    [
        new(l, 0), new(r, 0), new(l, 1f / 3), new(r, 1f / 3),
        new(l, 2f / 3), new(r, 2f / 3), new(l, 1), new(r, 1),
    ];
}
