namespace Blackjack.Sim.Driver;

/// <summary>What one finished round did to the player's money, by the table's own bookkeeping.</summary>
public struct RoundTally
{
    /// <summary>The confirmed main stake.</summary>
    public long InitialStake;

    /// <summary>Settlements and insurance together; credits from bonuses and adverts excluded.</summary>
    public long Net;

    public int Hands;
    public int Wins;
    public int Pushes;
    public int Losses;
    public bool PlayerBlackjack;
    public int Doubles;
    public bool Split;
    public bool Surrendered;
    public bool Insured;
    public bool Lucky;
}
