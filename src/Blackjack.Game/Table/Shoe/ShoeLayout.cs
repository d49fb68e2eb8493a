using System.Numerics;

namespace Blackjack.Game.Table.Shoe;

/// <summary>Where the shoe, the discard pile and the riffle lie on the table.</summary>
public static class ShoeLayout
{
    /// <summary>The shoe sits at the dealer's right (the player's top right), turned a little toward the centre.</summary>
    public static readonly Vector3 ShoePosition = new(4.1f, 6.9f, -0.01f);

    public static readonly Vector3 ShoeRotation = new(0f, 0f, -8f);

    public static readonly Vector3 DiscardPosition = new(-4.1f, 6.9f, -0.01f);

    public static readonly Vector3 DiscardRotation = new(0f, 0f, 8f);

    /// <summary>Both trays, in the holder picture's 4 : 5.</summary>
    public static readonly Vector2 HolderSize = new(2.3f, 2.875f);

    /// <summary>Trays lie on the felt, under every card.</summary>
    public const int HolderOrder = -20;

    /// <summary>The cover stands over the cards resting in the shoe; it is drawn after the cards, which it hides.</summary>
    public static readonly Vector3 DeckCoverPosition = new(0f, -0.1f, -0.25f);

    public static readonly Vector2 DeckCoverSize = new(1.62f, 2.245f);

    public const int DeckCoverOrder = 1;

    /// <summary>Where the shoe's cards rest, from the cover: behind it, so they slide away with it.</summary>
    public static readonly Vector3 ShoeCardSlotPosition = new(0f, 0.1f, 0.2f);

    /// <summary>The draw point, from the shoe: a drawn card pokes out of the shoe toward the table's centre, over the cover.</summary>
    public static readonly Vector3 DrawPosition = new(-0.72f, -0.2f, -0.27f);

    /// <summary>The bottom of the discard pile, from the tray.</summary>
    public static readonly Vector3 DiscardCardSlotPosition = new(0f, 0.05f, -0.03f);

    /// <summary>The back-up slot, from the tray: just under the pile's bottom, so a card moved there stays under the new top card.
    /// It stays when the pile slides away, and so does the tag card parked below it.</summary>
    public static readonly Vector3 BackupSlotPosition = new(0f, 0.05f, -0.029f);

    /// <summary>Where the riffle rests between shuffles: centred between the trays, whose places the halves come from.</summary>
    public static readonly Vector3 ShufflePilePosition = new(0f, 6.9f, -0.05f);
}
