using Blackjack.Engine.Audio;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Tween;
using Blackjack.Framework;

namespace Blackjack.Engine.Scene;

/// <summary>
/// Behaviour attached to a node. Life cycle: <see cref="Awake"/> when created (all creation steps of a
/// template or scene batch run before any first-frame step), <see cref="Start"/> on the first frame it
/// is active, then <see cref="Update"/> and <see cref="LateUpdate"/> every frame while active and enabled,
/// and <see cref="OnDestroy"/> at the end of the frame it was destroyed in. Handles given to
/// <see cref="AddUnRegister"/> are unregistered when the component is destroyed.
/// </summary>
public abstract class Component : IUnRegisterOwner
{
    private List<IUnRegister>? unRegisters;

    public Node Node { get; internal set; } = null!;

    public bool Enabled { get; set; } = true;

    public bool IsDestroyed { get; internal set; }

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Node.ActiveInHierarchy;

    public Scene Scene => Node.Scene;

    public GameHost Host => Node.Scene.Host;

    public TweenEngine Tweens => Node.Scene.Host.Tweens;

    public InputState Input => Node.Scene.Host.Input;

    public ResourceLoader Resources => Node.Scene.Host.Resources;

    public IAudioOutput Audio => Node.Scene.Host.Audio;

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    public void AddUnRegister(IUnRegister unRegister) => (unRegisters ??= new List<IUnRegister>()).Add(unRegister);

    /// <summary>Creation step: look up siblings and services, register listeners.</summary>
    protected internal virtual void Awake()
    {
    }

    /// <summary>First-frame step, after every creation step of its batch.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>The window gained (true) or lost (false) the focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>Called when the component joins the scene, before its creation step (engine bookkeeping).</summary>
    internal virtual void Attach()
    {
    }

    /// <summary>Called when the component leaves the scene, after its destroy step (engine bookkeeping).</summary>
    internal virtual void Detach()
    {
    }

    internal void RunUnRegisters()
    {
        if (unRegisters == null)
        {
            return;
        }
        for (int i = 0; i < unRegisters.Count; i++)
        {
            unRegisters[i].UnRegister();
        }
        unRegisters.Clear();
    }
}
