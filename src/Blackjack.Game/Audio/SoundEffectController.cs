using Blackjack.Engine.Audio;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Audio;

/// <summary>The scene's one sound-effect player: plays every requested effect once, over whatever is playing.</summary>
public sealed class SoundEffectController : Component
{
    private AudioSource? source;

    /// <summary>Where the effects to play come from; handed over when the scene is built.</summary>
    public TableContext? Context { get; set; }

    protected override void Awake()
    {
        source = GetComponent<AudioSource>();
        IArchitecture registry = TableContext.Require(Context, this).Registry;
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
