namespace Blackjack.Engine.Render;

/// <summary>What a canvas draw item is.</summary>
public enum CanvasItemKind
{
    /// <summary>A textured (or plain coloured when Texture is null) rectangle, possibly 9-sliced or partly filled.</summary>
    Image,

    /// <summary>A text run laid out inside the rectangle.</summary>
    Text,
}
