using System.Numerics;
using Blackjack.Engine.Render;
using Raylib_cs;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// The one place where the table's left-handed frame becomes OpenGL's right-handed one: points and
/// directions mirror z, matrices become S*M*S with S = diag(1, 1, -1), and (because raylib's matrices
/// act on column vectors) transposed. A mirror flips triangle winding: meshes reverse their index order.
/// </summary>
internal static class GlConvert
{
    private static readonly Matrix4x4 mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);

    /// <summary>A world matrix of the table (row vectors) as raylib's model matrix.</summary>
    public static Matrix4x4 Model(in Matrix4x4 world) => Matrix4x4.Transpose(mirror * world * mirror);

    /// <summary>The frame's camera as raylib's perspective camera.</summary>
    public static Camera3D Camera(in CameraState camera)
    {
        Vector3 position = Point(camera.Position);
        return new Camera3D
        {
            Position = position,
            Target = position + Point(camera.Forward),
            Up = Point(camera.Up),
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
    }

    public static Raylib_cs.Color Color(Engine.Render.Color c) => new(
        (byte)Math.Clamp((int)(c.R * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.G * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.B * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.A * 255f + 0.5f), 0, 255));
}
