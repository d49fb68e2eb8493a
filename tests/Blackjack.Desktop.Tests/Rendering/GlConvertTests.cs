/*
 * Checks that GlConvert carries points, cameras and world matrices into raylib's space without
 * shifting the picture. Each test works one result out twice, once with the engine's own maths and
 * once through GlConvert and raylib, and compares the two. The camera tests compare pixels on a
 * 720 x 1280 screen, the matrix test compares converted coordinates.
 */
using System.Numerics;
using Blackjack.Desktop.Raylib;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Tests.Rendering;

public class GlConvertTests
{
    /// <summary>
    /// The points differ in sign and size on each axis, so a flipped or swapped axis moves at least
    /// one of them.
    /// </summary>
    public static TheoryData<float, float, float> TablePoints => new()
    {
        { 0f, 0f, 0f },
        { 4.1f, 6.9f, 0f },
        { -4.1f, 6.9f, -0.3f },
        { 0f, -1.9f, -0.05f },
        { 5f, -8f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(TablePoints))]
    public void RaylibProjectsTablePointsWhereTheEngineCameraSeesThem(float x, float y, float z)
    {
        var host = new HeadlessHost(720, 1280);
        Camera camera = null!;
        host.Scene.Build(scene =>
        {
            camera = scene.CreateNode("Camera").AddComponent<Camera>();
            camera.FieldOfView = 60f;
            camera.Node.LocalPosition = new Vector3(0f, -4.3f, -16.15f);
            camera.Node.LocalEulerAngles = new Vector3(-12.7f, 0f, 0f);
        });
        // The frame must run before host.Drawn is read below, since that holds the camera state of
        // the drawn frame.
        host.Step();
        var p = new Vector3(x, y, z);

        Vector3 expected = camera.WorldToScreenPoint(p);
        Vector2 actual = RL.GetWorldToScreenEx(GlConvert.Point(p), GlConvert.Camera(host.Drawn.Camera), 720, 1280);

        // The third argument is a tolerance of half a pixel.
        Assert.Equal(expected.X, actual.X, 0.5f);
        Assert.Equal(expected.Y, actual.Y, 0.5f);
    }

    [Fact]
    public void TheZoomedOutCameraLooksUpAtTheTableWithXToTheRight()
    {
        var state = new CameraState
        {
            HasCamera = true,
            Position = new Vector3(0f, -4.3f, -16.15f),
            Forward = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(-12.7f, 0f, 0f)),
            Up = Vector3.Transform(Vector3.UnitY, Euler.ToQuaternion(-12.7f, 0f, 0f)),
            FieldOfView = 60f,
        };
        Camera3D gl = GlConvert.Camera(state);
        Vector2 right = RL.GetWorldToScreenEx(GlConvert.Point(new Vector3(3f, 0f, 0f)), gl, 720, 1280);
        Vector2 far = RL.GetWorldToScreenEx(GlConvert.Point(new Vector3(0f, 6f, 0f)), gl, 720, 1280);
        Vector2 near = RL.GetWorldToScreenEx(GlConvert.Point(new Vector3(0f, -6f, 0f)), gl, 720, 1280);
        Assert.True(right.X > 360f);
        Assert.True(far.Y < near.Y, "the dealer's side is up the screen");
        // Tilted up by 12.7 degrees, the camera aims at the felt just below the table's centre.
        float aimY = -4.3f + 16.15f * MathF.Tan(12.7f * MathF.PI / 180f);
        // aimY comes to about -4.3 + 3.64 = -0.66, and a point on the view axis must land at the
        // screen's middle, (360, 640).
        Vector2 aim = RL.GetWorldToScreenEx(GlConvert.Point(new Vector3(0f, aimY, 0f)), gl, 720, 1280);
        Assert.Equal(360f, aim.X, 0.5f);
        Assert.Equal(640f, aim.Y, 0.5f);
    }

    [Fact]
    public void ModelMatrixMovesPointsLikeTheEngineWorldMatrix()
    {
        // System.Numerics multiplies row vectors, so this scales first, then rotates, then moves.
        Matrix4x4 world = Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(20f, -35f, 10f)) * Matrix4x4.CreateTranslation(1f, 2f, -3f);
        Matrix4x4 model = GlConvert.Model(world);
        var local = new Vector3(0.72f, -1.01f, -0.4f);
        // Converting and then applying the model must equal applying the world matrix and then
        // converting.
        Vector3 viaGl = Raymath.Vector3Transform(GlConvert.Point(local), model);
        Vector3 viaEngine = GlConvert.Point(Vector3.Transform(local, world));
        // Here the third argument is a number of decimal places.
        Assert.Equal(viaEngine.X, viaGl.X, 4);
        Assert.Equal(viaEngine.Y, viaGl.Y, 4);
        Assert.Equal(viaEngine.Z, viaGl.Z, 4);
    }
}
