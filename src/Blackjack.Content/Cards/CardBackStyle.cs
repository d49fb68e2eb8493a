/*
 * Pairs a card back name with its four colours and the motif that draws its pattern.
 * CardBackPainter shades the ground from Field at the centre to FieldDeep, then hands the whole
 * style to the motif, which takes its line and fill colours from it.
 */
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>The colours and pattern of one casino's card back.</summary>
internal sealed record CardBackStyle(string Name, SKColor Field, SKColor FieldDeep, SKColor Ink, SKColor InkSoft, ICardBackMotif Motif)
{
    /// <summary>
    /// An unknown name does not throw: it gets the navy style but keeps the requested name. Each
    /// call creates a new motif.
    /// </summary>
    public static CardBackStyle For(string backName) => backName switch
    {
        CasinoCatalogue.MacauBack => new(backName, new(0xB3, 0x12, 0x1E), new(0x6E, 0x05, 0x0E), new(0xF1, 0xC4, 0x5A), new(0xFF, 0xE3, 0x98), new CloudLatticeMotif()),
        CasinoCatalogue.LondonBack => new(backName, new(0x11, 0x4A, 0x34), new(0x06, 0x26, 0x1A), new(0xF3, 0xE8, 0xCE), new(0xFF, 0xF8, 0xE6), new GuillocheMotif()),
        CasinoCatalogue.LostCityBack => new(backName, new(0x17, 0xA6, 0xA3), new(0x08, 0x5E, 0x62), new(0xE8, 0xB8, 0x3A), new(0xFF, 0xE2, 0x8A), new AztecStepMotif()),
        CasinoCatalogue.VegasBack => new(backName, new(0x1A, 0x0B, 0x26), new(0x04, 0x02, 0x08), new(0xFF, 0x2E, 0x9A), new(0xB3, 0x4D, 0xFF), new StarburstMotif()),
        // The first casino's back, and the fallback for any other name.
        _ => new(backName, new(0x16, 0x2A, 0x66), new(0x08, 0x12, 0x33), new(0xD9, 0xB2, 0x4C), new(0xF5, 0xDC, 0x8E), new BelleEpoqueLatticeMotif()),
    };
}
