using System.Globalization;
using Blackjack.Desktop.Platform;
using Blackjack.Logic.Models;

namespace Blackjack.Desktop;

/// <summary>The game's command-line options.</summary>
public sealed class DesktopOptions
{
    public const string HelpText =
        """
        usage: blackjack [options]

          --data-dir DIR        save files and the log go here (else BLACKJACK_DATA_DIR, else the user's data folder)
          --cache-dir DIR       generated art and sound are cached here (else the user's cache folder)
          --window WxH          opening window size in pixels, for example 720x1280 (default: fitted to the screen)
          --language NAME       play in this language and remember it (English, French, Japanese, ...)
          --ads none            no adverts at all
          --screenshot FILE     save a PNG of the table once it has settled (or at --at)
          --at SECONDS          take the screenshot this many seconds after start
          --quit                leave after the screenshot
          --frames N            leave after N frames of the table
          --frame-stats FILE    write frame timings of the table as JSON when the game ends
          --help                show this text

        Keys: mouse to play, Escape goes back, F11 toggles fullscreen.
        """;

    public string? DataDir { get; private set; }

    public string? CacheDir { get; private set; }

    public int WindowWidth { get; private set; }

    public int WindowHeight { get; private set; }

    public LanguageEnum? Language { get; private set; }

    public bool NoAds { get; private set; }

    public string? Screenshot { get; private set; }

    /// <summary>Seconds after start for the screenshot; null takes it when the table has settled.</summary>
    public double? ScreenshotAt { get; private set; }

    public bool Quit { get; private set; }

    /// <summary>Frames of the table to run before leaving; 0 runs until the window is closed.</summary>
    public int Frames { get; private set; }

    public string? FrameStats { get; private set; }

    public bool Help { get; private set; }

    /// <summary>The options, or null with an error line naming the first bad one.</summary>
    public static DesktopOptions? Parse(string[] args, out string? error)
    {
        var o = new DesktopOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string arg = args[i];
            string? inline = null;
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }
            string? Value()
            {
                if (inline != null)
                {
                    return inline;
                }
                return i + 1 < args.Length ? args[++i] : null;
            }
            switch (arg)
            {
                case "--help" or "-h":
                    o.Help = true;
                    break;
                case "--quit":
                    o.Quit = true;
                    break;
                case DataFolder.Option:
                    o.DataDir = folder(Value(), arg, ref error);
                    break;
                case "--cache-dir":
                    o.CacheDir = folder(Value(), arg, ref error);
                    break;
                case "--screenshot":
                    o.Screenshot = folder(Value(), arg, ref error);
                    break;
                case "--frame-stats":
                    o.FrameStats = folder(Value(), arg, ref error);
                    break;
                case "--at":
                    if (double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out double at) && at >= 0 && double.IsFinite(at))
                    {
                        o.ScreenshotAt = at;
                    }
                    else
                    {
                        error = "--at needs a number of seconds, for example --at 2.5.";
                    }
                    break;
                case "--frames":
                    if (int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0)
                    {
                        o.Frames = frames;
                    }
                    else
                    {
                        error = "--frames needs a positive whole number.";
                    }
                    break;
                case "--window":
                    if (!TryParseSize(Value(), out int w, out int h))
                    {
                        error = "--window needs a size such as 720x1280 (each side 200 to 8192 pixels).";
                    }
                    o.WindowWidth = w;
                    o.WindowHeight = h;
                    break;
                case "--language":
                    string? name = Value();
                    if (LanguageEnumUtil.TryParseName(name, out LanguageEnum language))
                    {
                        o.Language = language;
                    }
                    else
                    {
                        error = "--language needs one of: " + string.Join(", ", languageNames()) + ".";
                    }
                    break;
                case "--ads":
                    if (Value() == "none")
                    {
                        o.NoAds = true;
                    }
                    else
                    {
                        error = "--ads takes only the value none.";
                    }
                    break;
                default:
                    error = "Unknown option " + args[i] + ".";
                    break;
            }
            if (error != null)
            {
                return null;
            }
        }
        if (o.ScreenshotAt != null && o.Screenshot == null)
        {
            error = "--at needs --screenshot FILE.";
            return null;
        }
        return o;
    }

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

    private static string? folder(string? value, string option, ref string? error)
    {
        if (string.IsNullOrWhiteSpace(value) || value.StartsWith("--", StringComparison.Ordinal))
        {
            error = option + " needs a path.";
            return null;
        }
        return Path.GetFullPath(value);
    }

    private static IEnumerable<string> languageNames()
    {
        foreach (LanguageEnum l in LanguageEnumUtil.Languages)
        {
            yield return l.ToString();
        }
    }
}
