namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Everything that gives a casino its own look; colours are 0xRRGGBB.</summary>
/// <param name="Seed">Seeds the felt's grain.</param>
/// <param name="Print">Ink of the felt's printing and border.</param>
/// <param name="Accent">The chip-tray arrows' and the ornament's second colour.</param>
/// <param name="Glow">Halo around lit printing.</param>
/// <param name="ChipColors">One per chip, in the chips' ascending order.</param>
/// <param name="Motto">The casino's name as the wide felt prints it.</param>
public sealed record CasinoLook(
    uint Seed,
    FeltOrnament Ornament,
    RailSeam Seam,
    PrintFace Face,
    CasinoSkyline Skyline,
    uint FeltLight,
    uint FeltDark,
    uint Print,
    uint Accent,
    uint Glow,
    IReadOnlyList<uint> ChipColors,
    uint ChipInlay,
    uint ChipInk,
    uint ChipInsert,
    string Motto,
    uint Rail,
    CardBackLook Back);
