using System.Numerics;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>The rules page's sizes, in canvas units (the 1080 x 1920 design); its column places the rows.</summary>
public static class RulesPageLayout
{
    public static readonly Vector2 BodySize = new(960f, 1180f);
    public static readonly Vector2 BodyPosition = new(0f, -20f);
    public static readonly Padding ColumnPadding = new(60f, 60f, 40f, 40f);
    public const float RowSpacing = 4f;

    /// <summary>The decks row: its label and note above, one button per deck count below.</summary>
    public static readonly Vector2 DecksRowSize = new(840f, 230f);
    public const float DecksLabelRise = 82f;
    public const float DecksNoteRise = 34f;
    public const float DeckButtonsDrop = 58f;
    public static readonly Vector2 DeckButtonSize = new(150f, 96f);
    public const float DeckButtonGap = 22f;
    public const float DeckFontSize = 44f;

    public static readonly Vector2 HouseEdgeSize = new(840f, 70f);
    public const float HouseEdgeFontSize = 34f;

    /// <summary>The settings' button to the page, at the right end of the rules section's heading.</summary>
    public static readonly Vector2 OpenButtonSize = new(330f, 64f);
    public const float OpenFontSize = 30f;
}
