/*
 * Holds the fixed geometry that PurchaseBuilder reads through a static using. Positions are
 * centres, so a piece covers its position plus and minus half its size. The pieces run down the
 * body in reading order, and moving one means checking its neighbours' edges.
 */
using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.Purchase;

/// <summary>Where the purchase confirmation's pieces sit, in canvas units from its body's centre (y up).</summary>
public static class PurchaseLayout
{
    public static readonly Vector2 BodySize = new(860f, 1080f);
    public static readonly Vector2 BodyPosition = new(0f, 20f);
    public static readonly Vector2 TitlePosition = new(0f, 445f);
    public static readonly Vector2 TitleSize = new(740f, 90f);
    public const float TitleFontSize = 58f;
    /// <summary>
    /// Same centre as the picture, so the rays spread evenly around it; move both together.
    /// </summary>
    public static readonly Vector2 RaysPosition = new(0f, 245f);
    public static readonly Vector2 RaysSize = new(520f, 520f);
    public static readonly Vector2 PicturePosition = new(0f, 245f);
    public static readonly Vector2 PictureSize = new(250f, 250f);
    public static readonly Vector2 NamePosition = new(0f, 85f);
    public static readonly Vector2 NameSize = new(740f, 70f);
    public const float NameFontSize = 46f;
    public static readonly Vector2 MoneyPosition = new(0f, -5f);
    public static readonly Vector2 MoneySize = new(740f, 90f);
    public const float MoneyFontSize = 72f;
    public static readonly Vector2 MessagePosition = new(0f, -135f);
    public static readonly Vector2 MessageSize = new(760f, 130f);
    public const float MessageFontSize = 36f;
    /// <summary>
    /// Covers y -290 to -210, between the message's lower edge at -200 and the buttons' upper edge
    /// at -356.
    /// </summary>
    public static readonly Vector2 NoAdsPosition = new(0f, -250f);
    public static readonly Vector2 NoAdsSize = new(760f, 80f);
    public const float NoAdsFontSize = 30f;
    public static readonly Color NoAdsColor = new(0.72f, 0.95f, 0.72f, 1f);
    /// <summary>
    /// Mirrors Buy: with a width of 320 the two leave a gap of 60, from x -30 to 30.
    /// </summary>
    public static readonly Vector2 CancelPosition = new(-190f, -420f);
    public static readonly Vector2 BuyPosition = new(190f, -420f);
    public static readonly Vector2 ButtonSize = new(320f, 128f);
    public static readonly Vector2 ButtonLabelSize = new(280f, 108f);
}
