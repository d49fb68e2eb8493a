using System.Numerics;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Hands;

/// <summary>Where the hands lie on the table and how their total labels look.</summary>
public static class HandsLayout
{
    /// <summary>The player's row: the main hand between the two split hands, above the betting circles.</summary>
    public static readonly Vector3 MainHandPosition = new(0f, -1.9f, -0.02f);

    /// <summary>
    /// Above the left split circle, a little inward so that five cards stay in the zoomed-in view; same parent,
    /// height and depth as the main hand, which slides here on a split.
    /// </summary>
    public static readonly Vector3 LeftHandPosition = new(-2.5f, -1.9f, -0.02f);

    /// <summary>Its three slots (one card width apart in all) end just inside the zoomed-in view.</summary>
    public static readonly Vector3 RightHandPosition = new(2.5f, -1.9f, -0.02f);

    public static readonly Vector3 DealerHandPosition = new(0f, 5.1f, -0.02f);

    /// <summary>Slot 0 of every hand, from the hand's origin: a two-card hand sits centred on it.</summary>
    public static readonly Vector3 SlotGroupOffset = new(-0.25f, 0f, 0f);

    /// <summary>Slots of each hand at start (the right hand gets 3 on any but a very wide screen).</summary>
    public const int MainCapacity = 5;
    public const int LeftCapacity = 5;
    public const int RightCapacity = 5;
    public const int DealerCapacity = 5;

    /// <summary>Where a hand's total hangs, from the hand's origin: just above the cards.</summary>
    public static readonly Vector3 LabelAnchorOffset = new(0f, 1.42f, -0.05f);

    /// <summary>The labels' canvas draws over the table and under every panel.</summary>
    public const int LabelCanvasOrder = 0;

    /// <summary>The bubble in canvas units; it covers about 0.95 x 0.45 table units.</summary>
    public static readonly Vector2 BubbleSize = new(126f, 60f);

    public const float LabelFontSize = 42f;

    /// <summary>Table units per canvas unit of a label.</summary>
    public const float LabelWorldScale = 0.0075f;

    public const string BubbleSpritePath = UiPaths.HandSum;
}
