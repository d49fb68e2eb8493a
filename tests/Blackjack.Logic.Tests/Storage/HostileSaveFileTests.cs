/*
 * Feeds the JSON save store damaged members, repeated keys, locked files and things that are not
 * plain files. A damaged member costs only its own value: the rest still loads and the whole file
 * is copied aside. Something that can't be used as a save at all is moved aside, while a locked
 * file is left exactly as it was. The tests write the file by hand, load through StorageFixture
 * and then compare the values, the names in the folder and the log. Reopen gives them a new start
 * over the same folder.
 */
using System.Runtime.InteropServices;
using Blackjack.Framework;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Storage;

/// <summary>Save files made to hurt: odd text, odd files, and damage met at every start.</summary>
public class HostileSaveFileTests
{
    private const string file = "PlayerInfo.es3";
    /// <summary>
    /// A healthy member placed beside the damage, to prove that good values still load. Its value
    /// is beyond the int range.
    /// </summary>
    private const string money = "\"Money\": {\"type\": \"long\", \"value\": 123456789012}";
    /// <summary>
    /// The stamp is the time on the fixture's clock, which is why the name can be known in advance.
    /// </summary>
    private const string copy = "PlayerInfo.es3.corrupt-20250314-150926";

    /// <summary>
    /// Each member is put into an otherwise good file. The language rows matter because Enum.Parse
    /// accepts numbers as text, surrounding spaces and comma-separated names, so a plain parse
    /// would let several of them through. The very long rows and the escape rows also test what the
    /// warning quotes.
    /// </summary>
    public static TheoryData<string, string> DamagedMembers => new()
    {
        { "lone surrogate in a string", "\"Name\": {\"type\": \"string\", \"value\": \"\\ud800\"}" },
        { "lone surrogate in a type", "\"Level\": {\"type\": \"\\udc00\", \"value\": 3}" },
        { "lone surrogate in a key", "\"\\ud800\": {\"type\": \"int\", \"value\": 3}" },
        { "string longer than any value", "\"Name\": {\"type\": \"string\", \"value\": \"" + new string('x', 20_000) + "\"}" },
        { "key longer than any key", "\"" + new string('k', 20_000) + "\": {\"type\": \"int\", \"value\": 3}" },
        { "number of 30,000 digits", "\"Level\": {\"type\": \"int\", \"value\": " + new string('9', 30_000) + "}" },
        { "language as a number", "\"CurrentLanguage\": {\"type\": \"LanguageEnum\", \"value\": \"6\"}" },
        { "language as a padded number", "\"CurrentLanguage\": {\"type\": \"LanguageEnum\", \"value\": \" 6\"}" },
        { "language as a list", "\"CurrentLanguage\": {\"type\": \"LanguageEnum\", \"value\": \"English,French\"}" },
        { "language as nothing", "\"CurrentLanguage\": {\"type\": \"LanguageEnum\", \"value\": \"\"}" },
        { "terminal escapes in a key", "\"\\u001b]0;owned\\u0007\\u0000\": {\"type\": \"int\", \"value\": \"x\"}" },
        { "terminal escapes in a type", "\"Level\": {\"type\": \"\\u001b[2J\\u0000\", \"value\": 3}" },
    };

    [Theory]
    [MemberData(nameof(DamagedMembers))]
    public void ValueNoSaveCanHoldIsDamageKeptInACopyAndQuotedBriefly(string what, string member)
    {
        using var fixture = new StorageFixture();
        string text = "{" + money + ", " + member + "}";
        File.WriteAllText(fixture.File(file), text);
        using LogCapture capture = Log.Capture();

        // The member beside it is damaged, but Money must come from the file and not from the
        // default 2000.
        Assert.Equal(123456789012, fixture.Storage.LoadLongFromFile("Money", file, 2000));

        // The original stays in place next to its copy, because part of it is still usable.
        Assert.Equal([file, copy], fixture.Names());
        Assert.Equal(text, File.ReadAllText(fixture.File(copy)));
        string warning = Assert.Single(capture.Lines(LogLevel.Warning));
        // Some rows hold 20,000 or 30,000 characters, so the warning can only quote a short piece
        // of them.
        Assert.True(warning.Length < 300, what + ": " + warning.Length + " characters");
        // Escape sequences from the file must not reach a terminal through the log.
        Assert.DoesNotContain(warning, char.IsControl);
    }

    /// <summary>
    /// The second entry is well formed, but it is a long where the game loads an int, and it counts
    /// as damage too.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "int", "value": "three"}""")]
    [InlineData("""{"type": "long", "value": 12}""")]
    public void OneDamageIsKeptOnceHoweverOftenTheGameStarts(string levelEntry)
    {
        using var fixture = new StorageFixture();
        File.WriteAllText(fixture.File(file), "{" + money + ", \"Level\": " + levelEntry + "}");

        for (int start = 0; start < 3; start++)
        {
            using LogCapture capture = Log.Capture();
            // Reopen makes every pass a new start that reads the file again. Each start warns once
            // and names the same copy.
            Assert.Equal(1, fixture.Reopen().LoadIntFromFile("Level", file, 1));
            Assert.Contains("kept a copy as " + copy, Assert.Single(capture.Lines(LogLevel.Warning)));
            // An hour later a new copy would carry a different stamp, so finding only the first
            // name afterwards proves that no second copy was made.
            fixture.Clock.Advance(TimeSpan.FromHours(1));
        }

        Assert.Equal([file, copy], fixture.Names());
        Assert.Contains("\"Level\": " + levelEntry, File.ReadAllText(fixture.File(copy)));
    }

