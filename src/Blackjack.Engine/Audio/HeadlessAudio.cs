/*
 * Keeps an ordered log of calls beside a playing flag for each track id, which the track methods
 * set and IsTrackPlaying reads. The flag changes only for an id already given to SetTrack, while
 * the log takes the call either way. Update and IsTrackPlaying leave no entry.
 */
using Blackjack.Engine.Resources;

namespace Blackjack.Engine.Audio;

/// <summary>Plays nothing and records every call, so tests can check what would be heard.</summary>
public sealed class HeadlessAudio : IAudioOutput
{
    private readonly Dictionary<string, Track> tracks = new(StringComparer.Ordinal);

    public List<AudioCall> Calls { get; } = new();

    public void PlayOneShot(AudioClip clip, float volume) => Calls.Add(new AudioCall("OneShot", clip.Name, volume));

    public void SetTrack(string trackId, AudioClip clip, bool loop)
    {
        // A new entry starts with Playing false, so setting a track again while it plays makes
        // IsTrackPlaying false until the next PlayTrack.
        tracks[trackId] = new Track { Clip = clip };
        Calls.Add(new AudioCall("SetTrack", trackId, 1f));
    }

    public void PlayTrack(string trackId)
    {
        if (tracks.TryGetValue(trackId, out Track? t))
        {
            t.Playing = true;
        }
        Calls.Add(new AudioCall("PlayTrack", trackId, 1f));
    }

    public void PauseTrack(string trackId)
    {
        if (tracks.TryGetValue(trackId, out Track? t))
        {
            t.Playing = false;
        }
        Calls.Add(new AudioCall("PauseTrack", trackId, 1f));
    }

    public void StopTrack(string trackId)
    {
        if (tracks.TryGetValue(trackId, out Track? t))
        {
            t.Playing = false;
        }
        Calls.Add(new AudioCall("StopTrack", trackId, 1f));
    }

    /// <summary>
    /// Kept only in the log, as passed: 1.5 is recorded as 1.5, even for an unknown id.
    /// </summary>
    public void SetTrackVolume(string trackId, float volume) => Calls.Add(new AudioCall("TrackVolume", trackId, volume));

    public bool IsTrackPlaying(string trackId) => tracks.TryGetValue(trackId, out Track? t) && t.Playing;

    public void Update()
    {
    }

    private sealed class Track
    {
        public AudioClip? Clip { get; set; }

        public bool Playing { get; set; }
    }
}
