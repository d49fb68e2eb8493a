using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Table.Cards;

/// <summary>
/// Shapes a card's own strip mesh: 16 segments across the width, 34 vertices in 17 columns. A column
/// keeps its top and bottom vertex at the same (x, z); every shape rewrites all positions from scratch.
/// </summary>
public sealed class ArcRotate : Component
{
    public const float PlaneWidth = 1.44f;
    public const float PlaneHeight = 2.02f;
    public const int SegmentCnt = 16;
    public const int VertexCount = 2 * SegmentCnt + 2;

    private Mesh? mesh;

    /// <summary>The mesh being shaped (null before <see cref="InitMesh"/>).</summary>
    public Mesh? Mesh => mesh;

    /// <summary>Builds a new flat strip and gives it to the mesh renderer on this object.</summary>
    public void InitMesh()
    {
        mesh = CreateStrip(Node.Name);
        if (GetComponent<MeshRenderer>() is MeshRenderer renderer)
        {
            renderer.Mesh = mesh;
        }
    }

    /// <summary>Flip angle in whole degrees: 0 lies face down, 180 face up.</summary>
    public void SetRotate(int degree)
    {
        if (mesh != null)
        {
            WriteRotate(mesh.Vertices, degree);
            mesh.MarkVerticesChanged();
        }
    }

    /// <summary>Curl angle in whole degrees, anchored at the +x edge (or the −x edge when isLeft).</summary>
    public void SetBend(int degree, bool isLeft)
    {
        if (mesh != null)
        {
            WriteBend(mesh.Vertices, degree, isLeft);
            mesh.MarkVerticesChanged();
        }
    }

    /// <summary>The flat strip with its triangles and texture coordinates; normals computed once.</summary>
    public static Mesh CreateStrip(string name)
    {
        var vertices = new Vector3[VertexCount];
        var uvs = new Vector2[VertexCount];
        var triangles = new ushort[6 * SegmentCnt];
        for (int i = 0; i <= SegmentCnt; i++)
        {
            float u = (float)i / SegmentCnt;
            uvs[2 * i] = new Vector2(u, 1f);
            uvs[2 * i + 1] = new Vector2(u, 0f);
        }
        for (int j = 0; j < SegmentCnt; j++)
        {
            int c = 2 * j;
            int t = 6 * j;
            triangles[t] = (ushort)(c + 1);
            triangles[t + 1] = (ushort)c;
            triangles[t + 2] = (ushort)(c + 3);
            triangles[t + 3] = (ushort)c;
            triangles[t + 4] = (ushort)(c + 2);
            triangles[t + 5] = (ushort)(c + 3);
        }
        writeFlat(vertices);
        return new Mesh(name, vertices, uvs, triangles);
    }

    /// <summary>Writes the shape of a flip angle into 34 positions.</summary>
    public static void WriteRotate(Span<Vector3> vertices, int degree)
    {
        if (degree == 0)
        {
            writeFlat(vertices);
            return;
        }
        const float w = PlaneWidth;
        if (degree == 180)
        {
            for (int i = 0; i <= SegmentCnt; i++)
            {
                setColumn(vertices, i, -w / 2f + i * w / SegmentCnt, 0f);
            }
            return;
        }
        float theta = degree * MathF.PI / 180f;
        int a = Math.Abs(90 - degree);
        float phi = (90 - a) * MathF.PI / 120f;
        float r = w / (2f * MathF.Sin(phi / 2f));
        float sinT = MathF.Sin(theta);
        float cosT = MathF.Cos(theta);
        float sag = r * MathF.Cos(phi / 2f);
        for (int i = 0; i <= SegmentCnt; i++)
        {
            float alpha = (MathF.PI - phi) / 2f + i * phi / SegmentCnt;
            float px = r * MathF.Cos(alpha);
            float pz = r * MathF.Sin(alpha) - sag;
            float x = px * cosT + pz * sinT;
            float z = -px * sinT + pz * cosT - w / 2f * sinT;
            setColumn(vertices, i, x, z);
        }
    }

    /// <summary>Writes the shape of a curl angle into 34 positions.</summary>
    public static void WriteBend(Span<Vector3> vertices, int degree, bool isLeft)
    {
        if (degree == 0)
        {
            writeFlat(vertices);
            return;
        }
        const float w = PlaneWidth;
        float c = 2f * degree * MathF.PI / 180f;
        float r = w / (2f * MathF.Sin(degree * MathF.PI / 180f));
        for (int i = 0; i <= SegmentCnt; i++)
        {
            float beta = isLeft ? c - i * c / SegmentCnt : i * c / SegmentCnt;
            float g = isLeft ? w - r * MathF.Sin(beta) : r * MathF.Sin(beta);
            float z = -r * (1f - MathF.Cos(beta));
            setColumn(vertices, i, w / 2f - g, z);
        }
    }

    private static void writeFlat(Span<Vector3> vertices)
    {
        for (int i = 0; i <= SegmentCnt; i++)
        {
            setColumn(vertices, i, PlaneWidth / 2f - i * PlaneWidth / SegmentCnt, 0f);
        }
    }

    private static void setColumn(Span<Vector3> vertices, int i, float x, float z)
    {
        vertices[2 * i] = new Vector3(x, PlaneHeight / 2f, z);
        vertices[2 * i + 1] = new Vector3(x, -PlaneHeight / 2f, z);
    }
}
