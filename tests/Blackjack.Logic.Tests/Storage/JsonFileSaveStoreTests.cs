/*
 * Checks how JsonFileSaveStore reads, repairs and writes its files, mostly through EasySaveStorage
 * and against real files in a test folder. The damage tests put raw content on disk, load from it,
 * and then compare the value returned, the files left in the folder and the captured log lines.
 * The write-failure tests check that the game keeps its value in memory while the disk can not
 * take it. A store serves a file from memory once it has read it, so a test that wants the disk's
 * state opens a new storage with Reopen or reads the file itself.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Storage;

public class JsonFileSaveStoreTests
{
    private const string file = "PlayerInfo.es3";

    /// <summary>
    /// Each case fails as a whole file: no complete JSON, a root that is not an object, or bytes
    /// that are not UTF-8. In "truncated after a whole key" Money is complete with the value 5, yet
    /// the test expects the default 2000, so nothing may be salvaged from a broken document. The
    /// Latin1 cases write á and é as the single bytes E1 and E9. In UTF-8 these open a three-byte
    /// sequence, and the plain ASCII character after them makes it invalid.
    /// </summary>
    public static TheoryData<string, byte[]> UnreadableFiles => new()
    {
        { "empty", [] },
        { "truncated", """{"Money": {"type": "long", "va"""u8.ToArray() },
        { "truncated after a whole key", """{"Money": {"type": "long", "value": 5}, "Level": {"ty"""u8.ToArray() },
        { "binary", [0x00, 0xFF, 0x13, 0x37, 0x89, 0x50, 0x4E, 0x47] },
        { "array", """[1, 2, 3]"""u8.ToArray() },
        { "number", """2000"""u8.ToArray() },
        { "invalid UTF-8 in a value", System.Text.Encoding.Latin1.GetBytes("{\"CasinoName\": {\"type\": \"string\", \"value\": \"Mac\u00e1u\"}}") },
        { "invalid UTF-8 in a key", System.Text.Encoding.Latin1.GetBytes("{\"Casino\u00e1\": {\"type\": \"string\", \"value\": \"Macau\"}}") },
        { "invalid UTF-8 in a type", System.Text.Encoding.Latin1.GetBytes("{\"Level\": {\"type\": \"\u00e9nt\", \"value\": 3}}") },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void UnreadableFileIsKeptAsideAndDefaultsAreUsed(string what, byte[] content)
    {
        using var fixture = new StorageFixture();
        System.IO.File.WriteAllBytes(fixture.File(file), content);
        using LogCapture capture = Log.Capture();

        // This first load is what reads the file, so the rename and the warning checked below both
        // happen here.
        Assert.Equal(2000, fixture.Storage.LoadLongFromFile("Money", file, 2000));

        // The suffix is a date and time stamp taken from the fixture's clock, which is what makes
        // the name predictable.
        string aside = "PlayerInfo.es3.corrupt-20250314-150926";
        Assert.Equal([aside], fixture.Names());
        // Compares bytes and not text, because decoding the invalid UTF-8 cases would hide a
        // change to them.
        Assert.Equal(content, System.IO.File.ReadAllBytes(fixture.File(aside)));
        string warning = Assert.Single(capture.Lines(LogLevel.Warning));
        Assert.StartsWith("[JsonFileSaveStore] Load: PlayerInfo.es3 can not be read, ", warning);
        Assert.EndsWith($"kept it as {aside} and using the defaults.", warning);

        // The game goes on and the next save starts a clean file.
        fixture.Storage.SaveLongToFile("Money", 10, file);
        Assert.Equal(10, fixture.Reopen().LoadLongFromFile("Money", file, 0));
        // The label takes no part in the behaviour; reading it here keeps the theory parameter in
        // use.
        Assert.True(what.Length > 0);
    }

    /// <summary>
    /// The clock gives the same second in both rounds, so the second name needs the suffix -2 to
    /// leave the first file alone.
    /// </summary>
    [Fact]
    public void SecondCorruptionOnTheSameSecondGetsItsOwnName()
    {
        using var fixture = new StorageFixture();
        for (int i = 0; i < 2; i++)
        {
            System.IO.File.WriteAllText(fixture.File(file), "garbage");
            // Each round needs a new store, since one that had already read the file would answer
            // from memory and not see the new garbage.
            fixture.Reopen().LoadLongFromFile("Money", file, 0);
        }
        Assert.Equal(["PlayerInfo.es3.corrupt-20250314-150926", "PlayerInfo.es3.corrupt-20250314-150926-2"], fixture.Names());
    }

    /// <summary>
    /// None of these entries is a valid int: one is above 2147483647, one has a fraction, one is a
    /// string, one names an unknown type, one has no type and one is no object. Money must still
    /// load, and its value is too large for an int, so it also shows that the long is read in full.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "int", "value": 99999999999}""")]
    [InlineData("""{"type": "int", "value": 2.5}""")]
    [InlineData("""{"type": "int", "value": "3"}""")]
    [InlineData("""{"type": "float", "value": 3}""")]
    [InlineData("""{"value": 3}""")]
    [InlineData("""3""")]
    public void DamagedKeyUsesItsDefaultWhileGoodKeysLoad(string levelEntry)
    {
        using var fixture = new StorageFixture();
        // With two dollar signs a single brace is literal and a double one opens a hole. In the
        // closing run of three, two end the hole and the last closes the root object.
        string text = $$"""{"Money": {"type": "long", "value": 123456789012}, "Level": {{levelEntry}}}""";
        System.IO.File.WriteAllText(fixture.File(file), text);
        using LogCapture capture = Log.Capture();

        Assert.Equal(123456789012, fixture.Storage.LoadLongFromFile("Money", file, 2000));
        Assert.Equal(1, fixture.Storage.LoadIntFromFile("Level", file, 1));

        string copy = "PlayerInfo.es3.corrupt-20250314-150926";
        // Unlike an unreadable file, this one stays in place because its good keys are still in
        // use; the copy preserves the damaged entry.
        Assert.Equal([file, copy], fixture.Names());
        Assert.Equal(text, System.IO.File.ReadAllText(fixture.File(copy)));
        Assert.Contains("\"Level\"", Assert.Single(capture.Lines(LogLevel.Warning)));
    }

    /// <summary>
    /// The value "42" matters because Enum parsing in .NET accepts numbers in text form and would
    /// return an undefined member, so a successful parse alone is not enough to accept an entry.
    /// </summary>
    [Theory]
    [InlineData("""{"type": "LanguageEnum", "value": "Klingon"}""")]
    [InlineData("""{"type": "LanguageEnum", "value": "42"}""")]
    [InlineData("""{"type": "DateTime", "value": "yesterday"}""")]
    [InlineData("""{"type": "bool", "value": 1}""")]
    public void DamagedTypedValuesAreRejected(string entry)
    {
        using var fixture = new StorageFixture();
        System.IO.File.WriteAllText(fixture.File(file), $$"""{"k": {{entry}}}""");
        using LogCapture capture = Log.Capture();

        // Asks the store itself, because a load through EasySaveStorage would return a default and
        // not show whether the key was found.
        var store = new JsonFileSaveStore(fixture.Path, fixture.Clock);
        Assert.False(store.TryGet(file, "k", out _));
        Assert.Single(capture.Lines(LogLevel.Warning));
    }

    [Fact]
    public void FileIsReadableJsonOfTypedValues()
    {
        using var fixture = new StorageFixture();
        fixture.Storage.SaveLongToFile("Money", 2500, file);
        fixture.Storage.SaveToFile("When", new DateTime(2025, 1, 2, 3, 4, 5, 678, DateTimeKind.Local), file);

        using JsonDocument document = JsonDocument.Parse(System.IO.File.ReadAllText(fixture.File(file)));
        JsonElement money = document.RootElement.GetProperty("Money");
        Assert.Equal("long", money.GetProperty("type").GetString());
        Assert.Equal(2500, money.GetProperty("value").GetInt64());
        // Checks only the start, seven fractional digits included, since the end of a local time's
        // text can depend on the machine's time zone.
        Assert.StartsWith("2025-01-02T03:04:05.6780000", document.RootElement.GetProperty("When").GetProperty("value").GetString());
        // The write must leave no temporary file beside the finished one.
        Assert.Equal([file], fixture.Names());
    }

    [Fact]
    public void LoadsAreServedFromMemoryAfterTheFirstRead()
    {
        using var fixture = new StorageFixture();
        fixture.Storage.SaveIntToFile("Level", 5, file);
        // With the file gone, the 5 can only come from memory; a second read of the disk would
        // give the default 1.
        System.IO.File.Delete(fixture.File(file));

        Assert.Equal(5, fixture.Storage.LoadIntFromFile("Level", file, 1));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ReadOnlyFolderIsAnErrorAndTheGameGoesOnWithTheValue()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no folder mode bits");
        Assert.SkipWhen(Environment.UserName == "root", "root writes through a read-only folder");
        using var fixture = new StorageFixture();
        fixture.Storage.SaveLongToFile("Money", 100, file);
        // Without the write bit no file can be created, renamed or deleted in the folder, while
        // the existing file stays readable.
        System.IO.File.SetUnixFileMode(fixture.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using LogCapture capture = Log.Capture();

        fixture.Storage.SaveLongToFile("Money", 200, file);
        fixture.Storage.SaveLongToFile("Money", 300, file);

        Assert.Equal(300, fixture.Storage.LoadLongFromFile("Money", file, 0));
        // Two saves failed but one error is expected: a lasting fault is reported once, not at
        // each save.
        Assert.StartsWith("[JsonFileSaveStore] Save: Can not write ", Assert.Single(capture.Lines(LogLevel.Error)));

        // Once the folder is writable again the next save writes everything held in memory.
        System.IO.File.SetUnixFileMode(fixture.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        fixture.Storage.SaveIntToFile("Level", 2, file);
        Assert.Equal(300, fixture.Reopen().LoadLongFromFile("Money", file, 0));
    }

    [Fact]
    public void AFailedWriteIsOneErrorAndTheSameValueSetAgainIsWrittenOnceItCanBe()
    {
        using var fixture = new StorageFixture();
        fixture.Storage.SaveLongToFile("Money", 100, file);
        // A folder where the temporary file goes: the write fails for every user, root included.
        string blocker = fixture.File(file + ".tmp");
        Directory.CreateDirectory(blocker);
        using LogCapture capture = Log.Capture();

        fixture.Storage.SaveLongToFile("Money", 300, file);
        // The value equals the one in memory, but it has not reached the disk. A store that
        // skipped equal values without tracking failed writes would never write it, and the save
        // after the blocker is removed would leave 100 in the file.
        fixture.Storage.SaveLongToFile("Money", 300, file);

        Assert.Equal(300, fixture.Storage.LoadLongFromFile("Money", file, 0));
        Assert.StartsWith("[JsonFileSaveStore] Save: Can not write ", Assert.Single(capture.Lines(LogLevel.Error)));
        // A failed write must leave the earlier file whole, so the disk still says 100 while the
        // game sees 300.
        Assert.Equal(100, savedMoney());

        Directory.Delete(blocker);
        fixture.Storage.SaveLongToFile("Money", 300, file);
        Assert.Equal(300, savedMoney());
        Assert.Single(capture.Lines(LogLevel.Error));

        // Reads the file past the store, whose answer would come from memory.
        long savedMoney()
        {
            using JsonDocument json = JsonDocument.Parse(System.IO.File.ReadAllText(fixture.File(file)));
            return json.RootElement.GetProperty("Money").GetProperty("value").GetInt64();
        }
    }

    [Fact]
    public void UnwritablePathIsAnErrorAndTheGameGoesOnWithTheValue()
    {
        using var fixture = new StorageFixture();
        // A file where the save folder should be: writing fails the same way on every system and user.
        string blocked = System.IO.Path.Combine(fixture.Path, "blocked");
        System.IO.File.WriteAllText(blocked, "");
        var storage = new EasySaveStorage(new JsonFileSaveStore(blocked, fixture.Clock), new ContentTextResourceLoader(fixture.Path));
        using LogCapture capture = Log.Capture();

        storage.SaveLongToFile("Money", 300, file);

        // Nothing could be written, so the 300 is served from memory.
        Assert.Equal(300, storage.LoadLongFromFile("Money", file, 0));
        Assert.StartsWith("[JsonFileSaveStore] Save: Can not write ", Assert.Single(capture.Lines(LogLevel.Error)));
    }

    /// <summary>
    /// A name must be a plain file name. Parent steps, the folder itself, an empty name,
    /// separators, drive or stream colons and a NUL are refused. Backslash and colon count on each
    /// system the test runs on, although Unix allows them in file names.
    /// </summary>
    [Theory]
    [InlineData("../escape.es3")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    [InlineData("saves\\..\\..\\escape.es3")]
    [InlineData("C:escape.es3")]
    [InlineData(":escape.es3")]
    [InlineData("escape\0.es3")]
    public void FileNameThatIsAPathStaysInMemory(string name)
    {
        // The saves sit one folder down, so an escape would land in this test's own folder, not the shared one.
        using var folder = new TempFolder();
        string saves = System.IO.Path.Combine(folder.Path, "saves");
        var store = new JsonFileSaveStore(saves, new ManualWallClock(TestGame.Start));
        var storage = new EasySaveStorage(store, new EmptyTextResources());
        using LogCapture capture = Log.Capture();

        storage.SaveIntToFile("k", 1, name);

        Assert.Equal(1, storage.LoadIntFromFile("k", name, 0));
        // Checks the parent of the save folder, where a name such as ../escape.es3 would have
        // landed.
        Assert.Empty(folder.Names());
        Assert.False(Directory.Exists(saves));
        // One error covers both the save and the load under the same bad name.
        Assert.Single(capture.Lines(LogLevel.Error));
    }

    [Fact]
    public void TheFolderIsMadeByTheFirstSaveOrCommit()
    {
        using var folder = new TempFolder();
        string saves = System.IO.Path.Combine(folder.Path, "saves");
        var storage = new EasySaveStorage(new JsonFileSaveStore(saves, new ManualWallClock(TestGame.Start)), new EmptyTextResources());
        // A load alone must not create the folder; only writing may.
        Assert.Equal(0, storage.LoadIntFromFile("k", file, 0));
        Assert.False(Directory.Exists(saves));

        storage.BeginCommit();
        storage.SaveIntToFile("k", 1, file);
        storage.SaveIntToFile("k", 2, Const.STATIS_SAVE_PATH);
        storage.EndCommit();
        // GetFiles promises no order, so the names are sorted before the comparison. The exact
        // list also shows that the commit left no record or temporary file.
        Assert.Equal([file, Const.STATIS_SAVE_PATH], Directory.GetFiles(saves).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal));

        // A second, still missing folder is needed to show that a save outside a commit creates it
        // too, since the commit above already made the first.
        string other = System.IO.Path.Combine(folder.Path, "other");
        var single = new EasySaveStorage(new JsonFileSaveStore(other, new ManualWallClock(TestGame.Start)), new EmptyTextResources());
        single.SaveIntToFile("k", 1, file);
        Assert.True(System.IO.File.Exists(System.IO.Path.Combine(other, file)));
    }

    /// <summary>
    /// Damage found in one file must not carry over to the next file read by the same store: only
    /// the first gets a copy and a warning.
    /// </summary>
    [Fact]
    public void AGoodFileReadAfterADamagedOneKeepsNoCopy()
    {
        using var fixture = new StorageFixture();
        System.IO.File.WriteAllText(fixture.File(file), """{"Money": {"type": "long", "value": 5}, "Level": {"type": "int", "value": "3"}}""");
        System.IO.File.WriteAllText(fixture.File(Const.STATIS_SAVE_PATH), """{"win": {"type": "int", "value": 3}}""");
        using LogCapture capture = Log.Capture();

        Assert.Equal(5, fixture.Storage.LoadLongFromFile("Money", file, 0));
        Assert.Equal(3, fixture.Storage.LoadIntFromFile("win", Const.STATIS_SAVE_PATH, 0));

        Assert.Equal([file, "PlayerInfo.es3.corrupt-20250314-150926", Const.STATIS_SAVE_PATH], fixture.Names());
        Assert.Single(capture.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// A stray end must not unbalance the bookkeeping. If it left an open count at -1, the
    /// following begin would only raise it to 0, and the save inside that commit would go straight
    /// to disk.
    /// </summary>
    [Fact]
    public void AnEndWithoutABeginIsAnErrorAndLaterCommitsStillHold()
    {
        using var fixture = new StorageFixture();
        using LogCapture capture = Log.Capture();

        fixture.Storage.EndCommit();
        fixture.Storage.BeginCommit();
        fixture.Storage.SaveLongToFile("Money", 200, file);

        Assert.Empty(fixture.Names());
        fixture.Storage.EndCommit();
        Assert.Equal([file], fixture.Names());
        Assert.Equal("[JsonFileSaveStore] EndCommit: No commit is open.", Assert.Single(capture.Lines(LogLevel.Error)));
    }
}
