namespace Blackjack.Logic.Services;

/// <summary>Does nothing; stands in until the real client exists, and for tests.</summary>
public sealed class NullAudioPort : IAudioPort
{
    public IAudioClip? LoadClip(string path) => null;
}
