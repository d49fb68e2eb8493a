namespace Blackjack.Framework;

/// <summary>A short-lived action: created with its arguments, sent once, discarded.</summary>
public interface ICommand : IBelongToArchitecture
{
    void Execute();
}
