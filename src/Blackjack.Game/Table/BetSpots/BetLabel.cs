using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Table.BetSpots;

/// <summary>
/// The amount next to a bet stack: a text on a dark pill in the widget canvas that follows a point of
/// the table every frame and keeps its size in table units, so it moves and zooms with the stack.
/// </summary>
public sealed class BetLabel : Component
{
    // Rough advance of a digit or comma, and the pill's padding, in font heights.
    private const float charWidth = 0.56f;
    private const float padding = 1.2f;
    private const float pillHeight = 1.55f;

    private int length;

    /// <summary>The table point the label sits on.</summary>
    public required Node Anchor { get; init; }

    public required Canvas Canvas { get; init; }

    public required Text Text { get; init; }

    public required Image Background { get; init; }

    /// <summary>Glyph height in table units.</summary>
    public float FontHeight { get; init; } = 0.34f;

    public string Value => Text.Value;

    /// <summary>Shows the text; the empty string hides the label.</summary>
    public void SetText(string value)
    {
        Text.Value = value;
        length = value.Length;
        Background.Enabled = length > 0;
    }

    protected override void LateUpdate()
    {
        Camera? camera = Scene.MainCamera;
        if (length == 0 || camera == null)
        {
            return;
        }
        Vector3 at = camera.WorldToScreenPoint(Anchor.Position);
        Vector3 right = camera.WorldToScreenPoint(Anchor.TransformPoint(Vector3.UnitX));
        bool visible = at.Z > camera.NearClip && Anchor.ActiveInHierarchy;
        Background.Enabled = visible;
        Text.Enabled = visible;
        if (!visible)
        {
            return;
        }
        float canvasPerUnit = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(right.X, right.Y)) / Canvas.ScaleFactor;
        float fontSize = FontHeight * canvasPerUnit;
        Text.FontSize = fontSize;
        Text.Rect.AnchoredPosition = Canvas.ScreenToCanvas(new Vector2(at.X, at.Y));
        Text.Rect.SizeDelta = new Vector2((length * charWidth + padding) * fontSize, pillHeight * fontSize);
    }
}
