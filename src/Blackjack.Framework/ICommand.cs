namespace Blackjack.Framework;

/// <summary>
/// A short-lived action: created with its arguments (or rented from the registry, which takes it back
/// once it has run), sent once, not kept.
/// </summary>
public interface ICommand : IBelongToArchitecture
{
    void Execute();
}
