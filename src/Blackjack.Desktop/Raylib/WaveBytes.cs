/*
 * Builds a WAV file in memory: a 44-byte header, then the samples as little-endian 16-bit
 * integers. Callers size the buffer with Length and pass it to Encode, which allocates nothing.
 */
using System.Buffers.Binary;

namespace Blackjack.Desktop.Raylib;

/// <summary>Floats in -1..1 as a 16-bit PCM WAV file, for raylib's streams.</summary>
internal static class WaveBytes
{
    /// <summary>
    /// 12 bytes of RIFF header, 24 of format chunk and 8 of data chunk header.
    /// </summary>
    private const int headerBytes = 44;

    /// <summary>Bytes the file of so many samples takes.</summary>
    public static int Length(int sampleCount) => headerBytes + sampleCount * 2;

    /// <summary>Writes the file into <paramref name="file"/>, which holds <see cref="Length"/> bytes.</summary>
    public static void Encode(ReadOnlySpan<float> samples, int channels, int sampleRate, Span<byte> file)
    {
        int dataBytes = samples.Length * 2;
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(file[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(file[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(file[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(file[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(file[24..], sampleRate);
        // Bytes per second: 44100 Hz in stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(file[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(file[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(file[34..], 16);
        "data"u8.CopyTo(file[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[40..], dataBytes);
        Span<byte> data = file[headerBytes..];
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamped before the cast so that loud input saturates instead of wrapping: 2.0
            // becomes 65534, then 32767.
            short v = (short)Math.Clamp((int)MathF.Round(samples[i] * 32767f), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], v);
        }
    }
}
