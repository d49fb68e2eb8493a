/*
 * Wraps another audio output, forwarding each call unchanged and adding timeline entries on the
 * way. Track calls carry only an id, so the clip name and volume set earlier are remembered per id
 * and looked up when the track starts or stops.
 */
using Blackjack.Engine.Audio;
using Blackjack.Engine.Resources;

namespace Blackjack.Desktop.Diagnostics;

/// <summary>The host's audio as it is, noting on a <see cref="SoundTimeline"/> each effect played and each track started or stopped.</summary>
internal sealed class TimelineAudioOutput : IAudioOutput
{
    private readonly IAudioOutput inner;
    private readonly SoundTimeline timeline;
    private readonly Dictionary<string, string> trackClips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> trackVolumes = new(StringComparer.Ordinal);

    public TimelineAudioOutput(IAudioOutput inner, SoundTimeline timeline)
    {
        this.inner = inner;
        this.timeline = timeline;
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        // Only the noted volume is clamped: 1.5 is logged as 1, while the inner output still gets
        // 1.5.
        timeline.Add("effect", clip.Name, Math.Clamp(volume, 0f, 1f));
        inner.PlayOneShot(clip, volume);
    }

    public void SetTrack(string trackId, AudioClip clip, bool loop)
    {
        trackClips[trackId] = clip.Name;
        inner.SetTrack(trackId, clip, loop);
    }

    public void PlayTrack(string trackId)
    {
        // Asked before forwarding, since afterwards the track would already count as playing;
        // repeated calls on a playing track add no entry.
        if (!inner.IsTrackPlaying(trackId))
        {
            timeline.Add("track", clipOf(trackId), trackVolumes.TryGetValue(trackId, out float volume) ? volume : 1f);
        }
        inner.PlayTrack(trackId);
    }

    public void PauseTrack(string trackId)
    {
        if (inner.IsTrackPlaying(trackId))
        {
            timeline.Add("pause", clipOf(trackId));
        }
        inner.PauseTrack(trackId);
    }

    public void StopTrack(string trackId)
    {
        if (inner.IsTrackPlaying(trackId))
        {
            timeline.Add("stop", clipOf(trackId));
        }
        inner.StopTrack(trackId);
    }

    public void SetTrackVolume(string trackId, float volume)
    {
        // Kept for the next start's entry; a change during play adds none.
        trackVolumes[trackId] = Math.Clamp(volume, 0f, 1f);
        inner.SetTrackVolume(trackId, volume);
    }

    public bool IsTrackPlaying(string trackId) => inner.IsTrackPlaying(trackId);

    public void Update() => inner.Update();

    /// <summary>
    /// Falls back to the id when no clip was set.
    /// </summary>
    private string clipOf(string trackId) => trackClips.TryGetValue(trackId, out string? name) ? name : trackId;
}
