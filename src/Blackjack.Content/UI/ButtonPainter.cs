using SkiaSharp;

namespace Blackjack.Content.UI;

/// <summary>
/// Glossy candy buttons: 320 x 128 with a 48-pixel slice border so they stretch to any label, and
/// 128 x 128 squares for icon buttons, which would smear if a wide skin were squeezed that far.
/// </summary>
internal static class ButtonPainter
{
    public const int Width = 320;
    public const int Height = 128;
    public const int SquareSize = 128;

    public static GeneratedImage Paint(SKColor color, ButtonState state) => Paint(color, state, Width, Height);

    public static GeneratedImage Paint(SKColor color, ButtonState state, int width, int height)
    {
        using var surface = new ArtSurface(width, height);
        var canvas = surface.Canvas;
        if (state == ButtonState.Disabled)
        {
            color = Ink.Mix(color, new SKColor(0x80, 0x80, 0x84), 0.8f);
        }

        float sink = state == ButtonState.Pressed ? 6 : 0;
        var body = new SKRect(8, 6 + sink, width - 8, height - 16 + sink);
        const float r = 40;

        // The dark base shows under the face as its thickness; pressing sinks the face into it.
        using (var baseShadow = new SKPath())
        {
            baseShadow.AddRoundRect(new SKRect(8, 12, width - 8, height - 6), r, r);
            Ink.Glow(canvas, baseShadow, SKColors.Black.WithAlpha(120), 4, 0, 3);
            using var basePaint = Ink.Fill(Ink.Darker(color, 0.55f));
            canvas.DrawPath(baseShadow, basePaint);
        }

        using (var rim = Ink.Shaded(Ink.Gold(body.Top, body.Bottom)))
        {
            canvas.DrawRoundRect(body, r, r, rim);
        }

        var face = SKRect.Inflate(body, -5, -5);
        var top = state == ButtonState.Pressed ? Ink.Darker(color, 0.1f) : Ink.Lighter(color, 0.25f);
        using (var fill = Ink.Shaded(Ink.Vertical(face.Top, face.Bottom, top, color, Ink.Darker(color, 0.3f))))
        {
            canvas.DrawRoundRect(face, r - 5, r - 5, fill);
        }

        if (state != ButtonState.Disabled)
        {
            using var gloss = Ink.Shaded(Ink.Vertical(face.Top, face.MidY, SKColors.White.WithAlpha(state == ButtonState.Pressed ? (byte)40 : (byte)110), SKColors.White.WithAlpha(10)));
            canvas.DrawRoundRect(new SKRect(face.Left + 10, face.Top + 4, face.Right - 10, face.MidY), r - 14, r - 14, gloss);
        }

        return surface.ToImage();
    }
}
