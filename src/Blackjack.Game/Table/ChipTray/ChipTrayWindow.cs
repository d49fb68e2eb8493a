using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table.Chips;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>
/// Keeps the tray to its window: five chips in a portrait view, <see cref="LandscapeChips"/> on the
/// landscape table. A portrait view ends at the window's edges, so chips scrolled past them are out of
/// sight; a landscape view goes on past the window, so there the chips fade out as they leave it and
/// take no taps once their middle is outside.
/// </summary>
public sealed class ChipTrayWindow : Component
{
    /// <summary>Chips the landscape table's tray shows side by side, at the portrait tray's chip size.</summary>
    public const int LandscapeChips = 7;

    private bool clipping;

    /// <summary>The strip whose chips it fades; set when built.</summary>
    public required ChipContainer Container { get; init; }

    protected override void LateUpdate()
    {
        bool wide = TableLayout.IsWide(Host.Screen);
        Container.SetWindow(wide ? LandscapeChips : ChipTrayLayout.WindowChips);
        if (!wide && !clipping)
        {
            return;
        }
        clipping = wide;
        IReadOnlyList<Chip> chips = Container.Chips;
        IReadOnlyList<ArrowOnChip> arrows = Container.Arrows;
        float stripX = Container.Node.LocalPosition.X;
        for (int i = 0; i < chips.Count; i++)
        {
            Chip chip = chips[i];
            float opacity = wide ? opacityAt((stripX + chip.Node.LocalPosition.X) / Container.ChipDiam, Container.WindowChips / 2f) : 1f;
            Color color = Color.White.WithAlpha(opacity);
            chip.Face.Color = color;
            chip.SrShadow.Color = color;
            arrows[i].ArrowSprite.Color = color;
            if (chip.Node.GetComponent<BoxCollider>() is BoxCollider collider)
            {
                collider.Enabled = opacity >= 0.5f;
            }
        }
    }

    /// <summary>How much of a chip shows at x slots from the tray's middle: whole inside the window, nothing a slot out.</summary>
    private static float opacityAt(float slotsFromMiddle, float halfWindow) => Math.Clamp(halfWindow + 0.5f - MathF.Abs(slotsFromMiddle), 0f, 1f);
}
