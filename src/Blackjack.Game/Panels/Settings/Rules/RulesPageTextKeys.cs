/*
 * Names the localisation keys of the rules page and of the button that opens it as compile-time
 * constants, and gathers them in one list for code that has to walk the whole set.
 */
namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>The text keys of the rules page and of its button in the settings; every language file holds them.</summary>
public static class RulesPageTextKeys
{
    public const string OPEN = "settings_more_rules";
    public const string TITLE = "rules_page_title";
    public const string DECKS = "rules_page_decks";
    public const string DECKS_NOTE = "rules_page_decks_note";
    public const string SURRENDER = "rules_page_surrender";
    public const string SURRENDER_NOTE = "rules_page_surrender_note";
    public const string DOUBLE_AFTER_SPLIT = "rules_page_das";
    public const string DOUBLE_AFTER_SPLIT_NOTE = "rules_page_das_note";
    public const string EVEN_MONEY = "rules_page_even_money";
    public const string EVEN_MONEY_NOTE = "rules_page_even_money_note";
    public const string HOUSE_EDGE = "rules_page_house_edge";

    /// <summary>
    /// Filled by hand: a constant added above stays out of this list until it is named here too.
    /// The initialiser runs once, so each read returns the same list.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        OPEN, TITLE, DECKS, DECKS_NOTE, SURRENDER, SURRENDER_NOTE, DOUBLE_AFTER_SPLIT, DOUBLE_AFTER_SPLIT_NOTE, EVEN_MONEY, EVEN_MONEY_NOTE, HOUSE_EDGE,
    ];
}
