using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Paints a casino card back: a white margin around a coloured, patterned field.</summary>
internal static class CardBackPainter
{
    /// <summary>Width of the white border round the pattern.</summary>
    public const float Margin = 15f;

    public static GeneratedImage Paint(CardBackStyle style) =>
        ImagePainter.Paint(CardMetrics.Width, CardMetrics.Height, canvas => Draw(canvas, style));

    /// <summary>Draws a back of card size at the canvas origin; the shoe cover reuses it.</summary>
    public static void Draw(SKCanvas canvas, CardBackStyle style)
    {
        const float w = CardMetrics.Width;
        const float h = CardMetrics.Height;
        using var outline = CardOutline.Build(w, h);
        using var paper = Brushes.Radial(new SKPoint(w / 2, h / 2), h * 0.62f, CardInk.Paper, CardInk.PaperEdge);
        canvas.DrawPath(outline, paper);
        using var rim = Brushes.Stroke(CardInk.Rim, 2f);
        canvas.DrawPath(outline, rim);

        var field = new SKRect(Margin, Margin, w - Margin, h - Margin);
        using var fieldPath = Shapes.RoundedRect(field, 9f);
        canvas.Save();
        canvas.ClipPath(fieldPath, SKClipOperation.Intersect, true);
        using var ground = Brushes.Radial(new SKPoint(field.MidX, field.MidY), field.Height * 0.62f, style.Field, style.FieldDeep);
        canvas.DrawRect(field, ground);
        style.Motif.Paint(canvas, field, style);
        canvas.Restore();

        using var edge = Brushes.Stroke(Colors.Darker(style.FieldDeep, 0.2f), 1.4f);
        canvas.DrawPath(fieldPath, edge);
    }

    /// <summary>Two thin frame lines inset into the field, shared by the more formal motifs.</summary>
    public static void DoubleFrame(SKCanvas canvas, SKRect field, SKColor color, float inset, float gap, float width)
    {
        using var line = Brushes.Stroke(color, width);
        var outer = field;
        outer.Inflate(-inset, -inset);
        canvas.DrawRoundRect(outer, 6, 6, line);
        outer.Inflate(-gap, -gap);
        canvas.DrawRoundRect(outer, 4, 4, line);
    }

    /// <summary>Runs <paramref name="draw"/> four times, mirrored into each quarter about the field's centre.</summary>
    public static void Quartered(SKCanvas canvas, SKRect field, Action<SKCanvas> draw)
    {
        for (var q = 0; q < 4; q++)
        {
            canvas.Save();
            canvas.Scale(q % 2 == 0 ? 1 : -1, q < 2 ? 1 : -1, field.MidX, field.MidY);
            draw(canvas);
            canvas.Restore();
        }
    }
}
