using Raylib_cs;

namespace Blackjack.Desktop.Raylib;

/// <summary>A clip on the audio device: a sound for effects, or a stream (with the file it reads) for loops.</summary>
internal sealed unsafe class RaylibClip
{
    public Sound Sound;
    public Music Music;
    public bool IsMusic;

    /// <summary>The WAV file a music stream reads from, in native memory; freed with the stream.</summary>
    public byte* File;
}
