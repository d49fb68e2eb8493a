namespace Blackjack.Logic.Services.Standins;

/// <summary>Answers every path with a named silent clip, until the engine loads real ones.</summary>
public sealed class HeadlessClipLoader : IClipLoader
{
    public IAudioClip? LoadClip(string path)
    {
        int slash = path.LastIndexOf('/');
        return new PlaceholderAudioClip(slash < 0 ? path : path[(slash + 1)..], path);
    }
}
