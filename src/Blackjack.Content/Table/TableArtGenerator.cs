using Blackjack.Logic.Models.Catalogue;
using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>
/// Paints the table: each casino's felt, the cloth around it and its soft-17 watermarks, the boards, the chips of every casino,
/// the chip shadow, the tray arrows and the shoe and discard holders.
/// </summary>
public sealed class TableArtGenerator : PathImageGenerator
{
    public TableArtGenerator()
    {
        foreach (var (_, theme) in CasinoThemes.OfCatalogue())
        {
            string name = theme.Name;
            Add(TablePaths.Felt(name), () => FeltPainter.Paint(theme));
            Add(TablePaths.Surround(name), () => FeltSurroundPainter.Paint(theme));
            Add(TablePaths.Watermark(name, isHitOnSoft17: true), () => WatermarkPainter.Paint(theme, hitsSoft17: true));
            Add(TablePaths.Watermark(name, isHitOnSoft17: false), () => WatermarkPainter.Paint(theme, hitsSoft17: false));
            Add(TablePaths.WideFelt(name), () => WideFeltPainter.Paint(theme));
            Add(TablePaths.WideWatermark(name, isHitOnSoft17: true), () => WideFeltPainter.PaintWatermark(theme, hitsSoft17: true));
            Add(TablePaths.WideWatermark(name, isHitOnSoft17: false), () => WideFeltPainter.PaintWatermark(theme, hitsSoft17: false));
        }

        Add(TablePaths.Board(CasinoCatalogue.WoodenBoard), BoardPainter.PaintWooden);
        Add(TablePaths.Board(CasinoCatalogue.MarbleBoard), BoardPainter.PaintMarble);
        foreach (string arrows in CasinoCatalogue.ArrowNames)
        {
            // Each set is painted in the accent of the first casino that shows it.
            var accent = CasinoThemes.FirstWithArrows(arrows)?.Accent ?? SKColors.Gold;
            Add(TablePaths.Arrow(arrows), () => ArrowPainter.Paint(accent));
        }

        foreach (var (entry, theme) in CasinoThemes.OfCatalogue())
        {
            for (int i = 0; i < entry.ChipNames.Count; i++)
            {
                int index = i;
                string label = entry.ChipNames[i];
                Add(ChipPaths.Chip(theme.Name, label), () => ChipPainter.Paint(theme, index, label));
            }
        }

        Add(ChipPaths.Shadow, ChipPainter.PaintShadow);
        Add(TablePaths.ShoeHolder, () => HolderPainter.Paint(isShoe: true));
        Add(TablePaths.DiscardHolder, () => HolderPainter.Paint(isShoe: false));
    }
}
