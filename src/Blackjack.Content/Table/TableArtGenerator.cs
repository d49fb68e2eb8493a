namespace Blackjack.Content.Table;

/// <summary>
/// Paints the table: each casino's felt, the cloth around it and its soft-17 watermarks, the boards, the chips of every casino,
/// the chip shadow, the tray arrows and the shoe and discard holders.
/// </summary>
public sealed class TableArtGenerator : PathImageGenerator
{
    /// <summary>Shadow under the bottom chip of a stack.</summary>
    public const string ChipShadowPath = "Textures/Chips/Shadow";

    /// <summary>Tray under the shoe.</summary>
    public const string ShoeHolderPath = "Textures/CardTables/Holders/Shoe";

    /// <summary>Tray under the discard pile.</summary>
    public const string DiscardHolderPath = "Textures/CardTables/Holders/Discard";

    public TableArtGenerator()
    {
        foreach (var theme in CasinoThemes.All)
        {
            string table = "Textures/CardTables/" + theme.Name;
            Add(table + "/tableBg", () => FeltPainter.Paint(theme));
            Add(table + "/tableSurround", () => FeltSurroundPainter.Paint(theme));
            Add(table + "/watermarks/hit", () => WatermarkPainter.Paint(theme, hitsSoft17: true));
            Add(table + "/watermarks/stand", () => WatermarkPainter.Paint(theme, hitsSoft17: false));
        }

        Add("Textures/CardTables/boards/wooden", BoardPainter.PaintWooden);
        Add("Textures/CardTables/boards/marble", BoardPainter.PaintMarble);
        Add("Textures/Sprites/Arrows/arrow_1", () => ArrowPainter.Paint(gold: true));
        Add("Textures/Sprites/Arrows/arrow_2", () => ArrowPainter.Paint(gold: false));
        foreach (var theme in CasinoThemes.All)
        {
            for (int i = 0; i < theme.ChipLabels.Count; i++)
            {
                int index = i;
                Add("Textures/Chips/" + theme.Name + "/" + theme.ChipLabels[i], () => ChipPainter.Paint(theme, index));
            }
        }

        Add(ChipShadowPath, ChipPainter.PaintShadow);
        Add(ShoeHolderPath, () => HolderPainter.Paint(isShoe: true));
        Add(DiscardHolderPath, () => HolderPainter.Paint(isShoe: false));
    }
}
