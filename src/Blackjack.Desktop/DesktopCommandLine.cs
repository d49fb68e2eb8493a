/*
 * Declares the options, parses the arguments against them and writes the help from the same
 * declarations. The helpers value and path build an option whose parser either returns a good
 * value or adds one fixed message; Parse then runs the root command and asks firstProblem for the
 * first thing wrong, including options that do not go together. A caller gets a result or an error
 * text, and checks AsksForHelp on the result before reading values. Static fields initialise from
 * top to bottom, so the options must stand above the arrays, the arrays and help above root, and
 * root above HelpText.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text;
using Blackjack.Desktop.Diagnostics;
using Blackjack.Desktop.Platform;
using Blackjack.Logic.Models;

namespace Blackjack.Desktop;

/// <summary>
/// The game's options as a command line: each option's value is checked by its parser, which gives
/// the one line the player sees when it is wrong. A new testing option is its declaration here and
/// its place in <see cref="testingOptions"/>, which lists it under its own heading in the help.
/// </summary>
internal static class DesktopCommandLine
{
    /// <summary>
    /// Longest help line in characters, counting the indent.
    /// </summary>
    private const int helpWidth = 100;

    /// <summary>
    /// The name comes from DataFolder, so the option and the code that owns the folder share one
    /// spelling.
    /// </summary>
    public static readonly Option<string?> DataDir = path(DataFolder.Option, "DIR",
        "Save files and the log go here (else BLACKJACK_DATA_DIR, else the user's data folder)");

    public static readonly Option<string?> CacheDir = path("--cache-dir", "DIR",
        "Generated art and sound are cached here (else the user's cache folder)");

    /// <summary>
    /// The parser fills both halves of the tuple in place through its out parameters, and
    /// DesktopOptions decides which sizes are accepted. The range in the message is text only, so
    /// keep it in step with that check.
    /// </summary>
    public static readonly Option<(int Width, int Height)> Window = value("--window", "WxH",
        "Opening window size in pixels, for example 720x1280 (default: fitted to the screen)",
        "--window needs a size such as 720x1280 (each side 200 to 8192 pixels).",
        (string text, out (int Width, int Height) size) => DesktopOptions.TryParseSize(text, out size.Width, out size.Height));

    /// <summary>
    /// The message lists the languages when this field is initialised, so a language added to
    /// LanguageEnumUtil.Languages appears in it by itself.
    /// </summary>
    public static readonly Option<LanguageEnum> Language = value<LanguageEnum>("--language", "NAME",
        "Play in this language and remember it (English, French, Japanese, ...)",
        "--language needs one of: " + string.Join(", ", languageNames()) + ".",
        LanguageEnumUtil.TryParseName);

    // A word, not a flag: "--ads none" leaves room for other choices of adverts.
    public static readonly Option<string?> Ads = value("--ads", "none",
        "No adverts at all",
        "--ads takes only the value none.",
        (string text, out string? choice) => (choice = text == "none" ? text : null) != null);

    public static readonly Option<string?> Screenshot = path("--screenshot", "FILE",
        "Save a PNG of the table once it has settled (or at --at)");

    /// <summary>
    /// Reads a decimal point whatever the system's culture, and exponents too: "1e1" is 10. NaN
    /// fails the comparison with 0 and infinity fails IsFinite. When the option is absent its value
    /// is 0, which is also a valid time, so firstProblem tests for presence and not for the value.
    /// </summary>
    public static readonly Option<double> At = value("--at", "SECONDS",
        "Take the screenshot this many seconds after start",
        "--at needs a number of seconds, for example --at 2.5.",
        (string text, out double at) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out at) && at >= 0 && double.IsFinite(at));

    /// <summary>
    /// A plain flag: it needs no value and so no parser or message of its own.
    /// </summary>
    public static readonly Option<bool> Quit = new("--quit") { Description = "Leave once the screenshot is taken and the autoplay has played its rounds" };

    /// <summary>
    /// NumberStyles.None accepts digits only, so "+5", "-5" and " 5" are refused, and a number too
    /// big for an int fails as well. Zero parses but is turned down by the last test, which leaves
    /// 0 to mean that the option was not given.
    /// </summary>
    public static readonly Option<int> Frames = value("--frames", "N",
        "Leave after N frames of the table",
        "--frames needs a positive whole number.",
        (string text, out int frames) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames > 0);

    public static readonly Option<string?> FrameStats = path("--frame-stats", "FILE",
        "Write frame timings of the table and the rounds settled as JSON when the game ends");

    public static readonly Option<int> Autoplay = value("--autoplay", "N",
        "Play N rounds by pressing the on-screen controls: a tray chip, Deal, the advisor's choice, no insurance, the level-up bonus",
        "--autoplay needs a positive whole number of rounds.",
        (string text, out int rounds) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out rounds) && rounds > 0);

    /// <summary>
    /// Both bounds are included, and NaN matches neither, so it is refused without a separate test.
    /// </summary>
    public static readonly Option<float> Speed = value("--speed", "X",
        "Play every animation X times as fast (1 is the designed speed; 0.1 to 20)",
        "--speed needs a number from 0.1 to 20, for example --speed 4.",
        (string text, out float speed) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out speed) && speed is >= 0.1f and <= 20f);

    public static readonly Option<string?> SoundLog = path("--sound-log", "FILE",
        "Write when each sound effect and track was played and each round settled as JSON when the game ends");

    public static readonly Option<float> MusicFrom = value("--music-from", "SECONDS",
        "Start the music this many seconds into its track, to hear its loop point soon",
        "--music-from needs a number of seconds, for example --music-from 27.",
        (string text, out float seconds) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && seconds >= 0 && float.IsFinite(seconds));

    public static readonly Option<int> Monkey = value("--monkey", "N",
        "Send N random mouse and key inputs through the game's input, then leave the table settled; any fault fails the run",
        "--monkey needs a positive whole number of inputs.",
        (string text, out int inputs) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out inputs) && inputs > 0);

    /// <summary>
    /// Zero is a valid seed, so there is no lower test here, and presence has to be checked with
    /// GetResult rather than by comparing with 0. A number above the ulong range fails to parse.
    /// </summary>
    public static readonly Option<ulong> Seed = value("--seed", "S",
        "The monkey's seed: the same seed replays the same inputs on the same frames (default: a new one, logged)",
        "--seed needs a whole number from 0 to 18446744073709551615.",
        (string text, out ulong seed) => ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out seed));

    /// <summary>
    /// The name must match an entry exactly, case included. The assignment inside the test sets the
    /// out value and gives the answer at once: a known name is kept, anything else becomes null and
    /// false.
    /// </summary>
    public static readonly Option<string?> Open = value("--open", "PANEL",
        "Open a pop-up once the table has settled (for frame timings and screenshots with a pop-up up)",
        "--open needs one of: " + string.Join(", ", PanelOpener.Names) + ".",
        (string text, out string? panel) => (panel = Array.IndexOf(PanelOpener.Names, text) >= 0 ? text : null) != null);

    public static readonly Option<bool> Version = new("--version") { Description = "Print the game's version" };

    /// <summary>
    /// The order here is the order in the help. An option missing from both arrays is never added
    /// to the root command, so typing it is reported as unknown.
    /// </summary>
    private static readonly Option[] gameOptions = [DataDir, CacheDir, Window, Language, Ads, Version];

    private static readonly Option[] testingOptions = [Screenshot, At, Quit, Frames, FrameStats, Autoplay, Speed, Monkey, Seed, Open, SoundLog, MusicFrom];

    /// <summary>
    /// One shared instance: createRoot registers it, AsksForHelp looks it up and the help writer
    /// recognises it by reference, so a second HelpOption would not be found.
    /// </summary>
    private static readonly HelpOption help = new();

    private static readonly RootCommand root = createRoot();

    // Response files ("@file") are not options of the game: such a word is an unknown option.
    private static readonly ParserConfiguration parsing = new() { ResponseFileTokenReplacer = null };

    /// <summary>The generated help, options and testing options under their own headings.</summary>
    public static string HelpText { get; } = writeHelp();

    /// <summary>The parsed command line, or null with the one line that names the first problem.</summary>
    public static ParseResult? Parse(string[] args, out string? error)
    {
        ParseResult result;
        // The parser's own few messages (an option given twice) stay English whatever the system's language.
        CultureInfo culture = CultureInfo.CurrentUICulture;
        // The culture belongs to the calling thread, so it is put back in the finally block even
        // if parsing throws.
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        try
        {
            result = root.Parse(args, parsing);
        }
        finally
        {
            CultureInfo.CurrentUICulture = culture;
        }
        // Help always wins: the parser drops the other options' errors then, and their values can not be read.
        error = AsksForHelp(result) ? null : firstProblem(result);
        // Exactly one of the two is null: a result comes with no error, and an error comes with no
        // result.
        return error == null ? result : null;
    }

    /// <summary>
    /// Tests whether the option was typed, since help carries no value to read.
    /// </summary>
    public static bool AsksForHelp(ParseResult result) => result.GetResult(help) != null;

    /// <summary>
    /// The order matters. Unknown words come first, then values that failed to parse, and only then
    /// the rules between options, which can read values because parsing is known to have succeeded
    /// by that point.
    /// </summary>
    private static string? firstProblem(ParseResult result)
    {
        if (result.UnmatchedTokens.Count > 0)
        {
            return "Unknown option " + result.UnmatchedTokens[0] + ".";
        }
        if (result.Errors.Count > 0)
        {
            return result.Errors[0].Message;
        }
        // Presence is tested for --at, because its default of 0 looks like a real time, but for
        // --screenshot a null value is enough to show that it was not given.
        if (result.GetResult(At) != null && result.GetValue(Screenshot) == null)
        {
            return "--at needs --screenshot FILE.";
        }
        if (result.GetResult(Seed) != null && result.GetResult(Monkey) == null)
        {
            return "--seed needs --monkey N.";
        }
        // Each of these feeds the pointer.
        if (result.GetResult(Monkey) != null && result.GetResult(Autoplay) != null)
        {
            return "--monkey and --autoplay can not run together.";
        }
        // Only these two are barred: --open together with --screenshot or --frames passes.
        if (result.GetResult(Open) != null && (result.GetResult(Monkey) != null || result.GetResult(Autoplay) != null))
        {
            return "--open can not run with --monkey or --autoplay.";
        }
        return null;
    }

    private static RootCommand createRoot()
    {
        // With this off, unknown words are collected in UnmatchedTokens and raise no parser error,
        // which lets firstProblem name them in its own words.
        var command = new RootCommand("Single-player casino blackjack against the dealer, with virtual chips.")
        {
            TreatUnmatchedTokensAsErrors = false,
        };
        // Only the game's own options: no version option, no directives.
        command.Options.Clear();
        command.Directives.Clear();
        command.Options.Add(help);
        foreach (Option option in gameOptions)
        {
            command.Options.Add(option);
        }
        foreach (Option option in testingOptions)
        {
            command.Options.Add(option);
        }
        return command;
    }

    /// <summary>Reads an option's value from its text; false when the text is not one.</summary>
    private delegate bool TryRead<T>(string text, out T value);

    /// <summary>An option with one value, read by <paramref name="read"/>: a missing or wrong value gives <paramref name="needs"/>.</summary>
    private static Option<T> value<T>(string name, string valueName, string description, string needs, TryRead<T> read)
    {
        // The parser runs for this option only when it is typed; an absent option simply has its
        // type's default, such as 0 or null.
        return new Option<T>(name)
        {
            Description = description,
            HelpName = valueName,
            // Zero values reach the parser too, so a missing value says what is needed.
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = result =>
            {
                // The count is tested first, so a bare "--frames" with no word after it never
                // reaches read and falls through to the error.
                if (result.Tokens.Count == 1 && read(result.Tokens[0].Value, out T parsed))
                {
                    return parsed;
                }
                result.AddError(needs);
                // Only fills the return type: the error just added makes Parse return null, so
                // callers do not receive this value.
                return default!;
            },
        };
    }

    /// <summary>A file or folder, made absolute; the word after the option must not be another option.</summary>
    private static Option<string?> path(string name, string valueName, string description) =>
        value(name, valueName, description, name + " needs a path.", (string text, out string? full) =>
        {
            full = null;
            // Catches a forgotten path: in "--screenshot --foo" the second word would otherwise
            // become a file name. Only a double dash is refused, so a name such as "-shot.png" is
            // allowed.
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith("--", StringComparison.Ordinal))
            {
                return false;
            }
            try
            {
                // Relative paths are resolved against the current folder at parse time, so a later
                // change of folder does not move them. The file or folder need not exist.
                full = Path.GetFullPath(text);
                return true;
            }
            catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
            {
                // A path the system can't express becomes the option's usual "needs a path"
                // message instead of an exception.
                return false;
            }
        });

    private static string writeHelp()
    {
        var text = new StringBuilder();
        text.Append("Usage: blackjack [options]\n\n").Append(root.Description).Append("\n\n");
        // Both groups are measured together so that the descriptions of the two sections start in
        // the same column.
        Option[] all = [.. gameOptions, help, .. testingOptions];
        int labelWidth = 0;
        foreach (Option option in all)
        {
            labelWidth = Math.Max(labelWidth, label(option).Length);
        }
        section(text, "Options:", [.. gameOptions, help], labelWidth);
        section(text, "Testing:", testingOptions, labelWidth);
        text.Append("Keys: mouse to play, Escape goes back, F11 toggles fullscreen.\n");
        // The text is built with "\n" and converted once here to the platform's own line ending.
        return text.ToString().ReplaceLineEndings();
    }

    private static void section(StringBuilder text, string heading, Option[] options, int labelWidth)
    {
        text.Append(heading).Append('\n');
        // Two spaces before the label and two after it. With a widest label of 20 characters,
        // descriptions start after 24, and wrapped lines are indented by the same 24.
        string indent = new(' ', 2 + labelWidth + 2);
        foreach (Option option in options)
        {
            text.Append("  ").Append(label(option).PadRight(labelWidth + 2));
            // Descriptions wrap at word ends, continued under the description column.
            int column = indent.Length;
            // True at the start of each line: it holds back the space before the first word, and
            // it keeps a word longer than the whole line from wrapping again and again, since that
            // word is written anyway.
            bool first = true;
            // The help option's text is given here, so the description the library sets on it is
            // not used.
            foreach (string word in (option == help ? "Show this text" : option.Description ?? string.Empty).Split(' '))
            {
                // The 1 is the space before the word. At column 95 a word of 4 letters ends at
                // exactly 100 and stays; one of 5 would reach 101 and moves down.
                if (!first && column + 1 + word.Length > helpWidth)
                {
                    text.Append('\n').Append(indent);
                    column = indent.Length;
                    first = true;
                }
                if (!first)
                {
                    text.Append(' ');
                    column++;
                }
                text.Append(word);
                column += word.Length;
                first = false;
            }
            text.Append('\n');
        }
        text.Append('\n');
    }

    /// <summary>"--window WxH", "-h, --help": the option's names as typed, and its value.</summary>
    private static string label(Option option)
    {
        // Written by hand to show the short form too; the other options are listed by their main
        // name alone.
        if (option == help)
        {
            return "-h, --help";
        }
        // Flags such as --quit have no HelpName and show only their name.
        return option.HelpName == null ? option.Name : option.Name + " " + option.HelpName;
    }

    /// <summary>
    /// Gives the enum members' own names, in the order of LanguageEnumUtil.Languages, for the
    /// --language message.
    /// </summary>
    private static IEnumerable<string> languageNames()
    {
        foreach (LanguageEnum l in LanguageEnumUtil.Languages)
        {
            yield return l.ToString();
        }
    }
}
