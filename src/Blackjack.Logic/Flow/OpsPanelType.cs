namespace Blackjack.Logic.Flow;

/// <summary>The decisions offered for one hand.</summary>
public enum OpsPanelType
{
    /// <summary>Stand, hit.</summary>
    STAND_OR_HIT = 0,

    /// <summary>Stand, hit, double.</summary>
    NO_SPLIT = 1,

    /// <summary>Stand, hit, double, split.</summary>
    FULL = 2,
}
