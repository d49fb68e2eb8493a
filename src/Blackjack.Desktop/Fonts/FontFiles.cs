using System.Globalization;
using System.Text;
using Blackjack.Content.UI;
using Blackjack.Desktop.Platform;
using Blackjack.Framework;

namespace Blackjack.Desktop.Fonts;

/// <summary>
/// Finds font files: the game's own under content/Fonts (a name containing "cjk" serves the CJK
/// scripts), else the copies built into it, and, for characters those lack, the system's: fontconfig on Linux, the standard font
/// folders on Windows and macOS.
/// </summary>
internal static class FontFiles
{
    private static readonly string[] windowsLatin = ["segoeuib.ttf", "arialbd.ttf", "segoeui.ttf", "arial.ttf"];
    private static readonly string[] windowsCjk = ["msyh.ttc", "YuGothB.ttc", "malgun.ttf", "msgothic.ttc"];
    private static readonly string[] macLatin = ["/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf"];
    private static readonly string[] macCjk = ["/System/Library/Fonts/PingFang.ttc", "/System/Library/Fonts/Hiragino Sans GB.ttc", "/System/Library/Fonts/AppleSDGothicNeo.ttc"];

    /// <summary>The game's font for the script under content/Fonts, or null.</summary>
    public static string? Shipped(string contentFolder, bool cjk)
    {
        string folder = Path.Combine(contentFolder, "Fonts");
        if (!Directory.Exists(folder))
        {
            return null;
        }
        string[] files = Directory.GetFiles(folder);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (string file in files)
        {
            string ext = Path.GetExtension(file).ToLowerInvariant();
            bool isCjk = Path.GetFileName(file).Contains("cjk", StringComparison.OrdinalIgnoreCase);
            if (ext is ".ttf" or ".otf" or ".ttc" && isCjk == cjk && isWhole(file))
            {
                return file;
            }
        }
        return null;
    }

    /// <summary>The game's font for the script among the copies built into it, read; null when it carries none.</summary>
    public static FontSource? BuiltIn(bool cjk, int[] wanted)
    {
        foreach (string path in ShippedContent.Names("Fonts/"))
        {
            if (Path.GetFileName(path).Contains("cjk", StringComparison.OrdinalIgnoreCase) == cjk && ShippedContent.Open(path) is Stream stream)
            {
                using (stream)
                {
                    using var bytes = new MemoryStream();
                    stream.CopyTo(bytes);
                    return FontSource.FromBytes("built-in " + path, bytes.ToArray(), wanted);
                }
            }
        }
        return null;
    }

    /// <summary>A system font with (some of) the characters, or null.</summary>
    public static string? ForCharacters(int[] characters)
    {
        bool cjk = Array.Exists(characters, c => c >= GlyphSet.CjkStart);
        if (OperatingSystem.IsWindows())
        {
            string fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return firstExisting(Array.ConvertAll(cjk ? windowsCjk : windowsLatin, f => Path.Combine(fonts, f)));
        }
        if (OperatingSystem.IsMacOS())
        {
            return firstExisting(cjk ? macCjk : macLatin);
        }
        return fontConfig("sans-serif:weight=bold:charset=" + charset(characters));
    }

    private static string? firstExisting(string[] candidates)
    {
        foreach (string file in candidates)
        {
            if (File.Exists(file) && isWhole(file))
            {
                return file;
            }
        }
        return null;
    }

    /// <summary>A damaged font is passed over with a warning, so the next candidate gets its turn.</summary>
    private static bool isWhole(string file)
    {
        string? problem = FontFileCheck.Problem(file);
        if (problem != null)
        {
            Log.Warning($"[FontFiles] Find: {file} is a damaged font: {problem}; trying the next one.");
        }
        return problem == null;
    }

    private static string? fontConfig(string pattern)
    {
        string? output = FontMatch.Query(pattern, "%{file}", out string? problem);
        if (output == null)
        {
            Log.Warning("[FontFiles] FontConfig: " + problem + "; looking elsewhere.");
            return null;
        }
        string file = output.Trim();
        return file.Length > 0 && File.Exists(file) && isWhole(file) ? file : null;
    }

    /// <summary>The characters as fontconfig's charset: hexadecimal ranges.</summary>
    private static string charset(int[] sorted)
    {
        var text = new StringBuilder();
        for (int i = 0; i < sorted.Length; i++)
        {
            int start = sorted[i];
            while (i + 1 < sorted.Length && sorted[i + 1] == sorted[i] + 1)
            {
                i++;
            }
            text.Append(text.Length > 0 ? " " : "").Append(start.ToString("x", CultureInfo.InvariantCulture));
            if (sorted[i] != start)
            {
                text.Append('-').Append(sorted[i].ToString("x", CultureInfo.InvariantCulture));
            }
        }
        return text.ToString();
    }
}
