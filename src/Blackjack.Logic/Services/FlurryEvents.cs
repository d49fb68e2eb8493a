/*
 * Constant texts for the analytics calls: event names first, then values for the "where" argument
 * of the rewarded advert events. They are sent as written, so changing one starts a separate
 * series in the reports.
 */
namespace Blackjack.Logic.Services;

/// <summary>Event and parameter names as the analytics dashboards know them.</summary>
public static class FlurryEvents
{
    public const string USER_OPEN_FIRST = "User-Open-First";
    public const string USER_OPEN_ALL = "User-Open-All";
    public const string LEVEL_UP = "Level-Up";
    public const string ROUND_RESULT = "Round-Result";
    public const string AD_INTER_PLAY = "AD-Inter-Play";
    public const string AD_REWARD_PLAY = "AD-Reward-Play";
    public const string AD_REWARD_FAILED = "AD-Reward-Failed";
    public const string AD_REWARD_COMPLETE = "AD-Reward-Complete";

    // The misspelling is the event's registered name.
    public const string USER_PURCHASE = "User-Purchanse";
    public const string POPUP_BANKRUPT = "Popup-Bankrupt";
    public const string RESET_GAME = "Reset-Game";
    public const string LAUNCH = "Launch";
    public const string EXIT_GAME = "Exit-Game";

    public const string WHERE_SHOP = "Shop";
    public const string WHERE_FREE_CHIPS = "Free-Chips";
    /// <summary>
    /// Same text as LEVEL_UP, but this one is a parameter value and not an event name.
    /// </summary>
    public const string WHERE_LEVEL_UP = "Level-Up";
}
