namespace Blackjack.Content.Audio;

/// <summary>
/// Float mixing surface for one clip. A circular buffer wraps writes past the end back to the start,
/// so note tails of a looping track ring on into its beginning and the loop point cannot click.
/// </summary>
internal sealed class AudioBuffer
{
    public const int Rate = 44100;

    public AudioBuffer(double seconds, int channels, bool circular)
    {
        Length = ToSamples(seconds);
        Channels = channels;
        Circular = circular;
        Left = new float[Length];
        Right = channels == 2 ? new float[Length] : Left;
    }

    public int Length { get; }

    public int Channels { get; }

    public bool Circular { get; }

    public float[] Left { get; }

    /// <summary>The right channel; the same array as <see cref="Left"/> for mono.</summary>
    public float[] Right { get; }

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Mixes a sample in at an index, placed by a pan; out-of-range writes wrap or drop.</summary>
    public void Add(int index, float value, Pan pan)
    {
        int at = resolve(index);
        if (at < 0)
        {
            return;
        }

        if (Channels == 1)
        {
            Left[at] += value;
            return;
        }

        Left[at] += value * pan.Left;
        Right[at] += value * pan.Right;
    }

    public void Add(int index, float value) => Add(index, value, Pan.Centre);

    /// <summary>Mixes separate left and right values in; a mono buffer takes their mean.</summary>
    public void AddStereo(int index, float left, float right)
    {
        int at = resolve(index);
        if (at < 0)
        {
            return;
        }

        if (Channels == 1)
        {
            Left[at] += (left + right) * 0.5f;
            return;
        }

        Left[at] += left;
        Right[at] += right;
    }

    private int resolve(int index)
    {
        if ((uint)index < (uint)Length)
        {
            return index;
        }

        if (!Circular)
        {
            return -1;
        }

        int wrapped = index % Length;
        return wrapped < 0 ? wrapped + Length : wrapped;
    }
}
