/*
 * Draws a card back in layers on a canvas supplied by the caller, all placed relative to the given
 * field rectangle. The rays, scattered stars and double frame go down first through private
 * helpers, then the central halo, star and ring are painted over them. Later layers cover earlier
 * ones, so the order of the calls is part of the design. Colours derive from the style's two inks
 * plus white, and nothing is kept between calls.
 */
using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Black with neon pink and purple: a starburst of rays, a glowing frame and a sprinkle of stars.</summary>
internal sealed class StarburstMotif : ICardBackMotif
{
    /// <summary>
    /// A fixed seed gives the same scatter on each paint; another value gives another arrangement.
    /// </summary>
    private const int starSeed = 7;

    public void Paint(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        var c = new SKPoint(field.MidX, field.MidY);
        paintRays(canvas, c, style);
        paintStars(canvas, field, style);
        paintNeonFrame(canvas, field, style);

        using var halo = Brushes.Radial(c, 90, style.Ink.WithAlpha(120), style.Ink.WithAlpha(0));
        canvas.DrawCircle(c, 90, halo);
        // One path serves three passes: the blurred glow lies under the gradient fill, and the
        // thin white line goes last so that neither softens it.
        using var star = Shapes.Star(c, 8, 58, 24);
        using var glow = Brushes.Glow(style.Ink, 6, 6);
        canvas.DrawPath(star, glow);
        using var fill = Brushes.Radial(c, 58, SKColors.White, style.Ink);
        canvas.DrawPath(star, fill);
        using var tube = Brushes.Stroke(SKColors.White.WithAlpha(230), 1.6f);
        canvas.DrawPath(star, tube);
        using var ring = Brushes.Glow(style.InkSoft, 3, 3);
        canvas.DrawCircle(c, 74, ring);
        using var ringCore = Brushes.Stroke(Colors.Lighter(style.InkSoft, 0.5f), 1.4f);
        canvas.DrawCircle(c, 74, ringCore);
    }

    /// <summary>
    /// Neighbouring rays are 7.5 degrees apart and each is half that wide: ray 0 runs from -1.875
    /// to +1.875 degrees, leaving an equal gap. The two inks alternate, and because half the count
    /// (24) is even, a ray and its mirror image also share a colour. A count such as 50 would break
    /// that left to right.
    /// </summary>
    private static void paintRays(SKCanvas canvas, SKPoint c, CardBackStyle style)
    {
        const int rays = 48;
        for (var i = 0; i < rays; i++)
        {
            // Rays centred on their angle, so the burst mirrors onto itself.
            var a0 = MathF.Tau * (i - 0.25f) / rays;
            var a1 = MathF.Tau * (i + 0.25f) / rays;
            var color = i % 2 == 0 ? style.Ink : style.InkSoft;
            using var wedge = Shapes.Polygon(c, new SKPoint(c.X + (400 * MathF.Cos(a0)), c.Y + (400 * MathF.Sin(a0))), new SKPoint(c.X + (400 * MathF.Cos(a1)), c.Y + (400 * MathF.Sin(a1))));
            using var paint = Brushes.Radial(c, 260, color.WithAlpha(150), color.WithAlpha(10));
            canvas.DrawPath(wedge, paint);
        }
    }

    /// <summary>Stars placed by a fixed-seed generator in one quarter and mirrored into the others.</summary>
    private static void paintStars(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        var random = new Random(starSeed);
        var stars = new (SKPoint At, float Size, bool Pink)[14];
        for (var i = 0; i < stars.Length; i++)
        {
            // Keeps centres at least 28 from the outer edge and 12 short of the middle line: in a
            // field 240 wide, x lies 28 to 108 from the left. The largest size is 8, so a star's
            // disc does not reach its mirrored twin. The draws run x, y, size, colour; reordering
            // them changes the whole pattern.
            var x = field.Left + 28 + ((float)random.NextDouble() * ((field.Width / 2) - 40));
            var y = field.Top + 28 + ((float)random.NextDouble() * ((field.Height / 2) - 40));
            stars[i] = (new SKPoint(x, y), 3 + ((float)random.NextDouble() * 5), random.Next(2) == 0);
        }

        CardBackPainter.Quartered(canvas, field, cv =>
        {
            foreach (var (at, size, pink) in stars)
            {
                using var glow = Brushes.Fill((pink ? style.Ink : style.InkSoft).WithAlpha(160));
                glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.6f);
                cv.DrawCircle(at, size, glow);
                using var sparkle = Shapes.Star(at, 4, size, size * 0.3f);
                using var white = Brushes.Fill(SKColors.White);
                cv.DrawPath(sparkle, white);
            }
        });
    }

    private static void paintNeonFrame(SKCanvas canvas, SKRect field, CardBackStyle style)
    {
        for (var k = 0; k < 2; k++)
        {
            // A struct copy, so shrinking it leaves the field intact for the next round. The
            // insets are 10 and then 19.
            var r = field;
            r.Inflate(-10 - (k * 9), -10 - (k * 9));
            var color = k == 0 ? style.Ink : style.InkSoft;
            using var glow = Brushes.Glow(color, 5, 5);
            canvas.DrawRoundRect(r, 10, 10, glow);
            using var core = Brushes.Stroke(Colors.Lighter(color, 0.55f), 1.6f);
            canvas.DrawRoundRect(r, 10, 10, core);
        }
    }
}
