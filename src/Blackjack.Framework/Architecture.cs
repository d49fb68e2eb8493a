using System.Runtime.CompilerServices;

namespace Blackjack.Framework;

/// <summary>
/// Base of a service registry. <see cref="InitArchitecture"/> runs <see cref="Init"/> (the registrations),
/// then every model's and then every system's <c>OnInit</c> in registration order.
/// Anything registered after that is initialised at once.
/// </summary>
public abstract class Architecture : IArchitecture
{
    private readonly SlotTable instances = new();
    private readonly SlotTable events = new();
    private readonly SlotTable pools = new();
    private readonly List<IModel> models = new();
    private readonly List<ISystem> systems = new();
    private bool initStarted;

    public bool IsInitialized { get; private set; }

    /// <summary>Registers the game's instances; called once by <see cref="InitArchitecture"/>.</summary>
    protected abstract void Init();

    /// <summary>Runs the registrations and initialisations once; later calls do nothing.</summary>
    public void InitArchitecture()
    {
        if (initStarted)
        {
            return;
        }
        initStarted = true;
        Init();
        for (int i = 0; i < models.Count; i++)
        {
            models[i].Init();
        }
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].Init();
        }
        IsInitialized = true;
    }

    public void RegisterUtility<T>(T utility) where T : class, IUtility
    {
        instances.Set(TypeSlot<T>.Id, utility);
    }

    public void RegisterModel<T>(T model) where T : class, IModel
    {
        model.SetArchitecture(this);
        instances.Set(TypeSlot<T>.Id, model);
        if (IsInitialized)
        {
            model.Init();
        }
        else
        {
            models.Add(model);
        }
    }

    public void RegisterSystem<T>(T system) where T : class, ISystem
    {
        system.SetArchitecture(this);
        instances.Set(TypeSlot<T>.Id, system);
        if (IsInitialized)
        {
            system.Init();
        }
        else
        {
            systems.Add(system);
        }
    }

    public T GetUtility<T>() where T : class, IUtility => find<T>();

    public T GetModel<T>() where T : class, IModel => find<T>();

    public T GetSystem<T>() where T : class, ISystem => find<T>();

    public void SendCommand<T>(T command) where T : ICommand
    {
        // Commands are nearly always AbstractCommands: a class call and one virtual call are far cheaper
        // than two interface calls from a site that sees every command type.
        if (command is AbstractCommand known)
        {
            known.SetArchitecture(this);
            known.Execute();
            known.IsLent = false;
            return;
        }
        command.SetArchitecture(this);
        command.Execute();
    }

    // Inlined like the lookups: the slot id is a constant at each command's factory.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T RentCommand<T>(Func<T> create) where T : AbstractCommand => rent(create);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T RentQuery<T>(Func<T> create) where T : AbstractQuery => rent(create);

    public bool SendQuery<T>(T query) where T : IQuery
    {
        if (query is AbstractQuery known)
        {
            known.SetArchitecture(this);
            bool answer = known.Do();
            known.IsLent = false;
            return answer;
        }
        query.SetArchitecture(this);
        return query.Do();
    }

    public void SendEvent<T>(T e)
    {
        if (events.Get(TypeSlot<T>.Id) is EasyEvent<T> evt)
        {
            evt.Trigger(e);
        }
    }

    public IUnRegister RegisterEvent<T>(Action<T> onEvent)
    {
        if (events.Get(TypeSlot<T>.Id) is not EasyEvent<T> evt)
        {
            evt = new EasyEvent<T>();
            events.Set(TypeSlot<T>.Id, evt);
        }
        return evt.Register(onEvent);
    }

    public void UnRegisterEvent<T>(Action<T> onEvent)
    {
        if (events.Get(TypeSlot<T>.Id) is EasyEvent<T> evt)
        {
            evt.UnRegister(onEvent);
        }
    }

    // Inlined into each caller with its exact type, so the slot id is a constant there rather than a
    // lookup through the shared generic code. A slot only ever holds an instance registered under its
    // own type, so no cast check is needed.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private T find<T>() where T : class
    {
        object? found = instances.Get(TypeSlot<T>.Id);
        return found != null ? Unsafe.As<T>(found) : nothingRegistered<T>();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private T rent<T>(Func<T> create) where T : ArchitectureMember
    {
        object? found = pools.Get(TypeSlot<T>.Id);
        if (found != null && Unsafe.As<MemberPool>(found).TryLend() is { } spare)
        {
            // A pool only ever holds instances of its own type.
            return Unsafe.As<T>(spare);
        }
        return lendNew(TypeSlot<T>.Id, found, create);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T lendNew<T>(int slot, object? found, Func<T> create) where T : ArchitectureMember
    {
        MemberPool pool;
        if (found != null)
        {
            pool = Unsafe.As<MemberPool>(found);
            if (pool.IsFull)
            {
                return create();
            }
        }
        else
        {
            pool = new MemberPool();
            pools.Set(slot, pool);
        }
        return pool.Adopt(create());
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T nothingRegistered<T>()
    {
        Log.Error($"[Architecture] Get: Nothing registered for {typeof(T).Name}.");
        throw new InvalidOperationException($"Nothing registered for {typeof(T).Name}.");
    }
}
