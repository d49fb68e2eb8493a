using Blackjack.Framework;

namespace Blackjack.Engine.Tween;

/// <summary>
/// A timed animation owned by the <see cref="TweenEngine"/>: a value tween (<see cref="Tweener"/>) or a
/// <see cref="Sequence"/>. Semantics:
/// <list type="bullet">
/// <item>A tween created during frame N is first advanced in frame N+1, with that frame's delta; it takes
/// its start value when it starts (after its delay), not when it is created.</item>
/// <item><see cref="Complete"/> jumps to the end; with callbacks every start, step and completion callback
/// passed over runs (nested ones included), without callbacks none run. Infinite loops cannot complete.</item>
/// <item><see cref="Kill"/> stops it where it is (no completion callback) unless asked to complete first.</item>
/// <item>A stop asked for by one of its own callbacks while it plays takes effect at once: the rest of that
/// step runs no more callbacks, then the tween jumps to its end if the stop completes it.</item>
/// <item>Tweens nested in a sequence are driven by it and ignore direct control.</item>
/// <item>Tweens are pooled: a finished tween is reused, so do not keep a reference to one that ends by
/// itself (use an id, or <see cref="TweenSettings.SetAutoKill{T}"/> false for a tween you keep). Stopping one
/// that has gone back to the pool does nothing.</item>
/// <item>A tween whose target was destroyed, or whose getter, setter or callback throws, is killed with one
/// warning line; the frame goes on.</item>
/// </list>
/// </summary>
public abstract class Tween
{
    internal TweenEngine Engine = null!;
    internal Sequence? Parent;
    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopKind;
    internal Ease EaseKind;
    internal Action? StartCallback;
    internal Action? UpdateCallback;
    internal Action? CompleteCallback;
    internal Action? KillCallback;
    internal bool AutoKill = true;
    internal bool Unpaced;
    internal bool Held;
    internal bool Playing = true;
    internal bool Started;
    internal bool Completed;
    internal bool Killed;
    internal bool Rendering;
    internal bool Completing;
    internal bool CompleteRequested;
    internal bool CompleteRequestedWithCallbacks;
    internal bool KillRequested;
    internal int CreatedFrame;
    internal float DelayElapsed;
    internal float Position;
    internal int LastLoop;

    /// <summary>Identifier used by the engine's kill, complete, pause and play by id.</summary>
    public string? Id { get; internal set; }

    /// <summary>The object it animates (set by the node and widget shortcuts); used by target look-ups.</summary>
    public object? Target { get; internal set; }

    /// <summary>Length of one loop in seconds, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>Length of all loops (infinite for -1 loops), without the delay.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    /// <summary>Seconds played, without the delay.</summary>
    public float Elapsed => Position;

    /// <summary>Still owned by the engine: not killed and not finished with auto-kill.</summary>
    public bool IsActive => !Killed && !(Completed && AutoKill);

    public bool IsPlaying => Playing && !Killed && !Completed;

    public bool IsComplete => Completed;

    public bool IsNested => Parent != null;

    /// <summary>
    /// Follows <see cref="TweenEngine.Pace"/>: not set unpaced and not an endless loop. Only a top-level
    /// tween's own setting counts; a sequence drives what it holds.
    /// </summary>
    public bool IsPaced => !Unpaced && Loops >= 0;

    /// <summary>A hold (<see cref="TweenSettings.SetHold{T}"/>): unpaced, but a finish of the paced tweens ends it too.</summary>
    public bool IsHold => Held && Loops >= 0;

