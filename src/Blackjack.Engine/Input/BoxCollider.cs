using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Input;

/// <summary>A box in the node's local frame that rays can hit; the node's layer names what it is.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Distance along the ray to the box, or null when the ray misses it.</summary>
    public float? Intersect(Ray ray)
    {
        Matrix4x4 toLocal = Node.WorldToLocalMatrix;
        // Transforming origin and direction by the same affine map keeps the ray parameter, so the
        // local t is the world distance along the unit world direction.
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 dir = Vector3.TransformNormal(ray.Direction, toLocal);
        Vector3 half = Size * 0.5f;
        Vector3 min = Center - half;
        Vector3 max = Center + half;
        float tMin = 0f;
        float tMax = float.PositiveInfinity;
        if (!slab(origin.X, dir.X, min.X, max.X, ref tMin, ref tMax)
            || !slab(origin.Y, dir.Y, min.Y, max.Y, ref tMin, ref tMax)
            || !slab(origin.Z, dir.Z, min.Z, max.Z, ref tMin, ref tMax))
        {
            return null;
        }
        return tMin;
    }

    internal override void Attach() => Node.Scene.Colliders.Add(this);

    internal override void Detach() => Node.Scene.Colliders.Remove(this);

    private static bool slab(float o, float d, float min, float max, ref float tMin, ref float tMax)
    {
        if (MathF.Abs(d) < 1e-9f)
        {
            return o >= min && o <= max;
        }
        float t1 = (min - o) / d;
        float t2 = (max - o) / d;
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
        }
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }
}
