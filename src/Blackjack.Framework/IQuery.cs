namespace Blackjack.Framework;

/// <summary>A short-lived question with a yes or no answer.</summary>
public interface IQuery : IBelongToArchitecture
{
    bool Do();
}
