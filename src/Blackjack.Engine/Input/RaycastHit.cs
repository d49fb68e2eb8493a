using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Input;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, float Distance, Vector3 Point)
{
    public Node Node => Collider.Node;
}
