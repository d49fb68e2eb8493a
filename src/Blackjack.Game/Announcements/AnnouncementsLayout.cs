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

    public static readonly Vector2 CloudSize = new(810f, 450f);
    public static readonly Vector2 CloudPosition = Vector2.Zero;

    /// <summary>The word in the cloud's light upper part, the amount won under it, both inside the cloud.</summary>
    public static readonly Vector2 WordPosition = new(0f, 40f);

    public static readonly Vector2 WordSize = new(680f, 150f);
    public const float WordFontSize = 108f;
    public static readonly Color WordColor = new(0.30f, 0.08f, 0.30f, 1f);
    public static readonly Vector2 WinMoneyPosition = new(0f, -80f);
    public static readonly Vector2 WinMoneySize = new(620f, 100f);
    public const float WinMoneyFontSize = 78f;
    public static readonly Color MoneyColor = new(0.45f, 0.22f, 0f, 1f);

    public static readonly Vector2 HaloSize = new(220f, 220f);
    public static readonly Vector2 BlackjackPosition = new(0f, 40f);
    public static readonly Vector2 BlackjackSize = new(1000f, 200f);
    public const float BlackjackFontSize = 150f;
    public static readonly Vector2 BJMoneyPosition = new(0f, -120f);
    public static readonly Vector2 BJMoneySize = new(900f, 130f);
    public const float BJMoneyFontSize = 96f;
    public static readonly Color BlackjackColor = new(1f, 0.84f, 0.30f, 1f);
}
