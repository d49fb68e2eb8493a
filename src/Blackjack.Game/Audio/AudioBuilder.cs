/*
 * Creates one node for effects and one for each looping track, each joining an AudioSource to an
 * event-driven controller and a VolumeFollower bound to that channel's setting. Build has to
 * finish before these components wake. The controllers' Awake requires the Context, which is
 * assigned only after AddComponent returns.
 */
using Blackjack.Engine.Audio;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Table;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Audio;

/// <summary>The effect player, the two background tracks, which wait for their switches, and the volume keys.</summary>
public static class AudioBuilder
{
    private const float musicVolume = 0.7f;
    private const float ambientVolume = 0.8f;

    public static void Build(TableContext context)
    {
        Node effects = context.Scene.CreateNode("SoundEffects");
        effects.AddComponent<AudioSource>().Loop = false;
        effects.AddComponent<SoundEffectController>().Context = context;
        ISettingsModel settings = context.Registry.GetModel<ISettingsModel>();
        effects.AddComponent(new VolumeFollower { Level = settings.SoundVolume, FullVolume = 1f });
        effects.AddComponent(new VolumeKeys { Registry = context.Registry });

        addTrack(context, "Music", AudioPaths.Music, musicVolume, settings.MusicVolume);
        addTrack(context, "AmbientNoise", AudioPaths.AmbientNoise, ambientVolume, settings.AmbientNoiseVolume);
    }

    private static void addTrack(TableContext context, string name, string clipName, float volume, BindableProperty<int> level)
    {
        Node node = context.Scene.CreateNode(name);
        var source = node.AddComponent<AudioSource>();
        // Needed before MusicController wakes: its Awake takes the clip's name as the id of the
        // switches it answers.
        source.Clip = context.Resources.LoadAudioClip(AudioPaths.Clip(clipName));
        source.Loop = true;
        source.Volume = volume;
        node.AddComponent<MusicController>().Context = context;
        // On waking, the follower replaces the volume set above with the scaled one: music at
        // level 50 gets 0.7 * 50 / 100 = 0.35.
        node.AddComponent(new VolumeFollower { Level = level, FullVolume = volume });
    }
}
