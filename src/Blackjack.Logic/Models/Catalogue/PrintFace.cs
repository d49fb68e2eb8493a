namespace Blackjack.Logic.Models.Catalogue;

/// <summary>The typeface of a felt's printing: engraved serifs for the old salons, a plain sans for the modern rooms.</summary>
public enum PrintFace
{
    Serif,
    Sans,
}
