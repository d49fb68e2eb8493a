using Blackjack.Framework;

namespace Blackjack.Logic.Flow;

/// <summary>
/// What follows an event: the command to send (none when the chain stops there) and when to send it.
/// Decided when the event arrives, so it stays right however long its animation takes.
/// </summary>
public readonly record struct ChainStep(ICommand? Command, ChainTiming Timing)
{
    public static ChainStep OnCompletion(ICommand? command) => new(command, ChainTiming.OnCompletion);

    public static ChainStep AtOnce(ICommand? command) => new(command, ChainTiming.AtOnce);
}
