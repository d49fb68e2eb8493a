namespace Blackjack.Logic.Services;

/// <summary>The text keys the code looks up, and how many arguments each formatted text takes.</summary>
public static class LocalizationKeys
{
    /// <summary>{0} = the casino's unlock level.</summary>
    public const string UNLOCK_AT = "unlock_at";

    /// <summary>{0} = the casino's name.</summary>
    public const string UNLOCK_CASINO = "unlock_casino";

    /// <summary>{0} = the next casino's name, {1} = its unlock level.</summary>
    public const string UNLOCK_AT_NOTICE = "unlock_at_notice";

    public const string ANNOUNCE_WIN = "announce_win";
    public const string ANNOUNCE_BLACKJACK = "announce_blackjack";
    public const string ANNOUNCE_PUSH = "announce_push";
    public const string ANNOUNCE_LOSE = "announce_lose";
    public const string ANNOUNCE_BUST = "announce_bust";
    public const string ANNOUNCE_INSURANCE_WIN = "announce_insurance_win";
    public const string ANNOUNCE_INSURANCE_LOSE = "announce_insurance_lose";
    public const string ANNOUNCE_SURRENDER = "announce_surrender";

    public const string STORE_NOT_CONNECTED = "store_not_connected";
    public const string PURCHASE_UNAVAILABLE = "purchase_unavailable";
    public const string PURCHASE_CANCELED = "purchase_canceled";
    public const string PURCHASE_FAILED = "purchase_failed";
    public const string AD_UNAVAILABLE = "ad_unavailable";

    /// <summary>{0} = the table's maximum stake.</summary>
    public const string TABLE_MAXIMUM = "table_max_reached";

    /// <summary>Line shown wherever the store is: the chips are virtual and nothing is charged.</summary>
    public const string STORE_VIRTUAL_NOTICE = "store_virtual_notice";
    public const string STORE_CONFIRM_TITLE = "store_confirm_title";

    /// <summary>{0} = the chips of the pack.</summary>
    public const string STORE_CONFIRM_MESSAGE = "store_confirm_message";
    public const string STORE_CONFIRM_BUY = "store_confirm_buy";
    public const string STORE_CONFIRM_CANCEL = "store_confirm_cancel";

    public const string AD_BREAK_TITLE = "ad_break_title";

    /// <summary>{0} = whole seconds left before the reward.</summary>
    public const string AD_REWARD_COUNTDOWN = "ad_reward_countdown";
    public const string AD_CLOSE = "ad_close";

    /// <summary>"level_up_tip_01" to "level_up_tip_10", in order.</summary>
    public static readonly IReadOnlyList<string> LevelUpTips =
    [
        "level_up_tip_01", "level_up_tip_02", "level_up_tip_03", "level_up_tip_04", "level_up_tip_05",
        "level_up_tip_06", "level_up_tip_07", "level_up_tip_08", "level_up_tip_09", "level_up_tip_10",
    ];

    /// <summary>Every key the code uses, with the number of arguments its text is formatted with.</summary>
    public static readonly IReadOnlyDictionary<string, int> ArgumentCounts = buildArgumentCounts();

    private static Dictionary<string, int> buildArgumentCounts()
    {
        var counts = new Dictionary<string, int>
        {
            [UNLOCK_AT] = 1,
            [UNLOCK_CASINO] = 1,
            [UNLOCK_AT_NOTICE] = 2,
            [ANNOUNCE_WIN] = 0,
            [ANNOUNCE_BLACKJACK] = 0,
            [ANNOUNCE_PUSH] = 0,
            [ANNOUNCE_LOSE] = 0,
            [ANNOUNCE_BUST] = 0,
            [ANNOUNCE_INSURANCE_WIN] = 0,
            [ANNOUNCE_INSURANCE_LOSE] = 0,
            [ANNOUNCE_SURRENDER] = 0,
            [STORE_NOT_CONNECTED] = 0,
            [PURCHASE_UNAVAILABLE] = 0,
            [PURCHASE_CANCELED] = 0,
            [PURCHASE_FAILED] = 0,
            [AD_UNAVAILABLE] = 0,
            [STORE_VIRTUAL_NOTICE] = 0,
            [STORE_CONFIRM_TITLE] = 0,
            [STORE_CONFIRM_MESSAGE] = 1,
            [STORE_CONFIRM_BUY] = 0,
            [STORE_CONFIRM_CANCEL] = 0,
            [AD_BREAK_TITLE] = 0,
            [AD_REWARD_COUNTDOWN] = 1,
            [AD_CLOSE] = 0,
        };
        foreach (string tip in LevelUpTips)
        {
            counts[tip] = 0;
        }
        return counts;
    }
}
