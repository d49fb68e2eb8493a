namespace Blackjack.Content.Table;

/// <summary>One edge insert of a chip: the angle of its middle and half its angular width, in radians (clockwise from +x).</summary>
internal readonly record struct ChipSpot(float Angle, float HalfWidth);
