using Blackjack.Engine.Resources;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Cards;

/// <summary>The soft shadow under a card in a slot: a rounded rectangle that fades out at its rim.</summary>
public static class CardShadowImage
{
    /// <summary>Painted here rather than by the content library, so it sits beside the card pictures but outside the catalogue.</summary>
    public const string Path = CardPaths.Root + "/CardShadow";

    public static ImageData Create()
    {
        const int w = 160;
        const int h = 208;
        const float blur = 14f;
        const float radius = 14f;
        var rgba = new byte[w * h * 4];
        float hx = w / 2f - blur - radius;
        float hy = h / 2f - blur - radius;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // Distance to a rounded rectangle, then a smooth fall-off across the blur band.
                float dx = MathF.Max(MathF.Abs(x + 0.5f - w / 2f) - hx, 0f);
                float dy = MathF.Max(MathF.Abs(y + 0.5f - h / 2f) - hy, 0f);
                float d = MathF.Sqrt(dx * dx + dy * dy) - radius;
                float t = Math.Clamp(1f - d / blur, 0f, 1f);
                float a = t * t * (3f - 2f * t) * 0.55f;
                int i = (y * w + x) * 4;
                rgba[i + 3] = (byte)(a * 255f);
            }
        }
        return new ImageData(w, h, rgba);
    }
}
