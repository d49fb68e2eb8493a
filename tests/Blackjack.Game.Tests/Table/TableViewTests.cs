/*
 * Casts a ray through each corner of the window and checks that it lands on a piece of cloth, so
 * no bare background shows. Views supplies the window sizes, each with the camera at rest and
 * zoomed in. The test builds the whole table scene, runs a frame, zooms if asked, and then tests
 * every hit point with covers against the felt and its surround.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Game.Composition;
using Blackjack.Game.Table;
using Blackjack.Game.Table.CameraRig;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Table;

/// <summary>Whatever the window's shape, the camera sees table and nothing past it, in both poses.</summary>
public class TableViewTests
{
    public static TheoryData<int, int, bool> Views()
    {
        var data = new TheoryData<int, int, bool>();
        // Each of the nine sizes is added twice, giving eighteen cases.
        foreach ((int w, int h) in new[] { (720, 1280), (607, 1080), (1080, 1920), (1080, 2400), (900, 1200), (1280, 720), (1920, 1080), (2560, 1080), (2560, 720) })
        {
            data.Add(w, h, false);
            data.Add(w, h, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void TheClothReachesEveryCornerOfTheView(int width, int height, bool zoomedIn)
    {
        HeadlessHost host = TestTable.HostWithArt(width, height);
        TableResources.Register(host.Host.Resources);
        GameRoot registry = TestTable.NewRegistry();
        host.Scene.Build(scene => TableScene.Build(scene, registry));
        // What the first frame shows: the cloth's wings follow the camera's pose from then on.
        host.Step(1);
        CameraPosManager manager = host.Scene.Find("CameraRig")!.GetComponent<CameraPosManager>()!;
        if (zoomedIn)
        {
            manager.ZoomInAnim(0.1f);
            // The run outlasts the 0.1 second zoom, so the camera is at rest when the rays are
            // cast.
            host.StepSeconds(0.3f);
        }
        Camera camera = host.Scene.MainCamera!;
        Node table = host.Scene.Find("CardTable")!;
        var cloth = new List<SpriteRenderer> { host.Scene.Find("TableBg")!.GetComponent<SpriteRenderer>()! };
        host.Scene.Find("TableSurround")!.GetComponentsInChildren(cloth);

        foreach (Vector2 corner in new[] { new Vector2(0, 0), new Vector2(width, 0), new Vector2(0, height), new Vector2(width, height) })
        {
            Ray ray = camera.ScreenPointToRay(corner);
            // This must hold before the division below: a ray with zero or negative Z would never
            // reach the table ahead of the camera.
            Assert.True(ray.Direction.Z > 0, $"the corner {corner} looks away from the table");
            // Ray meets plane: with the origin at Z -10, a direction Z of 0.8 and the table at Z
            // 0, the ray travels 10 / 0.8 = 12.5 units.
            Vector3 onTable = ray.Origin + ray.Direction * ((table.Position.Z - ray.Origin.Z) / ray.Direction.Z);
            Assert.True(cloth.Exists(r => covers(r, onTable)), $"the corner {corner} sees past the cloth at ({onTable.X:F2}, {onTable.Y:F2})");
        }
    }

    /// <summary>
    /// Compares X and Y only, taking LocalSize as the full extent around the node's position. A
    /// point right on the edge counts as covered; a hidden sprite or one without a picture covers
    /// nothing.
    /// </summary>
    private static bool covers(SpriteRenderer sprite, Vector3 point)
    {
        Vector2 half = sprite.LocalSize / 2f;
        Vector3 centre = sprite.Node.Position;
        return sprite.Sprite != null && sprite.Visible && MathF.Abs(point.X - centre.X) <= half.X && MathF.Abs(point.Y - centre.Y) <= half.Y;
    }
}
