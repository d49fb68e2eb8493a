/*
 * Renders pitched notes by adding samples into a caller's AudioBuffer, so overlapping notes mix.
 * Bell, Mallet and Bass are settings for one shared loop, additive, which sums decaying sine
 * partials; ElectricPiano and Brass run their own loops because their timbre changes during the
 * note. Times are in seconds and become sample positions through AudioBuffer.ToSamples, and
 * attackRelease shapes the start and end of every voice. Each note sounds for its given seconds
 * plus a short release, so a caller must leave room for that tail. SineTable.Sin takes its phase
 * in cycles, not radians.
 */
namespace Blackjack.Content.Audio;

/// <summary>Pitched voices shared by the jingles, the music and the ambience.</summary>
internal static class Instruments
{
    /// <summary>
    /// Ratios, levels and decays are parallel arrays: index p describes one partial in all three,
    /// so add or remove entries together. The decays scale the note's own decay time.
    /// </summary>
    private static readonly double[] bellRatios = [1, 2.0, 2.76, 5.40, 8.93];
    private static readonly double[] bellLevels = [1, 0.3, 0.4, 0.16, 0.06];
    private static readonly double[] bellDecays = [1, 0.55, 0.35, 0.16, 0.08];

    private static readonly double[] malletRatios = [1, 2, 3, 4.2];
    private static readonly double[] malletLevels = [1, 0.28, 0.08, 0.05];
    private static readonly double[] malletDecays = [1, 0.45, 0.25, 0.1];

    private static readonly double[] bassRatios = [1, 2, 3];
    // Strong overtones: a small speaker that drops the fundamental still carries the line by them.
    private static readonly double[] bassLevels = [0.7, 0.6, 0.3];
    private static readonly double[] bassDecays = [1, 0.5, 0.3];

    /// <summary>
    /// Twelve semitones double the frequency around note 69 at 440 Hz, so note 81 gives 880 Hz and
    /// note 57 gives 220 Hz.
    /// </summary>
    public static double MidiToHz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>Soft bell: inharmonic partials, the high ones dying first.</summary>
    public static void Bell(AudioBuffer buffer, double start, double freq, double seconds, float level, Pan pan) =>
        additive(buffer, start, freq, seconds, level, pan, bellRatios, bellLevels, bellDecays, decay: seconds * 0.45, attack: 0.002);

    /// <summary>Round vibraphone-like mallet note.</summary>
    public static void Mallet(AudioBuffer buffer, double start, double freq, double seconds, float level, Pan pan) =>
        additive(buffer, start, freq, seconds, level, pan, malletRatios, malletLevels, malletDecays, decay: seconds * 0.4, attack: 0.004);

    /// <summary>Plucked upright-bass note.</summary>
    public static void Bass(AudioBuffer buffer, double start, double freq, double seconds, float level) =>
        additive(buffer, start, freq, seconds, level, Pan.Centre, bassRatios, bassLevels, bassDecays, decay: 0.9, attack: 0.008);

    /// <summary>Two-operator FM electric piano with a short tine on the attack and a slow stereo tremolo.</summary>
    public static void ElectricPiano(AudioBuffer buffer, double start, double freq, double seconds, float level)
    {
        const double tremoloHz = 4.0;
        const double release = 0.18;
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(seconds + release);
        int releaseAt = AudioBuffer.ToSamples(seconds);
        double amp = level;
        // Multiplying by this factor once per sample brings the level down to 1/e after 1.6
        // seconds; the two decays below work the same way over 0.22 and 0.035 seconds.
        double ampDecay = Math.Exp(-1.0 / (1.6 * AudioBuffer.Rate));
        double index = 1.6;
        double indexDecay = Math.Exp(-1.0 / (0.22 * AudioBuffer.Rate));
        double tine = 0.18;
        double tineDecay = Math.Exp(-1.0 / (0.035 * AudioBuffer.Rate));
        for (int n = 0; n < count; n++)
        {
            double t = (double)n / AudioBuffer.Rate;
            double phase = freq * t;
            // Dividing by 2π turns the modulation depth from radians into the cycles SineTable
            // expects. Depth falls from 1.85 towards 0.25, so the tone mellows but keeps some
            // overtones.
            double modulator = SineTable.Sin(phase) * ((index + 0.25) / (2 * Math.PI));
            double tone = SineTable.Sin(phase + modulator) + (tine * SineTable.Sin(phase * 7.0));
            double shape = amp * attackRelease(n, AudioBuffer.ToSamples(0.003), releaseAt, AudioBuffer.ToSamples(release));
            // Tremolo follows buffer time rather than note time, so notes of a chord struck
            // slightly apart still sway together. One channel swings between 0.78 and 1.22 while
            // the other does the opposite.
            double sway = 0.22 * SineTable.Sin(tremoloHz * (start + t));
            buffer.AddStereo(first + n, (float)(tone * shape * (1 + sway)), (float)(tone * shape * (1 - sway)));
            amp *= ampDecay;
            index *= indexDecay;
            tine *= tineDecay;
        }
    }

