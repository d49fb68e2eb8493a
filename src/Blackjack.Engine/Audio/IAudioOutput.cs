using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Audio;

/// <summary>
/// Sound output, implemented by the backend: one-shot effects layered over each other, and named
/// looping tracks (music, casino murmur) that are played, paused, stopped and given a volume.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Plays the clip once over whatever is playing; volume 0..1.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Assigns the clip of a named track (stopping the old clip if it differs).</summary>
    void SetTrack(string trackId, AudioClip clip, bool loop);

    /// <summary>Starts the track, or resumes it where it was paused.</summary>
    void PlayTrack(string trackId);

    void PauseTrack(string trackId);

    /// <summary>Stops the track and rewinds it to the beginning.</summary>
    void StopTrack(string trackId);

    void SetTrackVolume(string trackId, float volume);

    bool IsTrackPlaying(string trackId);

    /// <summary>Called once per frame by the host (streams refill their buffers here).</summary>
    void Update();
}
