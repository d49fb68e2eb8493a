using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Table.Hands;

/// <summary>
/// Keeps a hand's label over a point of the table, as if the label were printed in the world: each frame,
/// after the camera has moved, the widget goes to the point's place on the screen and takes the size it
/// would have at that distance, so it grows as the camera zooms in. The text is sized with it.
/// </summary>
public sealed class PointSumFollower : Component
{
    private Canvas? canvas;

    /// <summary>The table point the label hangs on.</summary>
    public Node? Anchor { get; set; }

    /// <summary>How many table units one canvas unit of the label covers.</summary>
    public float WorldUnitsPerCanvasUnit { get; set; } = 0.0075f;

    /// <summary>The label's text and its glyph height at scale 1.</summary>
    public Text? Label { get; set; }

    public float FontSize { get; set; } = 40f;

    protected override void Awake()
    {
        if (Anchor == null || Node.Rect == null)
        {
            throw new InvalidOperationException("[PointSumFollower] Awake: " + Node.Name + " was built without its anchor or widget; build hands with HandsBuilder.");
        }
        canvas = Node.Rect.Canvas;
        Node.Rect.AnchorMin = Node.Rect.AnchorMax = Vector2.Zero;
    }

    protected override void LateUpdate()
    {
        Camera? camera = Scene.MainCamera;
        if (camera == null || canvas == null || Anchor == null)
        {
            return;
        }
        Vector3 screen = camera.WorldToScreenPoint(Anchor.Position);
        if (screen.Z <= camera.NearClip)
        {
            Node.LocalScale = Vector3.Zero;
            return;
        }
        float tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float pixelsPerUnit = Host.Screen.Height / (2f * screen.Z * tanHalf);
        float scale = WorldUnitsPerCanvasUnit * pixelsPerUnit / canvas.ScaleFactor;
        Node.Rect!.AnchoredPosition = canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        Node.LocalScale = new Vector3(scale, scale, 1f);
        if (Label != null)
        {
            // Widgets scale their rectangles but not their glyphs: the text follows the scales above it.
            Label.FontSize = FontSize * scaleUpTo(Label.Node);
        }
    }

    private float scaleUpTo(Node from)
    {
        float scale = 1f;
        for (Node? n = from; n != null; n = n.Parent)
        {
            scale *= n.LocalScale.X;
            if (n == Node)
            {
                break;
            }
        }
        return scale;
    }
}
