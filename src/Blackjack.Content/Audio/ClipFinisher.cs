namespace Blackjack.Content.Audio;

/// <summary>Turns a mixed float buffer into finished 16-bit PCM: DC removed, edges faded, peak set.</summary>
internal static class ClipFinisher
{
    /// <summary>One-shot clip: high-passed, faded in and out so it starts and ends in silence.</summary>
    public static GeneratedSound FinishEffect(AudioBuffer buffer, double peakDb, double fadeInSeconds = 0.002, double fadeOutSeconds = 0.03)
    {
        foreach (float[] channel in channelsOf(buffer))
        {
            // A fresh filter per channel keeps the left channel's state out of the right.
            var dcBlock = Biquad.HighPass(25, 0.707);
            for (int i = 0; i < channel.Length; i++)
            {
                channel[i] = dcBlock.Process(channel[i]);
            }

            // Fading follows the filter so that the first and last samples end up at exactly zero.
            fade(channel, AudioBuffer.ToSamples(fadeInSeconds), AudioBuffer.ToSamples(fadeOutSeconds));
        }

        return toSound(buffer, peakDb, loops: false);
    }

    /// <summary>
    /// Rounds the peaks off a percussive clip (tanh against its own peak), so its body sits louder
    /// under the same peak: a click heard as loud as the sounds around it.
    /// </summary>
    public static void Saturate(AudioBuffer buffer, double drive)
    {
        float peak = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(buffer.Left[i]), Math.Abs(buffer.Right[i])));
        }

        if (peak <= 0)
        {
            return;
        }

        foreach (float[] channel in channelsOf(buffer))
        {
            for (int i = 0; i < channel.Length; i++)
            {
                channel[i] = (float)Math.Tanh(drive * channel[i] / peak);
            }
        }
    }

    /// <summary>Looping track: only the mean is taken out, which keeps the wrap-around joint intact.</summary>
    public static GeneratedSound FinishLoop(AudioBuffer buffer, double peakDb)
    {
        foreach (float[] channel in channelsOf(buffer))
        {
            double sum = 0;
            for (int i = 0; i < channel.Length; i++)
            {
                sum += channel[i];
            }

            float mean = (float)(sum / channel.Length);
            for (int i = 0; i < channel.Length; i++)
            {
                channel[i] -= mean;
            }
        }

        return toSound(buffer, peakDb, loops: true);
    }

    /// <summary>
    /// In mono, Right is the same array as Left, so listing both would process it twice.
    /// </summary>
    private static float[][] channelsOf(AudioBuffer buffer) =>
        buffer.Channels == 2 ? [buffer.Left, buffer.Right] : [buffer.Left];

    private static void fade(float[] channel, int fadeIn, int fadeOut)
    {
        // Clips shorter than a fade get a shortened one. Where the two fades overlap, both factors
        // apply.
        fadeIn = Math.Min(fadeIn, channel.Length);
        fadeOut = Math.Min(fadeOut, channel.Length);
        for (int i = 0; i < fadeIn; i++)
        {
            channel[i] *= raisedCosine((double)i / fadeIn);
        }

        for (int i = 0; i < fadeOut; i++)
        {
            channel[channel.Length - 1 - i] *= raisedCosine((double)i / fadeOut);
        }
    }

    /// <summary>
    /// Rises smoothly from 0 at x = 0 through 0.5 at x = 0.5 to 1 at x = 1.
    /// </summary>
    private static float raisedCosine(double x) => (float)(0.5 - (0.5 * Math.Cos(Math.PI * x)));

    private static GeneratedSound toSound(AudioBuffer buffer, double peakDb, bool loops)
    {
        float peak = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            // One peak across both channels gives them the same gain and preserves the stereo
            // balance.
            peak = Math.Max(peak, Math.Max(Math.Abs(buffer.Left[i]), Math.Abs(buffer.Right[i])));
        }

        // At -6 dB with a peak of 2.0, the loudest sample becomes 0.501 * 32767, about 16422. A
        // silent buffer gets gain 0, avoiding a division by zero.
        double gain = peak > 0 ? Math.Pow(10, peakDb / 20) / peak * short.MaxValue : 0;
        var samples = new short[buffer.Length * buffer.Channels];
        for (int i = 0; i < buffer.Length; i++)
        {
            if (buffer.Channels == 2)
            {
                samples[2 * i] = toPcm(buffer.Left[i] * gain);
                samples[(2 * i) + 1] = toPcm(buffer.Right[i] * gain);
            }
            else
            {
                samples[i] = toPcm(buffer.Left[i] * gain);
            }
        }

        return new GeneratedSound(AudioBuffer.Rate, buffer.Channels, samples, loops);
    }

    /// <summary>
    /// The range is symmetric, so -32768 is never produced.
    /// </summary>
    private static short toPcm(double value) => (short)Math.Clamp(Math.Round(value), -short.MaxValue, short.MaxValue);
}
