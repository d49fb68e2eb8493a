namespace Blackjack.Game.Panels.KeyHelp;

/// <summary>The text keys of the list of keys; every language file holds them.</summary>
public static class KeyHelpTextKeys
{
    public const string TITLE = "keys_title";
    public const string CHIPS = "keys_chips";
    public const string SCROLL = "keys_scroll";
    public const string DEAL = "keys_deal";
    public const string CLEAR = "keys_clear";
    public const string UNDO_DOUBLE = "keys_undo_double";
    public const string AUTO = "keys_auto";
    public const string DECISIONS = "keys_decisions";
    public const string INSURANCE = "keys_insurance";
    public const string HINT = "keys_hint";
    public const string HUD = "keys_hud";
    public const string SKIP = "keys_skip";
    public const string FOCUS = "keys_focus";
    public const string PRESS = "keys_press";
    public const string RULES = "keys_rules";
    public const string HELP = "keys_help";
    public const string BACK = "keys_back";
    public const string FULLSCREEN = "keys_fullscreen";

    public static IReadOnlyList<string> All { get; } =
        [TITLE, CHIPS, SCROLL, DEAL, CLEAR, UNDO_DOUBLE, AUTO, DECISIONS, INSURANCE, HINT, HUD, SKIP, FOCUS, PRESS, RULES, HELP, BACK, FULLSCREEN];
}
