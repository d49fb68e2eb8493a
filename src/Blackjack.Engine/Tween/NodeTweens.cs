/*
 * Starts tweens that move, turn, scale or shake a node, on the engine of the host that owns the
 * node's scene. Position and scale calls go through bind, which builds a vector tween and then
 * gives it the node and an axis mask. Rotation and shake calls pass the node straight to the
 * engine's own factory methods. The values are read and written through shared static delegates
 * that receive the node as an argument, so no closure is needed for each tween.
 */
using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Tween;

/// <summary>Tweens of a node's transform; the node becomes the tween's target.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Vectors travel as Vector4 with w unused: getters fill it with 0 and setters drop it. The
    /// casts require the object passed in to be a Node.
    /// </summary>
    private static readonly Func<object, Vector4> getLocalPosition = o => new Vector4(((Node)o).LocalPosition, 0);
    private static readonly Action<object, Vector4> setLocalPosition = (o, v) => ((Node)o).LocalPosition = new Vector3(v.X, v.Y, v.Z);
    private static readonly Func<object, Vector4> getPosition = o => new Vector4(((Node)o).Position, 0);
    /// <summary>
    /// The Position setter converts through the parent's current matrix on each write, so a world
    /// move still aims at its world target while the parent moves. It ends up in LocalPosition, the
    /// same value the local moves write.
    /// </summary>
    private static readonly Action<object, Vector4> setPosition = (o, v) => ((Node)o).Position = new Vector3(v.X, v.Y, v.Z);
    private static readonly Func<object, Vector4> getScale = o => new Vector4(((Node)o).LocalScale, 0);
    private static readonly Action<object, Vector4> setScale = (o, v) => ((Node)o).LocalScale = new Vector3(v.X, v.Y, v.Z);
    private static readonly Func<object, Quaternion> getLocalRotation = o => ((Node)o).LocalRotation;
    private static readonly Action<object, Quaternion> setLocalRotation = (o, q) => ((Node)o).LocalRotation = q;
    private static readonly Func<object, Quaternion> getRotation = o => ((Node)o).Rotation;
    private static readonly Action<object, Quaternion> setRotation = (o, q) => ((Node)o).Rotation = q;

    /// <summary>World position to target.</summary>
    public static Tweener MoveTo(this Node node, Vector3 target, float duration) =>
        bind(node, getPosition, setPosition, new Vector4(target, 0), duration, 0);

    /// <summary>
    /// Only y is a real target here; the zeros fill the other axes, and mask 2 marks y as the axis
    /// meant.
    /// </summary>
    public static Tweener MoveYTo(this Node node, float y, float duration) =>
        bind(node, getPosition, setPosition, new Vector4(0, y, 0, 0), duration, 2);

    public static Tweener LocalMoveTo(this Node node, Vector3 target, float duration) =>
        bind(node, getLocalPosition, setLocalPosition, new Vector4(target, 0), duration, 0);

    public static Tweener LocalMoveXTo(this Node node, float x, float duration) =>
        bind(node, getLocalPosition, setLocalPosition, new Vector4(x, 0, 0, 0), duration, 1);

    public static Tweener LocalMoveYTo(this Node node, float y, float duration) =>
        bind(node, getLocalPosition, setLocalPosition, new Vector4(0, y, 0, 0), duration, 2);

    /// <summary>
    /// Masks are separate bits, x = 1, y = 2 and z = 4, so z is not 3. Calls that give a full
    /// target pass 0.
    /// </summary>
    public static Tweener LocalMoveZTo(this Node node, float z, float duration) =>
        bind(node, getLocalPosition, setLocalPosition, new Vector4(0, 0, z, 0), duration, 4);

    /// <summary>Local rotation to Euler degrees, the shortest way round.</summary>
    public static Tweener LocalRotateTo(this Node node, Vector3 euler, float duration) =>
        node.LocalRotateTo(Euler.ToQuaternion(euler), duration);

    /// <summary>
    /// The target is an orientation, not an amount of turning, so Euler (0, 360, 0) equals (0, 0,
    /// 0) and makes no full spin.
    /// </summary>
    public static Tweener LocalRotateTo(this Node node, Quaternion target, float duration) =>
        engine(node).NewRotation(node, getLocalRotation, setLocalRotation, target, duration).SetTarget(node);

    /// <summary>World rotation to Euler degrees, the shortest way round.</summary>
    public static Tweener RotateTo(this Node node, Vector3 euler, float duration) =>
        engine(node).NewRotation(node, getRotation, setRotation, Euler.ToQuaternion(euler), duration).SetTarget(node);

    public static Tweener ScaleTo(this Node node, Vector3 target, float duration) =>
        bind(node, getScale, setScale, new Vector4(target, 0), duration, 0);

    /// <summary>
    /// The number is the final local scale on all three axes, not a factor: a node at scale 2 given
    /// 0.5 ends at 0.5, not 1.
    /// </summary>
    public static Tweener ScaleTo(this Node node, float uniform, float duration) =>
        node.ScaleTo(new Vector3(uniform), duration);

    public static Tweener ScaleYTo(this Node node, float y, float duration) =>
        bind(node, getScale, setScale, new Vector4(0, y, 0, 0), duration, 2);

    /// <summary>
    /// Shakes the local position about where it is when the shake starts and ends there: vibrato kicks per
    /// second, each up to strength (per axis) and turned from the last by up to randomness degrees, dying
    /// away linearly with fadeOut. Uses the engine's random source.
    /// </summary>
    public static Tweener ShakeLocalPosition(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        engine(node).NewShake(node, getLocalPosition, setLocalPosition, duration, strength, vibrato, randomness, fadeOut).SetTarget(node);

    private static Tweener bind(Node node, Func<object, Vector4> get, Action<object, Vector4> set, Vector4 end, float duration, int mask)
    {
        Tweener t = TweenEngine.NewVector(engine(node), get, set, end, duration);
        // NewVector is not given the node, so it has to be attached here before the tween is
        // handed back; the delegates can't work without it.
        t.Access = node;
        t.Mask = mask;
        return t.SetTarget(node);
    }

    /// <summary>
    /// Looked up from the node at each call, so nodes whose scenes share a host share one engine.
    /// </summary>
    private static TweenEngine engine(Node node) => node.Scene.Host.Tweens;
}
