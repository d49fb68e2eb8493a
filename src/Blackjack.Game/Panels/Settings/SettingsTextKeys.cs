/*
 * Holds the lookup keys, not the words, for the settings, language and reset texts. Code passes a
 * constant to the localization system, which returns the text in the current language, so a label
 * that must follow a language change keeps the key and asks again, as ToggleStateLabel does with
 * ON and OFF. The constant's name matters only to C# code, while its string value is what a
 * language file must match. The list at the end gathers keys so that code can walk them without
 * reflection.
 */
namespace Blackjack.Game.Panels.Settings;

/// <summary>The text keys of the settings, language and reset pop-ups; every language file holds them.</summary>
public static class SettingsTextKeys
{
    /// <summary>
    /// Being const, the value is copied into any assembly that uses it at compile time, so after
    /// changing a string those assemblies must be rebuilt too.
    /// </summary>
    public const string SETTINGS_TITLE = "settings_title";
    public const string SECTION_SOUND = "settings_section_sound";
    public const string SECTION_RULES = "settings_section_rules";
    public const string SECTION_HELP = "settings_section_help";
    public const string SOUND_EFFECTS = "settings_sound_effects";
    public const string AMBIENT_NOISE = "settings_ambient_noise";
    public const string MUSIC = "settings_music";

    /// <summary>The toast of a volume key: {0} = the channel's name, {1} = its new level.</summary>
    public const string VOLUME_LEVEL = "volume_level";
    /// <summary>
    /// A constant ending in NOTE has its partner's value plus "_note": settings_hit_soft_17 goes
    /// with settings_hit_soft_17_note.
    /// </summary>
    public const string HIT_SOFT_17 = "settings_hit_soft_17";
    public const string HIT_SOFT_17_NOTE = "settings_hit_soft_17_note";
    public const string INSURANCE = "settings_insurance";
    public const string INSURANCE_NOTE = "settings_insurance_note";
    public const string RULES_NEXT_ROUND = "settings_rules_next_round";
    public const string AUTO_HINT = "settings_auto_hint";
    public const string AUTO_HINT_NOTE = "settings_auto_hint_note";
    public const string HAND_COUNT = "settings_hand_count";
    public const string HAND_COUNT_NOTE = "settings_hand_count_note";
    public const string EXTRAS = "settings_extras";
    public const string SECTION_PACE = "settings_section_pace";
    public const string GAME_SPEED = "settings_game_speed";
    public const string GAME_SPEED_NOTE = "settings_game_speed_note";
    public const string SPEED_NORMAL = "settings_speed_normal";
    public const string SPEED_FAST = "settings_speed_fast";
    public const string SPEED_INSTANT = "settings_speed_instant";
    public const string SECTION_CARDS = "settings_section_cards";
    public const string FOUR_COLOUR = "settings_four_colour";
    public const string FOUR_COLOUR_NOTE = "settings_four_colour_note";
    public const string KEY_BADGES = "settings_key_badges";
    public const string KEY_BADGES_NOTE = "settings_key_badges_note";
    public const string COACH = "settings_coach";
    public const string COACH_NOTE = "settings_coach_note";
    /// <summary>
    /// One pair serves every switch that has a ToggleStateLabel, which picks between them on each
    /// flip, so the wording must suit all of them.
    /// </summary>
    public const string ON = "settings_on";
    public const string OFF = "settings_off";
    public const string RESET_GAME = "settings_reset_game";
    public const string CONTACT_US = "settings_contact_us";
    public const string PRIVACY_POLICY = "settings_privacy_policy";
    public const string FAQ = "settings_faq";
    public const string EMAIL_UNAVAILABLE = "settings_email_unavailable";
    public const string PAGE_UNAVAILABLE = "settings_page_unavailable";

    /// <summary>A language's own name, written in its own script; each file names its own language.</summary>
    public const string LANGUAGE_NAME = "language_name";
    public const string LANGUAGE_TITLE = "language_title";

    /// <summary>
    /// These values start with reset_, as the language keys start with language_, so a search for
    /// settings_ does not find the whole set.
    /// </summary>
    public const string RESET_TITLE = "reset_title";
    public const string RESET_MESSAGE = "reset_message";
    public const string RESET_CONFIRM = "reset_confirm";
    public const string RESET_CANCEL = "reset_cancel";

    /// <summary>
    /// Written by hand and built once when the class is first used; declaring a constant does not
    /// add it here. The names are grouped roughly as they are declared, and nothing in this class
    /// depends on their order.
    /// </summary>
    public static IReadOnlyList<string> All { get; } =
    [
        SETTINGS_TITLE, SECTION_SOUND, SECTION_RULES, SECTION_HELP, SOUND_EFFECTS, AMBIENT_NOISE, MUSIC,
        HIT_SOFT_17, HIT_SOFT_17_NOTE, INSURANCE, INSURANCE_NOTE, AUTO_HINT, AUTO_HINT_NOTE, HAND_COUNT, HAND_COUNT_NOTE,
        EXTRAS, SECTION_PACE, GAME_SPEED, GAME_SPEED_NOTE, SPEED_NORMAL, SPEED_FAST, SPEED_INSTANT, SECTION_CARDS,
        FOUR_COLOUR, FOUR_COLOUR_NOTE, KEY_BADGES, KEY_BADGES_NOTE, COACH, COACH_NOTE,
        ON, OFF, RESET_GAME, CONTACT_US, PRIVACY_POLICY, FAQ, EMAIL_UNAVAILABLE, PAGE_UNAVAILABLE,
        LANGUAGE_NAME, LANGUAGE_TITLE, RESET_TITLE, RESET_MESSAGE, RESET_CONFIRM, RESET_CANCEL,
    ];
}
