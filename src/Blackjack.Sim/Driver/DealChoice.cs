namespace Blackjack.Sim.Driver;

/// <summary>How the betting phase ends.</summary>
public enum DealChoice
{
    /// <summary>No deal this time (no stake, or the player went to the shop).</summary>
    None,

    /// <summary>The Deal button.</summary>
    Deal,

    /// <summary>The Auto-deal button: deals now and repeats the stake each round.</summary>
    AutoDeal,
}
