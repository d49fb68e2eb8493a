namespace Blackjack.Game.Panels;

/// <summary>The text keys of the pop-ups' fixed labels; every language file holds them.</summary>
public static class PanelTextKeys
{
    public const string QUIT_TITLE = "quit_title";
    public const string QUIT_MESSAGE = "quit_message";
    public const string QUIT_YES = "quit_yes";
    public const string QUIT_NO = "quit_no";
    public const string LEVEL_UP_TITLE = "level_up_title";
    public const string LEVEL_UP_CLAIM = "level_up_claim";
    public const string LEVEL_UP_WATCH = "level_up_watch";

    public static IReadOnlyList<string> All { get; } =
        [QUIT_TITLE, QUIT_MESSAGE, QUIT_YES, QUIT_NO, LEVEL_UP_TITLE, LEVEL_UP_CLAIM, LEVEL_UP_WATCH];
}
