using System.Globalization;
using System.Text;
using Blackjack.Game.Panels.Coach;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Trainer;

/// <summary>Expected values as the trainer prints them: "Stand -0.21, Hit -0.29", best first, the plays not allowed left out.</summary>
public static class ValueTexts
{
    private static readonly PlayerOpsType[] plays =
        [PlayerOpsType.STAND, PlayerOpsType.HIT, PlayerOpsType.DOUBLE, PlayerOpsType.SPLIT, PlayerOpsType.SURRENDER];

    public static string Of(ILocalizationSystem localization, ActionValues values)
    {
        var order = new List<PlayerOpsType>(plays.Length);
        foreach (PlayerOpsType play in plays)
        {
            if (!double.IsNaN(values.Of(play)))
            {
                order.Add(play);
            }
        }
        order.Sort((a, b) => values.Of(b).CompareTo(values.Of(a)));
        var text = new StringBuilder();
        for (int i = 0; i < order.Count; i++)
        {
            if (i > 0)
            {
                text.Append(", ");
            }
            text.Append(PlayName(localization, order[i])).Append(' ').Append(Signed(values.Of(order[i])));
        }
        return text.ToString();
    }

    /// <summary>A value with two decimals and its sign: "+0.12", "-0.21" (every shipped face has these characters).</summary>
    public static string Signed(double value)
    {
        double rounded = Math.Round(value, 2, MidpointRounding.AwayFromZero);
        string digits = Math.Abs(rounded).ToString("0.00", CultureInfo.InvariantCulture);
        return rounded < 0 ? "-" + digits : "+" + digits;
    }

    /// <summary>The name of a play as its button says it.</summary>
    public static string PlayName(ILocalizationSystem localization, PlayerOpsType play) =>
        play == PlayerOpsType.SURRENDER
            ? localization.GetLocalizedString(TrainerTextKeys.PLAY_SURRENDER)
            : CoachTexts.Play(localization, play);
}
