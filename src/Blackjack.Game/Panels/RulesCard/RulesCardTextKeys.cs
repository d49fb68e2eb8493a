/*
 * Names the localisation keys used by the rules card. RulesCardBuilder binds headings and fixed
 * values directly, while RulesCardTexts picks among the alternative values by the rules in force.
 * The strings must match the entries in the language files.
 */
namespace Blackjack.Game.Panels.RulesCard;

/// <summary>The text keys of the rules card; every language file holds them.</summary>
public static class RulesCardTextKeys
{
    public const string TITLE = "rules_title";
    public const string SHOE = "rules_shoe";
    /// <summary>
    /// A format string that receives the deck count, used for any count but 1; a single deck takes
    /// SHOE_ONE, which is shown unformatted.
    /// </summary>
    public const string SHOE_VALUE = "rules_shoe_value";
    public const string SHOE_ONE = "rules_shoe_one";
    public const string DEALER = "rules_dealer";
    public const string DEALER_STANDS = "rules_dealer_stands";
    public const string DEALER_HITS = "rules_dealer_hits";
    public const string PEEK = "rules_peek";
    public const string PEEK_VALUE = "rules_peek_value";
    public const string BLACKJACK = "rules_blackjack";
    public const string BLACKJACK_VALUE = "rules_blackjack_value";
    public const string WIN = "rules_win";
    public const string WIN_VALUE = "rules_win_value";
    public const string INSURANCE = "rules_insurance";
    /// <summary>
    /// Insurance offered without even money. With both, INSURANCE_EVEN_MONEY is used; with even
    /// money alone, EVEN_MONEY_ONLY; with neither, INSURANCE_OFF.
    /// </summary>
    public const string INSURANCE_VALUE = "rules_insurance_value";
    public const string INSURANCE_OFF = "rules_insurance_off";
    public const string INSURANCE_EVEN_MONEY = "rules_insurance_even_money";
    public const string EVEN_MONEY_ONLY = "rules_even_money_only";
    public const string DOUBLE = "rules_double";
    public const string DOUBLE_VALUE = "rules_double_value";
    public const string DOUBLE_NOT_AFTER_SPLIT = "rules_double_not_after_split";
    public const string SURRENDER = "rules_surrender";
    public const string SURRENDER_VALUE = "rules_surrender_value";
    public const string SURRENDER_OFF = "rules_surrender_off";
    public const string SPLIT = "rules_split";
    public const string SPLIT_VALUE = "rules_split_value";
    public const string RESHUFFLE = "rules_reshuffle";
    /// <summary>
    /// A format string with two arguments in this order: the minimum, then the maximum number of
    /// cards behind the reshuffle tag.
    /// </summary>
    public const string RESHUFFLE_VALUE = "rules_reshuffle_value";

    /// <summary>
    /// Listed by hand, so a constant added above is missing here until it is entered too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        TITLE, SHOE, SHOE_VALUE, SHOE_ONE, DEALER, DEALER_STANDS, DEALER_HITS, PEEK, PEEK_VALUE, BLACKJACK, BLACKJACK_VALUE,
        WIN, WIN_VALUE, INSURANCE, INSURANCE_VALUE, INSURANCE_OFF, INSURANCE_EVEN_MONEY, EVEN_MONEY_ONLY, DOUBLE, DOUBLE_VALUE,
        DOUBLE_NOT_AFTER_SPLIT, SURRENDER, SURRENDER_VALUE, SURRENDER_OFF, SPLIT, SPLIT_VALUE, RESHUFFLE, RESHUFFLE_VALUE,
    ];
}
