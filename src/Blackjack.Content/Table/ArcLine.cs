using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// Lays one line of table printing on an arc round the felt's arc centre, inside the print area and
/// clear of the insurance spot, shrinking it until it fits whatever the face's widths.
/// </summary>
internal static class ArcLine
{
    private static readonly SKPoint centre = new(FeltLayout.ArcCentreX, FeltLayout.ArcCentreY);

    /// <summary>Shrinking stops here: a line this small is still laid, and the layout test names it.</summary>
    private const int maxShrinks = 24;

    /// <summary>Which end of the line is held at the given angle; the other end runs towards <see cref="Span"/>'s far side.</summary>
    public enum Anchor
    {
        Centre,
        RightEnd,
        LeftEnd,
    }

    /// <summary>An angular range of the arc (radians, clockwise from +x, so the larger angle is further left).</summary>
    public readonly record struct Span(float Right, float Left)
    {
        public float Width => Left - Right;

        public float Middle => (Left + Right) / 2;
    }

    /// <summary>The part of a circle round the arc centre that lies between the print area's sides.</summary>
    public static Span Within(SKRect area, float radius) => Within(area, radius, centre);

    /// <summary>The part of a circle round <paramref name="centre"/> that lies between the print area's sides.</summary>
    public static Span Within(SKRect area, float radius, SKPoint centre)
    {
        float left = MathF.Acos(Math.Clamp((area.Left - centre.X) / radius, -1, 1));
        float right = MathF.Acos(Math.Clamp((area.Right - centre.X) / radius, -1, 1));
        return new Span(right, left);
    }

    /// <summary>
    /// The line at <paramref name="size"/> or smaller (the size it got comes back in <paramref name="size"/>), inside <paramref name="span"/> (held at the
    /// <paramref name="anchor"/> end), inside <paramref name="area"/> and outside <paramref name="keepOut"/>.
    /// </summary>
    public static SKPath Lay(ArtFont font, string text, ref float size, float radius, float spacing, Span span, Anchor anchor, SKRect area, SKPath? keepOut) =>
        Lay(font, text, ref size, centre, radius, spacing, span, anchor, area, keepOut);

    /// <summary>The same round another centre (a felt of another shape).</summary>
    public static SKPath Lay(ArtFont font, string text, ref float size, SKPoint centre, float radius, float spacing, Span span, Anchor anchor, SKRect area, SKPath? keepOut)
    {
        float width = ArtText.ArcSpan(font, text, size, radius, spacing);
        if (width > span.Width && width > 0)
        {
            float shrink = span.Width / width;
            size *= shrink;
            spacing *= shrink;
        }

        SKPath? path = null;
        for (int attempt = 0; attempt <= maxShrinks; attempt++)
        {
            width = ArtText.ArcSpan(font, text, size, radius, spacing);
            float middle = anchor switch
            {
                Anchor.RightEnd => span.Right + width / 2,
                Anchor.LeftEnd => span.Left - width / 2,
                _ => span.Middle,
            };
            path?.Dispose();
            path = ArtText.OnArc(font, text, size, centre, radius, spacing, middle);
            if (Fits(path, area, keepOut))
            {
                break;
            }

            size *= 0.96f;
            spacing *= 0.96f;
        }

        return path!;
    }

    /// <summary>True when the outline lies inside the area and does not touch the keep-out shape.</summary>
    public static bool Fits(SKPath path, SKRect area, SKPath? keepOut)
    {
        var bounds = path.TightBounds;
        if (!area.Contains(bounds))
        {
            return false;
        }

        if (keepOut is null || !bounds.IntersectsWith(keepOut.Bounds))
        {
            return true;
        }

        using var overlap = path.Op(keepOut, SKPathOp.Intersect);
        return overlap is null || overlap.IsEmpty;
    }
}
