/*
 * Encodes a small sound in mono and stereo and checks the resulting WAV bytes field by field at
 * fixed offsets, then the samples after the 44-byte header. All multi-byte numbers are read as
 * little-endian, as the RIFF format requires.
 */
using System.Buffers.Binary;
using System.Text;
using Blackjack.Content.Audio;

namespace Blackjack.Content.Tests.Audio;

public sealed class WavEncoderTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WritesACanonicalPcmHeaderFollowedByTheSamples(int channels)
    {
        // Includes both 16-bit extremes and negative values to expose sign or byte-order errors.
        // Six samples divide evenly into mono and stereo frames.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 1234];
        var sound = new GeneratedSound(44100, channels, samples, loops: false);

        byte[] wav = WavEncoder.Encode(sound);
        ReadOnlySpan<byte> span = wav;

        Assert.Equal(44 + (samples.Length * 2), wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out its own field and the tag before it: 56 bytes in all give 48.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        // Bytes per second: 88200 for mono and 176400 for stereo.
        Assert.Equal(44100 * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
        for (int i = 0; i < samples.Length; i++)
        {
            Assert.Equal(samples[i], BinaryPrimitives.ReadInt16LittleEndian(span[(44 + (i * 2))..]));
        }
    }
}
