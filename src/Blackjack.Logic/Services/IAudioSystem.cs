using Blackjack.Framework;

namespace Blackjack.Logic.Services;

/// <summary>Named sound effects (when the sound setting is on) and the background-track switch.</summary>
public interface IAudioSystem : ISystem
{
    /// <summary>Plays the clip of that name under "Audios", unless sound effects are off.</summary>
    void PlayAudio(string clipName, float volumnScale);

    /// <summary>Tracks are named "music" and "ambient_noise"; the sound-effect setting does not apply.</summary>
    void SetMusicOnOff(string musicId, bool isOn);

    void PlayWin();

    void PlayLose();

    void PlayPush();

    void PlayBlackjack();

    /// <summary>"Chip 1" to "Chip 4" in turn.</summary>
    void PlayAddChip();

    void PlayDealCard();

    void PlayRevealCard();

    /// <summary>"Backcard01" to "Backcard04" in turn.</summary>
    void PlayDumpCard();

    void PlaySplitCard();

    void PlayShuffleCard();

    void PlayMergeCard();

    void PlayHint();

    void PlayLevelUp();

    void PlayGetBonus();

    /// <summary>Table buttons: deal, clear, auto-deal, hit, stand, double, split.</summary>
    void PlayGameBtn();

    /// <summary>Panel buttons.</summary>
    void PlayUIBtn();
}
