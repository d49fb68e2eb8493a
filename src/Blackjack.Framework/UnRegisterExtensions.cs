namespace Blackjack.Framework;

public static class UnRegisterExtensions
{
    /// <summary>Ties the handle to the owner's destruction.</summary>
    public static IUnRegister UnRegisterWhenDestroyed(this IUnRegister unRegister, IUnRegisterOwner owner)
    {
        owner.AddUnRegister(unRegister);
        return unRegister;
    }
}
