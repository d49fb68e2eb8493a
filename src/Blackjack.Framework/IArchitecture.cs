namespace Blackjack.Framework;

/// <summary>The service registry: one instance per interface, commands, queries and typed events.</summary>
public interface IArchitecture
{
    /// <summary>True once every registered model and system has run its <c>OnInit</c>.</summary>
    bool IsInitialized { get; }

    void RegisterUtility<T>(T utility) where T : class, IUtility;
    void RegisterModel<T>(T model) where T : class, IModel;
    void RegisterSystem<T>(T system) where T : class, ISystem;

    T GetUtility<T>() where T : class, IUtility;
    T GetModel<T>() where T : class, IModel;
    T GetSystem<T>() where T : class, ISystem;

    /// <summary>Runs the command at once; everything it sends completes before this returns.</summary>
    void SendCommand<T>(T command) where T : ICommand;

    /// <summary>
    /// A spare instance of a command that has already run, or a new one from <paramref name="create"/>.
    /// It goes back to this registry's pool once it has been sent: send it exactly once and keep no reference.
    /// </summary>
    T RentCommand<T>(Func<T> create) where T : AbstractCommand;

    /// <summary>The same for a query: send it exactly once and keep no reference.</summary>
    T RentQuery<T>(Func<T> create) where T : AbstractQuery;

    /// <summary>Runs the query at once and returns its answer.</summary>
    bool SendQuery<T>(T query) where T : IQuery;

    /// <summary>Delivers the event to every listener of its type, in registration order.</summary>
    void SendEvent<T>(T e);

    IUnRegister RegisterEvent<T>(Action<T> onEvent);
    void UnRegisterEvent<T>(Action<T> onEvent);
}
