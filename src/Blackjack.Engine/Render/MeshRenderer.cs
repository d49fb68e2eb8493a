using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Render;

/// <summary>
/// Draws a mesh. <see cref="SharedMaterial"/> is the asset (changes reach every user); reading
/// <see cref="Material"/> makes this renderer's own copy on first use, as per-card properties need.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private Material? shared;
    private Material? instance;

    public Mesh? Mesh { get; set; }

    public Material? SharedMaterial
    {
        get => instance ?? shared;
        set
        {
            shared = value;
            instance = null;
        }
    }

    /// <summary>This renderer's own material copy (made from the shared one when first read).</summary>
    public Material? Material
    {
        get
        {
            if (instance == null && shared != null)
            {
                instance = shared.Clone();
            }
            return instance;
        }
        set
        {
            instance = value;
        }
    }

    internal override void Emit(DrawList list, CameraState camera)
    {
        Material? m = instance ?? shared;
        if (Mesh == null || m == null)
        {
            return;
        }
        list.AddMesh(new MeshDrawItem { World = Node.WorldMatrix, Mesh = Mesh, Material = m });
    }

    internal override void CollectTextures(HashSet<Texture> used)
    {
        CollectMaterial(shared, used);
        CollectMaterial(instance, used);
    }
}
