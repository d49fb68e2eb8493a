namespace Blackjack.Logic.Rules;

/// <summary>
/// The advised action. From 11 to 99 the tens digit is the preferred action and the units digit the
/// fallback; above 100 the last two digits apply when the dealer hits soft 17, the hundreds digit when it stands.
/// </summary>
public enum PlayerOpsType
{
    STAND = 1,
    DOUBLE = 2,
    SPLIT = 3,
    HIT = 4,

    /// <summary>Advised only at a table that offers late surrender.</summary>
    SURRENDER = 5,
    COMPO_OPS_DIVIDER = 10,
    DOUBLE_STAND = 21,
    DOUBLE_HIT = 24,
    SURRENDER_STAND = 51,
    SURRENDER_SPLIT = 53,
    SURRENDER_HIT = 54,
    COMPO_OPS_ON_SOFT17_DIVIDER = 100,
    DOUBLE_STAND_SOFT17 = 121,
    SURRENDER_STAND_SOFT17 = 151,
    SURRENDER_SPLIT_SOFT17 = 353,
    DOUBLE_HIT_SOFT17 = 424,
    SURRENDER_HIT_SOFT17 = 454,
}
