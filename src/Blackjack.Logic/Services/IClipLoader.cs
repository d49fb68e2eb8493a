namespace Blackjack.Logic.Services;

/// <summary>Loads audio clips by resource path; the engine implements it, a headless loader stands in.</summary>
public interface IClipLoader
{
    /// <summary>The clip at the path (for example "Audios/win"), or null when there is none.</summary>
    IAudioClip? LoadClip(string path);
}
