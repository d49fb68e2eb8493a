/*
 * Pins down the geometry that ArcRotate writes for a card being flipped or bent: a strip of vertex
 * pairs, one pair to a column, running across the card's width. The shape helper turns a short
 * text such as "bend 60 right" into a call of WriteRotate or WriteBend, which lets the cases be
 * listed as plain data. Positions are judged in x and z, where z = 0 is the table, while y stays
 * at the card's top and bottom edges.
 */
using System.Numerics;
using Blackjack.Game.Table.Cards;

namespace Blackjack.Game.Tests.Table.Cards;

public class ArcRotateTests
{
    /// <summary>
    /// Index of the last column. There is one more column than segments: 16 segments give columns 0
    /// to 16 and so 34 vertices.
    /// </summary>
    private const int last = ArcRotate.SegmentCnt;

    /// <summary>
    /// The ends follow from the chord of 1.44: rotated by 45 degrees, column 0 is at x = 0.72 * cos
    /// 45 = 0.51 and z = -1.44 * sin 45 = -1.02. Column 8 is the middle, and its x of 0.48 at 90
    /// degrees shows the curve, since a straight card would have 0 there. A left bend mirrors a
    /// right one and swaps the ends.
    /// </summary>
    public static TheoryData<string, int, float, float> ColumnCases => new()
    {
        // shape, column, x, z (two decimals)
        { "rotate 90", 0, 0f, -1.44f },
        { "rotate 90", 8, 0.48f, -0.72f },
        { "rotate 90", last, 0f, 0f },
        { "rotate 45", 0, 0.51f, -1.02f },
        { "rotate 45", last, -0.51f, 0f },
        { "rotate 135", 0, -0.51f, -1.02f },
        { "rotate 135", last, 0.51f, 0f },
        { "rotate 180", 0, -0.72f, 0f },
        { "rotate 180", last, 0.72f, 0f },
        { "bend 60 right", 0, 0.72f, 0f },
        { "bend 60 right", 8, 0f, -0.42f },
        { "bend 60 right", last, 0f, -1.25f },
        { "bend 60 left", 0, 0f, -1.25f },
        { "bend 60 left", last, -0.72f, 0f },
    };

    [Theory]
    [MemberData(nameof(ColumnCases))]
    public void ShapesPlaceColumnsWhereTheyBelong(string shape, int column, float x, float z)
    {
        // The class name is needed because the parameter called shape hides the method of that
        // name.
        Vector3[] v = ArcRotateTests.shape(shape);
        Assert.Equal(x, v[2 * column].X, 2);
        Assert.Equal(z, v[2 * column].Z, 2);
        // Both vertices of a column share x and z; top and bottom sit at the card's edges.
        Assert.Equal(v[2 * column].X, v[2 * column + 1].X);
        Assert.Equal(v[2 * column].Z, v[2 * column + 1].Z);
        Assert.Equal(1.01f, v[2 * column].Y, 3);
        Assert.Equal(-1.01f, v[2 * column + 1].Y, 3);
    }

    [Fact]
    public void BendZeroAndRotateZeroGiveTheSameFlatFaceDownStrip()
    {
        Vector3[] flat = ArcRotate.CreateStrip("card").Vertices;
        Assert.Equal(flat, shape("rotate 0"));
        Assert.Equal(flat, shape("bend 0 right"));
        Assert.Equal(flat, shape("bend 0 left"));
        Assert.Equal(0.72f, flat[0].X, 4);
        Assert.Equal(-0.72f, flat[2 * last].X, 4);
        Assert.All(flat, p => Assert.Equal(0f, p.Z));
    }

    [Fact]
    public void EveryFlipAngleKeepsTheChordAndTheLastColumnOnTheTable()
    {
        var v = new Vector3[ArcRotate.VertexCount];
        // Both ends of the range are left out here: 0 is compared with the flat strip and 180 is
        // among the column cases.
        for (int degree = 1; degree < 180; degree++)
        {
            ArcRotate.WriteRotate(v, degree);
            // The straight distance between the outer columns must stay the card's width however
            // much the strip curves, or the card would seem to stretch during the flip.
            float chord = Vector2.Distance(new Vector2(v[0].X, v[0].Z), new Vector2(v[2 * last].X, v[2 * last].Z));
            Assert.Equal(ArcRotate.PlaneWidth, chord, 3);
            Assert.Equal(0f, v[2 * last].Z, 3);
            Assert.All(v, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Z), $"degree {degree}"));
        }
    }

    [Fact]
    public void StripHasTheAuthoredTrianglesAndTextureCoordinates()
    {
        var mesh = ArcRotate.CreateStrip("card");
        Assert.Equal(34, mesh.Vertices.Length);
        // 16 segments of two triangles with three indices each make 96.
        Assert.Equal(96, mesh.Triangles.Length);
        Assert.Equal(new ushort[] { 1, 0, 3, 0, 2, 3 }, mesh.Triangles[..6]);
        // The same pattern as the first segment with 30 added, because segment 15 starts at vertex
        // 2 * 15.
        Assert.Equal(new ushort[] { 31, 30, 33, 30, 32, 33 }, mesh.Triangles[^6..]);
        Assert.Equal(new Vector2(0f, 1f), mesh.Uvs[0]);
        Assert.Equal(new Vector2(0f, 0f), mesh.Uvs[1]);
        // Vertex 16 is the top of column 8, halfway across, so u is 0.5.
        Assert.Equal(new Vector2(0.5f, 1f), mesh.Uvs[16]);
        Assert.Equal(new Vector2(1f, 0f), mesh.Uvs[33]);
    }

    private static Vector3[] shape(string shape)
    {
        var v = new Vector3[ArcRotate.VertexCount];
        string[] parts = shape.Split(' ');
        int degree = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        // The third word is read only for a bend, and anything but "left" counts as right.
        if (parts[0] == "rotate")
        {
            ArcRotate.WriteRotate(v, degree);
        }
        else
        {
            ArcRotate.WriteBend(v, degree, isLeft: parts[2] == "left");
        }
        return v;
    }
}
