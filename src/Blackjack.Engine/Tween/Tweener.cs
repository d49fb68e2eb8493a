/*
 * Moves one value on a target object by reading and writing it through delegates chosen by Kind.
 * Startup must run before Render: it reads the current value and settles the endpoints, and for a
 * shake it also builds the path. Render then eases the progress fraction, computes the value from
 * those endpoints and hands it to the setter. From and SetRelative only leave settings for Startup
 * to read, so they have to come first. ResetState puts the fields back to their defaults so
 * nothing carries over into another use.
 */
using System.Numerics;
using Blackjack.Engine.Randomness;
using Blackjack.Framework;

namespace Blackjack.Engine.Tween;

/// <summary>
/// A tween of one value: a float, whole number (int or 64-bit, delivered as whole values), vector,
/// colour, rotation (spherical, shortest way) or a position shake. Reads its start value when it starts.
/// Whole numbers are interpolated exactly and never leave the range between start and end, even where
/// the ease overshoots.
/// </summary>
public sealed class Tweener : Tween
{
    internal TweenValueKind Kind;
    /// <summary>
    /// The object handed to the getter and setter, which lets shared static delegates serve many
    /// targets.
    /// </summary>
    internal object? Access;
    internal Func<object, Vector4>? GetVector;
    internal Action<object, Vector4>? SetVector;
    internal Func<object, long>? GetInteger;
    internal Action<object, long>? SetInteger;
    internal Func<object, Quaternion>? GetRotation;
    internal Action<object, Quaternion>? SetRotation;
    internal Delegate? UserGetter;
    internal Delegate? UserSetter;
    /// <summary>
    /// Bits 1, 2, 4 and 8 select X, Y, Z and W; 0 means the whole vector is tweened.
    /// </summary>
    internal int Mask;
    internal Vector4 StartVector;
    internal Vector4 EndVector;
    internal long StartInteger;
    internal long EndInteger;
    internal Quaternion StartRotation;
    internal Quaternion EndRotation;
    internal bool HasFrom;
    internal bool Relative;
    internal float TweenDuration;
    internal Vector3 ShakeStrength;
    internal int ShakeVibrato;
    internal float ShakeRandomness;
    internal bool ShakeFadeOut;
    internal int ShakePointCount;
    /// <summary>
    /// Grows when a shake needs more room and survives ResetState, so it can be longer than the
    /// current path; ShakePointCount tells how many entries are valid.
    /// </summary>
    internal Vector3[] ShakePoints = [];

    public override float Duration => TweenDuration;

    /// <summary>Starts from this value instead of the current one.</summary>
    public Tweener From(float value) => setFrom(new Vector4(value, 0, 0, 0));

    public Tweener From(Vector2 value) => setFrom(new Vector4(value, 0, 0));

    public Tweener From(Vector3 value) => setFrom(new Vector4(value, 0));

    public Tweener From(Render.Color value) => setFrom(value.ToVector4());

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public Tweener SetRelative(bool relative = true)
    {
        Relative = relative;
        return this;
    }

    internal override void Startup()
    {
        switch (Kind)
        {
            case TweenValueKind.Vector:
                // Read even when From gave a start, because the mask below needs the live
                // components.
                Vector4 current = GetVector!(Access!);
                if (!HasFrom)
                {
                    StartVector = current;
                }
                if (Relative)
                {
                    // Changes the end in place, so a second Startup without a reset would add the
                    // start again. With From(50) and an end of 20 the tween runs from 50 to 70.
                    EndVector += StartVector;
                }
                if (Mask != 0)
                {
                    // Components outside the mask keep their current value.
                    EndVector = merge(current, EndVector, Mask);
                    StartVector = merge(current, StartVector, Mask);
                }
                break;
            case TweenValueKind.Integer:
                StartInteger = GetInteger!(Access!);
                if (Relative)
                {
                    EndInteger += StartInteger;
                }
                break;
            case TweenValueKind.Rotation:
                StartRotation = GetRotation!(Access!);
                if (Relative)
                {
                    // The offset stands on the right, so it turns about the object's own starting
                    // axes.
                    EndRotation = StartRotation * EndRotation;
                }
                break;
            case TweenValueKind.Shake:
                // The rest position; the shake's offsets are added to it, not to the moving value.
                StartVector = GetVector!(Access!);
                buildShake();
                break;
        }
    }

    internal override void Render(float unit, bool backwards, bool fireCallbacks)
    {
        // A shake defaults to linear because its points already shape the motion.
        Ease ease = EaseKind == Ease.Unset ? (Kind == TweenValueKind.Shake ? Ease.Linear : Engine.DefaultEase) : EaseKind;
        float e = Easing.Evaluate(ease, unit);
        switch (Kind)
        {
            case TweenValueKind.Vector:
                Vector4 value = StartVector + (EndVector - StartVector) * e;
                if (Mask != 0)
                {
                    // Unmasked components are read afresh on each step, so an X tween and a Y
                    // tween can run on the same property without undoing each other.
                    value = merge(GetVector!(Access!), value, Mask);
                }
                SetVector!(Access!, value);
                break;
            case TweenValueKind.Integer:
                // Tests the raw progress, not the eased one, so the last step lands exactly on the
                // end whatever the ease returns there.
                SetInteger!(Access!, unit >= 1f ? EndInteger : Interpolate(StartInteger, EndInteger, e));
                break;
            case TweenValueKind.Rotation:
                // An ease that overshoots 1 holds at the end rotation instead of turning past it.
                SetRotation!(Access!, e >= 1f ? EndRotation : Quaternion.Slerp(StartRotation, EndRotation, e));
                break;
            case TweenValueKind.Shake:
                SetVector!(Access!, StartVector + new Vector4(shakeOffset(e), 0));
                break;
        }
    }

