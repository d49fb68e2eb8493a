using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;

namespace Blackjack.Game.Loading;

/// <summary>Sizes a full-screen picture to cover its canvas whatever the window's shape, keeping the picture's proportions.</summary>
public sealed class CoverFit : Component
{
    /// <summary>The picture's width over height.</summary>
    public float Aspect { get; set; } = 1080f / 1920f;

    protected override void LateUpdate()
    {
        if (Node.Rect is not RectTransform rect || rect.Canvas is not Canvas canvas)
        {
            return;
        }
        Vector2 size = canvas.Size;
        Vector2 cover = size.X / size.Y > Aspect ? new Vector2(size.X, size.X / Aspect) : new Vector2(size.Y * Aspect, size.Y);
        if (rect.SizeDelta != cover)
        {
            rect.SizeDelta = cover;
        }
    }
}
