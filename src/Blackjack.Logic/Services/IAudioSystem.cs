using Blackjack.Framework;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Logic.Services;

/// <summary>Sound effects (when the sound setting is on) and the background-track switch.</summary>
public interface IAudioSystem : ISystem
{
    /// <summary>Plays the clip of that name under "Audios", unless sound effects are off.</summary>
    void PlayAudio(string clipName, float volumnScale);

    /// <summary>Tracks are named "music" and "ambient_noise"; the sound-effect setting does not apply.</summary>
    void SetMusicOnOff(string musicId, bool isOn);

    /// <summary>Plays the sound (its next clip, for a sound of several), unless sound effects are off.</summary>
    void Play(Sound sound);
}
