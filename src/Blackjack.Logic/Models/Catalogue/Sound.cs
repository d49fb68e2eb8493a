namespace Blackjack.Logic.Models.Catalogue;

/// <summary>
/// A sound effect, defined once: its clips under "Audios" (several are played in turn) and its volume.
/// A new sound is a row here and its synthesiser in <c>Blackjack.Content/Audio/SoundGenerator</c>.
/// </summary>
public sealed class Sound
{
    // Declared before the sounds, which number themselves as they are made.
    private static int count;

    private Sound(float volume, params string[] clips)
    {
        Index = count++;
        Volume = volume;
        Clips = clips;
    }

    /// <summary>Position in <see cref="All"/>.</summary>
    public int Index { get; }

    /// <summary>Clip names, for example "win"; more than one are played in turn.</summary>
    public IReadOnlyList<string> Clips { get; }

    /// <summary>0..1, on top of the player's effects volume.</summary>
    public float Volume { get; }

    public static Sound Win { get; } = new(1f, "win");
    public static Sound Lose { get; } = new(1f, "lose");
    public static Sound Push { get; } = new(1f, "push");
    public static Sound Blackjack { get; } = new(1f, "blackjack");
    public static Sound AddChip { get; } = new(1f, "Chip 1", "Chip 2", "Chip 3", "Chip 4");
    public static Sound DealCard { get; } = new(1f, "dealcard_01");
    public static Sound RevealCard { get; } = new(1f, "card-flip");
    public static Sound DumpCard { get; } = new(1f, "Backcard01", "Backcard02", "Backcard03", "Backcard04");
    public static Sound SplitCard { get; } = new(1f, "Split");
    public static Sound ShuffleCard { get; } = new(1f, "card-shuffling_01");
    public static Sound MergeCard { get; } = new(1f, "card-shuffling_02");
    public static Sound Hint { get; } = new(1f, "Hint");
    public static Sound LevelUp { get; } = new(1f, "Level_up");

    /// <summary>Bonus chips credited.</summary>
    public static Sound GetChips { get; } = new(1f, "Get_chips");

    /// <summary>Table buttons: deal, clear, auto-deal, hit, stand, double, split.</summary>
    public static Sound GameButton { get; } = new(1f, "button-game");

    /// <summary>Panel buttons.</summary>
    public static Sound MenuButton { get; } = new(1f, "button-menu");

    /// <summary>Every sound, in the order they are declared above.</summary>
    public static IReadOnlyList<Sound> All { get; } =
        [Win, Lose, Push, Blackjack, AddChip, DealCard, RevealCard, DumpCard, SplitCard, ShuffleCard, MergeCard, Hint, LevelUp, GetChips, GameButton, MenuButton];
}
