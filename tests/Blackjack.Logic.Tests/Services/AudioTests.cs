/*
 * Checks which clips the audio system asks to have played, by listening for PlayAudioEvt instead
 * of producing sound. The create helper builds a game, with a clip loader if the test gives one,
 * and collects the events as text. Tests then call Play or PlayAudio and compare the collected
 * list, while one test inspects the Sound.All table directly.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Services;

public class AudioTests
{
    /// <summary>
    /// Answers null for every path, so that any sound takes the missing-clip branch.
    /// </summary>
    private sealed class NoClips : IClipLoader
    {
        public IAudioClip? LoadClip(string path) => null;
    }

    private static (IAudioSystem Audio, List<string> Played, GameRoot Game) create(IClipLoader? port = null)
    {
        GameRoot game = ServicesGame.Create(audio: port);
        var played = new List<string>();
        game.RegisterEvent<PlayAudioEvt>(e => played.Add(e.AudioClip.Name + "@" + e.VolumnScale));
        return (game.GetSystem<IAudioSystem>(), played, game);
    }

    /// <summary>
    /// The fifth chip wraps round to "Chip 1". The discard sound then starts at its own first clip,
    /// so the two rotations are counted separately.
    /// </summary>
    [Fact]
    public void ChipAndDiscardClipsRotateOneToFour()
    {
        (IAudioSystem audio, List<string> played, _) = create();

        for (int i = 0; i < 5; i++)
        {
            audio.Play(Sound.AddChip);
        }
        audio.Play(Sound.DumpCard);
        audio.Play(Sound.DumpCard);

        Assert.Equal(["Chip 1@1", "Chip 2@1", "Chip 3@1", "Chip 4@1", "Chip 1@1", "Backcard01@1", "Backcard02@1"], played);
    }

    [Fact]
    public void SoundOffPlaysNothingButTheRotationAndMusicGoOn()
    {
        (IAudioSystem audio, List<string> played, GameRoot game) = create();
        var music = new List<SetMusicOnOffEvt>();
        game.RegisterEvent<SetMusicOnOffEvt>(music.Add);
        ISettingsModel settings = game.GetModel<ISettingsModel>();

        // The first AddChip is silent but still moves the rotation on, which is why the one heard
        // after switching sound back on is "Chip 2".
        settings.IsSoundOn.Value = false;
        audio.Play(Sound.AddChip);
        audio.Play(Sound.Win);
        audio.SetMusicOnOff("music", false);
        settings.IsSoundOn.Value = true;
        audio.Play(Sound.AddChip);

        Assert.Equal(["Chip 2@1"], played);
        Assert.Equal([new SetMusicOnOffEvt("music", false)], music);
    }

    [Fact]
    public void NamedEffectsLoadTheirClipsFromTheAudioFolder()
    {
        (IAudioSystem audio, List<string> played, _) = create();

        audio.Play(Sound.Win);
        audio.Play(Sound.Lose);
        audio.Play(Sound.Push);
        audio.Play(Sound.Blackjack);
        audio.Play(Sound.DealCard);
        audio.Play(Sound.RevealCard);
        audio.Play(Sound.SplitCard);
        audio.Play(Sound.ShuffleCard);
        audio.Play(Sound.MergeCard);
        audio.Play(Sound.Hint);
        audio.Play(Sound.LevelUp);
        audio.Play(Sound.GetChips);
        audio.Play(Sound.GameButton);
        audio.Play(Sound.MenuButton);
        // PlayAudio takes a clip name and a volume directly, in place of an entry from Sound.
        audio.PlayAudio("win", 0.5f);

        Assert.Equal(
        [
            "win@1", "lose@1", "push@1", "blackjack@1", "dealcard_01@1", "card-flip@1", "Split@1",
            "card-shuffling_01@1", "card-shuffling_02@1", "Hint@1", "Level_up@1", "Get_chips@1",
            "button-game@1", "button-menu@1", "win@0.5",
        ], played);
    }

    [Fact]
    public void EverySoundIsListedOnceWithClipsOfItsOwnAndAVolume()
    {
        for (int i = 0; i < Sound.All.Count; i++)
        {
            // Index must equal the position in the list, so a new sound has to be inserted with
            // matching numbers.
            Assert.Equal(i, Sound.All[i].Index);
            Assert.NotEmpty(Sound.All[i].Clips);
            Assert.InRange(Sound.All[i].Volume, 0.01f, 1f);
        }

        // Clips are compared across the whole table, so two sounds can't share one.
        string[] clips = [.. Sound.All.SelectMany(s => s.Clips)];
        Assert.Equal(clips.Length, clips.Distinct().Count());
    }

    [Fact]
    public void MissingClipWarnsAndSendsNothing()
    {
        (IAudioSystem audio, List<string> played, _) = create(new NoClips());
        using LogCapture capture = Log.Capture();

        audio.Play(Sound.Hint);

        Assert.Empty(played);
        Assert.True(capture.Contains(LogLevel.Warning, "[AudioSystem] PlayAudio: Audioclip Hint is missing."));
    }
}
