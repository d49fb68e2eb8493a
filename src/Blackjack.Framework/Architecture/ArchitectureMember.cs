namespace Blackjack.Framework;

/// <summary>Shared access to the registry for models, systems, commands and queries.</summary>
public abstract class ArchitectureMember : IBelongToArchitecture
{
    private IArchitecture? architecture;

    public IArchitecture Architecture =>
        architecture ?? throw new InvalidOperationException($"{GetType().Name} is not registered.");

    public void SetArchitecture(IArchitecture value) => architecture = value;

    protected T GetModel<T>() where T : class, IModel => Architecture.GetModel<T>();

    protected T GetSystem<T>() where T : class, ISystem => Architecture.GetSystem<T>();

    protected T GetUtility<T>() where T : class, IUtility => Architecture.GetUtility<T>();

    protected void SendCommand<T>(T command) where T : ICommand => Architecture.SendCommand(command);

    protected bool SendQuery<T>(T query) where T : IQuery => Architecture.SendQuery(query);

    protected void SendEvent<T>(T e) => Architecture.SendEvent(e);

    protected IUnRegister RegisterEvent<T>(Action<T> onEvent) => Architecture.RegisterEvent(onEvent);
}
