namespace Blackjack.Framework;

/// <summary>Logic registered under its interface; initialised after every model.</summary>
public interface ISystem : IBelongToArchitecture
{
    void Init();
}
