namespace Blackjack.Content.Audio;

/// <summary>Button clicks and the hint chime.</summary>
internal static class InterfaceSounds
{
    // The clicks live where small speakers play (1 to 4 kHz); the body under them is a hint, not a thump.

    /// <summary>Table buttons: a rounded, slightly weighty click.</summary>
    public static GeneratedSound GameButton() => click(0xB7716UL, 1900, 520, 0.1);

    /// <summary>Panel buttons: lighter and a little higher than the table buttons.</summary>
    public static GeneratedSound MenuButton() => click(0xB7AE2UL, 2700, 700, 0.08);

    /// <summary>Strategy hint: two soft rising bell notes.</summary>
    public static GeneratedSound Hint()
    {
        // The second bell ends at 0.12 + 1.1 + 0.04 release = 1.26 s, just inside the buffer.
        var buffer = new AudioBuffer(1.3, 2, circular: false);
        Instruments.Bell(buffer, 0.005, Instruments.MidiToHz(81), 0.9, 0.5f, new Pan(-0.2));
        Instruments.Bell(buffer, 0.12, Instruments.MidiToHz(88), 1.1, 0.45f, new Pan(0.2));
        RoomReverb.ApplyToEffect(buffer, 0.2f);
        return ClipFinisher.FinishEffect(buffer, -8, fadeOutSeconds: 0.2);
    }

    private static GeneratedSound click(ulong seed, double pitch, double thump, double seconds)
    {
        var random = new SynthRandom(seed);
        var buffer = new AudioBuffer(seconds, 1, circular: false);
        int count = buffer.Length;
        var tick = Biquad.BandPass(pitch, 3);
        var airy = Biquad.HighPass(4000, 0.7);
        double excite = 1;
        double exciteDecay = Math.Exp(-1.0 / (0.0014 * AudioBuffer.Rate));
        double body = 1;
        double bodyDecay = Math.Exp(-1.0 / (0.008 * AudioBuffer.Rate));
        for (int n = 0; n < count; n++)
        {
            float x = (float)(random.Noise() * excite);
            double low = body * SineTable.Sin(thump * n / AudioBuffer.Rate) * 0.12;
            buffer.Add(n, (float)((tick.Process(x) * 3.5) + (airy.Process(x) * 0.15) + low));
            excite *= exciteDecay;
            body *= bodyDecay;
        }

        ClipFinisher.Saturate(buffer, 2);
        return ClipFinisher.FinishEffect(buffer, -6, fadeInSeconds: 0.0008, fadeOutSeconds: 0.03);
    }
}
