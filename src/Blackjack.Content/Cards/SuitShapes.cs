/*
 * Builds suit outlines as fresh paths, which the caller owns and must dispose. Each shape is drawn
 * once in unit coordinates with y growing downwards, so the top is at -0.5, and Placed scales and
 * moves it to where it is wanted. The outlines are symmetric left to right, and Placed relies on
 * that to turn a suit upside down by a simple flip.
 */
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>Vector outlines of the suit symbols, centred on the origin in a 1 x 1 box, pointing up.</summary>
internal static class SuitShapes
{
    /// <summary>
    /// Any value other than the first three, even an undefined one, yields a spade.
    /// </summary>
    public static SKPath Build(CardSuit suit) => suit switch
    {
        CardSuit.Heart => heart(),
        CardSuit.Diamond => diamond(),
        CardSuit.Club => club(),
        _ => spade(),
    };

    /// <summary>The suit scaled to <paramref name="size"/> pixels around <paramref name="center"/>, upside down if asked.</summary>
    public static SKPath Placed(CardSuit suit, SKPoint center, float size, bool inverted)
    {
        // The path is new on each call, so transforming it in place affects no other user.
        var path = Build(suit);
        // A negative y scale mirrors the shape, which equals a half turn only because left and
        // right match. Scaling must come before the move, or the centre would be scaled too. With
        // size 40 and centre (100, 100), the spade's tip at (0, -0.5) lands on (100, 80), or on
        // (100, 120) when inverted.
        var matrix = SKMatrix.CreateScale(size, inverted ? -size : size);
        matrix = matrix.PostConcat(SKMatrix.CreateTranslation(center.X, center.Y));
        path.Transform(matrix);
        return path;
    }

    public static bool IsRed(CardSuit suit) => suit is CardSuit.Heart or CardSuit.Diamond;

    private static SKPath heart()
    {
        var p = new SKPath();
        p.MoveTo(0, 0.5f);
        p.CubicTo(-0.1f, 0.34f, -0.5f, 0.1f, -0.5f, -0.16f);
        p.CubicTo(-0.5f, -0.38f, -0.35f, -0.49f, -0.23f, -0.49f);
        p.CubicTo(-0.1f, -0.49f, -0.03f, -0.41f, 0, -0.3f);
        p.CubicTo(0.03f, -0.41f, 0.1f, -0.49f, 0.23f, -0.49f);
        p.CubicTo(0.35f, -0.49f, 0.5f, -0.38f, 0.5f, -0.16f);
        p.CubicTo(0.5f, 0.1f, 0.1f, 0.34f, 0, 0.5f);
        p.Close();
        return p;
    }

    private static SKPath diamond()
    {
        var p = new SKPath();
        p.MoveTo(0, -0.5f);
        p.QuadTo(0.14f, -0.22f, 0.39f, 0);
        p.QuadTo(0.14f, 0.22f, 0, 0.5f);
        p.QuadTo(-0.14f, 0.22f, -0.39f, 0);
        p.QuadTo(-0.14f, -0.22f, 0, -0.5f);
        p.Close();
        return p;
    }

    private static SKPath spade()
    {
        var p = new SKPath();
        p.MoveTo(0, -0.5f);
        p.CubicTo(0.1f, -0.33f, 0.48f, -0.12f, 0.48f, 0.1f);
        p.CubicTo(0.48f, 0.27f, 0.36f, 0.36f, 0.24f, 0.36f);
        // Ends the right lobe at the notch where the stem begins; the left side retraces the same
        // points with x negated.
        p.CubicTo(0.14f, 0.36f, 0.07f, 0.31f, 0.035f, 0.24f);
        p.QuadTo(0.06f, 0.42f, 0.17f, 0.5f);
        p.LineTo(-0.17f, 0.5f);
        p.QuadTo(-0.06f, 0.42f, -0.035f, 0.24f);
        p.CubicTo(-0.07f, 0.31f, -0.14f, 0.36f, -0.24f, 0.36f);
        p.CubicTo(-0.36f, 0.36f, -0.48f, 0.27f, -0.48f, 0.1f);
        p.CubicTo(-0.48f, -0.12f, -0.1f, -0.33f, 0, -0.5f);
        p.Close();
        return p;
    }

    private static SKPath club()
    {
        using var leaves = new SKPath();
        leaves.AddCircle(0, -0.24f, 0.225f);
        leaves.AddCircle(-0.255f, 0.1f, 0.225f);
        leaves.AddCircle(0.255f, 0.1f, 0.225f);
        // The lower leaves stop 0.03 short of the middle on either side, so this disc closes the
        // gap between them and gives the stem something to join.
        using var heartOfClub = new SKPath();
        heartOfClub.AddCircle(0, 0.02f, 0.13f);

        using var stem = new SKPath();
        stem.MoveTo(-0.035f, 0.05f);
        stem.LineTo(0.035f, 0.05f);
        stem.QuadTo(0.05f, 0.4f, 0.17f, 0.5f);
        stem.LineTo(-0.17f, 0.5f);
        stem.QuadTo(-0.05f, 0.4f, -0.035f, 0.05f);
        stem.Close();

        // Union into one outline so inset strokes and engraving follow the silhouette.
        using var body = leaves.Simplify();
        using var withCentre = body.Op(heartOfClub, SKPathOp.Union);
        return withCentre.Op(stem, SKPathOp.Union);
    }
}
