using System.Numerics;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Render;

/// <summary>Draws a sprite in the world at its natural size (pixels / pixels per unit) unless Size is set.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Higher orders draw later (on top), whatever their depth.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Explicit size in local units; null for the sprite's own.</summary>
    public Vector2? Size { get; set; }

    public Material? Material { get; set; }

    /// <summary>The sprite's bounds in local units (width, height).</summary>
    public Vector2 LocalSize => Size ?? Sprite?.WorldSize ?? Vector2.Zero;

    internal override void Emit(DrawList list, CameraState camera)
    {
        if (Sprite == null || Color.A <= 0f || Sprite.Texture.IsReleased)
        {
            return;
        }
        Matrix4x4 world = Node.WorldMatrix;
        float depth = camera.HasCamera ? Vector3.Dot(world.Translation - camera.Position, camera.Forward) : world.Translation.Z;
        list.AddSprite(new SpriteDrawItem
        {
            World = world,
            Sprite = Sprite,
            Size = LocalSize,
            Color = Color,
            FlipX = FlipX,
            FlipY = FlipY,
            SortingOrder = SortingOrder,
            Depth = depth,
            Material = Material,
        });
    }

    internal override void CollectTextures(HashSet<Texture> used)
    {
        if (Sprite != null)
        {
            used.Add(Sprite.Texture);
        }
        CollectMaterial(Material, used);
    }
}
