/*
 * Turns a clamped position into left and right gains whose squares add up to 2, so a centred sound
 * keeps gain 1 on both sides.
 */
namespace Blackjack.Content.Audio;

/// <summary>Constant-power stereo placement; position -1 is hard left, 1 hard right.</summary>
internal readonly struct Pan
{
    public static readonly Pan Centre = new(0);

    public Pan(double position)
    {
        double angle = (Math.Clamp(position, -1, 1) + 1) * Math.PI / 4;
        Left = (float)(Math.Cos(angle) * Math.Sqrt(2));
        Right = (float)(Math.Sin(angle) * Math.Sqrt(2));
    }

    public float Left { get; }

    public float Right { get; }
}
