namespace Blackjack.Desktop.Tests.Sound;

/// <summary>The samples of a 16-bit WAV file as pacat writes it; none when the file is missing or empty.</summary>
internal static class WaveFile
{
    public static short[] Read(string file)
    {
        if (!File.Exists(file))
        {
            return [];
        }
        byte[] bytes = File.ReadAllBytes(file);
        // Walk the chunks to "data": pacat's header is not always the plain 44 bytes.
        int at = 12;
        while (at + 8 <= bytes.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            int size = BitConverter.ToInt32(bytes, at + 4);
            if (id == "data")
            {
                // A recording cut short leaves the size unset: take what is there.
                int length = size <= 0 || at + 8 + size > bytes.Length ? bytes.Length - at - 8 : size;
                var samples = new short[length / 2];
                Buffer.BlockCopy(bytes, at + 8, samples, 0, samples.Length * 2);
                return samples;
            }
            at += 8 + size;
        }
        return [];
    }
}
