using System.CommandLine;
using System.Globalization;
using Blackjack.Logic.Models;

namespace Blackjack.Desktop;

/// <summary>The game's command-line options.</summary>
public sealed class DesktopOptions
{
    /// <summary>What --help prints: every option, the testing ones under their own heading, and the keys.</summary>
    public static string HelpText => DesktopCommandLine.HelpText;

    public string? DataDir { get; private init; }

    public string? CacheDir { get; private init; }

    public int WindowWidth { get; private init; }

    public int WindowHeight { get; private init; }

    public LanguageEnum? Language { get; private init; }

    public bool NoAds { get; private init; }

    public string? Screenshot { get; private init; }

    /// <summary>Seconds after start for the screenshot; null takes it when the table has settled.</summary>
    public double? ScreenshotAt { get; private init; }

    public bool Quit { get; private init; }

    /// <summary>Frames of the table to run before leaving; 0 runs until the window is closed.</summary>
    public int Frames { get; private init; }

    public string? FrameStats { get; private init; }

    /// <summary>Rounds to play through the on-screen controls; 0 leaves the controls to the player.</summary>
    public int Autoplay { get; private init; }

    /// <summary>Game seconds per real second; 1 plays the designed timings.</summary>
    public float Speed { get; private init; } = 1f;

    /// <summary>Where to write the timeline of sounds played and rounds settled; null writes none.</summary>
    public string? SoundLog { get; private init; }

    /// <summary>Seconds into its track where the music first starts; 0 starts it at its beginning.</summary>
    public float MusicFrom { get; private init; }

    /// <summary>Random inputs to send; 0 leaves the input to the player.</summary>
    public int Monkey { get; private init; }

    /// <summary>The monkey's seed; null draws a new one.</summary>
    public ulong? Seed { get; private init; }

    /// <summary>The pop-up to open once the table has settled (one of <c>PanelOpener.Names</c>); null for none.</summary>
    public string? Open { get; private init; }

    public bool Help { get; private init; }

    /// <summary>Print the version and leave.</summary>
    public bool Version { get; private init; }

    /// <summary>The options, or null with an error line naming the first bad one.</summary>
    public static DesktopOptions? Parse(string[] args, out string? error)
    {
        ParseResult? parsed = DesktopCommandLine.Parse(args, out error);
        if (parsed == null)
        {
            return null;
        }
        if (DesktopCommandLine.AsksForHelp(parsed))
        {
            return new DesktopOptions { Help = true };
        }
        (int width, int height) = parsed.GetValue(DesktopCommandLine.Window);
        return new DesktopOptions
        {
            DataDir = parsed.GetValue(DesktopCommandLine.DataDir),
            CacheDir = parsed.GetValue(DesktopCommandLine.CacheDir),
            WindowWidth = width,
            WindowHeight = height,
            Language = parsed.GetResult(DesktopCommandLine.Language) != null ? parsed.GetValue(DesktopCommandLine.Language) : null,
            NoAds = parsed.GetValue(DesktopCommandLine.Ads) == "none",
            Screenshot = parsed.GetValue(DesktopCommandLine.Screenshot),
            ScreenshotAt = parsed.GetResult(DesktopCommandLine.At) != null ? parsed.GetValue(DesktopCommandLine.At) : null,
            Quit = parsed.GetValue(DesktopCommandLine.Quit),
            Frames = parsed.GetValue(DesktopCommandLine.Frames),
            FrameStats = parsed.GetValue(DesktopCommandLine.FrameStats),
            Autoplay = parsed.GetValue(DesktopCommandLine.Autoplay),
            Speed = parsed.GetResult(DesktopCommandLine.Speed) != null ? parsed.GetValue(DesktopCommandLine.Speed) : 1f,
            SoundLog = parsed.GetValue(DesktopCommandLine.SoundLog),
            MusicFrom = parsed.GetValue(DesktopCommandLine.MusicFrom),
            Monkey = parsed.GetValue(DesktopCommandLine.Monkey),
            Seed = parsed.GetResult(DesktopCommandLine.Seed) != null ? parsed.GetValue(DesktopCommandLine.Seed) : null,
            Open = parsed.GetValue(DesktopCommandLine.Open),
            Version = parsed.GetValue(DesktopCommandLine.Version),
        };
    }

    /// <summary>A window size such as 720x1280, each side 200 to 8192 pixels.</summary>
    internal static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        if (text == null)
        {
            return false;
        }
        int x = text.IndexOfAny(['x', 'X']);
        return x > 0
            && int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 200 and <= 8192 && height is >= 200 and <= 8192;
    }
}
