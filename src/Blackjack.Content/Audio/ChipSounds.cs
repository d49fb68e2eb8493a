namespace Blackjack.Content.Audio;

/// <summary>Clay chips landing on the bet, and the shower of bonus chips.</summary>
internal static class ChipSounds
{
    // Each placement clip is the chip hitting the stack and then settling in a few smaller bounces.
    private static readonly ChipDrop[] drops =
    [
        new(3400, [0, 0.046], [1f, 0.32f]),
        new(3150, [0, 0.031, 0.07], [1f, 0.48f, 0.18f]),
        new(3650, [0, 0.054], [1f, 0.28f]),
        new(3300, [0, 0.023, 0.051, 0.086], [1f, 0.52f, 0.27f, 0.1f]),
    ];

    private const double chipDrive = 3.5;

    /// <summary>Placement clip for a variant from 1 to 4.</summary>
    public static GeneratedSound AddChip(int variant)
    {
        ChipDrop drop = drops[variant - 1];
        var random = new SynthRandom(0xC41B0000UL + (ulong)variant);
        var buffer = new AudioBuffer(0.26, 1, circular: false);
        for (int i = 0; i < drop.Times.Length; i++)
        {
            double pitch = drop.Pitch * random.Range(0.96, 1.04);
            Percussion.Clack(buffer, 0.004 + drop.Times[i], pitch, drop.Levels[i], random, Pan.Centre);
        }

        // A click is nearly all peak: round it off so it sounds as loud as a card landing.
        ClipFinisher.Saturate(buffer, chipDrive);
        return ClipFinisher.FinishEffect(buffer, -3, fadeInSeconds: 0.001, fadeOutSeconds: 0.05);
    }

    /// <summary>Bonus credited: a cascade of chips pouring onto a pile under a bright rising jingle.</summary>
    public static GeneratedSound GetChips()
    {
        const double seconds = 2.3;
        var random = new SynthRandom(0xB0B05UL);
        var buffer = new AudioBuffer(seconds, 2, circular: false);
        double time = 0.02;
        while (time < 1.5)
        {
            double density = 1 - (time / 1.6);
            double pitch = random.Range(2800, 4200);
            var pan = new Pan(random.Range(-0.6, 0.6));
            Percussion.Clack(buffer, time, pitch, (float)(random.Range(0.25, 0.55) * (0.35 + density)), random, pan);
            time += random.Range(0.018, 0.05) / (0.4 + density);
        }

        double[] notes = [79, 84, 88, 91, 96];
        for (int i = 0; i < notes.Length; i++)
        {
            double length = i == notes.Length - 1 ? 1.4 : 0.6;
            Instruments.Bell(buffer, 0.05 + (i * 0.09), Instruments.MidiToHz(notes[i]), length, 0.3f, new Pan((i - 2) * 0.25));
        }

        Instruments.Bell(buffer, 0.55, Instruments.MidiToHz(88), 1.4, 0.18f, new Pan(-0.3));
        Instruments.Bell(buffer, 0.55, Instruments.MidiToHz(91), 1.4, 0.16f, new Pan(0.3));
        RoomReverb.ApplyToEffect(buffer, 0.2f);
        return ClipFinisher.FinishEffect(buffer, -6, fadeOutSeconds: 0.25);
    }

    private sealed record ChipDrop(double Pitch, double[] Times, float[] Levels);
}
