using SkiaSharp;

namespace Blackjack.Content.Cards;

/// <summary>
/// The pattern inside a card back's white margin. A back is seen from behind the card mesh, mirrored,
/// so every motif is symmetric left to right and under a half turn.
/// </summary>
internal interface ICardBackMotif
{
    /// <summary>Paints into <paramref name="field"/>; the canvas is already clipped to it and the ground is laid.</summary>
    void Paint(SKCanvas canvas, SKRect field, CardBackStyle style);
}
