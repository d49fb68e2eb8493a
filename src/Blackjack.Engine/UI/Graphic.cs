using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.UI;

/// <summary>A widget that draws into its rectangle: an image or a text label.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit it (and so reach the handlers on it and above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Optional material with shader parameters (for example "_Brightness").</summary>
    public Material? Material { get; set; }

    /// <summary>The colour a selectable's state multiplies in (pressed, disabled).</summary>
    internal Color StateTint { get; set; } = Color.White;

    public RectTransform Rect => Node.Rect!;

    /// <summary>Whether a canvas point hits this graphic (rectangle, then the graphic's own test).</summary>
    internal virtual bool HitTest(Vector2 canvasPoint) => Rect.ContainsCanvasPoint(canvasPoint);

    /// <summary>Appends this graphic's draw item.</summary>
    internal abstract void Emit(DrawList list, in CanvasDrawItem template);

    internal override void Attach()
    {
        if (Node.Rect == null)
        {
            Node.AddComponent<RectTransform>();
        }
    }
}
