namespace Blackjack.Content.Table;

/// <summary>
/// Which part of the felt's plane a cloth picture shows: its top-left corner in felt pixels, felt
/// pixels per picture pixel, and how strongly the per-pixel grain shows (coarser pixels need less).
/// </summary>
internal readonly record struct FeltWindow(float Left, float Top, float Scale, float GrainStrength);
