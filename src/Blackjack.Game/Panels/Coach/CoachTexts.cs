using System.Globalization;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Coach;

/// <summary>The coach's words: a hand and the dealer's card as basic strategy reads them, the advised play.</summary>
public static class CoachTexts
{
    public const string ADVICE_STAND = "coach_advice_stand";
    public const string ADVICE_HIT = "coach_advice_hit";
    public const string ADVICE_DOUBLE = "coach_advice_double";
    public const string ADVICE_SPLIT = "coach_advice_split";
    public const string ADVICE_SURRENDER = "coach_advice_surrender";
    public const string WORTH = "coach_values";
    public const string HAND_HARD = "coach_hand_hard";
    public const string HAND_SOFT = "coach_hand_soft";
    public const string CARD_ACE = "coach_card_ace";
    public const string AGAINST = "coach_against";

    /// <summary>One line: what basic strategy plays on this hand against this dealer card.</summary>
    public static string Advice(ILocalizationSystem localization, CoachSituation situation, PlayerOpsType advised)
    {
        string key = advised switch
        {
            PlayerOpsType.HIT => ADVICE_HIT,
            PlayerOpsType.DOUBLE => ADVICE_DOUBLE,
            PlayerOpsType.SPLIT => ADVICE_SPLIT,
            PlayerOpsType.SURRENDER => ADVICE_SURRENDER,
            _ => ADVICE_STAND,
        };
        return localization.GetLocalizedFormat(key, Hand(localization, situation), DealerCard(localization, situation.DealerCard));
    }

    /// <summary>"hard 16 against a dealer 10", for the session report.</summary>
    public static string Situation(ILocalizationSystem localization, CoachSituation situation) =>
        localization.GetLocalizedFormat(AGAINST, Hand(localization, situation), DealerCard(localization, situation.DealerCard));

    /// <summary>"hard 13", "soft 18", or a pair as "8-8".</summary>
    public static string Hand(ILocalizationSystem localization, CoachSituation situation) => situation.Kind switch
    {
        CoachHandKind.SOFT => localization.GetLocalizedFormat(HAND_SOFT, situation.Total),
        CoachHandKind.PAIR => rank(situation.Total) + "-" + rank(situation.Total),
        _ => localization.GetLocalizedFormat(HAND_HARD, situation.Total),
    };

    public static string DealerCard(ILocalizationSystem localization, int point) =>
        point == 1 ? localization.GetLocalizedString(CARD_ACE) : point.ToString(CultureInfo.InvariantCulture);

    /// <summary>The name of a play, as its decision button says it.</summary>
    public static string Play(ILocalizationSystem localization, PlayerOpsType play) => localization.GetLocalizedString(play switch
    {
        PlayerOpsType.HIT => "ops_hit",
        PlayerOpsType.DOUBLE => "ops_double",
        PlayerOpsType.SPLIT => "ops_split",
        PlayerOpsType.SURRENDER => "ops_surrender",
        _ => "ops_stand",
    });

    /// <summary>"Stand -0.21, Hit -0.29 per unit": what the advised play and the one made are worth; empty when the chart has no value for either.</summary>
    public static string Values(ILocalizationSystem localization, ActionValues values, PlayerOpsType advised, PlayerOpsType played)
    {
        double good = values.Of(advised);
        double made = values.Of(played);
        if (double.IsNaN(good) || double.IsNaN(made))
        {
            return string.Empty;
        }
        return localization.GetLocalizedFormat(WORTH, Play(localization, advised), signed(good), Play(localization, played), signed(made));
    }

    // A plus on a gain, so the two values read alike; the minus is the hyphen every money figure uses.
    private static string signed(double value) => value.ToString("+0.00;-0.00;0.00", CultureInfo.InvariantCulture);

    private static string rank(int point) => point == 1 ? "A" : point.ToString(CultureInfo.InvariantCulture);
}
