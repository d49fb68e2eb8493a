using SkiaSharp;

namespace Blackjack.Content.Table;

/// <summary>One line of felt printing laid out in felt pixels: its words, its outline, the cap height it was laid at and how strongly it is inked.</summary>
internal sealed record PrintedLine(string Text, SKPath Path, float Size, byte Alpha);
