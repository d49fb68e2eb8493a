/*
 * Checks that saves to several files between BeginCommit and EndCommit reach the disk as one step.
 * New contents first go to .tmp files, then a record listing them is placed, and only then are
 * they renamed over the old files, after which the record is removed. The record therefore decides
 * the outcome: a start that finds a good one finishes the renames, and a start without one keeps
 * the old files. The recovery tests lay out such leftovers by hand and then load through a new
 * storage from Reopen.
 */
using System.Text;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Tests.Storage;

/// <summary>Saves across files made as one step, and what a start does with one cut short.</summary>
public class SaveCommitTests
{
    private const string player = Const.GAME_SAVE_PATH;
    private const string statistics = Const.STATIS_SAVE_PATH;

    [Fact]
    public void ACommitReachesTheDiskAtItsEndAndLeavesNothingBehind()
    {
        using var fixture = new StorageFixture();
        EasySaveStorage storage = fixture.Storage;
        storage.SaveLongToFile("Money", 100, player);

        storage.BeginCommit();
        storage.SaveLongToFile("Money", 200, player);
        storage.SaveIntToFile("win", 1, statistics);
        // While the commit is open the statistics file must not exist, and a separate store must
        // still read the old 100.
        Assert.Equal([player], fixture.Names());
        Assert.Equal(100, fixture.Reopen().LoadLongFromFile("Money", player, 0));
        storage.EndCommit();

        Assert.Equal([player, statistics], fixture.Names());
        Assert.Equal((200L, 1), (fixture.Reopen().LoadLongFromFile("Money", player, 0), fixture.Storage.LoadIntFromFile("win", statistics, 0)));
    }

    [Fact]
    public void AHeldCommitGoesOutWithTheNextCommitOrTheNextSaveOutsideOne()
    {
        using var fixture = new StorageFixture();
        EasySaveStorage storage = fixture.Storage;
        storage.BeginCommit();
        storage.SaveIntToFile("win", 1, statistics);
        // Holding closes the commit but keeps its saves in memory, so the folder stays empty.
        storage.EndCommit(hold: true);
        Assert.Empty(fixture.Names());

        storage.BeginCommit();
        storage.SaveLongToFile("Money", 300, player);
        storage.EndCommit();
        // The second commit touched only the player file, so the statistics file can only come
        // from the held one.
        Assert.Equal([player, statistics], fixture.Names());

        storage.BeginCommit();
        storage.SaveIntToFile("win", 2, statistics);
        storage.EndCommit(hold: true);
        // A purchase never waits for the round: the held saves go out with it.
        storage.SaveLongToFile("Money", 2300, player);
        // A new store has no memory of the held save, so reading 2 proves that it reached the
        // disk.
        EasySaveStorage again = fixture.Reopen();
        Assert.Equal((2300L, 2), (again.LoadLongFromFile("Money", player, 0), again.LoadIntFromFile("win", statistics, 0)));
    }

    /// <summary>
    /// The flags never combine as false, true, because no file is renamed before the record is on
    /// disk.
    /// </summary>
    public static TheoryData<string, bool, bool> CutShort => new()
    {
        // what the kill left, whether the record is on disk, whether the player file was renamed already
        { "temporary files only: the commit never happened", false, false },
        { "the record and both temporary files", true, false },
        { "the record, one file renamed, one still temporary", true, true },
    };

    [Theory]
    [MemberData(nameof(CutShort))]
    public void AStartFindsTheBooksAllBeforeOrAllAfter(string what, bool recordPlaced, bool playerRenamed)
    {
        using var fixture = new StorageFixture();
        fixture.Storage.SaveLongToFile("Money", 100, player);
        fixture.Storage.SaveIntToFile("win", 1, statistics);
        byte[] newPlayer = Encoding.UTF8.GetBytes("""{"Money": {"type": "long", "value": 250}}""");
        byte[] newStatistics = Encoding.UTF8.GetBytes("""{"win": {"type": "int", "value": 2}}""");
        // An already renamed file has its new content under the final name and no .tmp left, and
        // recovery must accept that as done.
        File.WriteAllBytes(fixture.File(player + (playerRenamed ? "" : ".tmp")), newPlayer);
        File.WriteAllBytes(fixture.File(statistics + ".tmp"), newStatistics);
        if (recordPlaced)
        {
            var record = new StringBuilder();
            // The record must be built from the same bytes as the files on disk, since it
            // describes their content.
            SaveCommitRecord.Append(record, player, newPlayer);
            SaveCommitRecord.Append(record, statistics, newStatistics);
            SaveCommitRecord.Place(fixture.Path, record, flushToDisk: false);
        }
        using LogCapture capture = Log.Capture();

        EasySaveStorage again = fixture.Reopen();

        (long, int) books = (again.LoadLongFromFile("Money", player, 0), again.LoadIntFromFile("win", statistics, 0));
        // Both values must come from the same side: (250, 2) with the record, (100, 1) without. A
        // mix such as (250, 1) means a torn commit.
        Assert.True(books == (recordPlaced ? (250L, 2) : (100L, 1)), what + ": " + books);
        Assert.DoesNotContain(JsonFileSaveStore.CommitFileName, fixture.Names());
        // A commit cut short is an expected state and no damage, so recovering from it must not
        // warn.
        Assert.Empty(capture.Lines(LogLevel.Warning));
    }

    /// <summary>
    /// The cases are a text without the header, a listed name that leads out of the save folder,
    /// and a hash field that holds no hash.
    /// </summary>
    [Theory]
    [InlineData("not a record at all")]
    [InlineData("blackjack-commit 1\n../../escape.es3\t10\t0\n")]
    [InlineData("blackjack-commit 1\nPlayerInfo.es3\t10\tnot-a-hash\n")]
    public void ADamagedRecordMovesNothingAndIsRemoved(string text)
    {
        using var fixture = new StorageFixture();
        fixture.Storage.SaveLongToFile("Money", 100, player);
        // A ready temporary file lies in wait; a load of 999 would mean the bad record was acted
        // on.
        File.WriteAllText(fixture.File(player + ".tmp"), """{"Money": {"type": "long", "value": 999}}""");
        File.WriteAllText(fixture.File(JsonFileSaveStore.CommitFileName), text);
        using LogCapture capture = Log.Capture();

        Assert.Equal(100, fixture.Reopen().LoadLongFromFile("Money", player, 0));
        Assert.DoesNotContain(JsonFileSaveStore.CommitFileName, fixture.Names());
        Assert.Single(capture.Lines(LogLevel.Warning));
    }
}
