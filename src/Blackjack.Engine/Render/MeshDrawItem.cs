using System.Numerics;
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Render;

/// <summary>A mesh with its world matrix (left-handed, row vectors) and material.</summary>
public struct MeshDrawItem
{
    public Matrix4x4 World;
    public Mesh Mesh;
    public Material Material;
}
