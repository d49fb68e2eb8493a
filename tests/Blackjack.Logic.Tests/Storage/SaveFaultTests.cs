/*
 * Checks what the save store does when single file system steps fail. FaultyFileSystem throws an
 * IOException for a rename or an opened file whose target name matches Refuses, and the tests hand
 * it to the store through Reopen. Changing Refuses between calls lets one store meet a fault and
 * then recover from it. A plain Reopen afterwards acts as the next start of the game, on the same
 * folder but with a working file system. Throughout, the game must go on with the values in
 * memory, and the files on disk must not lose what they held.
 */
using System.Text.Json;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Storage;

/// <summary>A folder that refuses one step (setting a file aside, keeping a copy, a write, a rename), as it would refuse any user but root.</summary>
public class SaveFaultTests
{
    private const string file = Const.GAME_SAVE_PATH;
    private const string statistics = Const.STATIS_SAVE_PATH;
    private const string aside = file + ".corrupt-20250314-150926";

    /// <summary>
    /// Matches the target of both the move aside and the kept copy, as the two share one naming
    /// scheme. The save file and its .tmp do not match, so ordinary writes would still succeed.
    /// </summary>
    private static bool isAside(string name) => name.Contains(".corrupt-", StringComparison.Ordinal);

    [Fact]
    public void AnUnreadableFileThatCanNotBeSetAsideIsNeverSavedOver()
    {
        using var fixture = new StorageFixture();
        File.WriteAllText(fixture.File(file), "not json");
        using LogCapture capture = Log.Capture();
        EasySaveStorage storage = fixture.Reopen(new FaultyFileSystem { Refuses = isAside });

        Assert.Equal(2000, storage.LoadLongFromFile("Money", file, 2000));
        // The fault does not block this write, so the unchanged text below shows that the store
        // itself holds back from a file it could not preserve.
        storage.SaveLongToFile("Money", 10, file);

        Assert.Equal(10, storage.LoadLongFromFile("Money", file, 2000));
        Assert.Equal("not json", File.ReadAllText(fixture.File(file)));
        Assert.Equal([file], fixture.Names());
        Assert.StartsWith("[JsonFileSaveStore] Load: Can not move PlayerInfo.es3 aside: ", Assert.Single(capture.Lines(LogLevel.Error)));
        Assert.EndsWith("it stays as it is, the game uses the defaults and saves nothing to it.", Assert.Single(capture.Lines(LogLevel.Warning)));

        // A later start that can move it keeps it whole.
        Assert.Equal(2000, fixture.Reopen().LoadLongFromFile("Money", file, 2000));
        // The file was moved, not copied, so only the aside name is left. The 10 of the earlier
        // run was kept in memory only and is gone.
        Assert.Equal([aside], fixture.Names());
        Assert.Equal("not json", File.ReadAllText(fixture.File(aside)));
    }

