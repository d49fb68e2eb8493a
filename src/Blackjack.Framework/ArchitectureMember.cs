namespace Blackjack.Framework;

/// <summary>Shared access to the registry for models, systems, commands and queries.</summary>
public abstract class ArchitectureMember : IBelongToArchitecture
{
    private IArchitecture? architecture;

    // The usual registry, kept a second time so the lookups made in every command need neither a cast
    // nor interface dispatch.
    private Architecture? concreteArchitecture;

    /// <summary>A recycled command or query out of its registry's pool; cleared once it has run.</summary>
    internal bool IsLent;

    public IArchitecture Architecture =>
        architecture ?? throw new InvalidOperationException($"{GetType().Name} is not registered.");

    public void SetArchitecture(IArchitecture architecture)
    {
        // A recycled command is sent to the same registry again and again: reading is cheaper than storing.
        if (!ReferenceEquals(this.architecture, architecture))
        {
            this.architecture = architecture;
            concreteArchitecture = architecture as Architecture;
        }
    }

    protected T GetModel<T>() where T : class, IModel =>
        concreteArchitecture is { } concrete ? concrete.GetModel<T>() : Architecture.GetModel<T>();

    protected T GetSystem<T>() where T : class, ISystem =>
        concreteArchitecture is { } concrete ? concrete.GetSystem<T>() : Architecture.GetSystem<T>();

    protected T GetUtility<T>() where T : class, IUtility =>
        concreteArchitecture is { } concrete ? concrete.GetUtility<T>() : Architecture.GetUtility<T>();

    protected void SendCommand<T>(T command) where T : ICommand
    {
        if (concreteArchitecture is { } concrete)
        {
            concrete.SendCommand(command);
        }
        else
        {
            Architecture.SendCommand(command);
        }
    }

    protected bool SendQuery<T>(T query) where T : IQuery =>
        concreteArchitecture is { } concrete ? concrete.SendQuery(query) : Architecture.SendQuery(query);

    protected void SendEvent<T>(T e)
    {
        if (concreteArchitecture is { } concrete)
        {
            concrete.SendEvent(e);
        }
        else
        {
            Architecture.SendEvent(e);
        }
    }

    protected IUnRegister RegisterEvent<T>(Action<T> onEvent) =>
        concreteArchitecture is { } concrete ? concrete.RegisterEvent(onEvent) : Architecture.RegisterEvent(onEvent);
}
