/*
 * Checks that CameraPosManager frames the table for the window's shape and moves between its
 * zoomed-out and zoomed-in poses. Each test builds a small rig in a headless host of a chosen
 * size, then reads the field of view, the offset and the camera position. Portrait sizes are
 * compared with known numbers, while landscape sizes are checked by projecting the corners of each
 * view onto the screen.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table;
using Blackjack.Game.Table.CameraRig;

namespace Blackjack.Game.Tests.Table.CameraRig;

public class CameraPosManagerTests
{
    /// <summary>
    /// AdjustPosY shifts both poses. At 1536 x 2048 it is -1.80, so the camera sits at -4.3 - 1.80
    /// = -6.10 when zoomed out and at 0.33 - 1.80 = -1.47 when zoomed in.
    /// </summary>
    public static TheoryData<int, int, float, float> Screens => new()
    {
        // width, height, field of view, AdjustPosY
        { 1080, 2400, 60f, 0f },
        { 1080, 1920, 60f, 0f },
        { 1536, 2048, 46.8f, -1.80f },
        // Up to 4 : 3 a headless window is fitted as a portrait one (the desktop draws it in a 9 : 16 strip).
        { 2048, 1536, 27.4f, -4.17f },
        { 720, 1280, 60f, 0f },
    };

    /// <summary>Landscape windows: the landscape poses, each keeping its view of the table in sight.</summary>
    [Theory]
    [InlineData(1441, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void ALandscapeWindowKeepsEachPosesViewInSight(int width, int height)
    {
        var host = new HeadlessHost(width, height);
        (Camera camera, CameraPosManager manager) = build(host);

        Assert.True(manager.IsLandscape);
        Assert.Equal(LandscapeLayout.Fov, camera.FieldOfView, 3);
        Assert.Equal(0f, manager.AdjustPosY);
        assertNear(manager.ZoomOutPos, camera.Node.LocalPosition);
        // A view packs its centre in X and Y, its width in Z and its height in W. World Y grows
        // upwards but screen Y downwards, so the corner with half the height added must land near
        // the top.
        foreach ((Vector4 view, Vector3 pose) in new[] { (LandscapeLayout.ZoomOutView, manager.ZoomOutPos), (LandscapeLayout.ZoomInView, manager.ZoomInPos) })
        {
            camera.Node.LocalPosition = pose;
            camera.Node.LocalEulerAngles = Vector3.Zero;
            Vector3 topLeft = camera.WorldToScreenPoint(new Vector3(view.X - view.Z / 2f, view.Y + view.W / 2f, 0f));
            Vector3 bottomRight = camera.WorldToScreenPoint(new Vector3(view.X + view.Z / 2f, view.Y - view.W / 2f, 0f));
            // Half a pixel of slack absorbs rounding at the edges.
            Assert.InRange(topLeft.X, -0.5f, width / 2f);
            Assert.InRange(topLeft.Y, -0.5f, height / 2f);
            Assert.InRange(bottomRight.X, width / 2f, width + 0.5f);
            Assert.InRange(bottomRight.Y, height / 2f, height + 0.5f);
            // Fitted, not merely inside: one pair of edges touches the window's.
            Assert.True(topLeft.X < 1f || topLeft.Y < 1f, $"{view} is framed loosely at {topLeft}");
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void FitsTheFieldOfViewAndTheLayoutOffsetToTheScreen(int width, int height, float fov, float adjust)
    {
        var host = new HeadlessHost(width, height);
        (Camera camera, CameraPosManager manager) = build(host);

        Assert.Equal(fov, camera.FieldOfView, 1);
        Assert.Equal(adjust, manager.AdjustPosY, 2);
        assertNear(new Vector3(0f, -4.3f + manager.AdjustPosY, -16.15f), camera.Node.LocalPosition);
        Assert.Equal(0.33f + manager.AdjustPosY, manager.ZoomInPos.Y, 4);
        Assert.False(manager.IsZoomIn);
    }

    /// <summary>
    /// Asking for the pose the camera already holds returns an animation of zero length and must
    /// not move it.
    /// </summary>
    [Fact]
    public void ZoomsInAndOutOnlyFromTheOtherPose()
    {
        var host = new HeadlessHost();
        (Camera camera, CameraPosManager manager) = build(host);
        Vector3 outPos = camera.Node.LocalPosition;

        Assert.Equal(0f, manager.ZoomOutAnim(0.5f).Duration);
        manager.ZoomOut();
        host.Step(5);
        assertNear(outPos, camera.Node.LocalPosition);

        manager.ZoomInAnim(0.5f);
        // Steps past the 0.5 s animation, so the final pose is compared and not one on the way.
        host.StepSeconds(0.6f);
        Assert.True(manager.IsZoomIn);
        assertNear(new Vector3(0f, 0.33f, -12.5f), camera.Node.LocalPosition);

        Assert.Equal(0f, manager.ZoomInAnim(0.5f).Duration);
        host.Step(5);
        assertNear(new Vector3(0f, 0.33f, -12.5f), camera.Node.LocalPosition);

        // Unlike ZoomOutAnim this takes effect at once, so no frame is stepped before the checks.
        manager.ZoomOut();
        Assert.False(manager.IsZoomIn);
        assertNear(outPos, camera.Node.LocalPosition);
    }

    private static void assertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Build must run its callback before it returns, since the two variables filled inside are
    /// handed back straight after. The 60 degrees set here is a starting value that the manager
    /// replaces where the window needs another.
    /// </summary>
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
            manager.MainCamera = camera;
        });
        return (camera, manager);
    }
}
