using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;

namespace Blackjack.Game.Table.CameraRig;

/// <summary>
/// Owns the table camera: fits its field of view to the window once at start (and again when the
/// window is resized), works out the layout offset of wide portrait screens, and moves the camera
/// between the zoomed-out betting pose and the zoomed-in round pose. A landscape window gets the
/// landscape table's poses, fitted to its shape; a resize that changes the poses moves the camera to
/// the new one as soon as no zoom is under way.
/// </summary>
public sealed class CameraPosManager : Component
{
    public const int DesignedHeight = 1920;
    public const int DesignedWidth = 1080;

    private Vector3 zoomInRotate = TableLayout.ZoomInRotation;
    private Vector3 zoomOutRotate = TableLayout.ZoomOutRotation;
    private Vector3 zoomInPos = TableLayout.ZoomInPosition;
    private Vector3 zoomOutPos = TableLayout.ZoomOutPosition;
    private Vector3 portraitZoomInPos;
    private Vector3 portraitZoomOutPos;
    private float designedFOV;
    private ScreenInfo fittedScreen;
    private bool moving;
    private Action arrivedIn = null!;
    private Action arrivedOut = null!;

    /// <summary>The table camera; set in the scene.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>Vertical layout offset of wide screens (0 or negative).</summary>
    public float AdjustPosY { get; private set; }

    public bool IsZoomIn { get; private set; }

    public Vector3 ZoomInPos => zoomInPos;

    public Vector3 ZoomOutPos => zoomOutPos;

    /// <summary>The betting pose's rotation, Euler degrees.</summary>
    public Vector3 ZoomOutRotate => zoomOutRotate;

    /// <summary>True while the camera stands in (or moves between) the landscape table's poses.</summary>
    public bool IsLandscape { get; private set; }

    protected override void Awake()
    {
        arrivedIn = () =>
        {
            IsZoomIn = true;
            moving = false;
        };
        arrivedOut = () =>
        {
            IsZoomIn = false;
            moving = false;
        };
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
        portraitZoomInPos = zoomInPos;
        portraitZoomOutPos = zoomOutPos;
        fitPoses(fittedScreen);
        MainCamera.Node.LocalPosition = zoomOutPos;
        MainCamera.Node.LocalEulerAngles = zoomOutRotate;
    }

    protected override void Update()
    {
        // A desktop window can be resized: keep the design's width in view, or take the landscape poses.
        // The layout offset stays what it was at start, because the table objects were shifted by it once.
        ScreenInfo screen = Host.Screen;
        if (MainCamera == null || screen == fittedScreen)
        {
            return;
        }
        fittedScreen = screen;
        fitPoses(screen);
        if (!moving)
        {
            MainCamera.Node.LocalPosition = IsZoomIn ? zoomInPos : zoomOutPos;
            MainCamera.Node.LocalEulerAngles = IsZoomIn ? zoomInRotate : zoomOutRotate;
        }
    }

    protected override void LateUpdate()
    {
        // A zoom that was under way when the window changed shape ended at the old pose.
        if (MainCamera == null || moving)
        {
            return;
        }
        Vector3 pose = IsZoomIn ? zoomInPos : zoomOutPos;
        if (MainCamera.Node.LocalPosition != pose)
        {
            MainCamera.Node.LocalPosition = pose;
            MainCamera.Node.LocalEulerAngles = IsZoomIn ? zoomInRotate : zoomOutRotate;
        }
    }

    private void fitPoses(ScreenInfo screen)
    {
        Camera camera = MainCamera!;
        IsLandscape = TableLayout.IsWide(screen);
        if (!IsLandscape)
        {
            zoomInPos = portraitZoomInPos;
            zoomOutPos = portraitZoomOutPos;
            zoomInRotate = TableLayout.ZoomInRotation;
            zoomOutRotate = TableLayout.ZoomOutRotation;
            camera.FieldOfView = FitFieldOfView(screen.Width, screen.Height, designedFOV, out float fov, out _) ? fov : designedFOV;
            return;
        }
        float aspect = (float)screen.Width / Math.Max(1, screen.Height);
        camera.FieldOfView = LandscapeLayout.Fov;
        zoomInPos = LandscapePose(LandscapeLayout.ZoomInView, aspect);
        zoomOutPos = LandscapePose(LandscapeLayout.ZoomOutView, aspect);
        zoomInRotate = Vector3.Zero;
        zoomOutRotate = Vector3.Zero;
    }

    /// <summary>Where the camera stands, looking straight at the table, to keep a view rectangle (x, y, width, height) in sight.</summary>
    public static Vector3 LandscapePose(Vector4 view, float aspect) =>
        new(view.X, view.Y, -LandscapeLayout.FitDistance(view.Z, view.W, aspect, LandscapeLayout.Fov));

    public Tween ZoomInAnim(float dura)
    {
        if (IsZoomIn || MainCamera == null)
        {
            return Tweens.Sequence();
        }
        moving = true;
        return moveAnim(zoomInRotate, zoomInPos, dura).OnComplete(arrivedIn);
    }

    public Tween ZoomOutAnim(float dura)
    {
        if (!IsZoomIn || MainCamera == null)
        {
            return Tweens.Sequence();
        }
        moving = true;
        return moveAnim(zoomOutRotate, zoomOutPos, dura).OnComplete(arrivedOut);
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
        moving = false;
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