    /// <summary>
    /// A repeated key is not treated as damage: the later 7 wins over 3, one warning names the key,
    /// and no copy is kept.
    /// </summary>
    [Fact]
    public void RepeatedKeyKeepsItsLastValueAndIsNamed()
    {
        using var fixture = new StorageFixture();
        File.WriteAllText(fixture.File(file), """{"Level": {"type": "int", "value": 3}, "Level": {"type": "int", "value": 7}}""");
        using LogCapture capture = Log.Capture();

        Assert.Equal(7, fixture.Storage.LoadIntFromFile("Level", file, 1));

        Assert.Equal(
            "[JsonFileSaveStore] Load: Key \"Level\" appears more than once in PlayerInfo.es3; the last one is used.",
            Assert.Single(capture.Lines(LogLevel.Warning)));
        Assert.Equal([file], fixture.Names());
    }

    [Fact]
    public void FileThatCanNotBeReadIsNeverReplacedByASaveOfDefaults()
    {
        using var fixture = new StorageFixture();
        const string settings = "Settings.es3";
        fixture.Storage.SaveBoolToFile("IsSoundOn", false, settings);
        fixture.Storage.SaveBoolToFile("IsMusicOn", true, settings);
        fixture.Storage.SaveStringToFile("CasinoName", "Macau", settings);
        // Taken before the lock, to compare byte for byte with the file afterwards.
        byte[] before = File.ReadAllBytes(fixture.File(settings));
        using LogCapture capture = Log.Capture();

        // Another holder's exclusive lock refuses the read for every user, root included.
        using (new FileStream(fixture.File(settings), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // A new storage is needed, since the fixture's own still remembers the values it saved
            // and would not have to read the file.
            EasySaveStorage storage = fixture.Reopen();
            // The saved value is false; true is the default, which shows that the file could not
            // be read.
            Assert.True(storage.LoadBoolFromFile("IsSoundOn", settings, true));
            // Saves made now live in memory only. Writing them would replace CasinoName and the
            // other settings with a file holding just this one key.
            storage.SaveBoolToFile("IsAutoHint", true, settings);
            storage.SaveBoolToFile("IsAutoHint", false, settings);
            Assert.False(storage.LoadBoolFromFile("IsAutoHint", settings, true));
        }

        Assert.Equal(before, File.ReadAllBytes(fixture.File(settings)));
        Assert.Equal([settings], fixture.Names());
        // One error covers both loads and both saves.
        Assert.StartsWith("[JsonFileSaveStore] Load: Settings.es3 exists but can not be read", Assert.Single(capture.Lines(LogLevel.Error)));
        Assert.Empty(capture.Lines(LogLevel.Warning));
        // Readable again at the next start, every value is there.
        Assert.Equal("Macau", fixture.Reopen().LoadStringFromFile("CasinoName", settings, "Monte Carlo"));
    }

    public static TheoryData<string> OddFiles => new() { "named pipe", "link to an endless device", "larger than any save" };

    /// <summary>
    /// Such an entry is renamed without being read, so unlike a damaged member it leaves only the
    /// set-aside name in the folder.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddFiles))]
    public async Task SaveThatIsNoPlainFileOfSaveSizeIsSetAsideUnread(string what)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "named pipes and device links are made the Unix way");
        using var fixture = new StorageFixture();
        string path = fixture.File(file);
        switch (what)
        {
            case "named pipe":
                // C# has no octal literals, so the mode is parsed from base 8: 600 lets only the
                // owner read and write. mkfifo returns 0 on success.
                Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));
                break;
            case "link to an endless device":
                // The device never reaches an end, so a loader that read to the end of the file
                // would not finish.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Five mebibytes of blanks are legal in JSON and the Money member is sound, so
                // size is the only reason to refuse this file.
                File.WriteAllText(path, "{" + new string(' ', 5 * 1024 * 1024) + money + "}");
                break;
        }
        using LogCapture capture = Log.Capture();

        // Reading a pipe would wait for a writer for ever: the guard turns a hang into a failure.
        long loaded = await Task.Run(() => fixture.Storage.LoadLongFromFile("Money", file, 2000), TestContext.Current.CancellationToken)
            .WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);

        Assert.Equal(2000, loaded);
        Assert.Equal([copy], Directory.GetFileSystemEntries(fixture.Path).Select(p => Path.GetFileName(p)).ToArray());
        Assert.EndsWith($"kept it as {copy} and using the defaults.", Assert.Single(capture.Lines(LogLevel.Warning)));
        // With the odd entry moved away the name is free again, and the next save creates an
        // ordinary file.
        fixture.Storage.SaveLongToFile("Money", 10, file);
        Assert.Equal(10, fixture.Reopen().LoadLongFromFile("Money", file, 0));
    }

    /// <summary>
    /// .NET has no call of its own for creating a named pipe in the file system, so the C library
    /// is used; the test skips Windows before reaching it.
    /// </summary>
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
