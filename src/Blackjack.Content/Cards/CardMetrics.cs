namespace Blackjack.Content.Cards;

/// <summary>Pixel size of a card texture. The mesh is 1.44 x 2.02 units, so the picture keeps that 5 : 7 shape.</summary>
public static class CardMetrics
{
    public const int Width = 320;

    public const int Height = 448;

    /// <summary>Corner radius of the card outline; outside it the texture is transparent.</summary>
    public const float CornerRadius = 18f;

    /// <summary>Shoe cover: the top card plus the edges of the stack below and to the right of it.</summary>
    public const int CoverWidth = 352;

    public const int CoverHeight = 488;

    /// <summary>How far the stack's edges reach beyond the top card, right and down, in cover pixels.</summary>
    public const int CoverStackDepth = 28;
}
