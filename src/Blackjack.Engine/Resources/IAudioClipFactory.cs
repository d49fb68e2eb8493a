namespace Blackjack.Engine.Resources;

/// <summary>Makes playable clips from sound files or generated samples (the backend).</summary>
public interface IAudioClipFactory
{
    /// <summary>A clip from a WAV or OGG file ("wav", "ogg"); null when the bytes cannot be read.</summary>
    AudioClip? FromFile(string name, byte[] file, string extension);

    AudioClip FromSamples(string name, AudioData data);
}
