using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Blackjack.Engine.Audio;
using Blackjack.Engine.Resources;
using Blackjack.Framework;
using Blackjack.Logic.Models.Catalogue;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Blackjack.Desktop.Raylib;

/// <summary>
/// Sound through raylib's audio device: effects as sounds layered over each other, looping tracks as
/// streams refilled every frame. Without a device (a machine with no sound card) everything is silent.
/// A device that stops mixing (its sound server went away) is given up: the game plays on silent, and
/// the device is not closed, because closing waits for a worker thread that never returns.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioOutput, IAudioClipFactory, IDisposable
{
    /// <summary>Clips longer than this, or meant to loop, are streamed.</summary>
    private const float streamAbove = 8f;

    /// <summary>
    /// A running device mixes every few milliseconds; this long without a mix means it is gone. Not
    /// shorter: a first start's painting on every core can hold the mixing thread off for seconds.
    /// </summary>
    private static readonly TimeSpan silentDeviceLimit = TimeSpan.FromSeconds(5);

    private const string deviceGone = "[RaylibAudio] Update: The audio device stopped (its sound server went away); the game plays on silent.";

    /// <summary>How long the close waits for one more mix before it takes the device for gone.</summary>
    private static readonly TimeSpan closeCheck = TimeSpan.FromMilliseconds(500);

    /// <summary>Frames the device has mixed; counted on the audio thread, read once a frame.</summary>
    private static long mixedFrames;

    private readonly Dictionary<string, Track> tracks = new(StringComparer.Ordinal);
    private readonly List<RaylibClip> clips = new();
    private readonly List<Track> trackList = new();
    private long lastMixedFrames;
    private long lastMixedAt;
    private long lastCheckAt;

    public RaylibAudio()
    {
        RL.InitAudioDevice();
        IsReady = RL.IsAudioDeviceReady();
        if (!IsReady)
        {
            Log.Info("[RaylibAudio] Init: No audio device was found; the game plays silent.");
            return;
        }
        lastMixedFrames = Volatile.Read(ref mixedFrames);
        lastMixedAt = lastCheckAt = Stopwatch.GetTimestamp();
        RL.AttachAudioMixedProcessor(&countMixed);
    }

    /// <summary>
    /// Seconds into the music where it first starts, for hearing its loop point without waiting for it
    /// (a testing option); 0 plays it from its beginning, as the game does.
    /// </summary>
    public float MusicFrom { get; init; }

    /// <summary>True while sound reaches a device: false without one, and once the device has stopped.</summary>
    public bool IsReady { get; private set; }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void countMixed(void* buffer, uint frames) => Interlocked.Add(ref mixedFrames, frames);

    public AudioClip? FromFile(string name, byte[] file, string extension)
    {
        var clip = new AudioClip(name, 0f);
        if (!IsReady)
        {
            return clip;
        }
        var handle = new RaylibClip();
        Wave wave = RL.LoadWaveFromMemory("." + extension, file);
        if (wave.Data == null)
        {
            return null;
        }
        float length = wave.SampleRate > 0 ? (float)wave.SampleCount / wave.SampleRate : 0f;
        handle.Sound = RL.LoadSoundFromWave(wave);
        RL.UnloadWave(wave);
        clips.Add(handle);
        return new AudioClip(name, length) { Handle = handle };
    }

    public AudioClip FromSamples(string name, AudioData data)
    {
        var clip = new AudioClip(name, data.Length);
        if (!IsReady)
        {
            return clip;
        }
        var handle = new RaylibClip();
        if (data.WaveFile != null && (data.Length > streamAbove || name is "music" or "ambient_noise") && tryStreamFile(handle, data.WaveFile))
        {
            handle.IsMusic = true;
        }
        else if (data.Length > streamAbove || name is "music" or "ambient_noise")
        {
            // The stream reads the file for as long as it plays. It lives outside the managed heap, where
            // a pinned block of this size would keep a whole region from being compacted or given back.
            int length = WaveBytes.Length(data.Samples.Length);
            handle.File = (byte*)NativeMemory.Alloc((nuint)length);
            WaveBytes.Encode(data.Samples, data.Channels, data.SampleRate, new Span<byte>(handle.File, length));
            fixed (byte* type = ".wav"u8)
            {
                handle.Music = RL.LoadMusicStreamFromMemory((sbyte*)type, handle.File, length);
            }
            handle.IsMusic = true;
        }
        else
        {
            fixed (float* samples = data.Samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)(data.Samples.Length / data.Channels),
                    SampleRate = (uint)data.SampleRate,
                    SampleSize = 32,
                    Channels = (uint)data.Channels,
                    Data = samples,
                };
                handle.Sound = RL.LoadSoundFromWave(wave);
            }
        }
        clips.Add(handle);
        clip.Handle = handle;
        return clip;
    }

    /// <summary>Streams the clip from its file, reading a little at a time; false when raylib can not open it.</summary>
    private static bool tryStreamFile(RaylibClip handle, string file)
    {
        Music music = RL.LoadMusicStream(file);
        if (music.Stream.Buffer == 0 || music.FrameCount == 0)
        {
            Log.Warning("[RaylibAudio] FromSamples: Can not stream " + file + "; the track is held in memory.");
            return false;
        }
        handle.Music = music;
        return true;
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!IsReady || clip.Handle is not RaylibClip c || c.IsMusic)
        {
            return;
        }
        // A sound restarts when played again; effects of the same clip in quick succession share it.
        RL.SetSoundVolume(c.Sound, Math.Clamp(volume, 0f, 1f));
        RL.PlaySound(c.Sound);
    }

    public void SetTrack(string trackId, AudioClip clip, bool loop)
    {
        if (!tracks.TryGetValue(trackId, out Track? track))
        {
            track = new Track();
            tracks[trackId] = track;
            trackList.Add(track);
        }
        if (track.Clip != null && track.Clip != clip.Handle)
        {
            stop(track);
        }
        track.Clip = clip.Handle as RaylibClip;
        track.ClipName = clip.Name;
        track.Loop = loop;
        if (track.Clip is { IsMusic: true } music)
        {
            music.Music.Looping = loop;
            RL.SetMusicVolume(music.Music, track.Volume);
        }
    }

    public void PlayTrack(string trackId)
    {
        if (!tracks.TryGetValue(trackId, out Track? track) || track.Clip == null)
        {
            return;
        }
        if (track.Clip.IsMusic)
        {
            if (track.Paused)
            {
                RL.ResumeMusicStream(track.Clip.Music);
            }
            else if (!track.Playing)
            {
                RL.PlayMusicStream(track.Clip.Music);
                startPart(track);
            }
        }
        else if (!track.Playing || track.Paused)
        {
            RL.PlaySound(track.Clip.Sound);
        }
        track.Playing = true;
        track.Paused = false;
    }

    public void PauseTrack(string trackId)
    {
        if (tracks.TryGetValue(trackId, out Track? track) && track.Clip != null && track.Playing)
        {
            if (track.Clip.IsMusic)
            {
                RL.PauseMusicStream(track.Clip.Music);
            }
            else
            {
                RL.PauseSound(track.Clip.Sound);
            }
            track.Paused = true;
        }
    }

    public void StopTrack(string trackId)
    {
        if (tracks.TryGetValue(trackId, out Track? track))
        {
            stop(track);
        }
    }

    public void SetTrackVolume(string trackId, float volume)
    {
        if (!tracks.TryGetValue(trackId, out Track? track))
        {
            track = new Track();
            tracks[trackId] = track;
            trackList.Add(track);
        }
        track.Volume = Math.Clamp(volume, 0f, 1f);
        if (track.Clip is { IsMusic: true } music)
        {
            RL.SetMusicVolume(music.Music, track.Volume);
        }
        else if (track.Clip != null)
        {
            RL.SetSoundVolume(track.Clip.Sound, track.Volume);
        }
    }

    public bool IsTrackPlaying(string trackId) => tracks.TryGetValue(trackId, out Track? t) && t.Playing && !t.Paused;

    public void Update()
    {
        if (!IsReady || !deviceMixes())
        {
            return;
        }
        for (int i = 0; i < trackList.Count; i++)
        {
            Track t = trackList[i];
            if (t.Clip == null || !t.Playing || t.Paused)
            {
                continue;
            }
            if (t.Clip.IsMusic)
            {
                RL.UpdateMusicStream(t.Clip.Music);
            }
            else if (!RL.IsSoundPlaying(t.Clip.Sound))
            {
                if (t.Loop)
                {
                    RL.PlaySound(t.Clip.Sound);
                }
                else
                {
                    t.Playing = false;
                }
            }
        }
    }

    /// <summary>Starts the music the first time at <see cref="MusicFrom"/>, within its length.</summary>
    private void startPart(Track track)
    {
        if (MusicFrom <= 0f || track.StartedOnce || track.ClipName != AudioPaths.Music)
        {
            track.StartedOnce = true;
            return;
        }
        track.StartedOnce = true;
        float length = RL.GetMusicTimeLength(track.Clip!.Music);
        if (length > 0f)
        {
            RL.SeekMusicStream(track.Clip.Music, MusicFrom % length);
        }
    }

    private static bool mixesWithin(TimeSpan wait)
    {
        long frames = Volatile.Read(ref mixedFrames);
        long start = Stopwatch.GetTimestamp();
        while (Volatile.Read(ref mixedFrames) == frames)
        {
            if (Stopwatch.GetElapsedTime(start) > wait)
            {
                return false;
            }
            Thread.Sleep(10);
        }
        return true;
    }

    /// <summary>False, with one warning, once the device has mixed nothing for a while.</summary>
    private bool deviceMixes()
    {
        long frames = Volatile.Read(ref mixedFrames);
        long now = Stopwatch.GetTimestamp();
        // A main thread that was held up itself (a long frame, a stopped process) starts the count afresh.
        bool heldUp = Stopwatch.GetElapsedTime(lastCheckAt, now) > silentDeviceLimit / 4;
        lastCheckAt = now;
        if (frames != lastMixedFrames || heldUp)
        {
            lastMixedFrames = frames;
            lastMixedAt = now;
            return true;
        }
        if (Stopwatch.GetElapsedTime(lastMixedAt, now) < silentDeviceLimit)
        {
            return true;
        }
        IsReady = false;
        Log.Warning(deviceGone);
        return false;
    }

    public void Dispose()
    {
        if (IsReady && !mixesWithin(closeCheck))
        {
            // Gone since the last frame's check: the close call would wait for ever.
            IsReady = false;
            Log.Warning(deviceGone);
        }
        if (!IsReady)
        {
            // A lost device's clips stay where they are: the process is ending and the device can not be closed.
            return;
        }
        RL.DetachAudioMixedProcessor(&countMixed);
        foreach (RaylibClip c in clips)
        {
            if (c.IsMusic)
            {
                RL.UnloadMusicStream(c.Music);
                if (c.File != null)
                {
                    NativeMemory.Free(c.File);
                    c.File = null;
                }
            }
            else
            {
                RL.UnloadSound(c.Sound);
            }
        }
        clips.Clear();
        RL.CloseAudioDevice();
    }

    private static void stop(Track track)
    {
        if (track.Clip != null)
        {
            if (track.Clip.IsMusic)
            {
                RL.StopMusicStream(track.Clip.Music);
            }
            else
            {
                RL.StopSound(track.Clip.Sound);
            }
        }
        track.Playing = false;
        track.Paused = false;
    }

    private sealed class Track
    {
        public RaylibClip? Clip;
        public string ClipName = string.Empty;
        public bool Loop;
        public bool StartedOnce;
        public bool Playing;
        public bool Paused;
        public float Volume = 1f;
    }
}
