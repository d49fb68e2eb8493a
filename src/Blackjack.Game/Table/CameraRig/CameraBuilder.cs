/*
 * Creates the camera under a rig node, registers it as the scene's main camera and returns the
 * manager that poses it.
 */
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Table.CameraRig;

/// <summary>Places the table camera on its rig, with the manager that fits and moves it.</summary>
public static class CameraBuilder
{
    public static readonly Color ClearColor = new(0.035f, 0.03f, 0.028f, 1f);

    public static CameraPosManager Build(TableContext context)
    {
        Scene scene = context.Scene;
        Node rig = scene.CreateNode("CameraRig");
        Node cameraNode = scene.CreateNode("Main Camera", rig);
        var camera = cameraNode.AddComponent<Camera>();
        // CameraPosManager.Awake reads this as the design's field of view, the base for each later
        // fit to the window.
        camera.FieldOfView = TableLayout.DesignedFov;
        camera.ClearColor = ClearColor;
        scene.MainCamera = camera;
        var manager = rig.AddComponent<CameraPosManager>();
        manager.MainCamera = camera;
        return manager;
    }
}
