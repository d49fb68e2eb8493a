using Blackjack.Engine.Audio;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Audio;

/// <summary>One background track; it answers only the switch named after its own clip.</summary>
public sealed class MusicController : Component
{
    private AudioSource? source;
    private string musicId = string.Empty;

    /// <summary>Where the switches to follow come from; handed over when the scene is built.</summary>
    public TableContext? Context { get; set; }

    protected override void Awake()
    {
        IArchitecture registry = TableContext.Require(Context, this).Registry;
        source = GetComponent<AudioSource>();
        musicId = source?.Clip?.Name ?? string.Empty;
        if (musicId.Length == 0)
        {
            Log.Warning("[MusicController] Awake: Did not assign audio clip for MusicController " + Node.Name);
        }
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
