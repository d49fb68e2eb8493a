using System.Globalization;
using Blackjack.Logic.Core;

namespace Blackjack.Logic.Models;

/// <summary>The one money format of every label: "," between digit groups and "." before decimals on every machine.</summary>
public static class MoneyStringUtil
{
    public const long MAX_SHOWED_MONEY = 100 * Const.QUADRILLION - 1;

    /// <summary>Whole numbers with digit groups below a billion ("1,234,567"), billions with two decimals above ("1.50B").</summary>
    public static string GetMoneyString(long money) => GetMoneyString(money, 2);

    /// <summary>As <see cref="GetMoneyString(long)"/>, with this many decimals (0 to 9) on billions.</summary>
    public static string GetMoneyString(long money, int billionDecimals)
    {
        if (money > MAX_SHOWED_MONEY)
        {
            money = MAX_SHOWED_MONEY;
        }
        if (money < Const.BILLION)
        {
            return money.ToString("N0", CultureInfo.InvariantCulture);
        }
        double billions = money / (double)Const.BILLION;
        string format = "#,0." + new string('0', Math.Clamp(billionDecimals, 0, 9));
        return string.Concat(billions.ToString(format, CultureInfo.InvariantCulture), "B");
    }
}
