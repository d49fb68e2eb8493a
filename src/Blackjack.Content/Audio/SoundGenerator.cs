/*
 * Maps each clip path to a function that synthesizes the clip, so a caller can ask for audio by
 * path without knowing which class makes it. The constructor fills the table with fixed entries,
 * then adds the numbered chip and discard variants. It stores only delegates, so no samples are
 * computed until TrySynthesize looks up a path and runs its function. The table is private and
 * written only in the constructor, which keeps the sorted path list in step with it.
 */
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Content.Audio;

/// <summary>Synthesizes every clip of the game under "Audios/": effects, jingles, the music loop and the casino murmur.</summary>
public sealed class SoundGenerator : ISoundGenerator
{
    private readonly Dictionary<string, Func<GeneratedSound>> clips;

    public SoundGenerator()
    {
        // Ordinal comparison makes lookups case-sensitive, and the indexer form lets a repeated
        // path replace the earlier entry instead of throwing.
        clips = new Dictionary<string, Func<GeneratedSound>>(StringComparer.Ordinal)
        {
            [AudioPaths.Clip(AudioPaths.Win)] = ResultJingles.Win,
            [AudioPaths.Clip(AudioPaths.Lose)] = ResultJingles.Lose,
            [AudioPaths.Clip(AudioPaths.Push)] = ResultJingles.Push,
            [AudioPaths.Clip(AudioPaths.Blackjack)] = ResultJingles.Blackjack,
            [AudioPaths.Clip(AudioPaths.DealCard)] = CardSounds.DealCard,
            [AudioPaths.Clip(AudioPaths.FlipCard)] = CardSounds.FlipCard,
            [AudioPaths.Clip(AudioPaths.SplitCards)] = CardSounds.SplitCards,
            [AudioPaths.Clip(AudioPaths.Shuffle)] = CardSounds.Riffle,
            [AudioPaths.Clip(AudioPaths.MergeCards)] = CardSounds.MergeCards,
            [AudioPaths.Clip(AudioPaths.Hint)] = InterfaceSounds.Hint,
            [AudioPaths.Clip(AudioPaths.LevelUp)] = ResultJingles.LevelUp,
            [AudioPaths.Clip(AudioPaths.GetChips)] = ChipSounds.GetChips,
            [AudioPaths.Clip(AudioPaths.GameButton)] = InterfaceSounds.GameButton,
            [AudioPaths.Clip(AudioPaths.MenuButton)] = InterfaceSounds.MenuButton,
            [AudioPaths.Clip(AudioPaths.Music)] = LoungeMusic.Synthesize,
            [AudioPaths.Clip(AudioPaths.AmbientNoise)] = CasinoAmbience.Synthesize,
        };

        // A clip name without a synthesized variant stays missing, which the content check reports.
        for (int i = 0; i < Math.Min(AudioPaths.ChipClips.Count, ChipSounds.VariantCount); i++)
        {
            // The lambda needs its own copy: a for loop has one shared i, which every delegate
            // would otherwise read at its final value. Variants count from 1, so index 0 calls
            // AddChip(1).
            int chosen = i + 1;
            clips[AudioPaths.Clip(AudioPaths.ChipClips[i])] = () => ChipSounds.AddChip(chosen);
        }

        for (int i = 0; i < Math.Min(AudioPaths.DiscardClips.Count, CardSounds.DiscardVariantCount); i++)
        {
            int chosen = i + 1;
            clips[AudioPaths.Clip(AudioPaths.DiscardClips[i])] = () => CardSounds.DiscardCards(chosen);
        }

        // Taken after both loops so the numbered variants are included.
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
