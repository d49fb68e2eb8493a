/*
 * Holds the lookup keys that the statistics pages pass to the localization system in place of
 * display text. The values must match the keys in the language data, so renaming a constant is
 * harmless but changing its string is not.
 */
namespace Blackjack.Game.Panels.Statistics;

/// <summary>Language keys of the statistics pop-up.</summary>
public static class StatisticsTextKeys
{
    public const string TITLE = "stats_title";
    public const string TAB_SUMMARY = "stats_tab_summary";
    public const string TAB_HISTORY = "stats_tab_history";
    public const string TAB_COACH = "stats_tab_coach";
    public const string ROUNDS = "stats_rounds";
    public const string WON = "stats_won";
    public const string LOST = "stats_lost";
    public const string PUSHED = "stats_pushed";
    public const string BLACKJACKS = "stats_blackjacks";
    public const string WIN_RATE = "stats_win_rate";
    public const string BEST_STREAK = "stats_best_streak";
    public const string BIGGEST_WIN = "stats_biggest_win";
    public const string NET = "stats_net";
    public const string CHART_SESSION = "stats_chart_session";
    public const string CHART_RECENT = "stats_chart_recent";
    public const string CHART_EMPTY = "stats_chart_empty";
    public const string HISTORY_EMPTY = "history_empty";
    /// <summary>
    /// A format that receives the round's number.
    /// </summary>
    public const string HISTORY_ROUND = "history_round";
    public const string HISTORY_DEALER = "history_dealer";
    public const string HISTORY_YOU = "history_you";
    /// <summary>
    /// A format that receives the stake, already turned into a money string.
    /// </summary>
    public const string HISTORY_STAKE = "history_stake";
    /// <summary>
    /// A format that receives the signed insurance net, used only when that is not zero.
    /// </summary>
    public const string HISTORY_INSURANCE = "history_insurance";
    public const string RESULT_WIN = "history_result_win";
    /// <summary>
    /// Also the fallback for results without a key of their own.
    /// </summary>
    public const string RESULT_LOSE = "history_result_lose";
    public const string RESULT_PUSH = "history_result_push";
    public const string RESULT_BLACKJACK = "history_result_blackjack";
    public const string RESULT_BUST = "history_result_bust";
    public const string RESULT_DEALER_BJ = "history_result_dealer_bj";
    public const string RESULT_SURRENDER = "history_result_surrender";
    public const string COACH_DECISIONS = "coach_decisions";
    public const string COACH_MATCHED = "coach_matched";
    public const string COACH_MISPLAYS = "coach_misplays";
    public const string COACH_NO_MISPLAYS = "coach_no_misplays";
    public const string COACH_NO_DECISIONS = "coach_no_decisions";
    /// <summary>
    /// A format with two arguments in this order: how often the hand was misplayed, then the
    /// advised play's text.
    /// </summary>
    public const string COACH_MISPLAY_COUNT = "coach_misplay_count";
}
