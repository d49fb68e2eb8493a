using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;

namespace Blackjack.Game.Table.CameraRig;

/// <summary>
/// Owns the table camera: fits its field of view to the window once at start (and again when the
/// window is resized), works out the layout offset of wide portrait screens, and moves the camera
/// between the zoomed-out betting pose and the zoomed-in round pose.
/// </summary>
public sealed class CameraPosManager : Component
{
    public const int DesignedHeight = 1920;
    public const int DesignedWidth = 1080;

    private static readonly Vector3 zoomInRotate = TableLayout.ZoomInRotation;
    private static readonly Vector3 zoomOutRotate = TableLayout.ZoomOutRotation;

    private Vector3 zoomInPos = TableLayout.ZoomInPosition;
    private Vector3 zoomOutPos = TableLayout.ZoomOutPosition;
    private float designedFOV;
    private ScreenInfo fittedScreen;

    /// <summary>The table camera; set in the scene.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>Vertical layout offset of wide screens (0 or negative).</summary>
    public float AdjustPosY { get; private set; }

    public bool IsZoomIn { get; private set; }

    public Vector3 ZoomInPos => zoomInPos;

    public Vector3 ZoomOutPos => zoomOutPos;

    protected override void Awake()
    {
        if (MainCamera == null)
        {
            return;
        }
        designedFOV = MainCamera.FieldOfView;
        fittedScreen = Host.Screen;
        if (FitFieldOfView(fittedScreen.Width, fittedScreen.Height, designedFOV, out float fov, out float adjust))
        {
            MainCamera.FieldOfView = fov;
            AdjustPosY = adjust;
            zoomInPos.Y += adjust;
            zoomOutPos.Y += adjust;
        }
        MainCamera.Node.LocalPosition = zoomOutPos;
        MainCamera.Node.LocalEulerAngles = zoomOutRotate;
    }

    protected override void Update()
    {
        // A desktop window can be resized: keep the design's width (or, wide, its height) in view. The
        // layout offset stays what it was at start, because the table objects were shifted by it once.
        ScreenInfo screen = Host.Screen;
        if (MainCamera == null || screen == fittedScreen)
        {
            return;
        }
        fittedScreen = screen;
        MainCamera.FieldOfView = FitFieldOfView(screen.Width, screen.Height, designedFOV, out float fov, out _) ? fov : designedFOV;
    }

    public Tween ZoomInAnim(float dura)
    {
        if (IsZoomIn || MainCamera == null)
        {
            return Tweens.Sequence();
        }
        return moveAnim(zoomInRotate, zoomInPos, dura).OnComplete(() => IsZoomIn = true);
    }

    public Tween ZoomOutAnim(float dura)
    {
        if (!IsZoomIn || MainCamera == null)
        {
            return Tweens.Sequence();
        }
        return moveAnim(zoomOutRotate, zoomOutPos, dura).OnComplete(() => IsZoomIn = false);
    }

    /// <summary>Snaps to the zoomed-out pose when zoomed in.</summary>
    public void ZoomOut()
    {
        if (!IsZoomIn || MainCamera == null)
        {
            return;
        }
        MainCamera.Node.LocalEulerAngles = zoomOutRotate;
        MainCamera.Node.LocalPosition = zoomOutPos;
        IsZoomIn = false;
    }

    /// <summary>
    /// The field of view and layout offset for a screen of w x h pixels; false (nothing to change)
    /// when the screen is relatively taller than the 1080 x 1920 design, or laid out wide: a landscape
    /// view keeps the design's height and shows the table's sides instead of cutting its rows.
    /// </summary>
    public static bool FitFieldOfView(int w, int h, float designedFov, out float fov, out float adjustPosY)
    {
        fov = designedFov;
        adjustPosY = 0f;
        if ((float)h / w > (float)DesignedHeight / DesignedWidth || TableLayout.IsWide(w, h))
        {
            return false;
        }
        // The zoomed-in camera's distance to the felt, before any shift.
        float d = MathF.Abs(TableLayout.ZoomInPosition.Z);
        float a = 2f * MathF.Tan(designedFov / 2f * 0.017453292f) * d;
        float c = a * DesignedWidth * h / (DesignedHeight * w);
        fov = 2f * MathF.Atan(c / (2f * d)) * 57.29578f;
        adjustPosY = (c - a) / 2f;
        return true;
    }

    private Sequence moveAnim(Vector3 rotate, Vector3 position, float dura)
    {
        Node camera = MainCamera!.Node;
        return Tweens.Sequence()
            .Append(camera.LocalRotateTo(rotate, dura).SetEase(Ease.InSine))
            .Join(camera.LocalMoveTo(position, dura).SetEase(Ease.InSine));
    }
}