    [Fact]
    public void AFileWithADamagedKeyWhoseCopyCanNotBeKeptIsNeverSavedOver()
    {
        using var fixture = new StorageFixture();
        // Money is good and Level is damaged, because its int is stored as a string. The first
        // must load and the second fall back to 1.
        const string text = """{"Money": {"type": "long", "value": 1234}, "Level": {"type": "int", "value": "3"}}""";
        File.WriteAllText(fixture.File(file), text);
        using LogCapture capture = Log.Capture();
        EasySaveStorage storage = fixture.Reopen(new FaultyFileSystem { Refuses = isAside });

        Assert.Equal(1234, storage.LoadLongFromFile("Money", file, 2000));
        Assert.Equal(1, storage.LoadIntFromFile("Level", file, 1));
        storage.SaveLongToFile("Money", 1300, file);

        Assert.Equal(1300, storage.LoadLongFromFile("Money", file, 2000));
        // Saving 1300 would have replaced the only text that still holds the damaged entry, so the
        // file must be unchanged.
        Assert.Equal(text, File.ReadAllText(fixture.File(file)));
        Assert.Equal([file], fixture.Names());
        // The lambda cuts each line at the first colon or semicolon after "PlayerInfo", which
        // drops the variable details. The search starts at that word because an earlier colon
        // follows "Load" and would cut too soon.
        Assert.Equal(
            ["[JsonFileSaveStore] Load: Can not keep a copy of PlayerInfo.es3", "[JsonFileSaveStore] Load: PlayerInfo.es3 is left as it is"],
            capture.Lines(LogLevel.Error).Select(l => l[..l.IndexOfAny([':', ';'], l.IndexOf("PlayerInfo", StringComparison.Ordinal))]));
        Assert.EndsWith("uses its default; the file is left as it is.", Assert.Single(capture.Lines(LogLevel.Warning)));

        // A later start keeps the copy, and from then on the file is saved as usual.
        EasySaveStorage restarted = fixture.Reopen();
        Assert.Equal(1234, restarted.LoadLongFromFile("Money", file, 2000));
        Assert.Equal([file, aside], fixture.Names());
        Assert.Equal(text, File.ReadAllText(fixture.File(aside)));
        restarted.SaveLongToFile("Money", 1300, file);
        // With the copy in place nothing can be lost any more, so the save goes to disk.
        Assert.Equal(1300, savedMoney(fixture));
    }

