namespace Blackjack.Game.Panels.Betting;

/// <summary>The text keys of the betting controls; every language file holds them.</summary>
public static class BettingTextKeys
{
    public const string CLEAR = "bet_clear";
    public const string DEAL = "bet_deal";
    public const string AUTO_DEAL = "bet_auto_deal";
    public const string PLACE_BET_HINT = "bet_place_hint";
    public const string STOP_AUTO_DEAL = "bet_stop_auto_deal";
    public const string UNDO = "bet_undo";
    public const string DOUBLE_STAKE = "bet_double_stake";
    public const string REPEAT = "bet_repeat";

    /// <summary>{0} = the smallest stake, {1} = the largest.</summary>
    public const string LIMITS = "table_limits";

    public static IReadOnlyList<string> All { get; } = [CLEAR, DEAL, AUTO_DEAL, PLACE_BET_HINT, STOP_AUTO_DEAL, UNDO, DOUBLE_STAKE, REPEAT, LIMITS];
}
