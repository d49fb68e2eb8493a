using Blackjack.Content.Table;
using Blackjack.Content.UI;
using SkiaSharp;

namespace Blackjack.Content.Tests.Table;

/// <summary>
/// The felt's printing stays inside the border and clear of the insurance spot whatever face paints it:
/// the layout is tried with the narrowest and the widest of the faces the art can paint with (the two
/// built into the content library from content/ArtFonts, and the stroke font standing in for either),
/// on every casino's felt. The machine's own fonts never paint the art, so they are not tried.
/// </summary>
public sealed class FeltPrintLayoutTests
{
    /// <summary>Clear cloth the test insists on; the layout keeps more.</summary>
    private const float borderClearance = 8, spotClearance = 4;

    /// <summary>
    /// Filled on first use and then shared by the cases, since the search opens many font files.
    /// Index 0 is the narrowest face and index 1 the widest.
    /// </summary>
    private static readonly Lazy<(ArtFont Font, string Name)[]> extremes = new(findExtremes);

    public static TheoryData<string, string> CasinosAndFaces()
    {
        var data = new TheoryData<string, string>();
        foreach (var (_, theme) in CasinoThemes.OfCatalogue())
        {
            // Only words go into the data, so listing the cases does not start the font search.
            data.Add(theme.Name, "narrowest");
            data.Add(theme.Name, "widest");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(CasinosAndFaces))]
    public void EveryLineStaysInsideTheBorderAndClearOfTheSpot(string casino, string which)
    {
        var theme = CasinoThemes.Find(casino)!;
        var (font, name) = which == "narrowest" ? extremes.Value[0] : extremes.Value[1];
        float inset = FeltOrnamentPainter.BorderInset(theme.Ornament) + borderClearance;
        var border = new SKRect(inset, inset, FeltLayout.Width - inset, FeltLayout.Height - inset);
        // The watermark's strip in the felt's own coordinates, so its lines can be held against
        // the same border and spot as the table's.
        var picture = new SKRect(0, FeltLayout.WatermarkTop, FeltLayout.Width, FeltLayout.WatermarkTop + FeltLayout.WatermarkHeight);
        using var spot = new SKPath();
        // The circle is enlarged by the clearance, so a line that merely comes too near already
        // counts as touching.
        spot.AddCircle(FeltLayout.InsuranceSpotX, FeltLayout.InsuranceSpotY, FeltPrintLayout.SpotRadius + spotClearance);

        var problems = new List<string>();
        void check(IEnumerable<PrintedLine> lines, bool inWatermark)
        {
            foreach (var line in lines)
            {
                var box = line.Path.TightBounds;
                if (!border.Contains(box))
                {
                    problems.Add($"\"{line.Text}\" {box} leaves the border {border}");
                }

                if (inWatermark && !picture.Contains(box))
                {
                    problems.Add($"\"{line.Text}\" {box} is cut by the watermark's edge");
                }

                // Outlines are intersected rather than boxes, because a line's box can reach into
                // the circle where its letters do not.
                using var overlap = line.Path.Op(spot, SKPathOp.Intersect);
                if (overlap is { IsEmpty: false })
                {
                    problems.Add($"\"{line.Text}\" touches the insurance spot");
                }

                // Text shrunk far enough would pass every check above, so this floor keeps the
                // layout from fitting that way.
                if (line.Size < 14)
                {
                    problems.Add($"\"{line.Text}\" was shrunk to {line.Size:0.#}");
                }

                // Skia paths hold native memory, so each is released once its line is checked; a
                // line must not be used after this.
                line.Path.Dispose();
            }
        }

        check(FeltPrintLayout.Table(font, theme), inWatermark: false);
        check(FeltPrintLayout.Watermark(font, theme.Ornament, hitsSoft17: true), inWatermark: true);
        check(FeltPrintLayout.Watermark(font, theme.Ornament, hitsSoft17: false), inWatermark: true);
        Assert.True(problems.Count == 0, $"{casino} in {name}:\n" + string.Join("\n", problems));
    }

    /// <summary>The faces that set "INSURANCE PAYS" narrowest and widest for the same cap height.</summary>
    private static (ArtFont, string)[] findExtremes()
    {
        const string probe = FeltPrintLayout.InsuranceText;
        (ArtFont Font, string Name)[] candidates = [(ArtFont.Serif, "the art's serif"), (ArtFont.Sans, "the art's sans"), (ArtFont.Strokes, "the stroke font")];
        Assert.All(candidates[..2], c => Assert.True(c.Font.HasTypeface, c.Name + " is not built into the content library"));
        var byWidth = candidates.OrderBy(c => c.Font.Measure(probe, 30)).ToList();
        return [byWidth[0], byWidth[^1]];
    }
}
