/*
 * Names the localisation keys used by the trainer's screens and its settings, so that code refers
 * to a constant instead of a raw string. All lists the constants and Holes gives the number of
 * values filled into some of their texts. Neither is generated: a new key must be added to All by
 * hand, and to Holes as well if its text takes values. The strings must match the entries in the
 * language files, so changing one here means changing it there too.
 */
namespace Blackjack.Game.Panels.Trainer;

/// <summary>The text keys of the trainer's screens; every language file holds them.</summary>
public static class TrainerTextKeys
{
    public const string CHART_TITLE = "trainer_chart_title";
    public const string CHART_HARD = "trainer_chart_hard";
    public const string CHART_SOFT = "trainer_chart_soft";
    public const string CHART_PAIRS = "trainer_chart_pairs";
    /// <summary>
    /// This key and CHART_RULES_H17 both have one hole in Holes, so the two texts can be filled by
    /// the same kind of call.
    /// </summary>
    public const string CHART_RULES_S17 = "trainer_chart_rules_s17";
    public const string CHART_RULES_H17 = "trainer_chart_rules_h17";
    public const string CHART_UP = "trainer_chart_up";
    public const string LEGEND_HIT = "trainer_legend_hit";
    public const string LEGEND_STAND = "trainer_legend_stand";
    public const string LEGEND_SPLIT = "trainer_legend_split";
    public const string LEGEND_DOUBLE_HIT = "trainer_legend_double_hit";
    public const string LEGEND_DOUBLE_STAND = "trainer_legend_double_stand";
    public const string LEGEND_SURRENDER_HIT = "trainer_legend_surrender_hit";
    public const string LEGEND_SURRENDER_STAND = "trainer_legend_surrender_stand";
    public const string LEGEND_SURRENDER_SPLIT = "trainer_legend_surrender_split";
    public const string DRILL_TITLE = "trainer_drill_title";
    public const string DRILL_DEALER = "trainer_drill_dealer";
    public const string DRILL_YOU = "trainer_drill_you";
    public const string DRILL_QUESTION = "trainer_drill_question";
    /// <summary>
    /// Takes one value, as DRILL_WRONG does, while DRILL_SCORE takes three; a translation that
    /// drops or adds a hole no longer agrees with Holes.
    /// </summary>
    public const string DRILL_RIGHT = "trainer_drill_right";
    public const string DRILL_WRONG = "trainer_drill_wrong";
    public const string DRILL_SCORE = "trainer_drill_score";
    public const string DRILL_NEXT = "trainer_drill_next";
    public const string VALUES = "trainer_values";
    /// <summary>
    /// Read by ValueTexts.PlayName for surrender alone; the names of the other plays come from
    /// CoachTexts.Play, so they have no key here.
    /// </summary>
    public const string PLAY_SURRENDER = "trainer_play_surrender";
    /// <summary>
    /// TrainerBuilder gives this key and COUNT_TRUE to the labels on the count plate; the figures
    /// are separate texts, which is why neither key has a hole.
    /// </summary>
    public const string COUNT_RUNNING = "trainer_count_running";
    public const string COUNT_TRUE = "trainer_count_true";
    public const string QUESTION_TITLE = "trainer_question_title";
    public const string QUESTION_TEXT = "trainer_question_text";
    public const string QUESTION_ANSWER = "trainer_question_answer";
    public const string QUESTION_RIGHT = "trainer_question_right";
    /// <summary>
    /// Takes two values where QUESTION_RIGHT takes one, so the two texts can't be swapped without
    /// changing the arguments.
    /// </summary>
    public const string QUESTION_WRONG = "trainer_question_wrong";
    public const string QUESTION_SCORE = "trainer_question_score";
    public const string QUESTION_DONE = "trainer_question_done";
    /// <summary>
    /// From here on the strings don't start with "trainer_", so a search of the language files by
    /// that prefix misses these eight keys.
    /// </summary>
    public const string SETTINGS_SECTION = "settings_section_trainer";
    public const string SETTINGS_CHART = "settings_strategy_chart";
    public const string SETTINGS_CHART_NOTE = "settings_strategy_chart_note";
    public const string SETTINGS_DRILL = "settings_drill";
    public const string SETTINGS_DRILL_NOTE = "settings_drill_note";
    public const string SETTINGS_COUNTING = "settings_counting";
    public const string SETTINGS_COUNTING_NOTE = "settings_counting_note";
    public const string KEYS = "keys_trainer";

    /// <summary>
    /// Holds all 42 constants above, in the order of their declaration. Nothing ties the list to
    /// them, so a constant left out still compiles but is missing for whoever walks this list.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        CHART_TITLE, CHART_HARD, CHART_SOFT, CHART_PAIRS, CHART_RULES_S17, CHART_RULES_H17, CHART_UP,
        LEGEND_HIT, LEGEND_STAND, LEGEND_SPLIT, LEGEND_DOUBLE_HIT, LEGEND_DOUBLE_STAND,
        LEGEND_SURRENDER_HIT, LEGEND_SURRENDER_STAND, LEGEND_SURRENDER_SPLIT,
        DRILL_TITLE, DRILL_DEALER, DRILL_YOU, DRILL_QUESTION, DRILL_RIGHT, DRILL_WRONG, DRILL_SCORE, DRILL_NEXT,
        VALUES, PLAY_SURRENDER, COUNT_RUNNING, COUNT_TRUE,
        QUESTION_TITLE, QUESTION_TEXT, QUESTION_ANSWER, QUESTION_RIGHT, QUESTION_WRONG, QUESTION_SCORE, QUESTION_DONE,
        SETTINGS_SECTION, SETTINGS_CHART, SETTINGS_CHART_NOTE, SETTINGS_DRILL, SETTINGS_DRILL_NOTE, SETTINGS_COUNTING, SETTINGS_COUNTING_NOTE,
        KEYS,
    ];

    /// <summary>Texts filled in with numbers or words, and how many: they must take those and nothing else.</summary>
    public static IReadOnlyDictionary<string, int> Holes { get; } = new Dictionary<string, int>
    {
        [CHART_RULES_S17] = 1,
        [CHART_RULES_H17] = 1,
        [DRILL_RIGHT] = 1,
        [DRILL_WRONG] = 1,
        [DRILL_SCORE] = 3,
        [VALUES] = 1,
        [QUESTION_RIGHT] = 1,
        [QUESTION_WRONG] = 2,
        [QUESTION_SCORE] = 2,
    };
}
