namespace Blackjack.Content.Audio;

/// <summary>
/// The table's background music: a twelve-bar lounge tune in F at 96 bpm with electric-piano comping,
/// a vibraphone line, walking bass and brushes. Written into a circular buffer, so it loops seamlessly.
/// </summary>
internal static class LoungeMusic
{
    public const double BeatSeconds = 60.0 / 96;
    public const int BeatsPerBar = 4;

    private static readonly Chord[] chords =
    [
        new("Fmaj9", 41, 4, [52, 55, 57, 60]),
        new("Dm9", 38, 3, [53, 57, 60, 64]),
        new("Gm9", 43, 3, [53, 57, 58, 62]),
        new("C13", 36, 4, [52, 57, 58, 62]),
        new("Am7", 45, 3, [55, 57, 60, 64]),
        new("D7b9", 38, 4, [54, 57, 60, 63]),
        new("Gm9", 43, 3, [53, 57, 58, 62]),
        new("C13", 36, 4, [52, 57, 58, 62]),
        new("Fmaj9", 41, 4, [52, 55, 57, 60]),
        new("Bbmaj9", 46, 4, [57, 60, 62, 65]),
        new("Gm9", 43, 3, [53, 57, 58, 62]),
        new("C13", 36, 4, [52, 57, 58, 62]),
    ];

    // The tune, one list of (beat in bar, note, beats held) per bar; 0.667 is a swung off-beat.
    private static readonly (double Beat, int Note, double Length)[][] melody =
    [
        [(0.667, 69, 1), (2, 72, 0.9), (3, 76, 1.5)],
        [(0.667, 74, 0.5), (1.667, 72, 0.5), (2, 69, 1.8)],
        [(0, 70, 0.8), (1, 74, 0.6), (1.667, 77, 1.2), (3, 76, 0.9)],
        [(0.667, 74, 0.6), (1.667, 70, 0.6), (2, 69, 1.6)],
        [(1, 72, 0.6), (1.667, 76, 0.6), (2.667, 79, 1.2)],
        [(0, 78, 0.9), (1.667, 75, 0.6), (2, 72, 0.6), (3, 69, 0.9)],
        [(0.667, 70, 0.6), (1.667, 74, 0.6), (2, 77, 1.6)],
        [(0, 76, 0.9), (1, 74, 0.6), (1.667, 72, 0.4), (2, 70, 1.5)],
        [(0, 69, 1.8), (2.667, 67, 0.4), (3, 69, 0.8)],
        [(0, 74, 1.2), (1.667, 72, 0.6), (2, 77, 1.8)],
        [(0, 74, 0.8), (1, 77, 0.6), (2, 81, 1.4)],
        [(0, 79, 0.9), (1, 76, 0.6), (1.667, 74, 0.6), (2.667, 72, 1.8)],
    ];

    // Two comping figures that alternate bar by bar: (beat, beats held, velocity).
    private static readonly (double Beat, double Length, float Velocity)[][] comping =
    [
        [(0, 1.5, 0.8f), (1.667, 1.2, 0.6f)],
        [(0, 0.6, 0.7f), (2, 1.6, 0.75f), (3.667, 0.3, 0.45f)],
    ];

    public static int Bars => chords.Length;

    public static double Seconds => Bars * BeatsPerBar * BeatSeconds;

    public static GeneratedSound Synthesize()
    {
        var random = new SynthRandom(0x10C6E96UL);
        var buffer = new AudioBuffer(Seconds, 2, circular: true);
        for (int bar = 0; bar < Bars; bar++)
        {
            double barStart = bar * BeatsPerBar * BeatSeconds;
            comp(buffer, chords[bar], comping[bar % comping.Length], barStart, random);
            walk(buffer, chords[bar], chords[(bar + 1) % Bars], bar, barStart);
            foreach (var (beat, note, length) in melody[bar])
            {
                double start = barStart + (beat * BeatSeconds) + random.Range(0, 0.012);
                Instruments.Mallet(buffer, start, Instruments.MidiToHz(note), length * BeatSeconds, 0.16f, new Pan(0.3));
            }
        }

        LoungeDrums.Play(buffer, BeatSeconds, Bars * BeatsPerBar, random);
        RoomReverb.ApplyToLoop(buffer, 0.3f);
        return ClipFinisher.FinishLoop(buffer, -12.5);
    }

    private static void comp(AudioBuffer buffer, Chord chord, (double Beat, double Length, float Velocity)[] figure, double barStart, SynthRandom random)
    {
        foreach (var (beat, length, velocity) in figure)
        {
            double start = barStart + (beat * BeatSeconds);
            for (int i = 0; i < chord.Voicing.Length; i++)
            {
                // A slight upward roll and uneven fingers keep the chords from sounding machine-struck.
                double roll = (i * 0.007) + random.Range(0, 0.006);
                float level = velocity * (float)random.Range(0.85, 1.0) * 0.11f;
                Instruments.ElectricPiano(buffer, start + roll, Instruments.MidiToHz(chord.Voicing[i]), (length * BeatSeconds) - roll, level);
            }
        }
    }

    /// <summary>Four quarter notes: root, a chord tone or scale step, and a chromatic approach into the next root.</summary>
    private static void walk(AudioBuffer buffer, Chord chord, Chord next, int bar, double barStart)
    {
        int approach = next.Root + (bar % 2 == 0 ? 1 : -1);
        int[] line = bar % 2 == 0
            ? [chord.Root, chord.Root + chord.Third, chord.Root + 7, approach]
            : [chord.Root, chord.Root + 2, chord.Root + chord.Third, approach];
        for (int beat = 0; beat < BeatsPerBar; beat++)
        {
            float accent = beat == 0 ? 0.36f : 0.29f;
            Instruments.Bass(buffer, barStart + (beat * BeatSeconds), Instruments.MidiToHz(line[beat]), BeatSeconds * 0.9, accent);
        }
    }

    private sealed record Chord(string Name, int Root, int Third, int[] Voicing);
}
