namespace Blackjack.Content.Table;

/// <summary>
/// Where things are printed on a felt picture, so the scene can line up its bet spots and watermark.
/// Coordinates are pixels of the felt (<see cref="Width"/> x <see cref="Height"/>, y down).
/// </summary>
public static class FeltLayout
{
    public const int Width = 1024;
    public const int Height = 1536;

    /// <summary>Centre of the circle the table printing curves round (above the picture, behind the dealer).</summary>
    public const float ArcCentreX = 512, ArcCentreY = -300;

    /// <summary>Radius of the "BLACKJACK PAYS 3 TO 2" baseline.</summary>
    public const float BlackjackRadius = 900;

    /// <summary>Inner and outer radius of the insurance band.</summary>
    public const float InsuranceInner = 1045, InsuranceOuter = 1125;

    /// <summary>Centre and radius of the main betting circle (where the main bet spot sits).</summary>
    public const float BetCircleX = 512, BetCircleY = 1215, BetCircleRadius = 120;

    /// <summary>Centres of the two split circles, left and right of the main one, and their radius.</summary>
    public const float SplitLeftX = 250, SplitRightX = 774, SplitY = 1235, SplitRadius = 86;

    /// <summary>Centre of the insurance spot, on the insurance band.</summary>
    public const float InsuranceSpotX = 512, InsuranceSpotY = 785;

    /// <summary>A watermark picture is as wide as the felt; its top edge lies at this felt y.</summary>
    public const float WatermarkTop = 560;

    /// <summary>Size of a watermark picture.</summary>
    public const int WatermarkWidth = 1024, WatermarkHeight = 200;

    /// <summary>Baseline radius of the watermark text, about the same arc centre.</summary>
    public const float WatermarkRadius = 978;
}
