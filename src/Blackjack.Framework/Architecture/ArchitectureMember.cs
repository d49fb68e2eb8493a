/*
 * Gives derived classes protected shortcuts to the registry they belong to. The registry must be
 * handed over through SetArchitecture or Attach before a shortcut is used. Each shortcut calls the
 * concrete registry directly when there is one and otherwise goes through the Architecture
 * property, which throws if nothing was handed over.
 */
namespace Blackjack.Framework;

/// <summary>Shared access to the registry for models, systems, commands and queries.</summary>
public abstract class ArchitectureMember : IBelongToArchitecture
{
    private IArchitecture? architecture;

    // The usual registry, reached without interface dispatch on the lookups made in every command.
    private Architecture? concrete;

    /// <summary>
    /// Throws with the derived class's name when read before registration, for example from a
    /// constructor.
    /// </summary>
    public IArchitecture Architecture =>
        architecture ?? throw new InvalidOperationException($"{GetType().Name} is not registered.");

    public void SetArchitecture(IArchitecture value)
    {
        // Both fields change together, or lookups could reach a different registry than the
        // property returns. Another IArchitecture implementation leaves concrete null, which
        // selects the interface path.
        architecture = value;
        concrete = value as Architecture;
    }

    // The registry handing itself over: no type test needed.
    internal void Attach(Architecture value)
    {
        architecture = value;
        concrete = value;
    }

    /// <summary>
    /// The fallback also covers an unregistered member: both fields are null, so the property
    /// raises its exception here.
    /// </summary>
    protected T GetModel<T>() where T : class, IModel =>
        concrete != null ? concrete.GetModel<T>() : Architecture.GetModel<T>();

    protected T GetSystem<T>() where T : class, ISystem =>
        concrete != null ? concrete.GetSystem<T>() : Architecture.GetSystem<T>();

    protected T GetUtility<T>() where T : class, IUtility =>
        concrete != null ? concrete.GetUtility<T>() : Architecture.GetUtility<T>();

    protected void SendCommand<T>(T command) where T : ICommand
    {
        if (concrete != null)
        {
            concrete.SendCommand(command);
        }
        else
        {
            Architecture.SendCommand(command);
        }
    }

    protected bool SendQuery<T>(T query) where T : IQuery =>
        concrete != null ? concrete.SendQuery(query) : Architecture.SendQuery(query);

    protected void SendEvent<T>(T e)
    {
        if (concrete != null)
        {
            concrete.SendEvent(e);
        }
        else
        {
            Architecture.SendEvent(e);
        }
    }

    protected IUnRegister RegisterEvent<T>(Action<T> onEvent) =>
        concrete != null ? concrete.RegisterEvent(onEvent) : Architecture.RegisterEvent(onEvent);
}
