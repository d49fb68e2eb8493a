using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Table;

/// <summary>
/// Where everything lies on the table, in table units: the felt in the z = 0 plane, y towards the
/// dealer, negative z towards the camera. Sorting orders draw the flat pieces back to front.
/// </summary>
public static class TableLayout
{
    // Camera
    /// <summary>Vertical field of view the table was laid out for.</summary>
    public const float DesignedFov = 60f;

    public static readonly Vector3 ZoomInPosition = new(0f, 0.33f, -12.5f);
    public static readonly Vector3 ZoomInRotation = Vector3.Zero;
    public static readonly Vector3 ZoomOutPosition = new(0f, -4.3f, -16.15f);
    public static readonly Vector3 ZoomOutRotation = new(-12.7f, 0f, 0f);

    /// <summary>The portrait shape (width over height) the table was laid out for.</summary>
    public const float DesignAspect = 9f / 16f;

    /// <summary>
    /// A window wider than 4 : 3 (a landscape monitor) gets the landscape table (<see cref="LandscapeLayout"/>):
    /// the table fills the width, the cards are big, the HUD goes to the window's edges and the table's
    /// controls to a column at the right. Narrower windows keep the portrait game.
    /// </summary>
    public static bool IsWide(int width, int height) => (long)width * 3 > (long)height * 4;

    /// <inheritdoc cref="IsWide(int, int)"/>
    public static bool IsWide(ScreenInfo screen) => IsWide(screen.Width, screen.Height);

    // Felt and its dressing
    /// <summary>Felt size in table units (the picture is 2 : 3).</summary>
    public static readonly Vector2 FeltSize = new(12f, 18f);

    /// <summary>Centre of the felt; its far edge lies at y = 9.5.</summary>
    public static readonly Vector3 FeltCentre = new(0f, 0.5f, 0f);

    /// <summary>How far the plain cloth around the felt reaches past each of its edges (a quarter of its width).</summary>
    public static readonly float SurroundMargin = FeltSize.X / 4f;

    /// <summary>
    /// How far the cloth's outer edge is carried on sideways in a wide window, past the surround: a window
    /// four times as wide as it is tall still ends inside it, zoomed out or in.
    /// </summary>
    public const float SurroundWingWidth = 40f;

    /// <summary>The cloth lies just behind the felt.</summary>
    public static readonly Vector3 SurroundOffset = new(0f, 0f, 0.001f);

    /// <summary>The rule band sits across the felt just above the insurance line.</summary>
    public static readonly Vector3 WatermarkPosition = new(0f, 1.27f, -0.001f);

    public static readonly Vector2 WatermarkSize = new(FeltSize.X, FeltSize.X * 200f / 1024f);

    /// <summary>The board along the felt's near edge.</summary>
    public static readonly Vector3 PlankPosition = new(0f, -FeltSize.Y / 2f - 0.35f, -0.002f);

    public static readonly Vector2 PlankSize = new(FeltSize.X + 0.4f, (FeltSize.X + 0.4f) * 192f / 1024f);

    public const int SurroundOrder = -31;
    public const int FeltOrder = -30;
    public const int WatermarkOrder = -29;
    public const int PlankOrder = -28;

    /// <summary>
    /// Slightly below the card, as if lit from above the dealer, and between it and the card before it in
    /// the hand (slots step 0.0002 towards the camera), so a fanned card's shadow falls on the card it
    /// overlaps as well as on the felt.
    /// </summary>
    public static readonly Vector3 SlotShadowOffset = new(-0.02f, -0.07f, 0.0001f);

    public static readonly Vector2 SlotShadowSize = new(ArcRotate.PlaneWidth * 1.18f, ArcRotate.PlaneHeight * 1.14f);
}
