/*
 * Turns named game sounds into events: the specific Play methods pick a clip name and a volume of
 * 1, and PlayAudio checks the sound setting, finds the clip and sends a PlayAudioEvt. Nothing is
 * played here, only announced. Clips come from the audio port and are cached by name. OnInit has
 * to run before PlayAudio, because it fetches the settings model that PlayAudio reads.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Logic.Services;

public sealed class AudioSystem : AbstractSystem, IAudioSystem
{
    public static readonly string AUDIO_PATH = AudioPaths.Folder;

    private static readonly IReadOnlyList<string> chipClips = AudioPaths.ChipClips;
    private static readonly IReadOnlyList<string> discardClips = AudioPaths.DiscardClips;

    private readonly IAudioPort audioPort;
    private readonly Dictionary<string, IAudioClip> loadedClips = new();
    private ISettingsModel settingsModel = null!;
    /// <summary>
    /// Position of the next clip in chipClips; it stays between 0 and Count - 1.
    /// </summary>
    private int chipAudioIndex;
    private int discardAudioIndex;

    public AudioSystem(IAudioPort audioPort) => this.audioPort = audioPort;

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

    public void PlayWin() => PlayAudio(AudioPaths.Win, 1f);

    public void PlayLose() => PlayAudio(AudioPaths.Lose, 1f);

    public void PlayPush() => PlayAudio(AudioPaths.Push, 1f);

    public void PlayBlackjack() => PlayAudio(AudioPaths.Blackjack, 1f);

    public void PlayAddChip()
    {
        string clipName = chipClips[chipAudioIndex];
        // Steps on and wraps to the start, so with three clips the index runs 0, 1, 2, 0. It moves
        // even when sound is off, and the list must not be empty.
        chipAudioIndex = (chipAudioIndex + 1) % chipClips.Count;
        PlayAudio(clipName, 1f);
    }

    public void PlayDealCard() => PlayAudio(AudioPaths.DealCard, 1f);

    public void PlayRevealCard() => PlayAudio(AudioPaths.FlipCard, 1f);

    public void PlayDumpCard()
    {
        string clipName = discardClips[discardAudioIndex];
        // Same rotation as for chips, but with its own index, so the two sequences do not disturb
        // each other.
        discardAudioIndex = (discardAudioIndex + 1) % discardClips.Count;
        PlayAudio(clipName, 1f);
    }

    public void PlaySplitCard() => PlayAudio(AudioPaths.SplitCards, 1f);

    public void PlayShuffleCard() => PlayAudio(AudioPaths.Shuffle, 1f);

    public void PlayMergeCard() => PlayAudio(AudioPaths.MergeCards, 1f);

    public void PlayHint() => PlayAudio(AudioPaths.Hint, 1f);

    public void PlayLevelUp() => PlayAudio(AudioPaths.LevelUp, 1f);

    public void PlayGetBonus() => PlayAudio(AudioPaths.GetChips, 1f);

    public void PlayGameBtn() => PlayAudio(AudioPaths.GameButton, 1f);

    public void PlayUIBtn() => PlayAudio(AudioPaths.MenuButton, 1f);

    // Clips are kept once found; a missing clip is asked for again, so it can still turn up.
    private IAudioClip? load(string clipName)
    {
        if (loadedClips.TryGetValue(clipName, out IAudioClip? clip))
        {
            return clip;
        }
        // The cache key is the bare clip name; only the port gets the path built from it.
        clip = audioPort.LoadClip(AudioPaths.Clip(clipName));
        if (clip != null)
        {
            loadedClips.Add(clipName, clip);
        }
        return clip;
    }
}
