namespace Blackjack.Content.Table;

/// <summary>The border and emblem style printed on a casino's felt.</summary>
internal enum FeltOrnament
{
    BelleEpoque,
    Oriental,
    Regency,
    StoneCarving,
    Neon,
}
