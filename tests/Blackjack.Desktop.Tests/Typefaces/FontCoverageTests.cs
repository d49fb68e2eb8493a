using System.Text;
using System.Text.Json;
using Blackjack.Desktop.Fonts;
using Blackjack.Framework;

namespace Blackjack.Desktop.Tests.Typefaces;

/// <summary>The fonts shipped in content/Fonts carry every character the game shows, so no machine's fonts are needed.</summary>
public sealed class FontCoverageTests : IDisposable
{
    /// <summary>
    /// The content as copied beside the test assembly; the tests read it and write only to the
    /// temporary folder.
    /// </summary>
    private static readonly string content = Path.Combine(AppContext.BaseDirectory, "content");
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets an empty folder of its own,
    /// which Dispose deletes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("bj-font-cover-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Taken from the files on disk, so a language added as a .json file becomes a test case
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Languages => new(Directory.GetFiles(Path.Combine(content, "Localization"), "*.json").Select(Path.GetFileNameWithoutExtension)!);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCharacterOfTheLanguageIsInAShippedFont(string language)
    {
        // The binary searches below rely on these code points being in ascending order.
        int[] latin = FontTables.Characters(File.ReadAllBytes(FontFiles.Shipped(content, cjk: false)!));
        int[] cjk = FontTables.Characters(File.ReadAllBytes(FontFiles.Shipped(content, cjk: true)!));
        // A set names a missing character once, however many strings use it, and the ordinal order
        // keeps the failure message stable.
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string text in strings(Path.Combine(content, "Localization", language + ".json")))
        {
            // Going by runes joins surrogate pairs, so a character above U+FFFF is looked up as
            // one code point. Values below 32, such as the line feed (10), are control characters
            // that need no glyph.
            foreach (Rune r in text.EnumerateRunes())
            {
                // CJK characters must come from the CJK face, not from whatever else has them.
                bool covered = r.Value < 32
                    || Array.BinarySearch(cjk, r.Value) >= 0
                    || (r.Value < GlyphSet.CjkStart && Array.BinarySearch(latin, r.Value) >= 0);
                if (!covered)
                {
                    // At least four hex digits are written: 日 would be listed as U+65E5.
                    missing.Add($"U+{r.Value:X4} '{r}'");
                }
            }
        }
        Assert.True(missing.Count == 0, $"{language} uses characters no shipped font has (run content/Fonts/make-fonts.py): {string.Join(", ", missing)}");
    }

    [Fact]
    public void ShippedFontsCarryEveryCharacterTheGameShowsWithoutAskingTheSystem()
    {
        using LogCapture log = Log.Capture();

        FontSources sources = FontSources.Find(content, systemFont: wanted => throw new InvalidOperationException($"asked the system for {wanted.Length} characters"));

        // Only the end of the name is compared, so the folder before the file name doesn't matter.
        Assert.EndsWith("NotoSans-Bold-Subset.ttf", sources.Latin!.Name, StringComparison.Ordinal);
        Assert.EndsWith("NotoSansCJKsc-Bold-Subset.ttf", sources.Cjk!.Name, StringComparison.Ordinal);
        Assert.Null(sources.Fallback);
        // U+2660 is the black spade. The Latin face must lack 日, which shows that the two faces
        // are distinct and Chinese text can't come from the first.
        Assert.True(sources.Latin.Covers('é') && sources.Latin.Covers('\u2660') && !sources.Latin.Covers('日'));
        Assert.True(sources.Cjk.Covers('日') && sources.Cjk.Covers('あ') && sources.Cjk.Covers('한'));
        Assert.Empty(log.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// With the shipped fonts in place, the one character they lack is the Thai letter ก (U+0E01).
    /// The lookup must ask once, for that code point alone and not for the "ok" beside it.
    /// </summary>
    [Fact]
    public void CharacterNoShippedFontHasIsAskedOfTheSystemAlone()
    {
        copyFonts();
        writeLanguage("Thai", "\"ก ok\"");
        var asked = new List<int[]>();
        using LogCapture log = Log.Capture();

        FontSources sources = FontSources.Find(folder, systemFont: wanted =>
        {
            asked.Add(wanted);
            // Null plays a system without a matching font, which leads to the empty fallback and
            // the single warning checked below.
            return null;
        });

        Assert.Equal([0x0E01], Assert.Single(asked));
        Assert.Null(sources.Fallback);
        Assert.NotNull(sources.Latin);
        Assert.Contains("no system font has them either", Assert.Single(log.Lines(LogLevel.Warning)));
    }

    /// <summary>
    /// Only a Latin font lies in the Fonts folder. The CJK font is copied outside it, where nothing
    /// but the system lookup can point to it.
    /// </summary>
    [Fact]
    public void MissingShippedFontIsAWarningAndTheSystemsStandsIn()
    {
        Directory.CreateDirectory(Path.Combine(folder, "Fonts"));
        string system = Path.Combine(folder, "system-cjk.otf");
        File.Copy(FontFiles.Shipped(content, cjk: true)!, system);
        File.Copy(FontFiles.Shipped(content, cjk: false)!, Path.Combine(folder, "Fonts", "Latin.ttf"));
        writeLanguage("Japanese", "\"日本語\"");
        using LogCapture log = Log.Capture();

        // The path is given only to a request that includes 日. Without builtIn: false the fonts
        // built into the program could fill the gap, as the next test shows, and the system would
        // not be needed.
        FontSources sources = FontSources.Find(folder, systemFont: wanted => Array.IndexOf(wanted, '日') >= 0 ? system : null, builtIn: false);

        Assert.Equal(system, sources.Cjk!.Name);
        Assert.True(sources.Cjk.Covers('語'));
        Assert.Contains("No Chinese, Japanese and Korean font in", Assert.Single(log.Lines(LogLevel.Warning)));
    }

    /// <summary>
    /// The content path names a folder that was never created, so both faces must come from the
    /// program itself. The "built-in" prefix in their names tells them from files on disk.
    /// </summary>
    [Fact]
    public void BuildStartedOnItsOwnDrawsWithTheFontsAndLanguagesBuiltIntoIt()
    {
        using LogCapture log = Log.Capture();

        FontSources sources = FontSources.Find(Path.Combine(folder, "no-content"), systemFont: wanted => throw new InvalidOperationException($"asked the system for {wanted.Length} characters"));

        Assert.Equal("built-in Fonts/NotoSans-Bold-Subset.ttf", sources.Latin!.Name);
        Assert.Equal("built-in Fonts/NotoSansCJKsc-Bold-Subset.ttf", sources.Cjk!.Name);
        // One Han character and one Hangul syllable, so the built-in face is tried on two scripts.
        Assert.True(sources.Cjk.Covers('勝') && sources.Cjk.Covers('패'));
        Assert.Empty(log.Lines(LogLevel.Warning));
    }

    [Fact]
    public void NoFontAnywhereLeavesEveryFaceEmptyWithWarnings()
    {
        writeLanguage("English", "\"Deal\"");
        using LogCapture log = Log.Capture();

        FontSources sources = FontSources.Find(folder, systemFont: _ => null, builtIn: false);

        // Fallback is set to null on the copy, so this comparison covers the other members and
        // says nothing about Fallback.
        Assert.Equal(FontSources.None with { }, sources with { Fallback = null });
        Assert.NotEmpty(log.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// Copies the files directly inside Fonts, not those in subfolders. File.Copy refuses to
    /// overwrite, so a test can call this only once.
    /// </summary>
    private void copyFonts()
    {
        string fonts = Directory.CreateDirectory(Path.Combine(folder, "Fonts")).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(content, "Fonts")))
        {
            File.Copy(file, Path.Combine(fonts, Path.GetFileName(file)));
        }
    }

    /// <summary>
    /// The value goes into the JSON as it stands, so the caller supplies the quotes: "\"Deal\""
    /// gives { "k": "Deal" }. Writing the same name again replaces the file.
    /// </summary>
    private void writeLanguage(string name, string value)
    {
        string languages = Directory.CreateDirectory(Path.Combine(folder, "Localization")).FullName;
        File.WriteAllText(Path.Combine(languages, name + ".json"), "{ \"k\": " + value + " }");
    }

    /// <summary>
    /// Collects the string values at any depth with a stack instead of recursion. Property names,
    /// numbers, booleans and nulls are left out. The last value pushed is visited first:
    /// {"a":"x","b":["y",1]} gives y, then x, so callers can't count on document order.
    /// </summary>
    private static IEnumerable<string> strings(string file)
    {
        using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(file));
        // The list holds copied strings, so it stays usable after the JsonDocument is disposed.
        var found = new List<string>();
        var pending = new Stack<JsonElement>();
        pending.Push(doc.RootElement);
        while (pending.Count > 0)
        {
            JsonElement e = pending.Pop();
            switch (e.ValueKind)
            {
                case JsonValueKind.Object:
                    foreach (JsonProperty p in e.EnumerateObject())
                    {
                        pending.Push(p.Value);
                    }
                    break;
                case JsonValueKind.Array:
                    foreach (JsonElement item in e.EnumerateArray())
                    {
                        pending.Push(item);
                    }
                    break;
                case JsonValueKind.String:
                    found.Add(e.GetString()!);
                    break;
            }
        }
        return found;
    }
}
