/*
 * Constants name the entries looked up in the language files, so a value changed here must change
 * there too. DecisionBuilder passes some straight to labels.
 */
namespace Blackjack.Game.Panels.Decision;

/// <summary>The text keys of the decision and insurance panels; every language file holds them.</summary>
public static class DecisionTextKeys
{
    public const string STAND = "ops_stand";
    public const string HIT = "ops_hit";
    public const string DOUBLE = "ops_double";
    public const string SPLIT = "ops_split";
    public const string SURRENDER = "ops_surrender";
    public const string INSURE_QUESTION = "insure_question";
    public const string INSURE_COST = "insure_cost";
    public const string INSURE = "insure_yes";
    /// <summary>
    /// Has no even money counterpart, unlike the question, the cost and the accepting word.
    /// </summary>
    public const string DONT = "insure_no";
    public const string EVEN_MONEY_QUESTION = "even_money_question";
    public const string EVEN_MONEY_COST = "even_money_cost";
    public const string EVEN_MONEY = "even_money_yes";

    /// <summary>
    /// Kept by hand: a new constant is missing here until it is added.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [STAND, HIT, DOUBLE, SPLIT, SURRENDER, INSURE_QUESTION, INSURE_COST, INSURE, DONT, EVEN_MONEY_QUESTION, EVEN_MONEY_COST, EVEN_MONEY];
}
