namespace Blackjack.Logic.Models.Catalogue;

/// <summary>Resource paths of the sounds: every clip lives in one folder, named by its clip name; the effects are in <see cref="Sound"/>.</summary>
public static class AudioPaths
{
    public const string Folder = "Audios";

    /// <summary>The background track; also the id of its on/off switch.</summary>
    public const string Music = "music";

    /// <summary>The casino murmur; also the id of its on/off switch.</summary>
    public const string AmbientNoise = "ambient_noise";

    /// <summary>The resource path of a clip, for example "Audios/win".</summary>
    public static string Clip(string clipName) => Folder + "/" + clipName;

    /// <summary>Every clip's resource path: the tracks and each sound's clips.</summary>
    public static IEnumerable<string> All()
    {
        yield return Clip(Music);
        yield return Clip(AmbientNoise);
        foreach (Sound sound in Sound.All)
        {
            foreach (string clip in sound.Clips)
            {
                yield return Clip(clip);
            }
        }
    }
}
