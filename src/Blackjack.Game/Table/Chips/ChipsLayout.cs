using System.Numerics;
using Blackjack.Engine.Render;

namespace Blackjack.Game.Table.Chips;

/// <summary>Sizes and places of chips and of the bonus shower, in table units.</summary>
public static class ChipsLayout
{
    /// <summary>Width and height of a chip's sprite; the painted face is a little narrower (about 1.0).</summary>
    public const float ChipSize = 1.1f;

    /// <summary>The shadow lies just behind its chip (the picture carries its own offset).</summary>
    public static readonly Vector3 ShadowOffset = new(0f, 0f, 0.01f);

    /// <summary>Chips draw over the felt, the shoe and the discard trays.</summary>
    public const int ChipSortingOrder = 0;

    /// <summary>The bonus shower hangs this far in front of the camera, in the middle of the view.</summary>
    public static readonly Vector3 BonusChipsPosition = new(0f, 0.6f, 9f);

    /// <summary>Where the three bursts of the shower go off, relative to the shower.</summary>
    public static readonly Vector2[] BlastPositions = [new(-1.3f, 1.2f), new(1.4f, 0.6f), new(0f, 2.1f)];

    /// <summary>The glow behind the shower.</summary>
    public static readonly Vector2 BonusPanelSize = new(4.6f, 4.6f);

    public static readonly Color BonusPanelColor = new(1f, 0.95f, 0.8f, 0.55f);

    /// <summary>The shower draws over everything on the table, the chip tray included.</summary>
    public const int BonusSortingOrder = 40;
}
