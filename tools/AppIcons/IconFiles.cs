using System.Buffers.Binary;

namespace Blackjack.Tools.AppIcons;

/// <summary>Icon containers holding PNG pictures, which both Windows (Vista on) and macOS read.</summary>
internal static class IconFiles
{
    /// <summary>The macOS icon types of the PNG sizes they hold.</summary>
    private static readonly Dictionary<int, string> icnsTypes = new()
    {
        [16] = "icp4",
        [32] = "icp5",
        [64] = "icp6",
        [128] = "ic07",
        [256] = "ic08",
    };

    /// <summary>A Windows .ico: a directory of every size, then the PNGs.</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        const int header = 6, entry = 16;
        using var file = new MemoryStream();
        var head = new byte[header + entry * pictures.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(4), (ushort)pictures.Count);
        int offset = head.Length;
        for (int i = 0; i < pictures.Count; i++)
        {
            (int size, byte[] png) = pictures[i];
            Span<byte> e = head.AsSpan(header + entry * i, entry);
            // 0 stands for 256.
            e[0] = (byte)(size >= 256 ? 0 : size);
            e[1] = e[0];
            BinaryPrimitives.WriteUInt16LittleEndian(e[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(e[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(e[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(e[12..], (uint)offset);
            offset += png.Length;
        }
        file.Write(head);
        foreach ((_, byte[] png) in pictures)
        {
            file.Write(png);
        }
        return file.ToArray();
    }

    /// <summary>A macOS .icns of the sizes it has a type for: "icns", its length, then type, length and PNG of each.</summary>
    public static byte[] Icns(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        using var body = new MemoryStream();
        var field = new byte[4];
        foreach ((int size, byte[] png) in pictures)
        {
            if (!icnsTypes.TryGetValue(size, out string? type))
            {
                continue;
            }
            body.Write(System.Text.Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteUInt32BigEndian(field, (uint)(8 + png.Length));
            body.Write(field);
            body.Write(png);
        }
        using var file = new MemoryStream();
        file.Write("icns"u8);
        BinaryPrimitives.WriteUInt32BigEndian(field, (uint)(8 + body.Length));
        file.Write(field);
        body.Position = 0;
        body.CopyTo(file);
        return file.ToArray();
    }
}
