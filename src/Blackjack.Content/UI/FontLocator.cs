namespace Blackjack.Content.UI;

/// <summary>Finds a font file on this machine: fontconfig first, then the usual system folders.</summary>
internal static class FontLocator
{
    private static readonly string[] sansFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    ];

    private static readonly string[] serifFiles =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSerif-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSerif-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSerif-Bold.ttf",
        @"C:\Windows\Fonts\timesbd.ttf",
        "/System/Library/Fonts/Supplemental/Times New Roman Bold.ttf",
        "/Library/Fonts/Times New Roman Bold.ttf",
    ];

    /// <summary>A bold sans-serif font file, or null when none is found.</summary>
    public static string? FindSans() => fromFontconfig("sans-serif:bold") ?? firstExisting(sansFiles);

    /// <summary>A bold serif font file, or null when none is found.</summary>
    public static string? FindSerif() => fromFontconfig("serif:bold") ?? firstExisting(serifFiles);

    private static string? firstExisting(string[] files) => Array.Find(files, File.Exists);

    private static string? fromFontconfig(string pattern)
    {
        // A missing, stalled or chatty fontconfig leaves the standard folders, then the stroke font.
        string? file = FontMatch.Query(pattern, "%{file}", out _)?.Trim();
        bool usable = file is { Length: > 0 } && File.Exists(file)
            && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
        return usable ? file : null;
    }
}
