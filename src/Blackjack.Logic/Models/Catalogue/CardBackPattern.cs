namespace Blackjack.Logic.Models.Catalogue;

/// <summary>The pattern printed on a casino's card backs.</summary>
public enum CardBackPattern
{
    BelleEpoqueLattice,
    CloudLattice,
    Guilloche,
    AztecStep,
    Starburst,
}
