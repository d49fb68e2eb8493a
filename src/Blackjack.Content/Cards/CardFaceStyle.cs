using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// What tells one face style from another: the ink of each suit and the size of the corner indices.
/// The four-colour style gives each suit its own ink and larger indices, and shrinks the pips and court
/// frames a little so the bigger corners never touch them.
/// </summary>
internal sealed class CardFaceStyle
{
    private const float w = CardMetrics.Width;
    private const float h = CardMetrics.Height;

    /// <summary>Red hearts and diamonds, black clubs and spades.</summary>
    public static readonly CardFaceStyle Classic = new(
        heads: [CardInk.Red, CardInk.Black, CardInk.Red, CardInk.Black],
        feet: [CardInk.RedDeep, CardInk.BlackDeep, CardInk.RedDeep, CardInk.BlackDeep],
        indexX: w * 0.095f, indexHeight: h * 0.13f, indexSuitSize: w * 0.09f,
        pipSize: w * 0.16f, pipBox: new SKRect(w * 0.27f, h * 0.2f, w * 0.73f, h * 0.8f), courtScale: 1f);

    /// <summary>Spades black, hearts red, diamonds blue, clubs green; indices readable across the table.</summary>
    public static readonly CardFaceStyle FourColour = new(
        heads: [CardInk.Blue, CardInk.Green, CardInk.Red, CardInk.Black],
        feet: [CardInk.BlueDeep, CardInk.GreenDeep, CardInk.RedDeep, CardInk.BlackDeep],
        indexX: w * 0.105f, indexHeight: h * 0.165f, indexSuitSize: w * 0.115f,
        pipSize: w * 0.145f, pipBox: new SKRect(w * 0.31f, h * 0.22f, w * 0.69f, h * 0.78f), courtScale: 0.86f);

    private readonly SKColor[] heads;
    private readonly SKColor[] feet;

    private CardFaceStyle(SKColor[] heads, SKColor[] feet, float indexX, float indexHeight, float indexSuitSize, float pipSize, SKRect pipBox, float courtScale)
    {
        this.heads = heads;
        this.feet = feet;
        IndexX = indexX;
        IndexHeight = indexHeight;
        IndexSuitSize = indexSuitSize;
        PipSize = pipSize;
        PipBox = pipBox;
        CourtScale = courtScale;
    }

    /// <summary>Centre of the corner index, from the card's left edge.</summary>
    public float IndexX { get; }

    /// <summary>Top of the corner index, the same in every style.</summary>
    public const float IndexTop = h * 0.03f;

    /// <summary>Height of the rank letter of the corner index.</summary>
    public float IndexHeight { get; }

    public float IndexSuitSize { get; }

    /// <summary>Height of a number card's pips.</summary>
    public float PipSize { get; }

    /// <summary>Where the pips of a number card are laid out.</summary>
    public SKRect PipBox { get; }

    /// <summary>Scale of the court frame about the card's centre.</summary>
    public float CourtScale { get; }

    /// <summary>The style of a face folder name; an unknown name paints the classic faces.</summary>
    public static CardFaceStyle For(string name) => name == CardPaths.FourColourFrontStyle ? FourColour : Classic;

    /// <summary>The suit's printing ink, at the head of a pip.</summary>
    public SKColor Ink(CardSuit suit) => heads[(int)suit];

    /// <summary>The darker ink a pip is shaded to at its foot.</summary>
    public SKColor DeepInk(CardSuit suit) => feet[(int)suit];
}
