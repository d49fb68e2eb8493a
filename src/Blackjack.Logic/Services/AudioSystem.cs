using Blackjack.Framework;
using Blackjack.Logic.Models;

namespace Blackjack.Logic.Services;

public sealed class AudioSystem : AbstractSystem, IAudioSystem
{
    public static readonly string AUDIO_PATH = "Audios";

    private static readonly string[] chipClips = ["Chip 1", "Chip 2", "Chip 3", "Chip 4"];
    private static readonly string[] discardClips = ["Backcard01", "Backcard02", "Backcard03", "Backcard04"];

    private readonly IAudioPort audioPort;
    private readonly Dictionary<string, IAudioClip> loadedClips = new();
    private ISettingsModel settingsModel = null!;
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

    public void SetMusicOnOff(string musicId, bool isOn) => SendEvent(new SetMusicOnOffEvt(musicId, isOn));

    public void PlayWin() => PlayAudio("win", 1f);

    public void PlayLose() => PlayAudio("lose", 1f);

    public void PlayPush() => PlayAudio("push", 1f);

    public void PlayBlackjack() => PlayAudio("blackjack", 1f);

    public void PlayAddChip()
    {
        string clipName = chipClips[chipAudioIndex];
        chipAudioIndex = (chipAudioIndex + 1) % chipClips.Length;
        PlayAudio(clipName, 1f);
    }

    public void PlayDealCard() => PlayAudio("dealcard_01", 1f);

    public void PlayRevealCard() => PlayAudio("card-flip", 1f);

    public void PlayDumpCard()
    {
        string clipName = discardClips[discardAudioIndex];
        discardAudioIndex = (discardAudioIndex + 1) % discardClips.Length;
        PlayAudio(clipName, 1f);
    }

    public void PlaySplitCard() => PlayAudio("Split", 1f);

    public void PlayShuffleCard() => PlayAudio("card-shuffling_01", 1f);

    public void PlayMergeCard() => PlayAudio("card-shuffling_02", 1f);

    public void PlayHint() => PlayAudio("Hint", 1f);

    public void PlayLevelUp() => PlayAudio("Level_up", 1f);

    public void PlayGetBonus() => PlayAudio("Get_chips", 1f);

    public void PlayGameBtn() => PlayAudio("button-game", 1f);

    public void PlayUIBtn() => PlayAudio("button-menu", 1f);

    // Clips are kept once found; a missing clip is asked for again, so it can still turn up.
    private IAudioClip? load(string clipName)
    {
        if (loadedClips.TryGetValue(clipName, out IAudioClip? clip))
        {
            return clip;
        }
        clip = audioPort.LoadClip(AUDIO_PATH + "/" + clipName);
        if (clip != null)
        {
            loadedClips.Add(clipName, clip);
        }
        return clip;
    }
}
