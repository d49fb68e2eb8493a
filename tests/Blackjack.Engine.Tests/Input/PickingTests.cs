/*
 * Casts rays from a camera through a 1080 x 1920 screen and checks which box colliders they hit.
 * addCamera puts the camera at z = -10 looking along +z, so the ray through the screen centre
 * (540, 960) runs down the z axis, and addBox places colliders on or off that line. The host is
 * fresh for each test case, as xUnit makes a new instance for it.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Tests.Input;

public class PickingTests
{
    private readonly HeadlessHost host = new(1080, 1920);

    private Node addBox(string name, string layer, Vector3 position, Vector3 size)
    {
        Node node = host.Scene.CreateNode(name);
        node.Layer = layer;
        node.LocalPosition = position;
        node.AddComponent<BoxCollider>().Size = size;
        return node;
    }

    private Camera addCamera()
    {
        Node cam = host.Scene.CreateNode("Camera");
        cam.LocalPosition = new Vector3(0, 0, -10);
        return cam.AddComponent<Camera>();
    }

    /// <summary>
    /// On the axis the front faces lie 9.5 (nearChip), 14.5 (farChip) and 17.5 (bet) from the
    /// camera. A null layer sets no filter, so the nearest box wins.
    /// </summary>
    public static TheoryData<string?, string?> Layers => new()
    {
        // asked layer, expected hit
        { "ClickableChip", "nearChip" },
        { "ClickableBet", "bet" },
        { "ChipScrollContainer", null },
        { null, "nearChip" },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void A_ray_hits_the_nearest_collider_on_the_asked_layer_only(string? layer, string? expected)
    {
        Camera camera = addCamera();
        addBox("farChip", "ClickableChip", new Vector3(0, 0, 5), Vector3.One);
        addBox("nearChip", "ClickableChip", new Vector3(0, 0, 0), Vector3.One);
        addBox("bet", "ClickableBet", new Vector3(0, 0, 8), Vector3.One);
        addBox("offAxis", "ChipScrollContainer", new Vector3(30, 0, 0), Vector3.One);

        Ray ray = camera.ScreenPointToRay(new Vector2(540, 960));
        bool hit = host.Scene.Physics.Raycast(ray, 100f, layer, out RaycastHit result);

        Assert.Equal(expected != null, hit);
        if (expected != null)
        {
            Assert.Equal(expected, result.Node.Name);
        }
    }

    [Fact]
    public void Hits_beyond_the_distance_and_inactive_colliders_are_ignored()
    {
        Camera camera = addCamera();
        Node near = addBox("near", "L", new Vector3(0, 0, 0), Vector3.One);
        // Its front face is 209.5 away, past the limit of 100, and the box within range is
        // inactive.
        addBox("far", "L", new Vector3(0, 0, 200), Vector3.One);
        near.SetActive(false);
        Ray ray = camera.ScreenPointToRay(new Vector2(540, 960));
        Assert.False(host.Scene.Physics.Raycast(ray, 100f, "L", out _));
    }

    [Fact]
    public void The_ray_through_a_screen_corner_matches_the_field_of_view_and_aspect()
    {
        Camera camera = addCamera();
        camera.FieldOfView = 60f;
        // Screen y grows downwards, so (1080, 0) is the top right corner. The field of view is
        // vertical: tan 30° gives 0.577 up and 0.577 * 1080 / 1920 = 0.325 across.
        Ray ray = camera.ScreenPointToRay(new Vector2(1080, 0));
        float tan = MathF.Tan(MathF.PI / 6f);
        Vector3 expected = Vector3.Normalize(new Vector3(tan * 1080f / 1920f, tan, 1f));
        TestVectors.Near(expected, ray.Direction);
        Vector3 screen = camera.WorldToScreenPoint(ray.GetPoint(20f));
        TestVectors.Near(new Vector2(1080, 0), new Vector2(screen.X, screen.Y), 0.05f);
    }

    [Fact]
    public void Scaled_and_rotated_colliders_are_hit_in_their_own_frame()
    {
        Camera camera = addCamera();
        Node box = addBox("wide", "L", new Vector3(3, 0, 0), Vector3.One);
        // Scaled to 8 wide, the box spans x from about -1 to 7 and reaches the ray at x = 0;
        // unscaled it would begin near 2.5 and be missed. The distance stays in world units: 10 -
        // 0.5 = 9.5.
        box.LocalScale = new Vector3(8, 1, 1);
        box.LocalEulerAngles = new Vector3(0, 0, 5);
        Ray ray = camera.ScreenPointToRay(new Vector2(540, 960));
        Assert.True(host.Scene.Physics.Raycast(ray, 100f, "L", out RaycastHit hit));
        Assert.Equal(9.5f, hit.Distance, 1);
    }
}
