namespace Blackjack.Content.Audio;

/// <summary>
/// Small Schroeder room (parallel damped combs into series all-passes). A looping track is run through it twice,
/// so the tail of the end rings on into the beginning exactly as it would on a second lap.
/// </summary>
internal sealed class RoomReverb
{
    private static readonly int[] combLengths = [1116, 1188, 1277, 1356];
    private static readonly int[] allPassLengths = [556, 441];

    private readonly float[][] combs;
    private readonly int[] combIndex;
    private readonly float[] combLow;
    private readonly float[][] allPasses;
    private readonly int[] allPassIndex;
    private readonly float feedback;
    private readonly float damping;

    private RoomReverb(int spread, float feedback, float damping)
    {
        combs = combLengths.Select(length => new float[length + spread]).ToArray();
        combIndex = new int[combs.Length];
        combLow = new float[combs.Length];
        allPasses = allPassLengths.Select(length => new float[length + spread]).ToArray();
        allPassIndex = new int[allPasses.Length];
        this.feedback = feedback;
        this.damping = damping;
    }

    /// <summary>Adds the room's answer to a looping stereo buffer's own sound at the given wet level.</summary>
    public static void ApplyToLoop(AudioBuffer buffer, float wet, float roomSize = 0.82f, float damping = 0.35f) =>
        apply(buffer, wet, roomSize, damping, laps: 2);

    /// <summary>Adds a room to a one-shot clip; its tail rings into the clip's own trailing silence.</summary>
    public static void ApplyToEffect(AudioBuffer buffer, float wet, float roomSize = 0.78f, float damping = 0.4f) =>
        apply(buffer, wet, roomSize, damping, laps: 1);

    private static void apply(AudioBuffer buffer, float wet, float roomSize, float damping, int laps)
    {
        float[] left = wetSignal(buffer.Left, new RoomReverb(0, roomSize, damping), laps);
        float[] right = buffer.Channels == 2 ? wetSignal(buffer.Right, new RoomReverb(23, roomSize, damping), laps) : left;
        for (int i = 0; i < buffer.Length; i++)
        {
            buffer.Left[i] += wet * left[i];
        }

        if (buffer.Channels == 2)
        {
            for (int i = 0; i < buffer.Length; i++)
            {
                buffer.Right[i] += wet * right[i];
            }
        }
    }

    private static float[] wetSignal(float[] dry, RoomReverb room, int laps)
    {
        var wet = new float[dry.Length];
        for (int lap = 0; lap < laps; lap++)
        {
            for (int i = 0; i < dry.Length; i++)
            {
                wet[i] = room.process(dry[i]);
            }
        }

        return wet;
    }

    private float process(float input)
    {
        float sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            float[] line = combs[c];
            int at = combIndex[c];
            float delayed = line[at];
            combLow[c] = (delayed * (1 - damping)) + (combLow[c] * damping);
            line[at] = (input * 0.25f) + (combLow[c] * feedback);
            combIndex[c] = at + 1 == line.Length ? 0 : at + 1;
            sum += delayed;
        }

        for (int a = 0; a < allPasses.Length; a++)
        {
            float[] line = allPasses[a];
            int at = allPassIndex[a];
            float delayed = line[at];
            line[at] = sum + (delayed * 0.5f);
            sum = delayed - (sum * 0.5f);
            allPassIndex[a] = at + 1 == line.Length ? 0 : at + 1;
        }

        return sum;
    }
}
