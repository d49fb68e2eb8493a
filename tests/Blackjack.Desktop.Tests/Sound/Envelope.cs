namespace Blackjack.Desktop.Tests.Sound;

/// <summary>Loudness over time: the mean square of each 10 ms step, every channel together.</summary>
internal static class Envelope
{
    public const int StepsPerSecond = 100;

    public static double[] Energies(short[] samples, int channels, int rate)
    {
        int step = rate / StepsPerSecond * channels;
        var energies = new double[samples.Length / step];
        for (int i = 0; i < energies.Length; i++)
        {
            double sum = 0;
            for (int j = i * step; j < (i + 1) * step; j++)
            {
                sum += (double)samples[j] * samples[j];
            }
            energies[i] = sum / step;
        }
        return energies;
    }

    /// <summary>A moving average over 50 ms, so a shift of part of a step between two envelopes does not count.</summary>
    public static double[] Smooth(double[] values)
    {
        const int width = 5;
        var smooth = new double[values.Length];
        double total = 0;
        for (int i = 0; i < values.Length; i++)
        {
            total += values[i] - (i >= width ? values[i - width] : 0);
            smooth[i] = total / width;
        }
        return smooth;
    }

    public static double Correlation(ReadOnlySpan<double> a, ReadOnlySpan<double> b)
    {
        int n = Math.Min(a.Length, b.Length);
        double ma = 0, mb = 0;
        for (int i = 0; i < n; i++)
        {
            ma += a[i];
            mb += b[i];
        }
        ma /= n;
        mb /= n;
        double cov = 0, va = 0, vb = 0;
        for (int i = 0; i < n; i++)
        {
            cov += (a[i] - ma) * (b[i] - mb);
            va += (a[i] - ma) * (a[i] - ma);
            vb += (b[i] - mb) * (b[i] - mb);
        }
        return va > 0 && vb > 0 ? cov / Math.Sqrt(va * vb) : 0;
    }

    /// <summary>The first step louder than <paramref name="threshold"/>, or -1.</summary>
    public static int FirstAbove(double[] energies, double threshold)
    {
        for (int i = 0; i < energies.Length; i++)
        {
            if (energies[i] > threshold)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary><paramref name="values"/> moved later by <paramref name="lag"/> steps (earlier when negative), cut to <paramref name="length"/>.</summary>
    public static double[] Shifted(double[] values, int lag, int length)
    {
        var shifted = new double[length];
        for (int i = 0; i < length; i++)
        {
            int from = i - lag;
            shifted[i] = from >= 0 && from < values.Length ? values[from] : 0;
        }
        return shifted;
    }
}
