namespace Blackjack.Framework;

/// <summary>An owner (a scene object) that unregisters what it was given when it is destroyed.</summary>
public interface IUnRegisterOwner
{
    void AddUnRegister(IUnRegister unRegister);
}
