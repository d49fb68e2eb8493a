using Blackjack.Engine.Resources;
using Blackjack.Logic.Services;

namespace Blackjack.Desktop;

/// <summary>The game logic's clip loader on the engine's resource loader (set once the engine runs).</summary>
internal sealed class EngineAudioPort : IAudioPort
{
    public ResourceLoader? Resources { get; set; }

    public IAudioClip? LoadClip(string path)
    {
        AudioClip? clip = Resources?.LoadAudioClip(path);
        return clip == null ? null : new EngineAudioClip(clip);
    }
}
