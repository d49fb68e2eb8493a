/*
 * Places tiles left to right in one pass, keeping a cursor (x, y) and the height of the tallest
 * cell in the current row. Each item is scaled and its label wrapped first, because the label's
 * line count sets the cell height that the row and page checks need. SheetWriter later draws from
 * the rectangles computed here, so the font given to both should be the same.
 */
using SkiaSharp;

namespace Blackjack.Tools.ContactSheet;

/// <summary>Flows labelled tiles into rows and rows into pages of a bounded size.</summary>
internal static class SheetLayout
{
    public const int Gap = 16;
    public const int LabelSize = 13;
    public const int LabelLine = 16;
    private const int minTileWidth = 170;
    private const int maxPageWidth = 1280;
    private const int maxPageHeight = 1100;

    /// <summary>One picture in place: where its scaled picture goes and the lines of its label.</summary>
    public sealed record Tile(string Path, SKImage Image, SKRect Picture, SKColor Ground, IReadOnlyList<string> Label, SKRect Cell);

    public static List<List<Tile>> Pages(IReadOnlyList<(string Path, SKImage Image, float Scale, SKColor Ground)> items, SKFont font)
    {
        var pages = new List<List<Tile>>();
        var page = new List<Tile>();
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var (path, image, scale, ground) in items)
        {
            // Rounded to whole pixels and kept at 1 or more, so a tiny picture doesn't vanish.
            float w = MathF.Max(1, MathF.Round(image.Width * scale));
            float h = MathF.Max(1, MathF.Round(image.Height * scale));
            float cellWidth = MathF.Max(w, minTileWidth);
            List<string> label = wrap(path, cellWidth, font);
            float cellHeight = h + 6 + label.Count * LabelLine;
            // With cells 170 wide, x runs 16, 202, ... 946; a seventh would start at 1132 and end
            // at 1318 with its gap, past 1280, so it wraps.
            if (x > Gap && x + cellWidth + Gap > maxPageWidth)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }

            // Checked after the row wrap, which may have moved y. The y > Gap test lets a cell too
            // tall for any page stay in a first row instead of leaving an empty page behind.
            if (y > Gap && y + cellHeight + Gap > maxPageHeight)
            {
                pages.Add(page);
                page = [];
                x = Gap;
                y = Gap;
                rowHeight = 0;
            }

            var cell = new SKRect(x, y, x + cellWidth, y + cellHeight);
            var picture = SKRect.Create(x + (cellWidth - w) / 2, y, w, h);
            page.Add(new Tile(path, image, picture, ground, label, cell));
            x += cellWidth + Gap;
            rowHeight = MathF.Max(rowHeight, cellHeight);
        }

        if (page.Count > 0)
        {
            pages.Add(page);
        }

        return pages;
    }

    /// <summary>The path broken after slashes so that no line is wider than the cell.</summary>
    private static List<string> wrap(string path, float width, SKFont font)
    {
        var lines = new List<string>();
        string line = string.Empty;
        foreach (string part in path.Split('/'))
        {
            string piece = line.Length == 0 ? part : line + "/" + part;
            // A part too wide by itself still gets its own line, since a break needs text already
            // on the line.
            if (line.Length > 0 && font.MeasureText(piece) > width)
            {
                lines.Add(line + "/");
                line = part;
            }
            else
            {
                line = piece;
            }
        }

        lines.Add(line);
        return lines;
    }
}
