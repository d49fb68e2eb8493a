using SkiaSharp;

namespace Blackjack.Content.Painting;

/// <summary>A diagonal gloss laid over a shape, as on plastic or lacquer.</summary>
public static class Sheen
{
    /// <summary>Lightens <paramref name="area"/> along a soft band from its top-left towards its bottom-right.</summary>
    public static void Paint(SKCanvas canvas, SKPath area, float strength)
    {
        var b = area.Bounds;
        var white = SKColors.White;
        using var paint = Brushes.Linear(
            new SKPoint(b.Left, b.Top),
            new SKPoint(b.Right, b.Bottom),
            white.WithAlpha((byte)(strength * 140)),
            white.WithAlpha(0),
            white.WithAlpha((byte)(strength * 90)),
            white.WithAlpha(0));
        canvas.DrawPath(area, paint);
    }
}
