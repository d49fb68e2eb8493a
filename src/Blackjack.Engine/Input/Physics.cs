using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Input;

/// <summary>Ray casts against the scene's active box colliders.</summary>
public sealed class Physics
{
    private readonly Scene.Scene scene;

    internal Physics(Scene.Scene scene) => this.scene = scene;

    /// <summary>
    /// The nearest hit within maxDistance among colliders on the named layer only (null: every layer).
    /// Colliders of inactive nodes, disabled colliders and destroyed nodes are ignored.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, string? layer, out RaycastHit hit)
    {
        hit = default;
        float best = float.PositiveInfinity;
        bool found = false;
        List<BoxCollider> colliders = scene.Colliders;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (!c.IsActiveAndEnabled || c.Node.IsDestroyed || (layer != null && c.Node.Layer != layer))
            {
                continue;
            }
            float? t = c.Intersect(ray);
            if (t is float d && d <= maxDistance && d < best)
            {
                best = d;
                hit = new RaycastHit(c, d, ray.GetPoint(d));
                found = true;
            }
        }
        return found;
    }
}
