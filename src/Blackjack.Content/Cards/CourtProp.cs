namespace Blackjack.Content.Cards;

/// <summary>What a court figure holds; each rank holds a different one in each suit.</summary>
internal enum CourtProp
{
    Sword,
    Axe,
    Orb,
    Sceptre,
    Rose,
    Fan,
    Tulip,
    Halberd,
    Torch,
    Spear,
    Arrow,
}
