using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Content.Audio;

/// <summary>Synthesizes every clip of the game under "Audios/": effects, jingles, the music loop and the casino murmur.</summary>
public sealed class SoundGenerator : ISoundGenerator
{
    /// <summary>Each sound's synthesiser, given the clip's number from 1 (a sound of several clips has as many variants).</summary>
    private static readonly (Sound Sound, Func<int, GeneratedSound> Synthesize)[] effects =
    [
        (Sound.Win, _ => ResultJingles.Win()),
        (Sound.Lose, _ => ResultJingles.Lose()),
        (Sound.Push, _ => ResultJingles.Push()),
        (Sound.Blackjack, _ => ResultJingles.Blackjack()),
        (Sound.AddChip, ChipSounds.AddChip),
        (Sound.DealCard, _ => CardSounds.DealCard()),
        (Sound.RevealCard, _ => CardSounds.FlipCard()),
        (Sound.DumpCard, CardSounds.DiscardCards),
        (Sound.SplitCard, _ => CardSounds.SplitCards()),
        (Sound.ShuffleCard, _ => CardSounds.Riffle()),
        (Sound.MergeCard, _ => CardSounds.MergeCards()),
        (Sound.Hint, _ => InterfaceSounds.Hint()),
        (Sound.LevelUp, _ => ResultJingles.LevelUp()),
        (Sound.GetChips, _ => ChipSounds.GetChips()),
        (Sound.GameButton, _ => InterfaceSounds.GameButton()),
        (Sound.MenuButton, _ => InterfaceSounds.MenuButton()),
    ];

    private readonly Dictionary<string, Func<GeneratedSound>> clips;

    public SoundGenerator()
    {
        clips = new Dictionary<string, Func<GeneratedSound>>(StringComparer.Ordinal)
        {
            [AudioPaths.Clip(AudioPaths.Music)] = LoungeMusic.Synthesize,
            [AudioPaths.Clip(AudioPaths.AmbientNoise)] = CasinoAmbience.Synthesize,
        };

        // A sound without a synthesiser stays missing, which the content check reports.
        foreach (var (sound, synthesize) in effects)
        {
            for (int i = 0; i < sound.Clips.Count; i++)
            {
                int variant = i + 1;
                clips[AudioPaths.Clip(sound.Clips[i])] = () => synthesize(variant);
            }
        }

        Paths = clips.Keys.Order(StringComparer.Ordinal).ToArray();
    }

    public IReadOnlyList<string> Paths { get; }

    /// <summary>Synthesizes a clip afresh on every call; the same path always yields the same samples.</summary>
    public bool TrySynthesize(string path, out GeneratedSound sound)
    {
        if (clips.TryGetValue(path, out Func<GeneratedSound>? synthesize))
        {
            sound = synthesize();
            return true;
        }

        // An unknown path is an expected result, not an error, so the caller must test the return
        // value before touching the sound.
        sound = null!;
        return false;
    }
}
