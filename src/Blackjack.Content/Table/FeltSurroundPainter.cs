using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// Paints the cloth that runs on past the printed felt, so the table fills the view however far the
/// camera looks beyond the felt picture. It is the felt's own cloth, without printing, at a lower
/// resolution: where the two meet the colours, nap and vignette carry on unbroken.
/// </summary>
internal static class FeltSurroundPainter
{
    /// <summary>Cloth beyond each edge of the felt, in felt pixels (a quarter of its width).</summary>
    public const int Margin = FeltLayout.Width / 4;

    /// <summary>Felt pixels per surround pixel.</summary>
    public const float Scale = 8f / 3f;

    public const int Width = (int)((FeltLayout.Width + 2 * Margin) / Scale);

    public const int Height = (int)((FeltLayout.Height + 2 * Margin) / Scale);

    public static GeneratedImage Paint(CasinoTheme theme)
    {
        using var surface = new ArtSurface(Width, Height);
        var canvas = surface.Canvas;
        canvas.Scale(1 / Scale);
        canvas.Translate(Margin, Margin);
        FeltPainter.PaintCloth(canvas, theme, new SKRect(-Margin, -Margin, FeltLayout.Width + Margin, FeltLayout.Height + Margin));
        // Each pixel here covers several of the felt's, so its grain is toned down to read the same.
        var window = new FeltWindow(-Margin, -Margin, Scale, 1 / Scale);
        return surface.ToImage((rgba, w, h) => FeltGrain.Apply(rgba, w, h, theme.Seed, FeltPainter.Vignette(theme), window));
    }
}
