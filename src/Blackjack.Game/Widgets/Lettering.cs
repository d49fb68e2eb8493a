using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Widgets;

/// <summary>
/// Headline type: a label with an outline and a soft drop shadow, made of copies drawn under it (the
/// shadow's few offset layers, then a ring of outline copies). The copies follow the label's text,
/// size, scale and fading every frame, so the label animates as one piece.
/// </summary>
public sealed class Lettering : Component
{
    private const int ringCopies = 12;
    private static readonly Vector2[] shadowSteps = [new(0f, -0.07f), new(0f, -0.11f), new(0f, -0.15f)];
    private const float shadowAlpha = 0.22f;

    private Text[] copies = [];
    private Color[] copyColors = [];
    private Text? fill;

    /// <summary>Puts an outline of <paramref name="outlineWidth"/> (a share of the font size) and a soft shadow under <paramref name="label"/>.</summary>
    public static Lettering Dress(Text label, Color outline, float outlineWidth)
    {
        Node node = label.Node;
        Node parent = node.Parent!;
        RectTransform rect = label.Rect;
        float size = label.FontSize;
        var copies = new Text[shadowSteps.Length + ringCopies];
        var colors = new Color[copies.Length];
        int index = node.GetSiblingIndex();
        for (int i = 0; i < copies.Length; i++)
        {
            bool shadow = i < shadowSteps.Length;
            Vector2 offset = shadow
                ? shadowSteps[i] * size
                : ring(i - shadowSteps.Length) * outlineWidth * size;
            Node copyNode = WidgetKit.Widget(parent, node.Name + (shadow ? "Shadow" : "Outline"), rect.AnchorMin, rect.AnchoredPosition + offset, rect.SizeDelta);
            copyNode.SetSiblingIndex(index + i);
            colors[i] = shadow ? new Color(0f, 0f, 0f, shadowAlpha) : outline;
            copies[i] = WidgetKit.Label(copyNode, size, colors[i], label.Alignment, label.Wrap);
        }
        Lettering lettering = node.AddComponent<Lettering>();
        lettering.fill = label;
        lettering.copies = copies;
        lettering.copyColors = colors;
        return lettering;
    }

    /// <summary>The outline's colour from now on (a style that changes with what the label says).</summary>
    public void SetOutline(Color outline)
    {
        for (int i = shadowSteps.Length; i < copyColors.Length; i++)
        {
            copyColors[i] = outline;
        }
    }

    protected override void LateUpdate()
    {
        if (fill == null)
        {
            return;
        }
        float alpha = fill.Color.A;
        Vector3 scale = fill.Node.LocalScale;
        for (int i = 0; i < copies.Length; i++)
        {
            Text copy = copies[i];
            if (!ReferenceEquals(copy.Value, fill.Value))
            {
                copy.Value = fill.Value;
            }
            copy.FontSize = fill.FontSize;
            // Set only on a change: a moved node recomputes its place on the canvas.
            if (copy.Node.LocalScale != scale)
            {
                copy.Node.LocalScale = scale;
            }
            Color c = copyColors[i];
            // The outline fades with the label; the shadow fades faster, so no dark halo outlives the word.
            copy.Color = c.WithAlpha(c.A * (i < shadowSteps.Length ? alpha * alpha : alpha));
        }
    }

    private static Vector2 ring(int i)
    {
        float angle = i * MathF.Tau / ringCopies;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
