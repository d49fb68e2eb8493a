namespace Blackjack.Framework;

/// <summary>State registered under its interface; initialised before every system.</summary>
public interface IModel : IBelongToArchitecture
{
    void Init();
}
