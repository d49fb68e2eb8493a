namespace Blackjack.Content.Audio;

/// <summary>Synthesizes every clip of the game under "Audios/": effects, jingles, the music loop and the casino murmur.</summary>
public sealed class SoundGenerator : ISoundGenerator
{
    /// <summary>The resource folder of every clip.</summary>
    public const string Folder = "Audios";

    private readonly Dictionary<string, Func<GeneratedSound>> clips;

    public SoundGenerator()
    {
        clips = new Dictionary<string, Func<GeneratedSound>>(StringComparer.Ordinal)
        {
            [pathOf("win")] = ResultJingles.Win,
            [pathOf("lose")] = ResultJingles.Lose,
            [pathOf("push")] = ResultJingles.Push,
            [pathOf("blackjack")] = ResultJingles.Blackjack,
            [pathOf("dealcard_01")] = CardSounds.DealCard,
            [pathOf("card-flip")] = CardSounds.FlipCard,
            [pathOf("Split")] = CardSounds.SplitCards,
            [pathOf("card-shuffling_01")] = CardSounds.Riffle,
            [pathOf("card-shuffling_02")] = CardSounds.MergeCards,
            [pathOf("Hint")] = InterfaceSounds.Hint,
            [pathOf("Level_up")] = ResultJingles.LevelUp,
            [pathOf("Get_chips")] = ChipSounds.GetChips,
            [pathOf("button-game")] = InterfaceSounds.GameButton,
            [pathOf("button-menu")] = InterfaceSounds.MenuButton,
            [pathOf("music")] = LoungeMusic.Synthesize,
            [pathOf("ambient_noise")] = CasinoAmbience.Synthesize,
        };

        for (int variant = 1; variant <= ChipSounds.VariantCount; variant++)
        {
            int chosen = variant;
            clips[pathOf($"Chip {variant}")] = () => ChipSounds.AddChip(chosen);
        }

        for (int variant = 1; variant <= CardSounds.DiscardVariantCount; variant++)
        {
            int chosen = variant;
            clips[pathOf($"Backcard0{variant}")] = () => CardSounds.DiscardCards(chosen);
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

        sound = null!;
        return false;
    }

    private static string pathOf(string clipName) => Folder + "/" + clipName;
}
