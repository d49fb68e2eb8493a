using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.BetSpots;

/// <summary>
/// Where the bet spots sit, in table units (the felt's frame: its centre at (0, 0.5), y towards the
/// dealer). The spots stand on the circles printed on the felt: the main circle, the two split circles
/// either side of it and the insurance spot on the insurance band.
/// </summary>
public static class BetSpotsLayout
{
    /// <summary>Chips stand a little above the felt.</summary>
    private const float spotZ = -0.02f;

    public static readonly Vector3 MainSpot = new(0f, -4.74f, spotZ);

    /// <summary>The left split circle; the main spot slides here in x when the hand is split.</summary>
    public static readonly Vector3 LeftSpot = new(-3.07f, -4.97f, spotZ);

    public static readonly Vector3 RightSpot = new(3.07f, -4.97f, spotZ);

    public static readonly Vector3 InsuranceSpot = new(0f, 0.30f, spotZ);

    /// <summary>The payout stack rests this far to the right of the bet stack.</summary>
    public static readonly Vector3 SideChipPileOffset = new(0.7f, 0f, 0f);

    /// <summary>The amount sits just below the bottom chip.</summary>
    public static readonly Vector3 BetTextOffset = new(0f, -0.92f, 0f);

    /// <summary>On the insurance band the amount sits to the right of the spot, clear of the player's cards.</summary>
    public static readonly Vector3 InsuranceTextOffset = new(1.25f, 0.05f, 0f);

    /// <summary>Payouts draw over the bet stack they overlap.</summary>
    public const int SideChipSortingOrder = 1;

    /// <summary>The labels draw under the HUD and the panels.</summary>
    public const int LabelCanvasOrder = 0;

    public static readonly Color TextColor = new(1f, 0.9f, 0.62f, 1f);

    public const string LabelPillPath = UiPaths.Toast;

    /// <summary>The main stake's tap target: the spot's circle, up to a tall stack.</summary>
    public static readonly Vector3 StakeTargetCenter = new(0f, 0f, -0.5f);

    public static readonly Vector3 StakeTargetSize = new(2.2f, 2.2f, 1.0f);
}
