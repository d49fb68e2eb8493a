using System.Buffers.Binary;

namespace Blackjack.Engine.Resources;

/// <summary>Clips that know their name and length only (WAV lengths are read from the header).</summary>
public sealed class HeadlessAudioClipFactory : IAudioClipFactory
{
    public AudioClip? FromFile(string name, byte[] file, string extension)
    {
        if (extension == "wav")
        {
            return file.Length >= 44 && file[0] == (byte)'R' && file[1] == (byte)'I' ? new AudioClip(name, wavLength(file)) : null;
        }
        return file.Length > 0 ? new AudioClip(name, 0f) : null;
    }

    public AudioClip FromSamples(string name, AudioData data) => new(name, data.Length);

    private static float wavLength(byte[] file)
    {
        int byteRate = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(28, 4));
        // Walk the chunks to the data chunk; its size over the byte rate is the length.
        int pos = 12;
        while (pos + 8 <= file.Length)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(pos + 4, 4));
            if (file[pos] == (byte)'d' && file[pos + 1] == (byte)'a' && file[pos + 2] == (byte)'t' && file[pos + 3] == (byte)'a')
            {
                return byteRate > 0 ? (float)size / byteRate : 0f;
            }
            if (size < 0)
            {
                break;
            }
            pos += 8 + size + (size & 1);
        }
        return 0f;
    }
}
