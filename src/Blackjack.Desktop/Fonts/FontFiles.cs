using Blackjack.Content.UI;
using Blackjack.Framework;

namespace Blackjack.Desktop.Fonts;

/// <summary>
/// Finds the game's two typefaces: one for Latin scripts and one for Chinese, Japanese and Korean.
/// A file under content/Fonts wins (a name containing "cjk" serves the CJK scripts); else the system's
/// fonts: fontconfig on Linux, the standard font folders on Windows and macOS.
/// </summary>
internal static class FontFiles
{
    private static readonly string[] windowsLatin = ["segoeuib.ttf", "arialbd.ttf", "segoeui.ttf", "arial.ttf"];
    private static readonly string[] windowsCjk = ["msyh.ttc", "YuGothB.ttc", "malgun.ttf", "msgothic.ttc"];
    private static readonly string[] macLatin = ["/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf"];
    private static readonly string[] macCjk = ["/System/Library/Fonts/PingFang.ttc", "/System/Library/Fonts/Hiragino Sans GB.ttc", "/System/Library/Fonts/AppleSDGothicNeo.ttc"];

    public static string? FindLatin(string contentFolder) =>
        fromContent(contentFolder, cjk: false) ?? fromSystem(cjk: false);

    public static string? FindCjk(string contentFolder) =>
        fromContent(contentFolder, cjk: true) ?? fromSystem(cjk: true);

    private static string? fromContent(string contentFolder, bool cjk)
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

    private static string? fromSystem(bool cjk)
    {
        if (OperatingSystem.IsWindows())
        {
            string fonts = Environment.GetFolderPath(Environment.SpecialFolder.Fonts);
            return firstExisting(Array.ConvertAll(cjk ? windowsCjk : windowsLatin, f => Path.Combine(fonts, f)));
        }
        if (OperatingSystem.IsMacOS())
        {
            return firstExisting(cjk ? macCjk : macLatin);
        }
        if (!cjk)
        {
            return fontConfig("sans-serif:weight=bold") ?? fontConfig("sans-serif");
        }
        // Simplified Chinese first: its fonts usually carry kana and hangul as well.
        return fontConfig("sans:lang=zh-cn", requireCjk: true) ?? fontConfig("sans:lang=ja", requireCjk: true) ?? fontConfig("sans:lang=ko", requireCjk: true);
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

    private static string? fontConfig(string pattern, bool requireCjk = false)
    {
        // The language test makes fontconfig say whether the match really covers the script.
        string? output = FontMatch.Query(pattern, requireCjk ? "%{file}|%{lang}" : "%{file}|", out string? problem);
        if (output == null)
        {
            Log.Warning("[FontFiles] FontConfig: " + problem + "; looking elsewhere.");
            return null;
        }
        string[] parts = output.Split('|', 2);
        string file = parts[0].Trim();
        if (file.Length == 0 || !File.Exists(file))
        {
            return null;
        }
        if (requireCjk && (parts.Length < 2 || !hasCjk(parts[1])))
        {
            return null;
        }
        return isWhole(file) ? file : null;
    }

    private static bool hasCjk(string languages)
    {
        foreach (string lang in languages.Split('|', ','))
        {
            if (lang is "zh-cn" or "zh-tw" or "ja" or "ko" || lang.StartsWith("zh", StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }
}
