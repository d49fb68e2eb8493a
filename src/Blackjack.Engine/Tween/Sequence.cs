using Blackjack.Framework;

namespace Blackjack.Engine.Tween;

/// <summary>
/// A timeline of nested tweens and callbacks with one cursor. <see cref="Append"/> places a step at the
/// current end; <see cref="Join"/> at the start time of the step added just before; <see cref="Insert"/>
/// at an absolute time. A nested step runs its own start and completion callbacks when the sequence
/// reaches its start and end. A sequence without timed steps lasts zero seconds: it completes on the
/// first frame it runs (the frame after it was built) and still runs its callbacks. Steps cannot be added
/// once the sequence has started. Sequences default to linear time; a set ease reshapes the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceEntry> entries = new();
    private float duration;
    private float lastInsertTime;

    public override float Duration => duration;

    /// <summary>Number of steps (tweens and callbacks).</summary>
    public int StepCount => entries.Count;

    public Sequence Append(Tween tween) => addTween(duration, tween, "Append");

    public Sequence Join(Tween tween) => addTween(lastInsertTime, tween, "Join");

    public Sequence Insert(float atTime, Tween tween) => addTween(Math.Max(0f, atTime), tween, "Insert");

    /// <summary>Appends an empty pause.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (!canEdit("AppendInterval"))
        {
            return this;
        }
        lastInsertTime = duration;
        duration += Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Appends a callback that runs when the cursor reaches the current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    /// <summary>A callback that runs when the cursor reaches atTime.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        if (!canEdit("InsertCallback"))
        {
            return this;
        }
        atTime = Math.Max(0f, atTime);
        entries.Add(new SequenceEntry { Time = atTime, Callback = callback });
        lastInsertTime = atTime;
        if (atTime > duration)
        {
            duration = atTime;
        }
        return this;
    }

    internal override void Startup()
    {
        // Stable insertion sort by time, so steps that share a time keep the order they were added in.
        for (int i = 1; i < entries.Count; i++)
        {
            SequenceEntry item = entries[i];
            int j = i - 1;
            while (j >= 0 && entries[j].Time > item.Time)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = item;
        }
    }

    internal override void Render(float unit, bool backwards, bool fireCallbacks)
    {
        float eased = EaseKind == Ease.Unset ? unit : Easing.Evaluate(EaseKind, unit);
        float local = eased * duration;
        // At its end every step has reached its own end: the step times are float sums, and a nested
        // sequence whose start and length do not add up to exactly the outer length would miss its last steps.
        bool atEnd = !backwards && unit >= 1f;
        for (int i = 0; i < entries.Count; i++)
        {
            SequenceEntry entry = entries[i];
            if (entry.Tween == null)
            {
                if (!backwards && !entry.Fired && local >= entry.Time)
                {
                    entry.Fired = true;
                    entries[i] = entry;
                    if (fireCallbacks)
                    {
                        entry.Callback?.Invoke();
                    }
                }
            }
            else
            {
                renderChild(entry.Tween, atEnd ? float.PositiveInfinity : local - entry.Time, backwards, fireCallbacks);
            }
            if (Stopping)
            {
                return;
            }
        }
    }

    internal override void OnLoopChange(int from, int to, bool fireCallbacks)
    {
        if (LoopKind == LoopType.Restart)
        {
            // Finish the loop that ended, then put every step back to its start.
            Render(1f, false, fireCallbacks);
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                SequenceEntry entry = entries[i];
                entry.Fired = false;
                entries[i] = entry;
                if (entry.Tween is { Started: true } child)
                {
                    child.Rewind();
                    child.Goto(0f, false);
                }
            }
        }
        else if ((to & 1) == 0)
        {
            resetSteps();
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        resetSteps();
    }

    internal override void ResetState()
    {
        base.ResetState();
        entries.Clear();
        duration = 0f;
        lastInsertTime = 0f;
    }

    /// <summary>Hands the nested tweens back to the pool (when the sequence itself is recycled).</summary>
    internal void ReleaseChildren(TweenEngine engine)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Tween is Tween child)
            {
                engine.Recycle(child);
            }
        }
        entries.Clear();
    }

    private void resetSteps()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            SequenceEntry entry = entries[i];
            entry.Fired = false;
            entries[i] = entry;
            entry.Tween?.Rewind();
        }
    }

    private void renderChild(Tween child, float childTime, bool backwards, bool fireCallbacks)
    {
        if (childTime < 0f)
        {
            if (backwards && child.Started)
            {
                child.Goto(0f, false);
            }
            return;
        }
        if (child.Completed && !backwards)
        {
            return;
        }
        float full = child.FullDuration;
        child.Goto(childTime, fireCallbacks && !backwards);
        if (!backwards && childTime >= full && !Stopping)
        {
            child.Finish(fireCallbacks);
        }
    }

    private Sequence addTween(float atTime, Tween tween, string operation)
    {
        if (!canEdit(operation))
        {
            return this;
        }
        if (tween == this || tween.Parent != null || tween.Killed || tween.Started || tween.Engine != Engine)
        {
            Log.Warning("[Sequence] " + operation + ": The tween is already nested, running or killed, ignored.");
            return this;
        }
        if (tween.Loops < 0)
        {
            Log.Warning("[Sequence] " + operation + ": An endless tween can not be nested, it plays once.");
            tween.Loops = 1;
        }
        tween.Parent = this;
        float start = atTime + tween.Delay;
        tween.Delay = 0f;
        entries.Add(new SequenceEntry { Time = start, Tween = tween });
        lastInsertTime = atTime;
        float end = start + tween.FullDuration;
        if (end > duration)
        {
            duration = end;
        }
        return this;
    }

    private bool canEdit(string operation)
    {
        if (!Started && !Killed)
        {
            return true;
        }
        Log.Warning("[Sequence] " + operation + ": The sequence has already started, the step is ignored.");
        return false;
    }
}
