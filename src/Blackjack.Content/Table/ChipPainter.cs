using System.Collections.Concurrent;
using Blackjack.Content.UI;
using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>A casino chip seen from just in front of straight above: face, edge inserts, inlay and value, with its rim below.</summary>
internal static class ChipPainter
{
    public const int Size = 256;
    private const float cx = ChipFace.Cx, cy = ChipFace.Cy, r = ChipFace.R, thickness = 12;

    /// <summary>Cap height the value would have with room to spare.</summary>
    private const float preferredLabelSize = 40;

    /// <summary>
    /// A casino's chips print their values at one size: the largest at which every value of that casino
    /// fits its inlay's room. Worked out once per casino, on whichever thread paints first.
    /// </summary>
    private static readonly ConcurrentDictionary<string, float> labelSizes = new();

    /// <summary>The value's outline as it is printed on a chip of the casino.</summary>
    public static SKPath Label(CasinoTheme theme, string label) => labelPath(theme.Ornament, label, labelSize(theme));

    private static float labelSize(CasinoTheme theme) => labelSizes.GetOrAdd(theme.Name, _ =>
    {
        var labels = labelsOf(theme);
        float size = preferredLabelSize;
        while (size > 12 && !allFit(theme.Ornament, labels, size))
        {
            size -= 0.5f;
        }

        return size;
    });

    private static IReadOnlyList<string> labelsOf(CasinoTheme theme)
    {
        foreach (CasinoEntry entry in CasinoCatalogue.All)
        {
            if (entry.Casino.Name == theme.Name)
            {
                return entry.ChipNames;
            }
        }

        return [];
    }

