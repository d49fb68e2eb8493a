using Blackjack.Engine.Resources;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Audio;

/// <summary>The game logic's clip loader on the engine's resource loader (set once the engine runs).</summary>
public sealed class EngineClipLoader : IClipLoader
{
    public ResourceLoader? Resources { get; set; }

    public IAudioClip? LoadClip(string path)
    {
        AudioClip? clip = Resources?.LoadAudioClip(path);
        return clip == null ? null : new EngineAudioClip(clip);
    }
}
