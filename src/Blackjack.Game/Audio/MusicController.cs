using Blackjack.Engine.Audio;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Core.Blackjack;

namespace Blackjack.Game.Audio;

/// <summary>One background track; it answers only the switch named after its own clip.</summary>
public sealed class MusicController : Component
{
    private AudioSource? source;
    private string musicId = string.Empty;

    /// <summary>The registry whose switches to follow; the game's own when not set.</summary>
    public IArchitecture? Registry { get; set; }

    protected override void Awake()
    {
        source = GetComponent<AudioSource>();
        musicId = source?.Clip?.Name ?? string.Empty;
        if (musicId.Length == 0)
        {
            Log.Warning("[MusicController] Awake: Did not assign audio clip for MusicController " + Node.Name);
        }
        IArchitecture registry = Registry ?? GameRoot.Interface;
        AddUnRegister(registry.RegisterEvent<SetMusicOnOffEvt>(onSetMusicOnOff));
    }

    private void onSetMusicOnOff(SetMusicOnOffEvt e)
    {
        if (source == null || e.MusicId != musicId)
        {
            return;
        }
        if (e.IsOn)
        {
            source.Play();
        }
        else
        {
            source.Pause();
        }
    }
}
