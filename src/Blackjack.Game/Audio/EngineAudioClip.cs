using Blackjack.Engine.Resources;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Audio;

/// <summary>An engine clip as the game logic sees it.</summary>
public sealed class EngineAudioClip : IAudioClip
{
    public EngineAudioClip(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }

    public string Name => Clip.Name;
}
