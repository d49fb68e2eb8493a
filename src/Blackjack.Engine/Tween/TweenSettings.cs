namespace Blackjack.Engine.Tween;

/// <summary>Chained settings for tweens and sequences; each returns the same object.</summary>
public static class TweenSettings
{
    /// <summary>Tags the tween for the engine's kill, complete, pause and play by id.</summary>
    public static T SetId<T>(this T tween, string id) where T : Tween
    {
        tween.Id = id;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseKind = ease;
        return tween;
    }

    /// <summary>Plays loops times in all (-1: for ever). Yoyo plays every second loop backwards.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        if (tween.Started)
        {
            Blackjack.Framework.Log.Warning("[Tween] SetLoops: The tween has already started, ignored.");
            return tween;
        }
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopKind = loopType;
        return tween;
    }

    /// <summary>Waits this long before starting; inside a sequence the delay shifts the step.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>With false the tween stays alive (and controllable) after it completes.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>
    /// Plays at the frame's own rate whatever <see cref="TweenEngine.Pace"/> says: for times a person
    /// reads or waits through (a message held on screen), not for the table's motion.
    /// </summary>
    public static T SetUnpaced<T>(this T tween) where T : Tween
    {
        tween.Unpaced = true;
        return tween;
    }

    /// <summary>
    /// Unpaced like <see cref="SetUnpaced{T}"/>, yet finished with the paced ones by
    /// <see cref="TweenEngine.CompletePaced"/>: a pause for the eye that the player may cut short.
    /// </summary>
    public static T SetHold<T>(this T tween) where T : Tween
    {
        tween.Unpaced = true;
        tween.Held = true;
        return tween;
    }

    /// <summary>Runs when the tween starts (after its delay), or when its sequence reaches it.</summary>
    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    /// <summary>Runs after every step of the tween.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end (also by <see cref="Tween.Complete"/> with callbacks).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>Runs when the tween is killed or, with auto-kill, when it completes.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback = callback;
        return tween;
    }

    /// <summary>Creates the tween paused; <see cref="Tween.Play"/> starts it.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Playing = false;
        return tween;
    }
}
