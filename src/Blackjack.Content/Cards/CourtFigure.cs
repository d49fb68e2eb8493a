using Blackjack.Content.Painting;
using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The upper half of a court figure in frame pixels (212 wide, the divide about 193 down): robe, head,
/// headwear and the prop of its rank, each part filled flat and outlined in black like a printed court card.
/// </summary>
internal static class CourtFigure
{
    public const float Axis = 106f;
    public const float OutlineWidth = 1.7f;

    public static void PaintHalf(SKCanvas canvas, CardSuit suit, int point, CourtPalette palette)
    {
        var pose = CourtPose.For(point, suit);
        CourtProps.PaintBehind(canvas, pose, palette);
        if (point == 12)
        {
            CourtHead.PaintLongHair(canvas, palette);
        }

        CourtRobe.Paint(canvas, suit, point, palette);
        CourtHead.Paint(canvas, point, palette);
        CourtHeadwear.Paint(canvas, point, palette);
        CourtProps.PaintInFront(canvas, pose, palette);

        // The suit's pip sits by the head, on the side away from the prop.
        var pipCenter = new SKPoint(pose.LeftHand ? 186 : 24, 26);
        CardFacePainter.PaintPip(canvas, palette.Face, suit, pipCenter, 30, false);
    }

    /// <summary>Fills a shape and draws its black outline.</summary>
    public static void Ink(SKCanvas canvas, SKPath path, SKColor fill, CourtPalette palette)
    {
        using var paint = Brushes.Fill(fill);
        canvas.DrawPath(path, paint);
        Outline(canvas, path, palette);
    }

    public static void Outline(SKCanvas canvas, SKPath path, CourtPalette palette, float width = OutlineWidth)
    {
        using var line = Brushes.Stroke(palette.Line, width);
        canvas.DrawPath(path, line);
    }

    /// <summary>A path mirrored about the figure's axis, for the symmetric halves of a costume.</summary>
    public static SKPath Mirrored(SKPath path)
    {
        var copy = new SKPath(path);
        copy.Transform(SKMatrix.CreateScale(-1, 1, Axis, 0));
        return copy;
    }
}
