using System.Numerics;
using Blackjack.Engine.Randomness;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Framework;

namespace Blackjack.Engine.Tween;

/// <summary>
/// Owns, pools and advances every tween and sequence. The host calls <see cref="BeginFrame"/> at the
/// start of each frame and <see cref="Update"/> once per frame after the per-frame updates. Pools start
/// at the capacity (200 tweens, 200 sequences) and double with one warning line when exhausted.
/// Nothing allocates per frame while tweens run. A tween that fails in a frame is killed with one warning
/// line and the frame goes on.
/// </summary>
public sealed class TweenEngine
{
    private readonly Stack<Tweener> tweenerPool = new();
    private readonly Stack<Sequence> sequencePool = new();
    private readonly List<Tween> active = new();
    private readonly List<Tween> ended = new();
    private int tweenerCapacity;
    private int sequenceCapacity;
    private int tweenersOut;
    private int sequencesOut;
    private int frame;
    private float pace = 1f;

    public TweenEngine(int tweenCapacity = 200, int sequenceCapacity = 200, RandomSource? random = null)
    {
        tweenerCapacity = Math.Max(1, tweenCapacity);
        this.sequenceCapacity = Math.Max(1, sequenceCapacity);
        Random = random ?? new RandomSource();
        for (int i = 0; i < tweenerCapacity; i++)
        {
            tweenerPool.Push(pooled(new Tweener()));
        }
        for (int i = 0; i < this.sequenceCapacity; i++)
        {
            sequencePool.Push(pooled(new Sequence()));
        }
        active.Capacity = tweenerCapacity + this.sequenceCapacity;
        ended.Capacity = active.Capacity;
    }

    /// <summary>Ease of value tweens that set none.</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>The random source of shakes (seeded in tests).</summary>
    public RandomSource Random { get; set; }

    /// <summary>
    /// How fast paced tweens play against the frame's delta: 1 is the designed timing, 2 twice as fast,
    /// <see cref="float.PositiveInfinity"/> completes each (callbacks included) at its first step. Endless
    /// loops and tweens set unpaced keep the frame's delta. 0 or less, or not a number, counts as 1.
    /// </summary>
    public float Pace
    {
        get => pace;
        set => pace = !float.IsNaN(value) && value > 0f ? value : 1f;
    }

    /// <summary>True when paced tweens complete at their first step.</summary>
    public bool IsInstant => float.IsPositiveInfinity(pace);

    public int TweenCapacity => tweenerCapacity;

    public int SequenceCapacity => sequenceCapacity;