    private static bool allFit(FeltOrnament style, IReadOnlyList<string> labels, float size)
    {
        foreach (string label in labels)
        {
            using var path = labelPath(style, label, size);
            if (!Fits(style, path.TightBounds))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>True when the bounds lie inside one of the style's label rooms.</summary>
    public static bool Fits(FeltOrnament style, SKRect bounds)
    {
        foreach (var room in ChipFace.LabelRooms(style))
        {
            if (room.Contains(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private static SKPath labelPath(FeltOrnament style, string label, float size)
    {
        // A chip with an emblem carries its value a little higher, over the emblem.
        float middle = ChipFace.HasMark(style) ? cy - 4 : cy;
        return ArtText.Middle(ArtFont.Sans, label, size, cx, middle);
    }

    /// <summary>The chip at <paramref name="index"/> of its casino's list (which picks its colour), printed with its label.</summary>
    public static GeneratedImage Paint(CasinoTheme theme, int index, string label)
    {
        var baseColor = theme.ChipColors[index % theme.ChipColors.Count];
        var style = theme.Ornament;
        using var surface = new ArtSurface(Size, Size);
        var canvas = surface.Canvas;
        bool darkChip = luma(baseColor) < 0.35f;
        var insert = darkChip && style != FeltOrnament.Neon ? theme.ChipInsert : contrast(baseColor, theme.ChipInsert);

        paintRim(canvas, baseColor, insert, ChipFace.Spots(style));
        using (var face = Ink.Shaded(Ink.Radial(cx - 20, cy - 30, r * 1.3f, Ink.Lighter(baseColor, 0.18f), baseColor, Ink.Darker(baseColor, 0.25f))))
        {
            canvas.DrawCircle(cx, cy, r, face);
        }

        if (style == FeltOrnament.StoneCarving)
        {
            speckle(canvas, baseColor, theme.Seed + (uint)index);
        }

        ChipFace.PaintInserts(canvas, style, insert);
        ChipFace.PaintRing(canvas, style, insert);
        paintInlay(canvas, theme, baseColor, label);
        paintLight(canvas, style);

        // A dark edge and a light lip, so a chip stands off cloth of its own colour.
        using (var edge = Ink.Stroke(Ink.Darker(baseColor, 0.6f).WithAlpha(220), 2.5f))
        {
            canvas.DrawCircle(cx, cy, r - 1.2f, edge);
        }

        using (var lip = Ink.Stroke(SKColors.White.WithAlpha(90), 1.5f))
        {
            canvas.DrawArc(new SKRect(cx - r + 3, cy - r + 3, cx + r - 3, cy + r - 3), 200, 140, false, lip);
        }

        return surface.ToImage();
    }

    /// <summary>
    /// The shadow under a chip or a stack: a soft fall-off cast a little down and right, and a dark contact
    /// line where the rim meets the cloth.
    /// </summary>
    public static GeneratedImage PaintShadow()
    {
        using var surface = new ArtSurface(Size, Size);
        using (var soft = Ink.Fill(SKColors.Black.WithAlpha(120)))
        {
            soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
            surface.Canvas.DrawOval(new SKRect(cx - r + 2, cy - r + 14, cx + r + 6, cy + r + 18), soft);
        }

        using (var contact = Ink.Fill(SKColors.Black.WithAlpha(210)))
        {
            contact.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            surface.Canvas.DrawOval(new SKRect(cx - r + 1, cy - r + thickness + 3, cx + r - 1, cy + r + thickness + 3), contact);
        }

        return surface.ToImage();
    }

    /// <summary>
    /// Light from above and to the left: a bevel bright along the face's upper edge and shaded along its
    /// lower one, a broad sheen over the upper half and a sharp highlight on the upper left of the rim.
    /// Stone takes less of it than lacquered clay.
    /// </summary>
    private static void paintLight(SKCanvas canvas, FeltOrnament style)
    {
        bool matte = style == FeltOrnament.StoneCarving;
        byte sheen = matte ? (byte)40 : (byte)85;
        using (var gloss = Ink.Shaded(Ink.Radial(cx - 38, cy - 52, r * 1.15f, SKColors.White.WithAlpha(sheen), SKColors.White.WithAlpha(0))))
        {
            canvas.DrawCircle(cx, cy, r, gloss);
        }

        using (var bevel = Ink.Stroke(SKColors.White, 7))
        {
            bevel.Shader = Ink.Vertical(cy - r, cy + r, SKColors.White.WithAlpha(matte ? (byte)50 : (byte)95), SKColors.White.WithAlpha(0), SKColors.Black.WithAlpha(80));
            canvas.DrawCircle(cx, cy, r - 4.5f, bevel);
        }

        using (var inlayShade = Ink.Stroke(SKColors.Black, 3))
        {
            // The inlay sits a touch below the face: its upper rim is in the face's shade.
            inlayShade.Shader = Ink.Vertical(cy - ChipFace.InlayRadius, cy + ChipFace.InlayRadius, SKColors.Black.WithAlpha(60), SKColors.Black.WithAlpha(0));
            using var inlay = ChipFace.Inlay(style);
            canvas.Save();
            canvas.ClipPath(inlay, antialias: true);
            canvas.DrawPath(inlay, inlayShade);
            canvas.Restore();
        }

        using var spark = Ink.Stroke(SKColors.White.WithAlpha(matte ? (byte)70 : (byte)150), 2.5f);
        spark.StrokeCap = SKStrokeCap.Round;
        canvas.DrawArc(new SKRect(cx - r + 6, cy - r + 6, cx + r - 6, cy + r - 6), 205, 50, false, spark);
    }

    /// <summary>The chip's side below the face; each edge insert runs on down it, lined up with its spot on the face.</summary>
    private static void paintRim(SKCanvas canvas, SKColor baseColor, SKColor insert, ChipSpot[] spots)
    {
        using var rim = new SKPath();
        rim.AddCircle(cx, cy + thickness, r);
        rim.AddRect(new SKRect(cx - r, cy, cx + r, cy + thickness));
        using (var side = Ink.Shaded(SKShader.CreateLinearGradient(
            new SKPoint(cx - r, 0), new SKPoint(cx + r, 0),
            [Ink.Darker(baseColor, 0.55f), Ink.Darker(baseColor, 0.25f), Ink.Darker(baseColor, 0.6f)], null, SKShaderTileMode.Clamp)))
        {
            canvas.DrawPath(rim, side);
        }

        canvas.Save();
        canvas.ClipPath(rim, antialias: true);
        using var stripe = Ink.Fill(Ink.Darker(insert, 0.2f));
        foreach (var spot in spots)
        {
            // Only inserts on the near half of the edge show on the side; each covers the x its spot spans.
            if (MathF.Sin(spot.Angle) <= 0.05f)
            {
                continue;
            }

            float x0 = cx + r * MathF.Cos(spot.Angle + spot.HalfWidth);
            float x1 = cx + r * MathF.Cos(spot.Angle - spot.HalfWidth);
            canvas.DrawRect(new SKRect(Math.Min(x0, x1), cy, Math.Max(x0, x1), cy + r + thickness), stripe);
        }

        // A light edge under the face and a dark groove at the foot, so each chip of a stack shows as its own slice.
        using var lower = new SKPath();
        lower.AddArc(new SKRect(cx - r, cy + thickness - r, cx + r, cy + thickness + r), 0, 180);
        using var groove = Ink.Stroke(Ink.Darker(baseColor, 0.8f).WithAlpha(230), 3f);
        canvas.DrawPath(lower, groove);
        canvas.Restore();
        using var edge = Ink.Stroke(Ink.Lighter(baseColor, 0.35f).WithAlpha(160), 1.5f);
        canvas.DrawArc(new SKRect(cx - r + 1, cy - r + 2, cx + r - 1, cy + r + 2), 10, 160, false, edge);
    }

    private static void paintInlay(SKCanvas canvas, CasinoTheme theme, SKColor baseColor, string label)
    {
        var style = theme.Ornament;
        const float inlayR = ChipFace.InlayRadius;
        using var inlay = ChipFace.Inlay(style);
        using (var fill = Ink.Shaded(Ink.Radial(cx - 12, cy - 18, inlayR * 1.4f, Ink.Lighter(theme.ChipInlay, 0.3f), theme.ChipInlay, Ink.Darker(theme.ChipInlay, 0.12f))))
        {
            canvas.DrawPath(inlay, fill);
        }

        bool neon = style == FeltOrnament.Neon;
        bool pale = luma(baseColor) > 0.8f;
        var ink = neon ? SKColors.White : Ink.Darker(baseColor, luma(baseColor) > 0.5f ? 0.68f : 0.1f);
        if (pale || style == FeltOrnament.Oriental)
        {
            ink = theme.ChipInk;
        }

        // Lines drawn in the chip's colour on the pale inlay; a pale chip draws them in its ink instead.
        var trim = pale ? ink : baseColor;
        switch (style)
        {
            case FeltOrnament.Oriental:
                // The square hole of a cash coin, framing the value.
                using (var square = Ink.Stroke(trim, 4))
                {
                    square.StrokeJoin = SKStrokeJoin.Miter;
                    canvas.DrawRect(ChipFace.SquareHole, square);
                }

                using (var ring = Ink.Stroke(theme.ChipInsert, 3))
                {
                    canvas.DrawCircle(cx, cy, inlayR - 4, ring);
                }

                break;
            case FeltOrnament.StoneCarving:
                using (var carved = Ink.Stroke(Ink.Darker(theme.ChipInlay, 0.45f), 3))
                {
                    carved.StrokeJoin = SKStrokeJoin.Miter;
                    canvas.DrawPath(inlay, carved);
                }

                break;
            default:
                using (var ring = Ink.Stroke(trim, 4))
                {
                    canvas.DrawCircle(cx, cy, inlayR - 6, ring);
                }

                if (style == FeltOrnament.Regency)
                {
                    using var fine = Ink.Stroke(trim, 1.2f);
                    canvas.DrawCircle(cx, cy, inlayR - ChipFace.FineRingInset, fine);
                }

                break;
        }

        using var mark = ChipFace.Mark(style, cx, cy + 40);
        using var text = Label(theme, label);
        if (neon)
        {
            Ink.Glow(canvas, text, Ink.Lighter(baseColor, 0.2f), 5);
        }

        using (var paint = Ink.Fill(ink))
        {
            canvas.DrawPath(text, paint);
        }

        if (mark is not null)
        {
            using var markPaint = Ink.Fill(neon ? Ink.Lighter(baseColor, 0.3f) : pale ? ink : Ink.Darker(baseColor, 0.1f));
            canvas.DrawPath(mark, markPaint);
        }
    }

    /// <summary>Flecks of darker and lighter grit, so the temple's chips read as carved stone.</summary>
    private static void speckle(SKCanvas canvas, SKColor baseColor, uint seed)
    {
        var noise = new SeededNoise(seed);
        using var dark = Ink.Fill(Ink.Darker(baseColor, 0.35f).WithAlpha(110));
        using var light = Ink.Fill(Ink.Lighter(baseColor, 0.35f).WithAlpha(90));
        for (int i = 0; i < 260; i++)
        {
            float a = noise.Hash(i, 1) * MathF.Tau;
            float d = MathF.Sqrt(noise.Hash(i, 2)) * (r - 3);
            canvas.DrawCircle(cx + d * MathF.Cos(a), cy + d * MathF.Sin(a), 0.8f + noise.Hash(i, 3) * 1.4f, i % 3 == 0 ? light : dark);
        }
    }

    private static float luma(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) / 255f;

    private static SKColor contrast(SKColor baseColor, SKColor preferred) =>
        luma(baseColor) > 0.72f ? Ink.Darker(preferred, 0.7f) : preferred;
}
