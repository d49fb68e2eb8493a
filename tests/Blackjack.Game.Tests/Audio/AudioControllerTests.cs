/*
 * Exercises the audio system over a headless host that logs audio calls instead of sounding them.
 * The constructor makes clips available, composes the registry with a loader over the host's
 * resources, builds the audio nodes and steps one frame; the tests then call IAudioSystem and read
 * host.AudioLog. The order matters, since both the loader and the builder draw on what was set up
 * before them.
 */
using Blackjack.Engine.Audio;
using Blackjack.Engine.Host;
using Blackjack.Engine.Resources;
using Blackjack.Game.Audio;
using Blackjack.Game.Table;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Game.Tests.Audio;

public class AudioControllerTests
{
    private readonly HeadlessHost host = new();
    private readonly GameRoot registry;

    public AudioControllerTests()
    {
        // Generates 441 mono samples at 44100 Hz, 10 ms of silence, so no sound files are needed.
        host.Host.Resources.RegisterGenerator<AudioData>("Audios/", _ => new AudioData(new float[441], 1, 44100));
        var audioPort = new EngineClipLoader { Resources = host.Host.Resources };
        registry = TestTable.NewRegistry(seed: 3, audio: audioPort);
        host.Scene.Build(scene => AudioBuilder.Build(new TableContext(scene, registry)));
        host.Step();
    }

    [Fact]
    public void ChipEffectsRotateThroughTheirFourClipsAndStopWithTheSoundSetting()
    {
        IAudioSystem audio = registry.GetSystem<IAudioSystem>();
        // Five plays over four clips wrap round to "Chip 1"; the sixth, made with sound off, must
        // add no name.
        for (int i = 0; i < 5; i++)
        {
            audio.Play(Sound.AddChip);
        }
        registry.GetModel<ISettingsModel>().IsSoundOn.Value = false;
        audio.Play(Sound.AddChip);

        Assert.Equal(["Chip 1", "Chip 2", "Chip 3", "Chip 4", "Chip 1"], oneShots());
    }

    [Fact]
    public void EachTrackAnswersOnlyItsOwnSwitch()
    {
        IAudioSystem audio = registry.GetSystem<IAudioSystem>();
        audio.SetMusicOnOff("music", true);
        audio.SetMusicOnOff("ambient_noise", true);
        audio.SetMusicOnOff("music", false);

        Assert.False(host.AudioLog.IsTrackPlaying("Music"));
        Assert.True(host.AudioLog.IsTrackPlaying("AmbientNoise"));
        Assert.Empty(oneShots());
    }

    /// <summary>
    /// Filters the log in call order, so track calls do not count as effects.
    /// </summary>
    private List<string> oneShots()
    {
        var names = new List<string>();
        foreach (AudioCall call in host.AudioLog.Calls)
        {
            if (call.Operation == "OneShot")
            {
                names.Add(call.Name);
            }
        }
        return names;
    }
}
