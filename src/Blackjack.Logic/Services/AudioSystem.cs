using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Logic.Services;

public sealed class AudioSystem : AbstractSystem, IAudioSystem
{
    public static readonly string AUDIO_PATH = AudioPaths.Folder;

    private readonly IClipLoader clipLoader;
    private readonly Dictionary<string, IAudioClip> loadedClips = new();
    private ISettingsModel settingsModel = null!;
    private readonly int[] turns = new int[Sound.All.Count];

    public AudioSystem(IClipLoader clipLoader) => this.clipLoader = clipLoader;

    protected override void OnInit() => settingsModel = GetModel<ISettingsModel>();

    public void PlayAudio(string clipName, float volumnScale)
    {
        if (!settingsModel.IsSoundOn.Value)
        {
            return;
        }
        IAudioClip? clip = load(clipName);
        if (clip == null)
        {
            Log.Warning("[AudioSystem] PlayAudio: Audioclip " + clipName + " is missing.");
            return;
        }
        SendEvent(new PlayAudioEvt(clip, volumnScale));
    }

    /// <summary>
    /// Passes the request on without looking at IsSoundOn, which gates only PlayAudio.
    /// </summary>
    public void SetMusicOnOff(string musicId, bool isOn) => SendEvent(new SetMusicOnOffEvt(musicId, isOn));

    public void Play(Sound sound)
    {
        // The turn moves on even with sound off, so the next chip sounds different whenever it is heard.
        int turn = turns[sound.Index];
        turns[sound.Index] = (turn + 1) % sound.Clips.Count;
        PlayAudio(sound.Clips[turn], sound.Volume);
    }

    // Clips are kept once found; a missing clip is asked for again, so it can still turn up.
    private IAudioClip? load(string clipName)
    {
        if (loadedClips.TryGetValue(clipName, out IAudioClip? clip))
        {
            return clip;
        }
        clip = clipLoader.LoadClip(AudioPaths.Clip(clipName));
        if (clip != null)
        {
            loadedClips.Add(clipName, clip);
        }
        return clip;
    }
}
