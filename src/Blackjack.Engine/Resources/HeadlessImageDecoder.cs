using System.Buffers.Binary;

namespace Blackjack.Engine.Resources;

/// <summary>Reads only a PNG's size and yields opaque white pixels of that size (tests, no codec).</summary>
public sealed class HeadlessImageDecoder : IImageDecoder
{
    public ImageData? Decode(byte[] file, string extension)
    {
        // PNG: 8-byte signature, then the IHDR chunk with width and height as big-endian integers.
        if (file.Length < 24 || file[0] != 0x89 || file[1] != (byte)'P' || file[2] != (byte)'N' || file[3] != (byte)'G')
        {
            return null;
        }
        int width = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16, 4));
        int height = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20, 4));
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384)
        {
            return null;
        }
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, (byte)255);
        return new ImageData(width, height, pixels);
    }
}
