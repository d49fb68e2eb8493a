using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Render;

/// <summary>A component that puts 3D items into the frame's draw list.</summary>
public abstract class Renderer : Component
{
    /// <summary>Drawn only when true (and the node is active).</summary>
    public bool Visible { get; set; } = true;

    internal abstract void Emit(DrawList list, CameraState camera);

    /// <summary>Adds the textures it draws with (for unloading unused textures).</summary>
    internal abstract void CollectTextures(HashSet<Texture> used);

    internal override void Attach() => Node.Scene.Renderers.Add(this);

    internal override void Detach() => Node.Scene.Renderers.Remove(this);

    internal static void CollectMaterial(Material? material, HashSet<Texture> used)
    {
        material?.CollectTextures(used);
    }
}
