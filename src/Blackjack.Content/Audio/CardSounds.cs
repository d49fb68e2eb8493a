namespace Blackjack.Content.Audio;

/// <summary>Cards dealt, turned, split, swept to the discard pile and shuffled.</summary>
internal static class CardSounds
{
    // Sweeps to the discard pile: how many cards slide together and how their band sits.
    private static readonly Sweep[] sweeps =
    [
        new(2, 1500, 0.14),
        new(3, 1350, 0.16),
        new(2, 1700, 0.12),
        new(4, 1250, 0.17),
    ];

    /// <summary>A card slid from the shoe across the felt, ending in a soft snap as it settles.</summary>
    public static GeneratedSound DealCard()
    {
        var random = new SynthRandom(0xDEA1UL);
        var buffer = new AudioBuffer(0.32, 1, circular: false);
        Percussion.Swoosh(buffer, 0.005, 0.19, 1700, 3800, 0.9f, random);
        Percussion.Flick(buffer, 0.17, 3200, 0.35f, random);
        Percussion.Thud(buffer, 0.172, 220, 0.5f, random);
        return ClipFinisher.FinishEffect(buffer, -6, fadeOutSeconds: 0.06);
    }

    /// <summary>A card turned face up: a short brush of air and a crisp flick.</summary>
    public static GeneratedSound FlipCard()
    {
        var random = new SynthRandom(0xF11DUL);
        var buffer = new AudioBuffer(0.2, 1, circular: false);
        Percussion.Swoosh(buffer, 0.003, 0.07, 2600, 5200, 0.6f, random);
        Percussion.Flick(buffer, 0.055, 4300, 0.9f, random);
        Percussion.Thud(buffer, 0.06, 300, 0.25f, random);
        return ClipFinisher.FinishEffect(buffer, -5, fadeOutSeconds: 0.05);
    }

    /// <summary>Cards swept off the table onto the pile, variant 1 to 4.</summary>
    public static GeneratedSound DiscardCards(int variant)
    {
        Sweep sweep = sweeps[variant - 1];
        var random = new SynthRandom(0xD15CA0UL + (ulong)variant);
        var buffer = new AudioBuffer(0.45, 1, circular: false);
        double time = 0.005;
        for (int i = 0; i < sweep.Cards; i++)
        {
            double centre = sweep.Centre * random.Range(0.9, 1.12);
            float level = (float)random.Range(0.55, 0.8);
            Percussion.Swoosh(buffer, time, sweep.Length, centre, centre * 1.8, level, random);
            Percussion.Thud(buffer, time + (sweep.Length * 0.85), 180, level * 0.5f, random);
            time += random.Range(0.035, 0.06);
        }

        return ClipFinisher.FinishEffect(buffer, -5, fadeOutSeconds: 0.08);
    }

    /// <summary>A pair split: one card lifted and slid aside, then squared up next to the other.</summary>
    public static GeneratedSound SplitCards()
    {
        var random = new SynthRandom(0x5B117UL);
        var buffer = new AudioBuffer(0.48, 1, circular: false);
        Percussion.Flick(buffer, 0.004, 3600, 0.45f, random);
        Percussion.Swoosh(buffer, 0.02, 0.26, 1200, 2900, 0.9f, random);
        Percussion.Flick(buffer, 0.26, 3000, 0.3f, random);
        Percussion.Thud(buffer, 0.265, 200, 0.55f, random);
        Percussion.Swoosh(buffer, 0.3, 0.08, 2000, 2600, 0.3f, random);
        return ClipFinisher.FinishEffect(buffer, -6, fadeOutSeconds: 0.08);
    }

    /// <summary>Riffle: the halves bend, then some forty edges snap past each other, faster and faster.</summary>
    public static GeneratedSound Riffle()
    {
        const int flicks = 40;
        const double riffleStart = 0.2;
        const double riffleEnd = 1.62;
        var random = new SynthRandom(0x2FF1EUL);
        var buffer = new AudioBuffer(1.8, 1, circular: false);
        Percussion.Swoosh(buffer, 0.0, 0.3, 900, 2200, 0.25f, random);

        // Gaps shrink linearly from 1 to 0.4 of the first one; scaled so the flicks fill the riffle.
        double weightSum = 0;
        for (int i = 0; i < flicks; i++)
        {
            weightSum += 1 - (0.6 * i / flicks);
        }

        double time = riffleStart;
        for (int i = 0; i < flicks; i++)
        {
            double progress = (double)i / flicks;
            float level = (float)(random.Range(0.5, 0.8) * (0.6 + (0.4 * Math.Sin(Math.PI * Math.Min(1, progress * 1.3)))));
            Percussion.Flick(buffer, time, random.Range(2800, 5200), level, random);
            time += (riffleEnd - riffleStart) * (1 - (0.6 * progress)) / weightSum;
        }

        Percussion.Swoosh(buffer, riffleStart, riffleEnd - riffleStart + 0.1, 2500, 4200, 0.22f, random);
        return ClipFinisher.FinishEffect(buffer, -5, fadeOutSeconds: 0.12);
    }

    /// <summary>The bridge: the bent cards cascade back together in a fast purr, then the deck is squared.</summary>
    public static GeneratedSound MergeCards()
    {
        var random = new SynthRandom(0x3E76EUL);
        var buffer = new AudioBuffer(1.0, 1, circular: false);
        double time = 0.01;
        double gap = 0.007;
        while (time < 0.42)
        {
            double progress = time / 0.42;
            Percussion.Flick(buffer, time, random.Range(2400, 4600), (float)(0.55 * (1 - (0.6 * progress)) * random.Range(0.7, 1)), random);
            time += gap * random.Range(0.8, 1.2);
            gap *= 1.04;
        }

        Percussion.Swoosh(buffer, 0.0, 0.45, 3500, 1800, 0.3f, random);
        Percussion.Thud(buffer, 0.5, 170, 0.9f, random);
        Percussion.Thud(buffer, 0.7, 210, 0.55f, random);
        Percussion.Flick(buffer, 0.702, 2600, 0.15f, random);
        return ClipFinisher.FinishEffect(buffer, -5, fadeOutSeconds: 0.1);
    }

    private sealed record Sweep(int Cards, double Centre, double Length);
}
