/*
 * Builds tweens that move, rotate, scale or shake a node, and returns each one as a Tweener with
 * the node set as its target. Moves and scales go through Bind, which adds the node and an axis
 * mask to a vector tween; rotations and the shake ask the engine directly. They share the static
 * accessors, which receive the node as a plain object.
 */
using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Tween;

/// <summary>Tweens of a node's transform; the node becomes the tween's target.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Static and without captures, so starting a tween creates no new delegate. The three axes
    /// travel in a Vector4 whose W is 0 and is dropped on writing.
    /// </summary>
    private static readonly Func<object, Vector4> GetLocalPosition = o => new Vector4(((Node)o).LocalPosition, 0);
    private static readonly Action<object, Vector4> SetLocalPosition = (o, v) => ((Node)o).LocalPosition = new Vector3(v.X, v.Y, v.Z);
    private static readonly Func<object, Vector4> GetPosition = o => new Vector4(((Node)o).Position, 0);
    private static readonly Action<object, Vector4> SetPosition = (o, v) => ((Node)o).Position = new Vector3(v.X, v.Y, v.Z);
    private static readonly Func<object, Vector4> GetScale = o => new Vector4(((Node)o).LocalScale, 0);
    private static readonly Action<object, Vector4> SetScale = (o, v) => ((Node)o).LocalScale = new Vector3(v.X, v.Y, v.Z);
    /// <summary>
    /// Rotations stay quaternions and so need accessors of their own type.
    /// </summary>
    private static readonly Func<object, Quaternion> GetLocalRotation = o => ((Node)o).LocalRotation;
    private static readonly Action<object, Quaternion> SetLocalRotation = (o, q) => ((Node)o).LocalRotation = q;
    private static readonly Func<object, Quaternion> GetRotation = o => ((Node)o).Rotation;
    private static readonly Action<object, Quaternion> SetRotation = (o, q) => ((Node)o).Rotation = q;

    /// <summary>World position to target.</summary>
    public static Tweener MoveTo(this Node node, Vector3 target, float duration) =>
        Bind(node, GetPosition, SetPosition, new Vector4(target, 0), duration, 0);

    /// <summary>
    /// World height only: the zeros for X and Z are fillers, and mask 2 names Y as the axis meant.
    /// </summary>
    public static Tweener MoveYTo(this Node node, float y, float duration) =>
        Bind(node, GetPosition, SetPosition, new Vector4(0, y, 0, 0), duration, 2);

    public static Tweener LocalMoveTo(this Node node, Vector3 target, float duration) =>
        Bind(node, GetLocalPosition, SetLocalPosition, new Vector4(target, 0), duration, 0);

    public static Tweener LocalMoveXTo(this Node node, float x, float duration) =>
        Bind(node, GetLocalPosition, SetLocalPosition, new Vector4(x, 0, 0, 0), duration, 1);

    public static Tweener LocalMoveYTo(this Node node, float y, float duration) =>
        Bind(node, GetLocalPosition, SetLocalPosition, new Vector4(0, y, 0, 0), duration, 2);

    /// <summary>
    /// The axis masks go up as bits: 1 for X, 2 for Y and 4 for Z.
    /// </summary>
    public static Tweener LocalMoveZTo(this Node node, float z, float duration) =>
        Bind(node, GetLocalPosition, SetLocalPosition, new Vector4(0, 0, z, 0), duration, 4);

    /// <summary>Local rotation to Euler degrees, the shortest way round.</summary>
    public static Tweener LocalRotateTo(this Node node, Vector3 euler, float duration) =>
        node.LocalRotateTo(Euler.ToQuaternion(euler), duration);

    /// <summary>
    /// Takes the end orientation as it is; the Euler overload converts its angles and then calls
    /// this one.
    /// </summary>
    public static Tweener LocalRotateTo(this Node node, Quaternion target, float duration) =>
        Engine(node).NewRotation(node, GetLocalRotation, SetLocalRotation, target, duration).SetTarget(node);

    /// <summary>World rotation to Euler degrees, the shortest way round.</summary>
    public static Tweener RotateTo(this Node node, Vector3 euler, float duration) =>
        Engine(node).NewRotation(node, GetRotation, SetRotation, Euler.ToQuaternion(euler), duration).SetTarget(node);

    public static Tweener ScaleTo(this Node node, Vector3 target, float duration) =>
        Bind(node, GetScale, SetScale, new Vector4(target, 0), duration, 0);

    /// <summary>
    /// One factor serves the three axes: 1.5 becomes (1.5, 1.5, 1.5).
    /// </summary>
    public static Tweener ScaleTo(this Node node, float uniform, float duration) =>
        node.ScaleTo(new Vector3(uniform), duration);

    public static Tweener ScaleYTo(this Node node, float y, float duration) =>
        Bind(node, GetScale, SetScale, new Vector4(0, y, 0, 0), duration, 2);

    /// <summary>
    /// Shakes the local position about where it is when the shake starts and ends there: vibrato kicks per
    /// second, each up to strength (per axis) and turned from the last by up to randomness degrees, dying
    /// away linearly with fadeOut. Uses the engine's random source.
    /// </summary>
    public static Tweener ShakeLocalPosition(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Engine(node).NewShake(node, GetLocalPosition, SetLocalPosition, duration, strength, vibrato, randomness, fadeOut).SetTarget(node);

    /// <summary>
    /// A mask of 0 goes with a full end vector; single-axis callers pass their axis bit and put the
    /// goal in that component.
    /// </summary>
    private static Tweener Bind(Node node, Func<object, Vector4> get, Action<object, Vector4> set, Vector4 end, float duration, int mask)
    {
        Tweener t = TweenEngine.NewVector(Engine(node), get, set, end, duration);
        // The accessors cast the object they are given to Node, so this has to be a node;
        // NewVector was not passed it.
        t.Access = node;
        t.Mask = mask;
        return t.SetTarget(node);
    }

    /// <summary>
    /// Reached through the node's scene and its host with no null check, so the node must be in a
    /// hosted scene before a tween is made.
    /// </summary>
    private static TweenEngine Engine(Node node) => node.Scene.Host.Tweens;
}
