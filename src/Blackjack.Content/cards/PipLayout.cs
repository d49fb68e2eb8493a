using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The classic pip arrangements of the number cards, in a unit box: x 0 = left column, 1 = right column,
/// y 0 = top row, 1 = bottom row. Pips below the middle are printed upside down.
/// </summary>
internal static class PipLayout
{
    private const float L = 0f;
    private const float C = 0.5f;
    private const float R = 1f;

    private static readonly SKPoint[][] layouts =
    [
        [],
        [new(C, 0.5f)],
        [new(C, 0), new(C, 1)],
        [new(C, 0), new(C, 0.5f), new(C, 1)],
        corners(),
        [.. corners(), new(C, 0.5f)],
        [.. corners(), new(L, 0.5f), new(R, 0.5f)],
        [.. corners(), new(L, 0.5f), new(R, 0.5f), new(C, 0.25f)],
        [.. corners(), new(L, 0.5f), new(R, 0.5f), new(C, 0.25f), new(C, 0.75f)],
        [.. sides(), new(C, 0.5f)],
        [.. sides(), new(C, 1f / 6), new(C, 5f / 6)],
    ];

    /// <summary>Pip centres of a number card (1 to 10).</summary>
    public static IReadOnlyList<SKPoint> For(int point) => layouts[point];

    /// <summary>A pip is inverted when it sits below the card's middle.</summary>
    public static bool IsInverted(SKPoint pip) => pip.Y > 0.5f;

    private static SKPoint[] corners() => [new(L, 0), new(R, 0), new(L, 1), new(R, 1)];

    private static SKPoint[] sides() =>
    [
        new(L, 0), new(R, 0), new(L, 1f / 3), new(R, 1f / 3),
        new(L, 2f / 3), new(R, 2f / 3), new(L, 1), new(R, 1),
    ];
}
