namespace Blackjack.Game.Panels;

/// <summary>The pictures the pop-ups, the curtain and the toast are drawn with.</summary>
public static class PanelArt
{
    public const string Panel = "Textures/UI/Common/Panel";
    public const string Toast = "Textures/UI/Common/Toast";
    public const string Card = "Textures/UI/Common/HintBubble";
    public const string Ribbon = "Textures/UI/LevelUp/Ribbon";
    public const string Rays = "Textures/UI/LevelUp/Rays";
    public const string CloseIcon = "Textures/UI/Icons/Close";
    public const string CoinIcon = "Textures/UI/Icons/Coin";
    public const string VideoIcon = "Textures/UI/Icons/Video";
    public const string StarIcon = "Textures/UI/Icons/Star";

    /// <summary>Slice border of the panel skin, in its pixels.</summary>
    public const float PanelBorder = 64f;

    /// <summary>Slice border of the buttons, the toast and the reward cards, in their pixels.</summary>
    public const float ButtonBorder = 48f;

    public static string Button(string colour) => "Textures/UI/Buttons/" + colour + "/Normal";

    /// <summary>Every picture above, for the loading screen's warm-up.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        Panel, Toast, Card, Ribbon, Rays, CloseIcon, CoinIcon, VideoIcon, StarIcon,
        Button("Green"), Button("Red"), Button("Purple"),
    ];
}
