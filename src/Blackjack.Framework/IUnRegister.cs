namespace Blackjack.Framework;

/// <summary>Handle that removes the listener it was returned for.</summary>
public interface IUnRegister
{
    void UnRegister();
}
