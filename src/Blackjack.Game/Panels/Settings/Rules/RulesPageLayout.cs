using System.Numerics;

namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>Where the rules page's parts sit, in canvas units (the 1080 x 1920 design, y up), around its body's centre.</summary>
public static class RulesPageLayout
{
    public static readonly Vector2 BodySize = new(960f, 1240f);
    public static readonly Vector2 BodyPosition = new(0f, -20f);
    public static readonly Vector2 TitlePosition = new(0f, 540f);
    public static readonly Vector2 ClosePosition = new(410f, 555f);

    /// <summary>The decks row: its label and note above, one button per deck count below.</summary>
    public const float DecksRowTop = 470f;
    public static readonly Vector2 DeckButtonSize = new(150f, 96f);
    public const float DeckButtonPitch = 172f;
    public const float DeckFontSize = 44f;

    /// <summary>The first switch row's top, under the decks row.</summary>
    public const float FirstSwitchTop = 190f;

    public static readonly Vector2 HouseEdgePosition = new(0f, -528f);
    public static readonly Vector2 HouseEdgeSize = new(840f, 60f);
    public const float HouseEdgeFontSize = 34f;

    /// <summary>The settings' button to the page, at the right end of the rules section's heading.</summary>
    public static readonly Vector2 OpenButtonSize = new(330f, 64f);
    public const float OpenFontSize = 30f;
}