    /// <summary>Top-level tweens and sequences that are alive (playing, paused or waiting to start).</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < active.Count; i++)
            {
                if (isLiveTopLevel(active[i]))
                {
                    n++;
                }
            }
            return n;
        }
    }

    /// <summary>A new empty sequence, playing from the next frame.</summary>
    public Sequence Sequence()
    {
        Sequence s;
        if (sequencePool.Count > 0)
        {
            s = sequencePool.Pop();
            // A stale reference may have set something on it while it was pooled.
            s.ResetState();
        }
        else
        {
            grow(ref sequenceCapacity, "sequences");
            s = new Sequence();
        }
        sequencesOut++;
        activate(s);
        return s;
    }

    public Tweener To(Func<float> getter, Action<float> setter, float end, float duration)
    {
        Tweener t = NewVector(this, floatGet, floatSet, new Vector4(end, 0, 0, 0), duration);
        t.Access = t;
        t.UserGetter = getter;
        t.UserSetter = setter;
        return t;
    }

    public Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
    {
        Tweener t = NewVector(this, vector2Get, vector2Set, new Vector4(end, 0, 0), duration);
        t.Access = t;
        t.UserGetter = getter;
        t.UserSetter = setter;
        return t;
    }

    public Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
    {
        Tweener t = NewVector(this, vector3Get, vector3Set, new Vector4(end, 0), duration);
        t.Access = t;
        t.UserGetter = getter;
        t.UserSetter = setter;
        return t;
    }

    public Tweener To(Func<Color> getter, Action<Color> setter, Color end, float duration)
    {
        Tweener t = NewVector(this, colorGet, colorSet, end.ToVector4(), duration);
        t.Access = t;
        t.UserGetter = getter;
        t.UserSetter = setter;
        return t;
    }

    /// <summary>Whole numbers only: every delivered value is rounded, the last one is exactly end.</summary>
    public Tweener To(Func<int> getter, Action<int> setter, int end, float duration)
    {
        Tweener t = newInteger(intGet, intSet, end, duration);
        t.UserGetter = getter;
        t.UserSetter = setter;
        return t;
    }

    public Tweener To(Func<long> getter, Action<long> setter, long end, float duration)
    {
        Tweener t = newInteger(longGet, longSet, end, duration);
        t.UserGetter = getter;
        t.UserSetter = setter;
        return t;
    }

    /// <summary>Kills the top-level tweens with this id; with complete they jump to their end first (callbacks run).</summary>
    public int Kill(string id, bool complete = false)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && t.Id == id)
            {
                t.Kill(complete);
                n++;
            }
        }
        return n;
    }

    /// <summary>Completes the top-level tweens with this id, with or without their callbacks.</summary>
    public int Complete(string id, bool withCallbacks = true)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && !t.Completed && t.Id == id)
            {
                t.Complete(withCallbacks);
                n++;
            }
        }
        return n;
    }

    public int Pause(string id) => forId(id, pause: true);

    public int Play(string id) => forId(id, pause: false);

    public bool IsTweening(string id)
    {
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && !t.Completed && t.Playing && t.Id == id)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Kills the top-level tweens animating this target (a node, widget or material).</summary>
    public int KillTarget(object target, bool complete = false)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && ReferenceEquals(t.Target, target))
            {
                t.Kill(complete);
                n++;
            }
        }
        return n;
    }

    public int CompleteTarget(object target, bool withCallbacks = true)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && !t.Completed && ReferenceEquals(t.Target, target))
            {
                t.Complete(withCallbacks);
                n++;
            }
        }
        return n;
    }

    /// <summary>
    /// Kills every top-level tween except those whose id is listed; with complete each first jumps to its
    /// end with its callbacks. Tweens started by those callbacks survive.
    /// </summary>
    public int KillAll(bool complete = false, params ReadOnlySpan<string> exceptIds)
    {
        int count = active.Count;
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && !isExcepted(t.Id, exceptIds))
            {
                t.Kill(complete);
                n++;
            }
        }
        return n;
    }

    /// <summary>Completes every top-level tween except those whose id is listed.</summary>
    public int CompleteAll(bool withCallbacks = true, params ReadOnlySpan<string> exceptIds)
    {
        int count = active.Count;
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && !t.Completed && !isExcepted(t.Id, exceptIds))
            {
                t.Complete(withCallbacks);
                n++;
            }
        }
        return n;
    }

    /// <summary>
    /// Completes, with their callbacks, every paced top-level tween and every hold playing now, as if its
    /// time had run out; paused ones wait, and tweens started by those callbacks play on. Returns how many were completed.
    /// </summary>
    public int CompletePaced()
    {
        int count = active.Count;
        int n = 0;
        for (int i = 0; i < count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && !t.Completed && t.Playing && (t.IsPaced || t.IsHold) && !isGone(t.Target))
            {
                t.Complete(withCallbacks: true);
                n++;
            }
        }
        return n;
    }

    /// <summary>Marks the start of a frame: tweens made from now on wait for the next frame.</summary>
    public void BeginFrame() => frame++;

    /// <summary>
    /// Advances every playing top-level tween made before this frame by dt seconds, paced ones by dt times
    /// <see cref="Pace"/>. Tweens whose target was destroyed, or that throw, are killed with a warning.
    /// </summary>
    public void Update(float dt)
    {
        int count = active.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = active[i];
            if (t.Killed || t.Parent != null)
            {
                continue;
            }
            if (isGone(t.Target))
            {
                t.Abandon("[TweenEngine] Update: ", null);
                continue;
            }
            if (t.Completed || !t.Playing || t.CreatedFrame == frame)
            {
                continue;
            }
            if (!t.IsPaced)
            {
                advance(t, dt);
            }
            else if (IsInstant)
            {
                t.Complete(withCallbacks: true);
            }
            else
            {
                advance(t, dt * pace);
            }
        }
        compact();
    }

    /// <summary>Back to the pool, nested tweens with it; a pooled tween counts as killed, so stale references do nothing.</summary>
    internal void Recycle(Tween tween)
    {
        if (tween is Sequence s)
        {
            s.ReleaseChildren(this);
            sequencesOut--;
            sequencePool.Push(pooled(s));
        }
        else if (tween is Tweener t)
        {
            tweenersOut--;
            tweenerPool.Push(pooled(t));
        }
    }

    internal Tweener NewTweener()
    {
        Tweener t;
        if (tweenerPool.Count > 0)
        {
            t = tweenerPool.Pop();
            // A stale reference may have set something on it while it was pooled.
            t.ResetState();
        }
        else
        {
            grow(ref tweenerCapacity, "tweens");
            t = new Tweener();
        }
        tweenersOut++;
        activate(t);
        return t;
    }

    internal static Tweener NewVector(TweenEngine engine, Func<object, Vector4> get, Action<object, Vector4> set, Vector4 end, float duration)
    {
        Tweener t = engine.NewTweener();
        t.Kind = TweenValueKind.Vector;
        t.GetVector = get;
        t.SetVector = set;
        t.EndVector = end;
        t.TweenDuration = Math.Max(0f, duration);
        return t;
    }

    internal Tweener NewRotation(object access, Func<object, Quaternion> get, Action<object, Quaternion> set, Quaternion end, float duration)
    {
        Tweener t = NewTweener();
        t.Kind = TweenValueKind.Rotation;
        t.Access = access;
        t.GetRotation = get;
        t.SetRotation = set;
        t.EndRotation = end;
        t.TweenDuration = Math.Max(0f, duration);
        return t;
    }

    internal Tweener NewShake(object access, Func<object, Vector4> get, Action<object, Vector4> set, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        Tweener t = NewTweener();
        t.Kind = TweenValueKind.Shake;
        t.Access = access;
        t.GetVector = get;
        t.SetVector = set;
        t.TweenDuration = Math.Max(0f, duration);
        t.ShakeStrength = strength;
        t.ShakeVibrato = Math.Max(1, vibrato);
        t.ShakeRandomness = randomness;
        t.ShakeFadeOut = fadeOut;
        return t;
    }

    private Tweener newInteger(Func<object, long> get, Action<object, long> set, long end, float duration)
    {
        Tweener t = NewTweener();
        t.Kind = TweenValueKind.Integer;
        t.Access = t;
        t.GetInteger = get;
        t.SetInteger = set;
        t.EndInteger = end;
        t.TweenDuration = Math.Max(0f, duration);
        return t;
    }

    private void activate(Tween t)
    {
        t.Engine = this;
        t.CreatedFrame = frame;
        active.Add(t);
    }

    /// <summary>
    /// Drops nested tweens (their sequence drives them) and killed ones from the list, then recycles the
    /// killed ones. Recycling waits for the list to be final: a recycled sequence resets its nested tweens,
    /// which may still sit further down the list and must not be taken for live top-level tweens.
    /// </summary>
    private void compact()
    {
        int write = 0;
        for (int read = 0; read < active.Count; read++)
        {
            Tween t = active[read];
            if (t.Parent != null)
            {
                continue;
            }
            if (t.Killed)
            {
                ended.Add(t);
                continue;
            }
            active[write++] = t;
        }
        active.RemoveRange(write, active.Count - write);
        for (int i = 0; i < ended.Count; i++)
        {
            Recycle(ended[i]);
        }
        ended.Clear();
    }

    private static void advance(Tween t, float dt)
    {
        try
        {
            t.Advance(dt);
        }
        catch (Exception e)
        {
            t.Abandon("[TweenEngine] Update: ", e);
        }
    }

    private static bool isGone(object? target) => target is Node node ? node.IsDestroyed : target is Component { IsDestroyed: true };

    private static T pooled<T>(T tween) where T : Tween
    {
        tween.ResetState();
        tween.Killed = true;
        return tween;
    }

    private int forId(string id, bool pause)
    {
        int n = 0;
        for (int i = 0; i < active.Count; i++)
        {
            Tween t = active[i];
            if (isLiveTopLevel(t) && t.Id == id)
            {
                if (pause)
                {
                    t.Pause();
                }
                else
                {
                    t.Play();
                }
                n++;
            }
        }
        return n;
    }

    private static bool isLiveTopLevel(Tween t) => !t.Killed && t.Parent == null;

    private static bool isExcepted(string? id, ReadOnlySpan<string> exceptIds)
    {
        if (id == null)
        {
            return false;
        }
        for (int i = 0; i < exceptIds.Length; i++)
        {
            if (exceptIds[i] == id)
            {
                return true;
            }
        }
        return false;
    }

    private static void grow(ref int capacity, string what)
    {
        int grown = capacity * 2;
        Log.Warning("[TweenEngine] Grow: More than " + capacity + " " + what + " at once, capacity raised to " + grown + ".");
        capacity = grown;
    }

    private static readonly Func<object, Vector4> floatGet = o => new Vector4(((Func<float>)((Tweener)o).UserGetter!)(), 0, 0, 0);
    private static readonly Action<object, Vector4> floatSet = (o, v) => ((Action<float>)((Tweener)o).UserSetter!)(v.X);
    private static readonly Func<object, Vector4> vector2Get = o => new Vector4(((Func<Vector2>)((Tweener)o).UserGetter!)(), 0, 0);
    private static readonly Action<object, Vector4> vector2Set = (o, v) => ((Action<Vector2>)((Tweener)o).UserSetter!)(new Vector2(v.X, v.Y));
    private static readonly Func<object, Vector4> vector3Get = o => new Vector4(((Func<Vector3>)((Tweener)o).UserGetter!)(), 0);
    private static readonly Action<object, Vector4> vector3Set = (o, v) => ((Action<Vector3>)((Tweener)o).UserSetter!)(new Vector3(v.X, v.Y, v.Z));
    private static readonly Func<object, Vector4> colorGet = o => ((Func<Color>)((Tweener)o).UserGetter!)().ToVector4();
    private static readonly Action<object, Vector4> colorSet = (o, v) => ((Action<Color>)((Tweener)o).UserSetter!)(Color.FromVector4(v));
    private static readonly Func<object, long> intGet = o => ((Func<int>)((Tweener)o).UserGetter!)();
    private static readonly Action<object, long> intSet = (o, v) => ((Action<int>)((Tweener)o).UserSetter!)((int)v);
    private static readonly Func<object, long> longGet = o => ((Func<long>)((Tweener)o).UserGetter!)();
    private static readonly Action<object, long> longSet = (o, v) => ((Action<long>)((Tweener)o).UserSetter!)(v);
}
