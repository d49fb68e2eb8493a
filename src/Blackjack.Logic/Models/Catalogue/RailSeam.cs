namespace Blackjack.Logic.Models.Catalogue;

/// <summary>The line printed along the rail of the wide felt.</summary>
public enum RailSeam
{
    Line,
    DoubleLine,
    Dots,
    Blocks,
}
