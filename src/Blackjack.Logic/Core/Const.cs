namespace Blackjack.Logic.Core;

/// <summary>The shared constants. The three web addresses come from the build settings given at start.</summary>
public static class Const
{
    public const long THOUSAND = 1000;
    public const long MILLION = THOUSAND * THOUSAND;
    public const long BILLION = THOUSAND * MILLION;
    public const long TRILLION = THOUSAND * BILLION;
    public const long QUADRILLION = THOUSAND * TRILLION;

    /// <summary>What a natural compares as: above every ordinary total, so it beats a three-card 21.</summary>
    public const int BLACKJACK_POINT = 100;

    public const float GENERAL_MASK_ALPHA = 0.375f;

    public const string GAME_SAVE_PATH = "PlayerInfo.es3";
    public const string SETTINGS_SAVE_PATH = "Settings.es3";
    public const string STATIS_SAVE_PATH = "Statistics.es3";

    /// <summary>The statistics panel's figures, bankroll and hand history.</summary>
    public const string HISTORY_SAVE_PATH = "History.es3";

    public const string MONTE_CARLO = "Monte Carlo";
    public const string MACAU = "Macau";
    public const string LOST_CITY = "Lost City";
    public const string LONDON = "London";
    public const string VEGAS = "Vegas";

    public const long WATCH_AD_BONUS = 2000;

    private static BuildSettings build = new();

    public static string PRIVACY_POLICY_URL => build.PrivacyPolicyUrl;

    public static string FAQ_URL => build.FaqUrl;

    /// <summary>A "mailto:" address.</summary>
    public static string FEEDBACK_EMAIL => build.FeedbackEmail;

    /// <summary>Sets the build's values; the root calls it before anything reads them.</summary>
    public static void UseBuildSettings(BuildSettings settings) => Volatile.Write(ref build, settings);
}
