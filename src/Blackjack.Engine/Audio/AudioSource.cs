using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;

namespace Blackjack.Engine.Audio;

/// <summary>
/// A sound player on a node. A looping source is a named track of the audio port (its id is
/// <see cref="TrackId"/>, by default the node's name); <see cref="PlayOneShot"/> layers effects.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private bool assigned;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            assigned = false;
        }
    }

    public bool Loop { get; set; } = true;

    public string? TrackId { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (assigned)
            {
                Audio.SetTrackVolume(id, volume);
            }
        }
    }

    public bool IsPlaying => assigned && Audio.IsTrackPlaying(id);

    private string id => TrackId ?? Node.Name;

    /// <summary>Plays (or resumes) the clip as this source's track.</summary>
    public void Play()
    {
        if (clip == null)
        {
            return;
        }
        if (!assigned)
        {
            Audio.SetTrack(id, clip, Loop);
            Audio.SetTrackVolume(id, volume);
            assigned = true;
        }
        Audio.PlayTrack(id);
    }

    public void Pause()
    {
        if (assigned)
        {
            Audio.PauseTrack(id);
        }
    }

    public void Stop()
    {
        if (assigned)
        {
            Audio.StopTrack(id);
        }
    }

    /// <summary>Plays a clip once, scaled by this source's volume.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f) => Audio.PlayOneShot(oneShot, Math.Clamp(volume * volumeScale, 0f, 1f));

    protected internal override void OnDestroy() => Stop();
}
