/*
 * Converts a casino's catalogue look into the SkiaSharp colours the painters draw with. Names,
 * enums, seed and motto pass through unchanged, while each packed RGB number goes through Color,
 * which ignores the top byte and yields full alpha.
 */
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>A casino's look from the catalogue in the painters' colours: felt, printing, rail, chips and announcement cloud.</summary>
internal sealed record CasinoTheme(
    string Name,
    uint Seed,
    FeltOrnament Ornament,
    RailSeam Seam,
    PrintFace Face,
    CasinoSkyline Skyline,
    SKColor FeltLight,
    SKColor FeltDark,
    SKColor Print,
    SKColor Accent,
    SKColor Glow,
    IReadOnlyList<SKColor> ChipColors,
    SKColor ChipInlay,
    SKColor ChipInk,
    SKColor ChipInsert,
    string Motto,
    SKColor Rail)
{
    public static CasinoTheme Of(CasinoEntry entry)
    {
        CasinoLook look = entry.Look;
        var chips = new SKColor[look.ChipColors.Count];
        for (int i = 0; i < chips.Length; i++)
        {
            // Keeps the catalogue's chip order, so index i means the same chip in both lists;
            // 0x102030 becomes red 16, green 32, blue 48.
            chips[i] = Color(look.ChipColors[i]);
        }
        // Arguments match the record's parameters by position, and swapping two neighbouring
        // colours would still compile.
        return new CasinoTheme(
            entry.Casino.Name, look.Seed, look.Ornament, look.Seam, look.Face, look.Skyline,
            Color(look.FeltLight), Color(look.FeltDark), Color(look.Print), Color(look.Accent), Color(look.Glow),
            chips, Color(look.ChipInlay), Color(look.ChipInk), Color(look.ChipInsert), look.Motto, Color(look.Rail));
    }

    /// <summary>An opaque colour from the catalogue's 0xRRGGBB.</summary>
    public static SKColor Color(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
