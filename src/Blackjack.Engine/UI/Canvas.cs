using System.Numerics;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>
/// The root of a widget tree drawn over the 3D scene, designed at <see cref="ReferenceResolution"/>
/// (1080 x 1920) and scaled to the window. With the default <see cref="CanvasScaleMode.Expand"/> rule the
/// scale is min(window width / 1080, window height / 1920), so the whole portrait design is always
/// visible and the canvas gains extra units on the longer side (anchors place widgets in that room).
/// Canvas units have y up from the window's bottom-left; screen pixels have y down from the top-left.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1080f, 1920f);

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.Expand;

    /// <summary>For <see cref="CanvasScaleMode.MatchWidthOrHeight"/>: 0 matches width, 1 height.</summary>
    public float Match { get; set; } = 0.5f;

    /// <summary>Canvases with a higher order draw later (on top) and are hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var screen = Host.Screen;
            float w = Math.Max(1, screen.Width) / ReferenceResolution.X;
            float h = Math.Max(1, screen.Height) / ReferenceResolution.Y;
            if (ScaleMode == CanvasScaleMode.Expand)
            {
                return MathF.Min(w, h);
            }
            float log = MathF.Log2(w) * (1f - Match) + MathF.Log2(h) * Match;
            return MathF.Pow(2f, log);
        }
    }

    /// <summary>The whole window in canvas units.</summary>
    public Vector2 Size
    {
        get
        {
            float s = ScaleFactor;
            var screen = Host.Screen;
            return new Vector2(screen.Width / s, screen.Height / s);
        }
    }

    /// <summary>Screen pixels (y down) to canvas units (y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        float s = ScaleFactor;
        return new Vector2(screen.X / s, (Host.Screen.Height - screen.Y) / s);
    }

    /// <summary>Canvas units (y up) to screen pixels (y down).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        float s = ScaleFactor;
        return new Vector2(canvas.X * s, Host.Screen.Height - canvas.Y * s);
    }

    internal override void Attach()
    {
        if (Node.Rect == null)
        {
            Node.AddComponent<RectTransform>();
        }
        Node.Rect!.AnchorMin = Vector2.Zero;
        Node.Rect.AnchorMax = Vector2.Zero;
        Node.Rect.Pivot = Vector2.Zero;
        Node.Scene.Canvases.Add(this);
    }

    internal override void Detach() => Node.Scene.Canvases.Remove(this);
}
