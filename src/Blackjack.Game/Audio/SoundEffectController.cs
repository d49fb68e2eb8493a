using Blackjack.Engine.Audio;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Game.Audio;

/// <summary>The scene's one sound-effect player: plays every requested effect once, over whatever is playing.</summary>
public sealed class SoundEffectController : Component
{
    private AudioSource? source;

    /// <summary>The registry whose effects to play; the game's own when not set.</summary>
    public IArchitecture? Registry { get; set; }

    protected override void Awake()
    {
        source = GetComponent<AudioSource>();
        IArchitecture registry = Registry ?? GameRoot.Interface;
        AddUnRegister(registry.RegisterEvent<PlayAudioEvt>(onPlayAudio));
    }

    private void onPlayAudio(PlayAudioEvt e)
    {
        if (source != null && e.AudioClip is EngineAudioClip clip)
        {
            source.PlayOneShot(clip.Clip, e.VolumnScale);
        }
    }
}
