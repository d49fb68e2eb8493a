using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>Everything that gives one casino its look: felt, printing, rail, chips and announcement cloud.</summary>
internal sealed record CasinoTheme(
    string Name,
    uint Seed,
    FeltOrnament Ornament,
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
    SKColor Rail);
