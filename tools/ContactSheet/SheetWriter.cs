/*
 * Sizes the bitmap from the tiles' cells, paints each tile's ground, picture and label at the
 * positions SheetLayout chose, then encodes the result. It expects at least one tile, which holds
 * for each page SheetLayout returns.
 */
using SkiaSharp;

namespace Blackjack.Tools.ContactSheet;

/// <summary>Draws one page of tiles into a PNG file.</summary>
internal static class SheetWriter
{
    private static readonly SKColor paper = new(0x2A, 0x2A, 0x2E);

    public static void Write(string file, IReadOnlyList<SheetLayout.Tile> tiles, SKFont font)
    {
        float width = 0, height = 0;
        foreach (var tile in tiles)
        {
            width = MathF.Max(width, tile.Cell.Right + SheetLayout.Gap);
            height = MathF.Max(height, tile.Cell.Bottom + SheetLayout.Gap);
        }

        // Cell edges are sums of whole numbers, so the casts to int cut nothing off.
        using var surface = SKSurface.Create(new SKImageInfo((int)width, (int)height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(paper);
        using var ground = new SKPaint { IsAntialias = false };
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0xE8, 0xE8, 0xEC) };
        // What a GPU does with a mipmapped texture drawn smaller than itself.
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var tile in tiles)
        {
            ground.Color = tile.Ground;
            // SKRect is a struct, so inflating this copy leaves the tile's own rectangle alone.
            // The 4 pixel border stays inside the 6 pixels above the label.
            var back = tile.Picture;
            back.Inflate(4, 4);
            canvas.DrawRect(back, ground);
            canvas.DrawImage(tile.Image, tile.Picture, sampling);
            // The 6 must match the one in SheetLayout's cell height, or labels would run out of
            // their cells.
            float baseline = tile.Picture.Bottom + 6 + SheetLayout.LabelSize;
            foreach (string line in tile.Label)
            {
                canvas.DrawText(line, tile.Cell.Left, baseline, SKTextAlign.Left, font, ink);
                baseline += SheetLayout.LabelLine;
            }
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Replaces a file already at this path.
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }
}
