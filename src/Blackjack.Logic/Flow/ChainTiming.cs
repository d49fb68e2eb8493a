namespace Blackjack.Logic.Flow;

/// <summary>When the presentation sends a chain step's command, relative to the animation of its event.</summary>
public enum ChainTiming
{
    /// <summary>When the event's animation has finished (for a casino change: once the curtain is closed).</summary>
    OnCompletion,

    /// <summary>While the event's handler runs, before its animation plays.</summary>
    AtOnce,
}
