using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The printing colours of the faces.</summary>
internal static class CardInk
{
    public static readonly SKColor Red = new(0xC8, 0x10, 0x2A);
    public static readonly SKColor RedDeep = new(0x96, 0x08, 0x1C);
    public static readonly SKColor Black = new(0x16, 0x16, 0x1A);
    public static readonly SKColor BlackDeep = new(0x00, 0x00, 0x00);

    // The four-colour deck's diamonds and clubs: dark enough to read on the paper, far from red and black.
    public static readonly SKColor Blue = new(0x14, 0x52, 0xC4);
    public static readonly SKColor BlueDeep = new(0x0A, 0x30, 0x84);
    public static readonly SKColor Green = new(0x12, 0x86, 0x3E);
    public static readonly SKColor GreenDeep = new(0x08, 0x5A, 0x28);
    public static readonly SKColor Paper = new(0xFF, 0xFE, 0xFA);
    public static readonly SKColor PaperEdge = new(0xF1, 0xEC, 0xDF);
    public static readonly SKColor Rim = new(0xC9, 0xC2, 0xB3);

    public static SKColor For(CardSuit suit) => SuitShapes.IsRed(suit) ? Red : Black;
}
