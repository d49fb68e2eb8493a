using System.ComponentModel;
using System.Diagnostics;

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
        var info = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("-f");
        info.ArgumentList.Add("%{file}");
        info.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(info);
            if (process is null)
            {
                return null;
            }

            string file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }

            bool usable = process.ExitCode == 0 && file.Length > 0 && File.Exists(file)
                && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
            return usable ? file : null;
        }
        catch (Win32Exception)
        {
            // fontconfig is not installed: the caller tries the standard folders.
            return null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
