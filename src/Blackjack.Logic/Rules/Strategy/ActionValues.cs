namespace Blackjack.Logic.Rules.Strategy;

/// <summary>
/// Expected values of each play of one hand against one up card, in initial stakes, given that the
/// dealer has no natural. An action the rules or the hand do not allow is NaN.
/// </summary>
public readonly record struct ActionValues(double Stand, double Hit, double Double, double Split, double Surrender)
{
    /// <summary>The better of standing and hitting: what is left once the hand has three cards.</summary>
    public PlayerOpsType BestDrawingPlay => Hit > Stand ? PlayerOpsType.HIT : PlayerOpsType.STAND;

    /// <summary>The best play on the first two cards, ties going to the simpler play.</summary>
    public PlayerOpsType BestPlay
    {
        get
        {
            PlayerOpsType best = BestDrawingPlay;
            double value = Math.Max(Stand, Hit);
            if (Double > value)
            {
                best = PlayerOpsType.DOUBLE;
                value = Double;
            }
            if (Split > value)
            {
                best = PlayerOpsType.SPLIT;
                value = Split;
            }
            return Surrender > value ? PlayerOpsType.SURRENDER : best;
        }
    }

    /// <summary>The value of a play; NaN when it is not allowed.</summary>
    public double Of(PlayerOpsType play) => play switch
    {
        PlayerOpsType.STAND => Stand,
        PlayerOpsType.HIT => Hit,
        PlayerOpsType.DOUBLE => Double,
        PlayerOpsType.SPLIT => Split,
        PlayerOpsType.SURRENDER => Surrender,
        _ => double.NaN,
    };
}
