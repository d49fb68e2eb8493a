using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels.Shop;

/// <summary>
/// Where the shop's pieces sit, in canvas units from its body's centre (y up). The packs fill a grid
/// of two columns, row by row, smallest first.
/// </summary>
public static class ShopLayout
{
    public static readonly Vector2 BodySize = new(1000f, 1720f);
    public static readonly Vector2 BodyPosition = new(0f, 0f);

    /// <summary>The title ribbon straddles the body's top edge.</summary>
    public static readonly Vector2 RibbonPosition = new(0f, 830f);
    public static readonly Vector2 RibbonSize = new(900f, 260f);

    public static readonly Vector2 ClosePosition = new(435f, 680f);

    // The grid of packs, two to a row, between the legend and the advert offer.
    public const int Columns = 2;
    public static readonly Vector2 GridPosition = new(0f, -15f);
    public static readonly Vector2 GridSize = new(900f, 1220f);
    public static readonly Vector2 CellSize = new(440f, 400f);
    public static readonly Vector2 CellSpacing = new(20f, 10f);

    // A pack's cell, top to bottom: name, picture, chips, what else it gives, buy.
    public const float CellTopPadding = 12f;
    public const float CellSpacingY = 2f;
    public static readonly Vector2 PackNameSize = new(410f, 50f);
    public const float PackNameFontSize = 34f;
    public static readonly Vector2 PackPictureSize = new(160f, 160f);

    /// <summary>The no-ads badge on the picture's top corner, from the picture's centre, in its art's proportions.</summary>
    public static readonly Vector2 BadgePosition = new(135f, 54f);
    public static readonly Vector2 BadgeSize = new(150f, 60f);
    public static readonly Vector2 AmountSize = new(410f, 50f);
    public const float AmountFontSize = 46f;
    public static readonly Vector2 DetailSize = new(410f, 32f);
    public const float DetailFontSize = 26f;
    public static readonly Vector2 BuySize = new(300f, 84f);
    public static readonly Vector2 BuyLabelInset = new(40f, 18f);
    public const float BuyFontSize = 40f;

    // The advert offer under the grid.
    public static readonly Vector2 OfferPosition = new(0f, -705f);
    public static readonly Vector2 OfferSize = new(920f, 130f);
    public static readonly Vector2 OfferCoinPosition = new(-395f, 0f);
    public static readonly Vector2 OfferCoinSize = new(76f, 76f);
    public static readonly Vector2 OfferAmountPosition = new(-275f, 0f);
    public static readonly Vector2 OfferAmountSize = new(170f, 70f);
    public const float OfferAmountFontSize = 46f;
    public static readonly Vector2 OfferTextPosition = new(-45f, 0f);
    public static readonly Vector2 OfferTextSize = new(290f, 120f);
    public const float OfferTextFontSize = 28f;
    public static readonly Vector2 WatchPosition = new(270f, 0f);
    public static readonly Vector2 WatchSize = new(340f, 116f);
    public static readonly Vector2 WatchIconPosition = new(-115f, 4f);
    public static readonly Vector2 WatchIconSize = new(60f, 60f);
    public static readonly Vector2 WatchLabelPosition = new(30f, 4f);
    public static readonly Vector2 WatchLabelSize = new(220f, 96f);
    public const float WatchFontSize = 36f;

    /// <summary>Two lines in the longer languages, above the frame's bottom rim.</summary>
    public static readonly Vector2 NoticePosition = new(0f, -803f);
    public static readonly Vector2 NoticeSize = new(920f, 56f);
    public const float NoticeFontSize = 23f;

    /// <summary>What the no-ads badge means: the badge and its line, between the title and the packs, left of the close button.</summary>
    public static readonly Vector2 LegendPosition = new(-40f, 660f);
    public static readonly Vector2 LegendSize = new(780f, 80f);
    public static readonly Vector2 LegendBadgePosition = new(-315f, 0f);
    public static readonly Vector2 LegendTextPosition = new(75f, 0f);
    public static readonly Vector2 LegendTextSize = new(600f, 80f);
    public const float LegendFontSize = 28f;
    public static readonly Color NoticeColor = new(0.98f, 0.95f, 0.86f, 0.75f);
}
