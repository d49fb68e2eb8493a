/*
 * Checks how CameraPosManager fits the camera to a screen size and moves it between its zoomed-out
 * and zoomed-in poses. The build helper sets up a rig with a camera on a HeadlessHost, and the fit
 * is already in place when it returns. The zoom test then steps the host's clock to let animations
 * run, and compares positions within a small tolerance.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table.CameraRig;

namespace Blackjack.Game.Tests.Table.CameraRig;

public class CameraPosManagerTests
{
    public static TheoryData<int, int, float, float> Screens => new()
    {
        // width, height, field of view, AdjustPosY
        { 1080, 2400, 60f, 0f },
        { 1080, 1920, 60f, 0f },
        { 1536, 2048, 46.8f, -1.80f },
        { 720, 1280, 60f, 0f },
        // Past 3 : 4 the view keeps the design's height and shows the table's sides.
        { 1537, 2048, 60f, 0f },
        { 1280, 720, 60f, 0f },
        { 2560, 1080, 60f, 0f },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void FitsTheFieldOfViewAndTheLayoutOffsetToTheScreen(int width, int height, float fov, float adjust)
    {
        var host = new HeadlessHost(width, height);
        (Camera camera, CameraPosManager manager) = build(host);

        Assert.Equal(fov, camera.FieldOfView, 1);
        Assert.Equal(adjust, manager.AdjustPosY, 2);
        // The layout offset shifts both poses by the same amount. At 1536 x 2048 it is -1.80, so
        // the camera rests at y = -6.10 and the zoomed-in pose is at y = -1.47.
        assertNear(new Vector3(0f, -4.3f + manager.AdjustPosY, -16.15f), camera.Node.LocalPosition);
        Assert.Equal(0.33f + manager.AdjustPosY, manager.ZoomInPos.Y, 4);
        Assert.False(manager.IsZoomIn);
    }

    [Fact]
    public void ZoomsInAndOutOnlyFromTheOtherPose()
    {
        var host = new HeadlessHost();
        (Camera camera, CameraPosManager manager) = build(host);
        Vector3 outPos = camera.Node.LocalPosition;

        // The camera starts zoomed out, so asking for that pose again yields an animation of no
        // length and must not move it.
        Assert.Equal(0f, manager.ZoomOutAnim(0.5f).Duration);
        manager.ZoomOut();
        host.Step(5);
        assertNear(outPos, camera.Node.LocalPosition);

        manager.ZoomInAnim(0.5f);
        // Steps past the 0.5 second animation so the final pose is read, not one on the way. The y
        // of 0.33 has no offset added, as the default host size needs none.
        host.StepSeconds(0.6f);
        Assert.True(manager.IsZoomIn);
        assertNear(new Vector3(0f, 0.33f, -12.5f), camera.Node.LocalPosition);

        Assert.Equal(0f, manager.ZoomInAnim(0.5f).Duration);
        host.Step(5);
        assertNear(new Vector3(0f, 0.33f, -12.5f), camera.Node.LocalPosition);

        // Unlike the animated form, this takes effect at once: flag and position are read without
        // a step in between.
        manager.ZoomOut();
        Assert.False(manager.IsZoomIn);
        assertNear(outPos, camera.Node.LocalPosition);
    }

    private static void assertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    private static (Camera, CameraPosManager) build(HeadlessHost host)
    {
        Camera camera = null!;
        CameraPosManager manager = null!;
        host.Scene.Build(scene =>
        {
            Node rig = scene.CreateNode("Rig");
            camera = scene.CreateNode("Camera", rig).AddComponent<Camera>();
            camera.FieldOfView = 60f;
            manager = rig.AddComponent<CameraPosManager>();
            // The camera is handed over after AddComponent but still inside the build callback, so
            // the manager has it when the fit is made.
            manager.MainCamera = camera;
        });
        return (camera, manager);
    }
}
