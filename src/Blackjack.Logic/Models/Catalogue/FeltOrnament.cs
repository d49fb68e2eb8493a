namespace Blackjack.Logic.Models.Catalogue;

/// <summary>A casino's style family: the border and emblem on its felt, its chips' faces and its announcement cloud.</summary>
public enum FeltOrnament
{
    BelleEpoque,
    Oriental,
    Regency,
    StoneCarving,
    Neon,
}
