using Blackjack.Desktop.Screen;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Fills the window beside the portrait game area: a dark backdrop that fades out towards the
/// window's edges, with a soft shadow where it meets the table. Four gradient quads, no textures.
/// </summary>
internal static class SideBars
{
    private static readonly Color outer = new(4, 4, 4, 255);
    private static readonly Color inner = new(26, 22, 19, 255);
    private static readonly Color shadow = new(0, 0, 0, 150);
    private static readonly Color clear = new(0, 0, 0, 0);

    /// <summary>Width of the shadow beside the area, as a share of the window height.</summary>
    private const float shadowShare = 0.02f;

    public static void Draw(in GameArea area, int windowWidth, int windowHeight)
    {
        int right = area.X + area.Width;
        int shadow = Math.Max(2, (int)(windowHeight * shadowShare));
        RL.DrawRectangleGradientH(0, 0, area.X, windowHeight, outer, inner);
        RL.DrawRectangleGradientH(right, 0, windowWidth - right, windowHeight, inner, outer);
        RL.DrawRectangleGradientH(area.X - shadow, 0, shadow, windowHeight, clear, SideBars.shadow);
        RL.DrawRectangleGradientH(right, 0, shadow, windowHeight, SideBars.shadow, clear);
    }
}
