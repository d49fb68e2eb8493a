using System.Runtime.InteropServices;
using Raylib_cs;

namespace Blackjack.Desktop.Raylib;

/// <summary>A clip on the audio device: a sound for effects, or a stream (with its file kept pinned) for loops.</summary>
internal sealed class RaylibClip
{
    public Sound Sound;
    public Music Music;
    public bool IsMusic;

    /// <summary>The WAV bytes a music stream reads from; freed with the stream.</summary>
    public GCHandle Pinned;
}
