using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Announcements;

/// <summary>Where the result announcements sit, in canvas units around the announcement's centre.</summary>
public static class AnnouncementsLayout
{
    /// <summary>Over the table, under the pop-ups.</summary>
    public const int CanvasOrder = 10;

    /// <summary>The announcement's centre, as a fraction of the canvas: between the dealer's and the player's cards.</summary>
    public static readonly Vector2 Anchor = new(0.5f, 0.6f);

    public static readonly Color WinLoseMask = new(0f, 0f, 0f, 0.25f);

    /// <summary>
    /// The narrowest canvas is 1080 units wide; no announcement, outline included, may take more than
    /// nine tenths of it, whatever the language.
    /// </summary>
    public const float MaxWidth = 1080f * 0.9f;

    /// <summary>Outline thickness as a share of the font size.</summary>
    public const float WordOutline = 0.04f;

    public const float BlackjackOutline = 0.045f;

    public static readonly Vector2 CloudSize = new(810f, 450f);
    public static readonly Vector2 CloudPosition = Vector2.Zero;

    /// <summary>The word in the cloud's light upper part, the amount won under it, both inside the cloud.</summary>
    public static readonly Vector2 WordPosition = new(0f, 40f);

    public static readonly Vector2 WordSize = new(700f, 150f);
    public const float WordFontSize = 112f;
    public static readonly Vector2 WinMoneyPosition = new(0f, -80f);
    public static readonly Vector2 WinMoneySize = new(620f, 100f);
    public const float WinMoneyFontSize = 80f;

    public static readonly Vector2 HaloSize = new(220f, 220f);
    public static readonly Vector2 BlackjackPosition = new(0f, 40f);
    public static readonly Vector2 BlackjackSize = new(900f, 210f);
    public const float BlackjackFontSize = 168f;
    public static readonly Vector2 BJMoneyPosition = new(0f, -130f);
    public static readonly Vector2 BJMoneySize = new(760f, 130f);
    public const float BJMoneyFontSize = 100f;
    public static readonly Color BJMoneyColor = new(1f, 0.97f, 0.86f, 1f);

    /// <summary>The sunburst that swells behind the blackjack word.</summary>
    public static readonly Vector2 RaysSize = new(1000f, 1000f);

    /// <summary>The plate behind the blackjack word: the casino's, larger, warmed.</summary>
    public static readonly Vector2 BJPlateSize = new(980f, 520f);

    public static readonly Vector2 BJPlatePosition = new(0f, -20f);
    public static readonly Color BJPlateTint = new(1f, 0.94f, 0.8f, 1f);
}
