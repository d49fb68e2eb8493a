using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Panels;

/// <summary>
/// Where the pop-ups, the curtain and the toast sit, in canvas units (the 1080 x 1920 design, y up);
/// positions inside a pop-up are from its body's centre. Canvases with a higher order draw on top.
/// </summary>
public static class PanelsLayout
{
    // Drawing order: the pop-ups over the table and its announcements, the curtain over them, an advert
    // break over the curtain, the toast over all.
    public const int PopupCanvasOrder = 20;
    public const int CurtainCanvasOrder = 40;
    public const int AdBreakCanvasOrder = 45;
    public const int ToastCanvasOrder = 50;

    public static readonly Color Gold = new(1f, 0.84f, 0.42f, 1f);
    public static readonly Color Ivory = new(0.98f, 0.95f, 0.86f, 1f);
    public static readonly Color ButtonText = new(1f, 1f, 1f, 1f);

    // Toast
    public static readonly Vector2 ToastAnchor = new(0.5f, 0.8f);
    public static readonly Vector2 ToastSize = new(860f, 120f);
    public static readonly Vector2 ToastTextSize = new(800f, 100f);
    public const float ToastFontSize = 38f;

    /// <summary>How far below its place the toast rises from, and above it rises to.</summary>
    public const float ToastRise = 20f;

    // Quit question
    public static readonly Vector2 QuitBodySize = new(860f, 560f);
    public static readonly Vector2 QuitBodyPosition = new(0f, 40f);
    public static readonly Vector2 QuitTitleSize = new(700f, 100f);
    public const float QuitTitleFontSize = 62f;
    public static readonly Vector2 QuitMessageSize = new(740f, 140f);
    public const float QuitMessageFontSize = 42f;

    /// <summary>Mid-round only: the stake on the table is lost, between the message and the buttons (its place stays when hidden).</summary>
    public static readonly Vector2 QuitWarningSize = new(760f, 62f);
    public const float QuitWarningFontSize = 30f;
    public static readonly Color QuitWarningColor = new(1f, 0.62f, 0.52f, 1f);
    public const float QuitButtonGap = 60f;
    public static readonly Vector2 QuitButtonSize = new(320f, 128f);
    public const float ButtonFontSize = 50f;

    /// <summary>Labels sit a little above a button's middle, on its face rather than its base.</summary>
    public static readonly Vector2 ButtonLabelOffset = new(0f, 5f);

    public static readonly Vector2 CloseSize = new(100f, 100f);

    // Level-up panel
    public static readonly Vector2 LevelUpBodySize = new(900f, 1060f);
    public static readonly Vector2 LevelUpBodyPosition = new(0f, -20f);
    public static readonly Vector2 LevelUpRaysPosition = new(0f, 290f);
    public static readonly Vector2 LevelUpRaysSize = new(700f, 700f);
    public static readonly Vector2 LevelUpRibbonPosition = new(0f, 500f);
    public static readonly Vector2 LevelUpRibbonSize = new(900f, 260f);

    public static readonly Vector2 LevelUpStarPosition = new(0f, 290f);
    public static readonly Vector2 LevelUpStarSize = new(280f, 280f);
    public static readonly Vector2 LevelUpLevelPosition = new(0f, 281f);
    public static readonly Vector2 LevelUpLevelSize = new(200f, 120f);
    public static readonly Color LevelText = new(0.42f, 0.12f, 0.04f, 1f);

    /// <summary>The level's size up to two digits, and for longer numbers.</summary>
    public const float LevelFontSize = 92f;

    public const float LongLevelFontSize = 64f;
    public static readonly Vector2 LevelUpTipsPosition = new(0f, 70f);
    public static readonly Vector2 LevelUpTipsSize = new(780f, 170f);
    public const float LevelUpTipsFontSize = 40f;
    public static readonly Vector2 LevelUpClaimCardPosition = new(-215f, -150f);
    public static readonly Vector2 LevelUpWatchCardPosition = new(215f, -150f);
    public static readonly Vector2 LevelUpCardSize = new(380f, 150f);
    public static readonly Vector2 LevelUpCoinPosition = new(-115f, 0f);
    public static readonly Vector2 LevelUpCoinSize = new(100f, 100f);
    public static readonly Vector2 LevelUpAmountPosition = new(45f, 2f);
    public static readonly Vector2 LevelUpAmountSize = new(230f, 100f);
    public const float LevelUpAmountFontSize = 62f;
    public static readonly Vector2 LevelUpClaimPosition = new(-215f, -360f);
    public static readonly Vector2 LevelUpWatchPosition = new(215f, -360f);
    public static readonly Vector2 LevelUpButtonSize = new(380f, 140f);
    public static readonly Vector2 LevelUpVideoIconPosition = new(-135f, 5f);
    public static readonly Vector2 LevelUpVideoIconSize = new(72f, 72f);
    public static readonly Vector2 LevelUpWatchLabelPosition = new(38f, 5f);
    public static readonly Vector2 LevelUpWatchLabelSize = new(272f, 110f);
    public const float WatchFontSize = 44f;
    public static readonly Vector2 LevelUpClaimLabelSize = new(340f, 110f);
    public static readonly Vector2 LevelUpClosePosition = new(385f, 390f);
}
