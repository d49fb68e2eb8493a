namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Resource paths of the sounds: every clip lives in one folder, named by its clip name.</summary>
public static class AudioPaths
{
    public const string Folder = "Audios";

    public const string Win = "win";
    public const string Lose = "lose";
    public const string Push = "push";
    public const string Blackjack = "blackjack";
    public const string DealCard = "dealcard_01";
    public const string FlipCard = "card-flip";
    public const string SplitCards = "Split";
    public const string Shuffle = "card-shuffling_01";
    public const string MergeCards = "card-shuffling_02";
    public const string Hint = "Hint";
    public const string LevelUp = "Level_up";
    public const string GetChips = "Get_chips";
    public const string GameButton = "button-game";
    public const string MenuButton = "button-menu";

    /// <summary>The background track; also the id of its on/off switch.</summary>
    public const string Music = "music";

    /// <summary>The casino murmur; also the id of its on/off switch.</summary>
    public const string AmbientNoise = "ambient_noise";

    /// <summary>The chip clips played in turn as chips are stacked.</summary>
    public static IReadOnlyList<string> ChipClips { get; } = ["Chip 1", "Chip 2", "Chip 3", "Chip 4"];

    /// <summary>The discard clips played in turn as cards are cleared away.</summary>
    public static IReadOnlyList<string> DiscardClips { get; } = ["Backcard01", "Backcard02", "Backcard03", "Backcard04"];

    /// <summary>The resource path of a clip, for example "Audios/win".</summary>
    public static string Clip(string clipName) => Folder + "/" + clipName;

    /// <summary>Every clip's resource path.</summary>
    public static IEnumerable<string> All()
    {
        string[] clips =
        [
            Win, Lose, Push, Blackjack, DealCard, FlipCard, SplitCards, Shuffle, MergeCards,
            Hint, LevelUp, GetChips, GameButton, MenuButton, Music, AmbientNoise,
        ];
        foreach (string clip in clips)
        {
            yield return Clip(clip);
        }
        foreach (string clip in ChipClips)
        {
            yield return Clip(clip);
        }
        foreach (string clip in DiscardClips)
        {
            yield return Clip(clip);
        }
    }
}
