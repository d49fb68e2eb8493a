namespace Blackjack.Framework;

/// <summary>Shared access to the registry for models, systems, commands and queries.</summary>
public abstract class ArchitectureMember : IBelongToArchitecture
{
    // One field only: a command is created for every send, and its size is most of a round's allocation.
    private IArchitecture? architecture;

    public IArchitecture Architecture =>
        architecture ?? throw new InvalidOperationException($"{GetType().Name} is not registered.");

    // The usual registry, reached without interface dispatch on the lookups made in every command.
    private Architecture? concreteArchitecture => architecture as Architecture;

    public void SetArchitecture(IArchitecture architecture) => this.architecture = architecture;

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
