using Blackjack.Engine.Audio;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Audio;

/// <summary>Keeps the source on its node at the player's volume level: the designed full volume times the level's percent.</summary>
public sealed class VolumeFollower : Component
{
    /// <summary>The volume setting it follows, 0 to 100 percent.</summary>
    public required BindableProperty<int> Level { get; init; }

    /// <summary>The source's volume at 100 percent.</summary>
    public required float FullVolume { get; init; }

    protected override void Awake()
    {
        AudioSource? source = GetComponent<AudioSource>();
        if (source == null)
        {
            Log.Warning("[VolumeFollower] Awake: No AudioSource on " + Node.Name + "; its volume stays as it is.");
            return;
        }
        AddUnRegister(Level.RegisterWithInitValue(percent => source.Volume = FullVolume * percent / SettingsModel.MaxVolume));
    }
}
