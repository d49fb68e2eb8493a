namespace Blackjack.Framework;

/// <summary>Collects handles and unregisters them all at once; the plain owner for non-scene code.</summary>
public sealed class UnRegisterList : IUnRegisterOwner
{
    private readonly List<IUnRegister> handles = new();

    public int Count => handles.Count;

    public void AddUnRegister(IUnRegister unRegister) => handles.Add(unRegister);

    public void UnRegisterAll()
    {
        for (int i = 0; i < handles.Count; i++)
        {
            handles[i].UnRegister();
        }
        handles.Clear();
    }
}
