namespace Blackjack.Content.Audio;

/// <summary>Interpolated sine lookup: the synthesizers call it tens of millions of times per start-up.</summary>
internal static class SineTable
{
    private const int size = 4096;
    private static readonly float[] table = build();

    /// <summary>Sine of a phase given in cycles (any real value).</summary>
    public static float Sin(double cycles)
    {
        double position = (cycles - Math.Floor(cycles)) * size;
        int index = (int)position;
        float fraction = (float)(position - index);
        return table[index] + ((table[index + 1] - table[index]) * fraction);
    }

    private static float[] build()
    {
        var values = new float[size + 1];
        for (int i = 0; i <= size; i++)
        {
            values[i] = (float)Math.Sin(2 * Math.PI * i / size);
        }

        return values;
    }
}
