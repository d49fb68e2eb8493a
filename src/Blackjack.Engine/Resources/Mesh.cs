using System.Numerics;

namespace Blackjack.Engine.Resources;

/// <summary>
/// Triangles with texture coordinates in the table's left-handed frame (the backend mirrors z and flips
/// winding). Positions may change every frame: write them, then call <see cref="MarkVerticesChanged"/>;
/// the backend re-uploads positions when <see cref="VertexVersion"/> differs from what it uploaded.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector2[] uvs, ushort[] triangles)
    {
        Name = name;
        Vertices = vertices;
        Uvs = uvs;
        Triangles = triangles;
        Normals = new Vector3[vertices.Length];
        RecalculateNormals();
    }

    public string Name { get; }

    public Vector3[] Vertices { get; }

    public Vector2[] Uvs { get; }

    public Vector3[] Normals { get; }

    /// <summary>Three indices per triangle, clockwise seen from the front in the left-handed frame.</summary>
    public ushort[] Triangles { get; }

    /// <summary>Grows by one for every change of vertex positions.</summary>
    public int VertexVersion { get; private set; }

    /// <summary>The backend's slot (an uploaded mesh); null in headless runs.</summary>
    public object? Handle { get; set; }

    public void MarkVerticesChanged() => VertexVersion++;

    /// <summary>Smooth normals from the current positions (a build-time step, not per frame).</summary>
    public void RecalculateNormals()
    {
        Array.Clear(Normals);
        for (int i = 0; i + 2 < Triangles.Length; i += 3)
        {
            Vector3 a = Vertices[Triangles[i]];
            Vector3 b = Vertices[Triangles[i + 1]];
            Vector3 c = Vertices[Triangles[i + 2]];
            // For a clockwise front face seen from -z, (b - a) x (c - a) points back at the viewer.
            Vector3 n = Vector3.Cross(b - a, c - a);
            Normals[Triangles[i]] += n;
            Normals[Triangles[i + 1]] += n;
            Normals[Triangles[i + 2]] += n;
        }
        for (int i = 0; i < Normals.Length; i++)
        {
            float len = Normals[i].Length();
            Normals[i] = len > 1e-12f ? Normals[i] / len : -Vector3.UnitZ;
        }
    }

    /// <summary>A flat quad of the given size in the xy plane facing -z (towards the viewer).</summary>
    public static Mesh CreateQuad(string name, float width, float height)
    {
        float w = width * 0.5f;
        float h = height * 0.5f;
        Vector3[] v = [new(-w, -h, 0), new(-w, h, 0), new(w, h, 0), new(w, -h, 0)];
        Vector2[] uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        ushort[] t = [0, 1, 2, 0, 2, 3];
        return new Mesh(name, v, uv, t);
    }
}
