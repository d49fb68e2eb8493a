using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The printing colours of a court figure: the traditional red, blue and gold, swapped per suit, and the
/// face style whose suit ink marks the figure.
/// </summary>
internal sealed record CourtPalette(SKColor Primary, SKColor Secondary, SKColor Gold, SKColor Skin, SKColor Hair, SKColor Line, CardFaceStyle Face)
{
    private static readonly SKColor red = new(0xC8, 0x14, 0x2C);
    private static readonly SKColor blue = new(0x1F, 0x3E, 0x9A);
    private static readonly SKColor gold = new(0xF2, 0xBE, 0x2C);
    private static readonly SKColor skin = new(0xF9, 0xDC, 0xBC);
    private static readonly SKColor hair = new(0xE9, 0xA8, 0x22);
    private static readonly SKColor line = new(0x14, 0x12, 0x18);

    public static CourtPalette For(CardSuit suit, CardFaceStyle face) => suit switch
    {
        CardSuit.Heart or CardSuit.Club => new CourtPalette(red, blue, gold, skin, hair, line, face),
        _ => new CourtPalette(blue, red, gold, skin, hair, line, face),
    };
}
