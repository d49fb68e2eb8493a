using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// What tells one face style from another: the ink of each suit and the size of the corner indices.
/// Both styles print indices about a fifth of the card tall, readable across the table, and keep the
/// pips and the court frame a clear margin inside the index column.
/// </summary>
internal sealed class CardFaceStyle
{
    private const float w = CardMetrics.Width;
    private const float h = CardMetrics.Height;

    /// <summary>Red hearts and diamonds, black clubs and spades.</summary>
    public static readonly CardFaceStyle Classic = new(
        heads: [CardInk.Red, CardInk.Black, CardInk.Red, CardInk.Black],
        feet: [CardInk.RedDeep, CardInk.BlackDeep, CardInk.RedDeep, CardInk.BlackDeep],
        indexX: w * 0.105f, indexHeight: h * 0.19f, indexSuitSize: w * 0.1f,
        pipSize: w * 0.15f, pipBox: new SKRect(w * 0.305f, h * 0.2f, w * 0.695f, h * 0.8f));

    /// <summary>Spades black, hearts red, diamonds blue, clubs green.</summary>
    public static readonly CardFaceStyle FourColour = new(
        heads: [CardInk.Blue, CardInk.Green, CardInk.Red, CardInk.Black],
        feet: [CardInk.BlueDeep, CardInk.GreenDeep, CardInk.RedDeep, CardInk.BlackDeep],
        indexX: w * 0.108f, indexHeight: h * 0.195f, indexSuitSize: w * 0.11f,
        pipSize: w * 0.145f, pipBox: new SKRect(w * 0.31f, h * 0.205f, w * 0.69f, h * 0.795f));

    private readonly SKColor[] heads;
    private readonly SKColor[] feet;

    private CardFaceStyle(SKColor[] heads, SKColor[] feet, float indexX, float indexHeight, float indexSuitSize, float pipSize, SKRect pipBox)
    {
        this.heads = heads;
        this.feet = feet;
        IndexX = indexX;
        IndexHeight = indexHeight;
        IndexSuitSize = indexSuitSize;
        PipSize = pipSize;
        PipBox = pipBox;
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

    /// <summary>
    /// Scale of the court frame about the card's centre: narrowed so the frame clears the index column,
    /// and shortened less, so the figure keeps its height.
    /// </summary>
    public static readonly SKPoint CourtScale = new(0.82f, 0.93f);

    /// <summary>The style of a face folder name; an unknown name paints the classic faces.</summary>
    public static CardFaceStyle For(string name) => name == CardPaths.FourColourFrontStyle ? FourColour : Classic;

    /// <summary>The suit's printing ink, at the head of a pip.</summary>
    public SKColor Ink(CardSuit suit) => heads[(int)suit];

    /// <summary>The darker ink a pip is shaded to at its foot.</summary>
    public SKColor DeepInk(CardSuit suit) => feet[(int)suit];
}
