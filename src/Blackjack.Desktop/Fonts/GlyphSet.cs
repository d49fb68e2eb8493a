using System.Text;
using System.Text.Json;
using Blackjack.Desktop.Platform;
using Blackjack.Framework;

namespace Blackjack.Desktop.Fonts;

/// <summary>The characters the game can show: printable ASCII, Latin-1, and every character of the language files (of the folder, else those built into the game).</summary>
internal static class GlyphSet
{
    /// <summary>Characters at or above this come from the CJK font.</summary>
    public const int CjkStart = 0x2E80;

    public static (int[] Latin, int[] Cjk) FromLanguageFiles(string folder)
    {
        var latin = new SortedSet<int>();
        var cjk = new SortedSet<int>();
        for (int c = 32; c < 127; c++)
        {
            latin.Add(c);
            cjk.Add(c);
        }
        for (int c = 160; c < 256; c++)
        {
            latin.Add(c);
        }
        // Punctuation the interface prints: ellipsis, dashes, curly quotes, bullet, euro.
        foreach (int c in (int[])[0x2026, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x20AC, 0x00D7])
        {
            latin.Add(c);
        }
        // The suits of the hand history, which also stand among CJK text there.
        foreach (int c in (int[])[0x2660, 0x2663, 0x2665, 0x2666])
        {
            latin.Add(c);
            cjk.Add(c);
        }
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        foreach (string file in files)
        {
            add(file, () => File.OpenRead(file), latin, cjk);
        }
        if (files.Length == 0)
        {
            // A build started on its own shows the language files built into it.
            foreach (string path in ShippedContent.Names("Localization/"))
            {
                add(path, () => ShippedContent.Open(path) ?? Stream.Null, latin, cjk);
            }
        }
        return (latin.ToArray(), cjk.ToArray());
    }

    private static void add(string name, Func<Stream> open, SortedSet<int> latin, SortedSet<int> cjk)
    {
        try
        {
            using Stream stream = open();
            using JsonDocument doc = JsonDocument.Parse(stream);
            addStrings(doc.RootElement, latin, cjk);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("[GlyphSet] FromLanguageFiles: Can not read " + name + ": " + e.Message);
        }
    }

    private static void addStrings(JsonElement element, SortedSet<int> latin, SortedSet<int> cjk)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (JsonProperty p in element.EnumerateObject())
                {
                    addStrings(p.Value, latin, cjk);
                }
                break;
            case JsonValueKind.Array:
                foreach (JsonElement e in element.EnumerateArray())
                {
                    addStrings(e, latin, cjk);
                }
                break;
            case JsonValueKind.String:
                foreach (Rune r in (element.GetString() ?? "").EnumerateRunes())
                {
                    if (r.Value < 32)
                    {
                        continue;
                    }
                    (r.Value >= CjkStart ? cjk : latin).Add(r.Value);
                    if (r.Value >= 0x3000)
                    {
                        // Full-width forms and CJK punctuation sit between the ideographs.
                        cjk.Add(r.Value);
                    }
                }
                break;
        }
    }
}
