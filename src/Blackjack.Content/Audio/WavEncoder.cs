/*
 * Turns 16-bit samples into the bytes of a complete WAV file: a fixed 44-byte header followed by
 * the samples, every number little-endian. Encode sizes the buffer once and writes each field at
 * its fixed offset.
 */
using System.Buffers.Binary;

namespace Blackjack.Content.Audio;

/// <summary>Wraps generated PCM in a canonical RIFF/WAVE file, for backends that load clips from memory as ".wav".</summary>
public static class WavEncoder
{
    private const int headerSize = 44;

    public static byte[] Encode(GeneratedSound sound)
    {
        ArgumentNullException.ThrowIfNull(sound);
        // Samples must already hold the values of all channels, since the channel count does not
        // enter this size.
        int dataSize = sound.Samples.Length * sizeof(short);
        int blockAlign = sound.Channels * sizeof(short);
        var bytes = new byte[headerSize + dataSize];
        Span<byte> span = bytes;

        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first 8 bytes, so 100 data bytes give 136.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], headerSize - 8 + dataSize);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        // A plain PCM format chunk is 16 bytes long, and format code 1 marks it as uncompressed.
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)sound.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sound.SampleRate);
        // Bytes per second: 44100 Hz in stereo gives 44100 * 4 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sound.SampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);

        Span<byte> data = span[headerSize..];
        for (int i = 0; i < sound.Samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], sound.Samples[i]);
        }

        return bytes;
    }
}
