/*
 * Copies an engine mesh into raylib's buffers, negating z on the way. The constructor fills and
 * uploads everything once; after that Refresh compares version numbers and re-sends positions
 * alone, through the array both share. Normals, texture coordinates and indices stay as first
 * uploaded.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>An engine mesh on the GPU: uploaded once as a dynamic mesh, positions re-sent when they change.</summary>
internal sealed unsafe class GpuMesh
{
    /// <summary>
    /// Sized once for the first vertex count, three floats each, so a source that later gains
    /// vertices would overrun it in fillPositions.
    /// </summary>
    private readonly float[] positions;

    /// <summary>
    /// Uvs and Normals need an entry for each vertex, as the loop indexes them by vertex number.
    /// </summary>
    public GpuMesh(Engine.Resources.Mesh source)
    {
        int n = source.Vertices.Length;
        int t = source.Triangles.Length;
        positions = new float[n * 3];
        var mesh = new Mesh
        {
            VertexCount = n,
            TriangleCount = t / 3,
            Vertices = (float*)RL.MemAlloc((uint)(n * 3 * sizeof(float))),
            TexCoords = (float*)RL.MemAlloc((uint)(n * 2 * sizeof(float))),
            Normals = (float*)RL.MemAlloc((uint)(n * 3 * sizeof(float))),
            Indices = (ushort*)RL.MemAlloc((uint)(t * sizeof(ushort))),
        };
        for (int i = 0; i < n; i++)
        {
            mesh.TexCoords[2 * i] = source.Uvs[i].X;
            mesh.TexCoords[2 * i + 1] = source.Uvs[i].Y;
            mesh.Normals[3 * i] = source.Normals[i].X;
            mesh.Normals[3 * i + 1] = source.Normals[i].Y;
            mesh.Normals[3 * i + 2] = -source.Normals[i].Z;
        }
        // Corners (0, 1, 2) are written as (0, 2, 1); one or two leftover indices are skipped,
        // matching the rounded-down TriangleCount.
        for (int i = 0; i + 2 < t; i += 3)
        {
            // The z mirror turns clockwise into counter-clockwise: swap two corners to keep the front.
            mesh.Indices[i] = source.Triangles[i];
            mesh.Indices[i + 1] = source.Triangles[i + 2];
            mesh.Indices[i + 2] = source.Triangles[i + 1];
        }
        fillPositions(source);
        new ReadOnlySpan<float>(positions).CopyTo(new Span<float>(mesh.Vertices, positions.Length));
        // The upload writes the GPU buffer ids into the struct, so the property takes its copy
        // only afterwards.
        RL.UploadMesh(ref mesh, true);
        Mesh = mesh;
        Version = source.VertexVersion;
    }

    public Mesh Mesh { get; private set; }

    public int Version { get; private set; }

    /// <summary>Sends changed positions; nothing when the mesh has not changed since the last upload.</summary>
    public void Refresh(Engine.Resources.Mesh source)
    {
        if (source.VertexVersion == Version)
        {
            return;
        }
        Version = source.VertexVersion;
        fillPositions(source);
        // Buffer 0 holds the vertex positions.
        RL.UpdateMeshBuffer<float>(Mesh, 0, positions, 0);
    }

    /// <summary>
    /// Also frees the arrays taken from RL.MemAlloc.
    /// </summary>
    public void Unload() => RL.UnloadMesh(Mesh);

    private void fillPositions(Engine.Resources.Mesh source)
    {
        System.Numerics.Vector3[] v = source.Vertices;
        for (int i = 0; i < v.Length; i++)
        {
            positions[3 * i] = v[i].X;
            positions[3 * i + 1] = v[i].Y;
            positions[3 * i + 2] = -v[i].Z;
        }
    }
}
