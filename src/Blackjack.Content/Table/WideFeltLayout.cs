using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// Where things are printed on the landscape table's felt, in its pixels (<see cref="Width"/> x
/// <see cref="Height"/>, y down; 80 pixels a table unit, the picture's middle at the table's (0, -1.7)).
/// The printing keeps inside <see cref="PrintArea"/>, the part of the table the zoomed-in camera always
/// shows, so no line is ever cut by the window's edge.
/// </summary>
public static class WideFeltLayout
{
    public const int Width = 2560;
    public const int Height = 1280;

    /// <summary>Picture pixels per table unit.</summary>
    public const float PixelsPerUnit = 80;

    /// <summary>The circle the printing curves round, above the dealer.</summary>
    public static readonly SKPoint ArcCentre = new(Width / 2f, -1500);

    /// <summary>The round's view, less a margin and the shoe and discard trays at its sides: everything printed stays inside it.</summary>
    public static readonly SKRect PrintArea = new(880, 262, 1680, 916);

    public const float MottoRadius = 1800;
    public const float BlackjackRadius = 1905;
    public const float RuleRadius = 1972, RuleSecondRadius = 2004;
    public const float InsuranceInner = 2044, InsuranceOuter = 2112;

    /// <summary>The padded rail along the player's side, and how wide it is.</summary>
    public const float RailRadius = 2500, RailWidth = 64;

    /// <summary>The betting circles under the stakes (the main one, then the two of a split) and the insurance spot.</summary>
    public static readonly SKPoint BetCircle = new(1280, 819);

    public const float BetCircleRadius = 86;
    public static readonly SKPoint SplitLeft = new(1034, 838), SplitRight = new(1526, 838);
    public const float SplitRadius = 66;
    public static readonly SKPoint InsuranceSpot = new(1040, 580);
    public const float InsuranceSpotRadius = 46;

    /// <summary>The rule watermark picture: as wide as the felt, its top edge at <see cref="WatermarkTop"/>.</summary>
    public const int WatermarkTop = 424, WatermarkHeight = 136;
}
