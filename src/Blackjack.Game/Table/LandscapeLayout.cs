using System.Numerics;

namespace Blackjack.Game.Table;

/// <summary>
/// The landscape table, in the portrait table's units: the rows closer together so the cards can be
/// big, the shoe and the discard pile out at the dealer's sides, and the two camera poses as rectangles
/// of the table (x, y of the centre, width, height) that the camera keeps in view at any window shape
/// wider than 4 : 3. Every table object keeps its portrait place inside its row; the rows move.
/// </summary>
public static class LandscapeLayout
{
    /// <summary>The camera's vertical field of view: a longer lens than the portrait one, so the lifted cards keep their size.</summary>
    public const float Fov = 40f;

    /// <summary>
    /// The round: from above the dealer's total (with room for the HUD's bar) to under the stake's
    /// amount, and wide enough for a split of two six-card hands and the controls' column at the right.
    /// </summary>
    public static readonly Vector4 ZoomInView = new(0f, -0.7f, 16f, 9f);

    /// <summary>Betting: the whole printed table with the chip tray along its bottom.</summary>
    public static readonly Vector4 ZoomOutView = new(0f, -1.7f, 21.4f, 12f);

    /// <summary>The dealer's hand and the riffle between the trays.</summary>
    public static readonly Vector3 DealerRowOffset = new(0f, -3.6f, 0f);

    /// <summary>The player's hands, the main one and the two of a split.</summary>
    public static readonly Vector3 PlayerRowOffset = new(0f, 0.4f, 0f);

    /// <summary>The bet spots, under the player's hands.</summary>
    public static readonly Vector3 BetRowOffset = new(0f, 0.8f, 0f);

    /// <summary>
    /// The insurance stake, from its portrait place within the bet spots: left of the player's cards and
    /// under the dealer's, on the printed insurance band. It is settled before any split hand is dealt there.
    /// </summary>
    public static readonly Vector3 InsuranceOffset = new(-3.0f, -2.05f, 0f);

    /// <summary>The shoe at the dealer's left (the player's right), under the HUD's buttons.</summary>
    public static readonly Vector3 ShoeOffset = new(2.25f, -5.3f, 0f);

    /// <summary>The discard pile at the dealer's right.</summary>
    public static readonly Vector3 DiscardOffset = new(-2.25f, -5.3f, 0f);

    /// <summary>The landscape felt picture's size in table units (2 : 1); its centre lies at <see cref="FeltCentre"/>.</summary>
    public static readonly Vector2 FeltSize = new(32f, 16f);

    public static readonly Vector3 FeltCentre = new(0f, -1.7f, 0f);

    /// <summary>
    /// The part of the table the landscape felt keeps its printing in (x, y of the centre, width, height;
    /// the felt picture's print area, 80 pixels a unit): inside the round's view, between the trays.
    /// </summary>
    public static readonly Vector4 PrintedArea = new(0f, -1.0625f, 10f, 8.175f);

    /// <summary>The rule band, from the felt's centre; the picture is as wide as the felt.</summary>
    public static readonly Vector3 WatermarkPosition = new(0f, 1.75f, -0.001f);

    public static readonly Vector2 WatermarkSize = new(32f, 1.5f);

    /// <summary>The board under the chip tray, along the bottom of the betting view.</summary>
    public static readonly Vector3 PlankPosition = new(0f, -8.2f, -0.002f);

    public static readonly Vector2 PlankSize = new(34f, 2.4f);

    /// <summary>The distance at which a camera with <paramref name="fov"/> degrees keeps a w x h rectangle in view at the given aspect.</summary>
    public static float FitDistance(float w, float h, float aspect, float fov) =>
        MathF.Max(h, w / MathF.Max(aspect, 0.01f)) / (2f * MathF.Tan(fov * MathF.PI / 360f));
}