    /// <summary>
    /// Dropping the delegates and Access also keeps a finished tween from holding its target in
    /// memory.
    /// </summary>
    internal override void ResetState()
    {
        base.ResetState();
        Access = null;
        GetVector = null;
        SetVector = null;
        GetInteger = null;
        SetInteger = null;
        GetRotation = null;
        SetRotation = null;
        UserGetter = null;
        UserSetter = null;
        Kind = TweenValueKind.Vector;
        Mask = 0;
        StartVector = Vector4.Zero;
        EndVector = Vector4.Zero;
        StartInteger = 0;
        EndInteger = 0;
        StartRotation = Quaternion.Identity;
        EndRotation = Quaternion.Identity;
        HasFrom = false;
        Relative = false;
        TweenDuration = 0f;
        ShakeStrength = Vector3.Zero;
        ShakeVibrato = 0;
        ShakeRandomness = 0f;
        ShakeFadeOut = false;
        ShakePointCount = 0;
    }

    /// <summary>
    /// The whole number at fraction e of the way from start to end, rounded to the nearest and clamped to
    /// the range. Integer arithmetic throughout (e as a 32-bit fixed-point fraction, a 128-bit product),
    /// so counts near the 64-bit limit are exact.
    /// </summary>
    internal static long Interpolate(long start, long end, float e)
    {
        if (e <= 0f)
        {
            return start;
        }
        if (e >= 1f)
        {
            return end;
        }
        // Since e is below 1 here, the fraction fits in 32 bits: 0.25 becomes 1073741824.
        ulong fraction = (ulong)Math.Round(e * 4294967296.0);
        bool rising = end >= start;
        // The distance can exceed the signed range, as from long.MinValue to long.MaxValue; the
        // wrapped difference is still right when read as unsigned.
        ulong span = rising ? unchecked((ulong)(end - start)) : unchecked((ulong)(start - end));
        // Adding half before the shift rounds to nearest: from 10 to 20 at 0.25 the exact offset
        // 2.5 becomes 3, giving 13, and from 20 down to 10 it gives 17.
        ulong offset = (ulong)(((UInt128)span * fraction + (1UL << 31)) >> 32);
        return rising ? unchecked(start + (long)offset) : unchecked(start - (long)offset);
    }

    private Tweener setFrom(Vector4 value)
    {
        // Other kinds keep their state and only log, since Startup reads their start from the
        // target regardless.
        if (Kind != TweenValueKind.Vector)
        {
            Log.Warning("[Tweener] From: Only value and vector tweens take a start value.");
            return this;
        }
        StartVector = value;
        HasFrom = true;
        return this;
    }

    private static Vector4 merge(Vector4 current, Vector4 value, int mask) => new(
        (mask & 1) != 0 ? value.X : current.X,
        (mask & 2) != 0 ? value.Y : current.Y,
        (mask & 4) != 0 ? value.Z : current.Z,
        (mask & 8) != 0 ? value.W : current.W);

    private void buildShake()
    {
        // Number of segments, at least two so that there is a kick between the resting ends. A
        // vibrato of 10 over 0.5 seconds gives 5 segments and 6 points.
        int count = Math.Max(2, (int)(ShakeVibrato * TweenDuration));
        if (ShakePoints.Length < count + 1)
        {
            ShakePoints = new Vector3[count + 1];
        }
        ShakePointCount = count + 1;
        RandomSource random = Engine.Random;
        ShakePoints[0] = Vector3.Zero;
        float angle = (float)(random.NextDouble() * 360.0);
        float randomness = Math.Clamp(ShakeRandomness, 0f, 180f);
        for (int i = 1; i < count; i++)
        {
            if (i > 1)
            {
                // Each kick turns roughly back on the previous one, spread by the randomness angle.
                angle = angle - 180f + (float)(random.NextDouble() * 2.0 - 1.0) * randomness;
            }
            // With 5 segments the four kicks get strengths 1, 0.8, 0.6 and 0.4.
            float strength = ShakeFadeOut ? (1f - (float)(i - 1) / count) : 1f;
            float rad = angle * MathF.PI / 180f;
            // Depth is random and independent of the angle; a zero Z strength keeps the shake
            // flat.
            float z = (float)(random.NextDouble() * 2.0 - 1.0);
            ShakePoints[i] = new Vector3(MathF.Cos(rad), MathF.Sin(rad), z) * ShakeStrength * strength;
        }
        // Ending on zero brings the target back to its rest position.
        ShakePoints[count] = Vector3.Zero;
    }

    private Vector3 shakeOffset(float unit)
    {
        int segments = ShakePointCount - 1;
        if (segments <= 0 || unit >= 1f)
        {
            return Vector3.Zero;
        }
        // With 5 segments, 0.5 scales to 2.5, which is halfway between points 2 and 3. Negative
        // eased values stay on point 0.
        float scaled = Math.Max(0f, unit) * segments;
        // Keeps index + 1 within the path if the multiplication rounds up to the segment count.
        int index = Math.Min((int)scaled, segments - 1);
        float frac = scaled - index;
        return Vector3.Lerp(ShakePoints[index], ShakePoints[index + 1], frac);
    }
}