    /// <summary>
    /// The first case fails before any new content exists. In the second the .tmp is written and
    /// only the rename over the old file fails, so the store has a leftover to remove.
    /// </summary>
    [Theory]
    [InlineData("the temporary file", file + ".tmp")]
    [InlineData("the rename over the old file", file)]
    public void AFailedWriteKeepsTheOldFileLeavesNoTemporaryAndIsRetriedAtTheNextSave(string step, string refused)
    {
        using var fixture = new StorageFixture();
        var faults = new FaultyFileSystem();
        EasySaveStorage storage = fixture.Reopen(faults);
        // Must run before the fault is set, so that there is an old file with 100 to keep.
        storage.SaveLongToFile("Money", 100, file);
        faults.Refuses = name => name == refused;
        using LogCapture capture = Log.Capture();

        storage.SaveLongToFile("Money", 300, file);
        // Repeats the value that is already in memory, to show that a second failure logs no
        // second error.
        storage.SaveLongToFile("Money", 300, file);

        Assert.Equal(300, storage.LoadLongFromFile("Money", file, 0));
        Assert.Equal(100, savedMoney(fixture));
        Assert.Equal([file], fixture.Names());
        Assert.StartsWith("[JsonFileSaveStore] Save: Can not write ", Assert.Single(capture.Lines(LogLevel.Error)));

        faults.Refuses = null;
        // Still the same 300. It must be written now, because the last attempt to write it failed.
        storage.SaveLongToFile("Money", 300, file);
        Assert.True(savedMoney(fixture) == 300, step);
        Assert.Single(capture.Lines(LogLevel.Error));

        // A fault after the store recovered is reported again.
        faults.Refuses = name => name == refused;
        storage.SaveLongToFile("Money", 400, file);
        // The successful write ended the first fault, so the next failure counts as new and is
        // logged: one error before, two now.
        Assert.Equal(2, capture.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void ACommitWhoseRenameFailsIsCompletedByTheNextStart()
    {
        using var fixture = new StorageFixture();
        var faults = new FaultyFileSystem();
        EasySaveStorage storage = fixture.Reopen(faults);
        // An earlier commit that went through: nothing of it is left to redo.
        storage.BeginCommit();
        storage.SaveLongToFile("Money", 100, file);
        storage.SaveIntToFile("win", 0, statistics);
        storage.EndCommit();
        // Refuses the exact final name only. The statistics .tmp and the commit record still go
        // through, so the failure falls after the commit is decided, when its files are being
        // renamed.
        faults.Refuses = name => name == statistics;
        using LogCapture capture = Log.Capture();

        storage.BeginCommit();
        storage.SaveLongToFile("Money", 200, file);
        storage.SaveIntToFile("win", 1, statistics);
        storage.EndCommit();

        Assert.Equal((200L, 1), (storage.LoadLongFromFile("Money", file, 0), storage.LoadIntFromFile("win", statistics, 0)));
        // The record must stay, because it is what tells the next start that a rename is still
        // due.
        Assert.Contains(JsonFileSaveStore.CommitFileName, fixture.Names());
        Assert.NotEmpty(capture.Lines(LogLevel.Error));

        EasySaveStorage restarted = fixture.Reopen();
        Assert.Equal((200L, 1), (restarted.LoadLongFromFile("Money", file, 0), restarted.LoadIntFromFile("win", statistics, 0)));
        // The start has finished the rename, and the record and the temporary file are gone.
        Assert.Equal([file, statistics], fixture.Names());
        // Completing a commit is normal work for a start, so the earlier errors must not be
        // followed by a warning.
        Assert.Empty(capture.Lines(LogLevel.Warning));
    }

    [Fact]
    public void ACommitThatFailsBeforeItIsDecidedLeavesTheOldFilesAndGoesOutWithTheNextCommit()
    {
        using var fixture = new StorageFixture();
        var faults = new FaultyFileSystem();
        EasySaveStorage storage = fixture.Reopen(faults);
        storage.SaveLongToFile("Money", 100, file);
        storage.SaveIntToFile("win", 0, statistics);
        // The second file's new content can not be written, so the record is never placed.
        faults.Refuses = name => name == statistics + ".tmp";

        storage.BeginCommit();
        storage.SaveLongToFile("Money", 200, file);
        storage.SaveIntToFile("win", 1, statistics);
        storage.EndCommit();

        // The new player content must not remain as a .tmp either, and without a record the old
        // 100 stands.
        Assert.Equal([file, statistics], fixture.Names());
        Assert.Equal(100, savedMoney(fixture));

        faults.Refuses = null;
        storage.BeginCommit();
        // This commit touches only the settings file, yet the restart below must read 200 and 1.
        // The store has to remember files whose write failed and add them to the next commit.
        storage.SaveIntToFile("Level", 2, Const.SETTINGS_SAVE_PATH);
        storage.EndCommit();
        EasySaveStorage restarted = fixture.Reopen();
        Assert.Equal((200L, 1), (restarted.LoadLongFromFile("Money", file, 0), restarted.LoadIntFromFile("win", statistics, 0)));
    }

    [Fact]
    public void ACommitWhoseRenameFailedGoesOutWithTheNextCommit()
    {
        using var fixture = new StorageFixture();
        var faults = new FaultyFileSystem();
        EasySaveStorage storage = fixture.Reopen(faults);
        storage.SaveIntToFile("win", 0, statistics);
        // As the statistics rename fails after the record is placed, the first commit is left half
        // done, with a record that describes Money as 200.
        faults.Refuses = name => name == statistics;
        storage.BeginCommit();
        storage.SaveLongToFile("Money", 200, file);
        storage.SaveIntToFile("win", 1, statistics);
        storage.EndCommit();

        faults.Refuses = null;
        storage.BeginCommit();
        // Changes Money once more, so a stale record would matter: a restart that replayed it
        // could bring back 200 in place of 300.
        storage.SaveLongToFile("Money", 300, file);
        storage.EndCommit();
        // No record or temporary file of either commit may be left.
        Assert.Equal([file, statistics], fixture.Names());
        EasySaveStorage restarted = fixture.Reopen();
        Assert.Equal((300L, 1), (restarted.LoadLongFromFile("Money", file, 0), restarted.LoadIntFromFile("win", statistics, 0)));
    }

    /// <summary>
    /// Reads the file directly, since a load through the storage would answer from memory even when
    /// the write failed.
    /// </summary>
    private static long savedMoney(StorageFixture fixture)
    {
        using JsonDocument json = JsonDocument.Parse(File.ReadAllText(fixture.File(file)));
        return json.RootElement.GetProperty("Money").GetProperty("value").GetInt64();
    }
}