    /// <summary>Jumps to the end; see the class remarks for which callbacks run.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (Killed || Completed || Completing)
        {
            return;
        }
        if (Parent != null)
        {
            Log.Warning("[Tween] Complete: A tween nested in a sequence is driven by the sequence, ignored.");
            return;
        }
        if (Loops < 0)
        {
            return;
        }
        if (Rendering)
        {
            requestCompletion(withCallbacks);
            return;
        }
        try
        {
            jumpToEnd(withCallbacks);
        }
        catch (Exception e)
        {
            Abandon("[Tween] Complete: ", e);
        }
    }

    /// <summary>Stops the tween; with complete it first jumps to the end, running the callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (Killed)
        {
            return;
        }
        if (Parent != null)
        {
            Log.Warning("[Tween] Kill: A tween nested in a sequence is driven by the sequence, ignored.");
            return;
        }
        bool finishFirst = complete && !Completed && Loops >= 0;
        if (finishFirst && (Rendering || Completing))
        {
            // Called from one of its own callbacks: whoever drives it now completes it, then kills it.
            if (!Completing)
            {
                requestCompletion(withCallbacks: true);
            }
            KillRequested = true;
            return;
        }
        try
        {
            if (finishFirst)
            {
                jumpToEnd(withCallbacks: true);
            }
            MarkKilled();
        }
        catch (Exception e)
        {
            Abandon("[Tween] Kill: ", e);
        }
    }

    /// <summary>
    /// A stop was asked for during the step in progress (of this tween or of a sequence holding it): the
    /// step runs no further callbacks and leaves the rest to the stop.
    /// </summary>
    internal bool Stopping => Killed || CompleteRequested || (Parent != null && Parent.Stopping);

    public void Pause() => Playing = false;

    public void Play() => Playing = true;

    /// <summary>Advances a top-level tween by dt seconds (the engine's per-frame step).</summary>
    internal void Advance(float dt)
    {
        if (DelayElapsed < Delay)
        {
            DelayElapsed += dt;
            if (DelayElapsed < Delay)
            {
                return;
            }
            dt = DelayElapsed - Delay;
        }
        float target = Position + dt;
        if (Loops < 0 && Duration > 0f && target > Duration * 4f)
        {
            // Keep endless loops small so float time stays exact; an even number of loops keeps the yoyo phase.
            float period = Duration * 2f;
            float wrapped = target % period + period;
            LastLoop -= (int)MathF.Round((target - wrapped) / Duration);
            target = wrapped;
            Position = target - dt;
        }
        Goto(target, fireCallbacks: true);
        if (Killed)
        {
            return;
        }
        if (CompleteRequested)
        {
            bool callbacks = CompleteRequestedWithCallbacks;
            CompleteRequested = false;
            CompleteRequestedWithCallbacks = false;
            jumpToEnd(callbacks);
            return;
        }
        if (target >= FullDuration)
        {
            Finish(fireCallbacks: true);
        }
    }

    /// <summary>Moves to a time in 0..FullDuration, starting the tween first if needed.</summary>
    internal void Goto(float time, bool fireCallbacks)
    {
        Rendering = true;
        try
        {
            if (!Started)
            {
                Started = true;
                Startup();
                if (fireCallbacks)
                {
                    StartCallback?.Invoke();
                }
                if (Stopping)
                {
                    return;
                }
            }
            float full = FullDuration;
            if (time > full)
            {
                time = full;
            }
            if (time < 0f)
            {
                time = 0f;
            }
            Position = time;
            float duration = Duration;
            int loop;
            float local;
            if (duration <= 0f)
            {
                loop = 0;
                local = 0f;
            }
            else if (time >= full)
            {
                loop = Loops - 1;
                local = duration;
            }
            else
            {
                loop = (int)(time / duration);
                local = time - loop * duration;
            }
            if (loop != LastLoop)
            {
                OnLoopChange(LastLoop, loop, fireCallbacks);
                LastLoop = loop;
                if (Stopping)
                {
                    return;
                }
            }
            bool backwards = LoopKind == LoopType.Yoyo && (loop & 1) == 1;
            float unit = duration <= 0f ? 1f : local / duration;
            if (backwards)
            {
                unit = 1f - unit;
            }
            Render(unit, backwards, fireCallbacks);
            if (fireCallbacks && !Stopping)
            {
                UpdateCallback?.Invoke();
            }
        }
        finally
        {
            Rendering = false;
        }
    }

    /// <summary>Ends the tween: the completion callback, then recycling when auto-kill is on.</summary>
    internal void Finish(bool fireCallbacks)
    {
        if (Completed || Killed)
        {
            return;
        }
        Completed = true;
        if (fireCallbacks)
        {
            CompleteCallback?.Invoke();
        }
        if (AutoKill && Parent == null)
        {
            MarkKilled();
        }
    }

    internal void MarkKilled()
    {
        if (Killed)
        {
            return;
        }
        Killed = true;
        KillCallback?.Invoke();
    }

    /// <summary>
    /// Kills a tween whose target or state is bad, without running more of its callbacks, and says so in
    /// one warning line. prefix is "[Class] Method: ".
    /// </summary>
    internal void Abandon(string prefix, Exception? error)
    {
        Killed = true;
        Completing = false;
        CompleteRequested = false;
        CompleteRequestedWithCallbacks = false;
        KillRequested = false;
        string name = Id == null ? GetType().Name : GetType().Name + " \"" + Id + "\"";
        string on = Target == null ? "" : " on " + describe(Target);
        string why = error == null ? "its target was destroyed." : error.GetType().Name + ": " + error.Message;
        Log.Warning(prefix + "The " + name + on + " is killed, " + why + (why.EndsWith('.') ? "" : "."));
    }

    /// <summary>Captures start values when the tween starts.</summary>
    internal abstract void Startup();

    /// <summary>Shows the state at unit time 0..1 of the current loop.</summary>
    internal abstract void Render(float unit, bool backwards, bool fireCallbacks);

    /// <summary>Called when the loop index changes while playing.</summary>
    internal virtual void OnLoopChange(int from, int to, bool fireCallbacks)
    {
    }

    internal virtual void ResetState()
    {
        Engine = null!;
        Parent = null;
        Delay = 0f;
        Loops = 1;
        LoopKind = LoopType.Restart;
        EaseKind = Ease.Unset;
        StartCallback = null;
        UpdateCallback = null;
        CompleteCallback = null;
        KillCallback = null;
        AutoKill = true;
        Unpaced = false;
        Held = false;
        Playing = true;
        Started = false;
        Completed = false;
        Killed = false;
        Rendering = false;
        Completing = false;
        CompleteRequested = false;
        CompleteRequestedWithCallbacks = false;
        KillRequested = false;
        CreatedFrame = 0;
        DelayElapsed = 0f;
        Position = 0f;
        LastLoop = 0;
        Id = null;
        Target = null;
    }

    /// <summary>Back to the start of the first loop, keeping the captured start values (sequence restarts).</summary>
    internal virtual void Rewind()
    {
        Completed = false;
        Position = 0f;
        LastLoop = 0;
    }

    private void requestCompletion(bool withCallbacks)
    {
        if (CompleteRequested)
        {
            return;
        }
        CompleteRequested = true;
        CompleteRequestedWithCallbacks = withCallbacks;
    }

    /// <summary>Goes to the end and finishes; a kill asked for by a callback on the way comes after.</summary>
    private void jumpToEnd(bool withCallbacks)
    {
        Completing = true;
        DelayElapsed = Delay;
        Goto(FullDuration, withCallbacks);
        Completing = false;
        bool kill = KillRequested;
        KillRequested = false;
        if (Killed)
        {
            return;
        }
        Finish(withCallbacks);
        if (kill)
        {
            MarkKilled();
        }
    }

    private static string describe(object target) => target switch
    {
        Scene.Node node => "node " + node.Name,
        Scene.Component component => component.GetType().Name + " of node " + component.Node.Name,
        _ => target.GetType().Name,
    };
}
