/*
 * Quiets the audio sources in a scene and later restores them. Silence sorts what it finds into
 * two lists, looping sources it paused and other sources whose volume it set to zero, and Resume
 * undoes both and empties the lists. The calls must come in pairs, with IsSilent turning repeats
 * into no-ops.
 */
using Blackjack.Engine.Audio;
using Blackjack.Engine.Scene;

namespace Blackjack.Game.Panels.AdBreak;

/// <summary>
/// Silences the table for an advert break: the looping tracks that play are paused where they are and
/// the effect players are muted; <see cref="Resume"/> gives back exactly that.
/// </summary>
public sealed class BreakSilence
{
    private readonly List<AudioSource> sources = [];
    private readonly List<AudioSource> paused = [];
    private readonly List<(AudioSource Source, float Volume)> muted = [];

    public bool IsSilent { get; private set; }

    public void Silence(Scene scene)
    {
        // A second pass would record the already muted volume: a source at 0.8 would be listed
        // again with 0, and Resume would leave it at 0.
        if (IsSilent)
        {
            return;
        }
        IsSilent = true;
        sources.Clear();
        for (int i = 0; i < scene.RootCount; i++)
        {
            // The loop relies on each call adding to the list, so sources from all roots are
            // gathered before any is touched.
            scene.GetRoot(i).GetComponentsInChildren(sources);
        }
        for (int i = 0; i < sources.Count; i++)
        {
            AudioSource source = sources[i];
            if (source.Loop)
            {
                // A loop that was already stopped is not noted, so Resume does not start it.
                if (source.IsPlaying)
                {
                    source.Pause();
                    paused.Add(source);
                }
            }
            else
            {
                muted.Add((source, source.Volume));
                source.Volume = 0f;
            }
        }
        sources.Clear();
    }

    public void Resume()
    {
        if (!IsSilent)
        {
            return;
        }
        IsSilent = false;
        for (int i = 0; i < muted.Count; i++)
        {
            // A source may be destroyed during the break, so each is checked before it is touched.
            if (!muted[i].Source.IsDestroyed)
            {
                muted[i].Source.Volume = muted[i].Volume;
            }
        }
        for (int i = 0; i < paused.Count; i++)
        {
            if (!paused[i].IsDestroyed)
            {
                paused[i].Play();
            }
        }
        muted.Clear();
        paused.Clear();
    }
}