    /// <summary>Warm brass-like note: harmonics that brighten with the swell, with delayed vibrato.</summary>
    public static void Brass(AudioBuffer buffer, double start, double freq, double seconds, float level, Pan pan)
    {
        const int harmonics = 8;
        const double release = 0.12;
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(seconds + release);
        int releaseAt = AudioBuffer.ToSamples(seconds);
        double phase = 0;
        for (int n = 0; n < count; n++)
        {
            double t = (double)n / AudioBuffer.Rate;
            double swell = Math.Min(1, t / 0.04);
            // Brightness climbs from 0.25 to about 0.78 during the 40 ms swell, then settles at
            // 0.6 by 0.4 seconds.
            double brightness = (0.25 + (0.55 * swell)) * (1 - (0.25 * Math.Min(1, t / 0.4)));
            // Depth grows from zero at 0.18 seconds to 0.4 percent at 0.38, so the pitch doesn't
            // jump when vibrato enters.
            double vibrato = t > 0.18 ? 0.004 * Math.Min(1, (t - 0.18) / 0.2) * SineTable.Sin(5.5 * t) : 0;
            // Phase is accumulated because the frequency varies; computing it as frequency times t
            // would distort the pitch.
            phase += freq * (1 + vibrato) / AudioBuffer.Rate;
            double sum = 0;
            double weight = 1;
            for (int h = 1; h <= harmonics; h++)
            {
                // Harmonic h gets brightness^(h-1)/h: at brightness 0.6 the third has 0.36/3 =
                // 0.12 of the fundamental's level.
                sum += weight / h * SineTable.Sin(phase * h);
                weight *= brightness;
            }

            // The swell already forms the attack, so attackRelease gets an attack of one sample
            // and mainly supplies the release. The exponential adds a small accent that sinks to
            // 85 percent.
            double shape = level * swell * (0.85 + (0.15 * Math.Exp(-t / 0.1))) * attackRelease(n, 1, releaseAt, AudioBuffer.ToSamples(release));
            buffer.Add(first + n, (float)(sum * shape), pan);
        }
    }

    private static void additive(
        AudioBuffer buffer,
        double start,
        double freq,
        double seconds,
        float level,
        Pan pan,
        double[] ratios,
        double[] levels,
        double[] decayScales,
        double decay,
        double attack)
    {
        const double release = 0.04;
        int first = AudioBuffer.ToSamples(start);
        int count = AudioBuffer.ToSamples(seconds + release);
        int releaseAt = AudioBuffer.ToSamples(seconds);
        int attackSamples = AudioBuffer.ToSamples(attack);
        Span<double> amps = stackalloc double[ratios.Length];
        Span<double> decays = stackalloc double[ratios.Length];
        for (int p = 0; p < ratios.Length; p++)
        {
            // Partials near or above half the sample rate would fold back as false tones, so they
            // are silenced. At 48 kHz, for instance, the limit would be 21.6 kHz.
            bool audible = freq * ratios[p] < AudioBuffer.Rate * 0.45;
            amps[p] = audible ? levels[p] * level : 0;
            decays[p] = Math.Exp(-1.0 / (decay * decayScales[p] * AudioBuffer.Rate));
        }

        for (int n = 0; n < count; n++)
        {
            double phase = freq * n / AudioBuffer.Rate;
            double sum = 0;
            for (int p = 0; p < ratios.Length; p++)
            {
                sum += amps[p] * SineTable.Sin(phase * ratios[p]);
                // Each partial fades at its own rate, which darkens the note as it rings.
                amps[p] *= decays[p];
            }

            buffer.Add(first + n, (float)(sum * attackRelease(n, attackSamples, releaseAt, AudioBuffer.ToSamples(release))), pan);
        }
    }

    /// <summary>Linear attack, flat hold, then a raised-cosine release starting at releaseAt.</summary>
    private static double attackRelease(int n, int attack, int releaseAt, int release)
    {
        double gain = attack > 0 && n < attack ? (double)n / attack : 1;
        if (n >= releaseAt)
        {
            // Progress is capped at 1, so the gain goes from full through one half at mid-release
            // to zero and stays there.
            double x = Math.Min(1, (double)(n - releaseAt) / release);
            gain *= 0.5 + (0.5 * Math.Cos(Math.PI * x));
        }

        return gain;
    }
}
