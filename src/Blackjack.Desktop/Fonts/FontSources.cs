using Blackjack.Framework;

namespace Blackjack.Desktop.Fonts;

/// <summary>
/// The faces text is drawn with (looked up and read off the main thread): the fonts shipped in
/// content/Fonts (or built into the game) for Latin and for CJK scripts, and a system font only for
/// characters they both lack.
/// </summary>
internal sealed record FontSources(FontSource? Latin, FontSource? Cjk, FontSource? Fallback)
{
    /// <summary>No face at all: text is drawn with raylib's built-in font (tests that draw no text).</summary>
    public static readonly FontSources None = new(null, null, null);

    /// <param name="contentFolder">Holds Fonts/ and Localization/.</param>
    /// <param name="systemFont">A system font file with the characters (tests pass their own); null asks the machine.</param>
    /// <param name="builtIn">Whether the fonts built into the game stand in for missing files (tests of a bare folder say no).</param>
    public static FontSources Find(string contentFolder, Func<int[], string?>? systemFont = null, bool builtIn = true)
    {
        systemFont ??= FontFiles.ForCharacters;
        (int[] latinWanted, int[] cjkWanted) = GlyphSet.FromLanguageFiles(Path.Combine(contentFolder, "Localization"));
        FontSource? latin = shipped(contentFolder, cjk: false, latinWanted, systemFont, builtIn);
        FontSource? cjk = shipped(contentFolder, cjk: true, cjkWanted, systemFont, builtIn);
        var missing = new SortedSet<int>();
        foreach (int c in (int[])[.. latinWanted, .. cjkWanted])
        {
            if (latin?.Covers(c) != true && cjk?.Covers(c) != true)
            {
                missing.Add(c);
            }
        }
        if (missing.Count == 0)
        {
            return new FontSources(latin, cjk, null);
        }
        int[] wanted = [.. missing];
        FontSource? fallback = FontSource.Read(systemFont(wanted), wanted);
        Log.Warning($"[FontSources] Find: {wanted.Length} characters are in no font of content/Fonts (first U+{wanted[0]:X4}); "
            + (fallback == null ? "no system font has them either, so they show as boxes." : "drawing them with " + fallback.Name + "."));
        return new FontSources(latin, cjk, fallback);
    }

    private static FontSource? shipped(string contentFolder, bool cjk, int[] wanted, Func<int[], string?> systemFont, bool builtIn)
    {
        FontSource? source = FontSource.Read(FontFiles.Shipped(contentFolder, cjk), wanted) ?? (builtIn ? FontFiles.BuiltIn(cjk, wanted) : null);
        if (source != null)
        {
            return source;
        }
        string script = cjk ? "Chinese, Japanese and Korean" : "Latin";
        Log.Warning($"[FontSources] Find: No {script} font in {Path.Combine(contentFolder, "Fonts")} nor in the game; looking among the system's fonts.");
        return FontSource.Read(systemFont(wanted), wanted);
    }
}
