/*
 * Builds each cue as a self-contained stereo clip. Every method creates a non-circular buffer,
 * places notes from Instruments at fixed times in seconds, adds room reverb, and passes the buffer
 * to ClipFinisher. That order matters: the reverb answers only what is already in the buffer, so
 * notes added after it would stay dry. Buffers outlast their last note to leave space for the
 * reverb tail and the closing fade.
 */
namespace Blackjack.Content.Audio;

/// <summary>Short musical cues for the end of a hand and for levelling up.</summary>
internal static class ResultJingles
{
    /// <summary>Won hand: a bright rising major arpeggio crowned by a soft bell.</summary>
    public static GeneratedSound Win()
    {
        // The longest note, the first bell, ends at about 1.6 s including its release; lengthen
        // the buffer if notes are moved later.
        var buffer = new AudioBuffer(1.7, 2, circular: false);
        double[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
        {
            // Notes start at 0.01, 0.095, 0.18 and 0.265 s and move across the stereo field from
            // -0.45 to 0.45.
            Instruments.Mallet(buffer, 0.01 + (i * 0.085), Instruments.MidiToHz(notes[i]), 1.0 - (i * 0.05), 0.45f, new Pan((i - 1.5) * 0.3));
        }

        // The bells and bass enter at 0.36 s, about where a fifth arpeggio note would fall, so
        // they sound like its arrival.
        Instruments.Bell(buffer, 0.36, Instruments.MidiToHz(88), 1.2, 0.3f, new Pan(0.2));
        Instruments.Bell(buffer, 0.36, Instruments.MidiToHz(96), 1.0, 0.12f, new Pan(-0.2));
        Instruments.Bass(buffer, 0.36, Instruments.MidiToHz(48), 0.8, 0.25f);
        RoomReverb.ApplyToEffect(buffer, 0.25f);
        return ClipFinisher.FinishEffect(buffer, -7, fadeOutSeconds: 0.25);
    }

    /// <summary>Lost hand: a gentle, mellow descending minor figure.</summary>
    public static GeneratedSound Lose()
    {
        var buffer = new AudioBuffer(1.7, 2, circular: false);
        // Falling minor third and fourth, pitched where laptop speakers still carry it.
        double[] notes = [79, 75, 72];
        // The notes drop four semitones and then three, spelling a C minor triad from the top
        // down.
        for (int i = 0; i < notes.Length; i++)
        {
            // Only the final note is held for a full second, so the figure comes to rest on it.
            double length = i == notes.Length - 1 ? 1.0 : 0.5;
            Instruments.Mallet(buffer, 0.01 + (i * 0.19), Instruments.MidiToHz(notes[i]), length, 0.5f, new Pan((1 - i) * 0.2));
        }

        // Starts with the last mallet note, at 0.01 + 2 * 0.19 = 0.39 s, an octave below it.
        Instruments.Bass(buffer, 0.39, Instruments.MidiToHz(60), 0.9, 0.2f);
        RoomReverb.ApplyToEffect(buffer, 0.25f);
        return ClipFinisher.FinishEffect(buffer, -9, fadeOutSeconds: 0.25);
    }

    /// <summary>Push: two even notes a fourth apart, neither happy nor sad.</summary>
    public static GeneratedSound Push()
    {
        var buffer = new AudioBuffer(1.05, 2, circular: false);
        Instruments.Mallet(buffer, 0.01, Instruments.MidiToHz(74), 0.4, 0.45f, new Pan(-0.15));
        // Enters while the first note still sounds, so the two overlap instead of leaving a gap.
        Instruments.Mallet(buffer, 0.2, Instruments.MidiToHz(69), 0.65, 0.45f, new Pan(0.15));
        RoomReverb.ApplyToEffect(buffer, 0.2f);
        return ClipFinisher.FinishEffect(buffer, -9, fadeOutSeconds: 0.2);
    }

    /// <summary>Blackjack: a short brass fanfare landing on a full major chord with sparkle.</summary>
    public static GeneratedSound Blackjack()
    {
        var buffer = new AudioBuffer(2.3, 2, circular: false);
        double[] pickup = [67, 67, 67];
        for (int i = 0; i < pickup.Length; i++)
        {
            // Each note lasts 0.08 s plus the 0.12 s brass release, so its fade runs under the
            // next one, 0.11 s later.
            Instruments.Brass(buffer, 0.01 + (i * 0.11), Instruments.MidiToHz(pickup[i]), 0.08, 0.32f, new Pan(-0.1));
        }

        double[] chord = [60, 64, 67, 72];
        for (int i = 0; i < chord.Length; i++)
        {
            // The chord falls on the next step of the pickup rhythm, 0.01 + 3 * 0.11 = 0.34 s;
            // change both together. Pans spread it from -0.525 to 0.525.
            Instruments.Brass(buffer, 0.34, Instruments.MidiToHz(chord[i]), 1.25, 0.22f, new Pan((i - 1.5) * 0.35));
        }

        Instruments.Bass(buffer, 0.34, Instruments.MidiToHz(36), 1.2, 0.35f);
        double[] sparkle = [84, 88, 91, 96, 100];
        for (int i = 0; i < sparkle.Length; i++)
        {
            Instruments.Bell(buffer, 0.36 + (i * 0.06), Instruments.MidiToHz(sparkle[i]), 0.9, 0.12f, new Pan((i - 2) * 0.35));
        }

        RoomReverb.ApplyToEffect(buffer, 0.3f);
        return ClipFinisher.FinishEffect(buffer, -6, fadeOutSeconds: 0.3);
    }

    /// <summary>Level up: a fast sparkling climb, then a shimmering held chord.</summary>
    public static GeneratedSound LevelUp()
    {
        // A fixed seed drives the chord's pans and the twinkles, and adding or reordering draws
        // changes everything drawn afterwards.
        var random = new SynthRandom(0x1E7E1UL);
        var buffer = new AudioBuffer(2.6, 2, circular: false);
        double[] climb = [72, 76, 79, 84, 88, 91, 96];
        for (int i = 0; i < climb.Length; i++)
        {
            Instruments.Bell(buffer, 0.01 + (i * 0.065), Instruments.MidiToHz(climb[i]), 0.7, 0.3f, new Pan((i - 3) * 0.2));
        }

        double[] chord = [72, 76, 79, 84];
        foreach (double note in chord)
        {
            // The last climb note starts at 0.4 s, so 0.47 s continues its 0.065 s spacing almost
            // exactly.
            Instruments.Mallet(buffer, 0.47, Instruments.MidiToHz(note), 1.6, 0.22f, new Pan(random.Range(-0.4, 0.4)));
        }

        Instruments.Bass(buffer, 0.47, Instruments.MidiToHz(48), 1.4, 0.3f);
        double[] twinkle = [96, 100, 103, 108];
        for (int i = 0; i < 10; i++)
        {
            double note = twinkle[random.Next(twinkle.Length)];
            // Twinkles start between 0.55 and 1.75 s; the latest ends near 2.14 s, inside the 2.6
            // s buffer and before the fade begins.
            Instruments.Bell(buffer, 0.55 + random.Range(0, 1.2), Instruments.MidiToHz(note), 0.35, (float)random.Range(0.05, 0.1), new Pan(random.Range(-0.8, 0.8)));
        }

        RoomReverb.ApplyToEffect(buffer, 0.25f);
        return ClipFinisher.FinishEffect(buffer, -6, fadeOutSeconds: 0.3);
    }
}
