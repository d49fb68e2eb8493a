namespace Blackjack.Desktop.Fonts;

/// <summary>The font files found and the characters each must carry (looked up off the main thread).</summary>
internal sealed record FontSources(string? LatinFile, string? CjkFile, int[] LatinGlyphs, int[] CjkGlyphs)
{
    public static FontSources Find(string contentFolder)
    {
        (int[] latin, int[] cjk) = GlyphSet.FromLanguageFiles(Path.Combine(contentFolder, "Localization"));
        return new FontSources(FontFiles.FindLatin(contentFolder), FontFiles.FindCjk(contentFolder), latin, cjk);
    }
}
