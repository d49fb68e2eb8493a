using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table.CameraRig;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// Keeps the tray along the bottom edge of the betting view, five chips filling its width (in a wide
/// window, the width of the portrait design in the middle, so the chips keep their size). The tray
/// stays on the table when the camera zooms in for the round, so it leaves the view until the next
/// stake; it follows the field of view, the window's shape and the betting pose when they change.
/// </summary>
public sealed class ChipTrayFit : Component
{
    private Camera? camera;
    private CameraPosManager? poses;
    private Vector3 viewPosition;
    private Quaternion viewRotation;
    private float fittedFov;
    private float fittedAspect;

    /// <summary>The width in tray units that fills the view.</summary>
    public float Width { get; init; } = ChipTrayLayout.WindowChips * ChipTrayLayout.ChipDiam;

    protected override void Start()
    {
        camera = Scene.MainCamera;
        if (camera == null)
        {
            return;
        }
        // The camera rests in the betting view when the table opens; later betting poses come from its rig.
        poses = Scene.FindComponent<CameraPosManager>();
        viewPosition = camera.Position;
        viewRotation = camera.Node.Rotation;
        fit();
    }

    protected override void LateUpdate()
    {
        if (camera == null)
        {
            return;
        }
        bool poseMoved = poses != null && poses.ZoomOutPos != viewPosition;
        if (poseMoved || camera.FieldOfView != fittedFov || camera.Aspect != fittedAspect)
        {
            if (poseMoved)
            {
                viewPosition = poses!.ZoomOutPos;
                viewRotation = Euler.ToQuaternion(poses.ZoomOutRotate);
            }
            fit();
        }
    }

    private void fit()
    {
        Camera view = camera!;
        fittedFov = view.FieldOfView;
        fittedAspect = view.Aspect;
        float halfHeight = ChipTrayLayout.Distance * MathF.Tan(fittedFov * MathF.PI / 360f);
        float viewAspect = TableLayout.IsWide(Host.Screen) ? TableLayout.DesignAspect : fittedAspect;
        float scale = 2f * halfHeight * viewAspect / Width;
        var local = new Vector3(0f, -halfHeight + ChipTrayLayout.BottomMargin * scale, ChipTrayLayout.Distance);
        Node.Rotation = viewRotation;
        Node.Position = viewPosition + Vector3.Transform(local, viewRotation);
        Node.LocalScale = new Vector3(scale);
    }
}
