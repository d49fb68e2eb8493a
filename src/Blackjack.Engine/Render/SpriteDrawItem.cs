using System.Numerics;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Render;

/// <summary>
/// A sprite quad in the world: centred on the sprite's pivot at the node's origin, Size wide and high in
/// the node's xy plane (before the world matrix), facing -z. Items are sorted back to front.
/// </summary>
public struct SpriteDrawItem
{
    public Matrix4x4 World;
    public Sprite Sprite;

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size;

    public Color Color;
    public bool FlipX;
    public bool FlipY;
    public int SortingOrder;

    /// <summary>Distance along the camera's forward axis (larger is farther).</summary>
    public float Depth;

    public Material? Material;
}
