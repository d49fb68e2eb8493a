using System.Numerics;
using Blackjack.Content;

namespace Blackjack.Tools.SoundLevels;

/// <summary>
/// Loudness and spectrum of one clip, mixed to mono. The active RMS is taken over the 50 ms windows that
/// sound within 20 dB of the loudest one (a rough stand-in for gated loudness), so a short click and a
/// long rustle compare as the ear hears them. Band shares are of the energy of the whole clip.
/// </summary>
public sealed record ClipLevel(double Seconds, double PeakDb, double ActiveRmsDb, double[] BandShares)
{
    /// <summary>Upper edges of the bands, in Hz; the last band runs to half the sample rate.</summary>
    public static readonly double[] BandEdges = [100, 400, 2000, 8000];

    public static ClipLevel Measure(GeneratedSound sound)
    {
        int frames = sound.Samples.Length / sound.Channels;
        var mono = new double[frames];
        double peak = 0;
        for (int i = 0; i < frames; i++)
        {
            double sum = 0;
            for (int c = 0; c < sound.Channels; c++)
            {
                double s = sound.Samples[(i * sound.Channels) + c] / 32768.0;
                peak = Math.Max(peak, Math.Abs(s));
                sum += s;
            }

            mono[i] = sum / sound.Channels;
        }

        return new ClipLevel((double)frames / sound.SampleRate, db(peak), activeRmsDb(mono, sound.SampleRate), bandShares(mono, sound.SampleRate));
    }

    private static double db(double amplitude) => amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;

    private static double activeRmsDb(double[] mono, int rate)
    {
        int window = Math.Max(1, rate / 20);
        var powers = new List<double>();
        for (int start = 0; start < mono.Length; start += window)
        {
            int end = Math.Min(mono.Length, start + window);
            double sum = 0;
            for (int i = start; i < end; i++)
            {
                sum += mono[i] * mono[i];
            }

            powers.Add(sum / (end - start));
        }

        double loudest = powers.Max();
        double gate = loudest / 100;
        var active = powers.Where(p => p >= gate).ToArray();
        return 10 * Math.Log10(active.Average());
    }

    private static double[] bandShares(double[] mono, int rate)
    {
        // One transform over the clip, zero-padded to a power of two, Hann-windowed.
        int n = 1;
        while (n < mono.Length)
        {
            n <<= 1;
        }

        var data = new Complex[n];
        for (int i = 0; i < mono.Length; i++)
        {
            double hann = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Math.Max(1, mono.Length - 1)));
            data[i] = mono[i] * hann;
        }

        Fft.Transform(data);
        var energy = new double[BandEdges.Length + 1];
        for (int k = 1; k < n / 2; k++)
        {
            double hz = (double)k * rate / n;
            int band = 0;
            while (band < BandEdges.Length && hz >= BandEdges[band])
            {
                band++;
            }

            energy[band] += data[k].Magnitude * data[k].Magnitude;
        }

        double total = energy.Sum();
        return energy.Select(e => total > 0 ? e / total : 0).ToArray();
    }
}
