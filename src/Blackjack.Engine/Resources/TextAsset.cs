using System.Text;

namespace Blackjack.Engine.Resources;

/// <summary>A text or binary resource, for example a language file ("Localization/English").</summary>
public sealed class TextAsset
{
    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
    }

    public string Name { get; }

    public byte[] Bytes { get; }

    /// <summary>The bytes as UTF-8 (a byte-order mark is skipped).</summary>
    public string Text
    {
        get
        {
            ReadOnlySpan<byte> span = Bytes;
            if (span.Length >= 3 && span[0] == 0xEF && span[1] == 0xBB && span[2] == 0xBF)
            {
                span = span[3..];
            }
            return Encoding.UTF8.GetString(span);
        }
    }
}
