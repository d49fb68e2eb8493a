/*
 * Checks the typed save and load calls of EasySaveStorage: a value saved under a key in a named
 * file must come back with the same type and content, and a load that finds nothing usable must
 * give the caller's default. The round-trip tests run against two stores, JSON files and memory,
 * which open sets up from the theory's string. They load through a second storage made by the
 * restart delegate, so the values must come from the store. The other tests use StorageFixture
 * directly, because they also check which files its folder holds or what was logged.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Logic.Tests.Storage;

public class EasySaveStorageTests
{
    private const string file = "Statistics.es3";

    public static TheoryData<string> Stores => new() { "json", "memory" };

    /// <summary>
    /// The caller disposes cleanup, and only after the last use of storage and restart, since in
    /// the json case all three belong to the same fixture.
    /// </summary>
    private static (EasySaveStorage storage, Func<EasySaveStorage> restart, IDisposable cleanup) open(string kind)
    {
        if (kind == "json")
        {
            var fixture = new StorageFixture();
            return (fixture.Storage, fixture.Reopen, fixture);
        }
        var memory = new MemorySaveStore();
        var texts = new EmptyTextResources();
        // Both storages wrap the one memory instance. A restart with a new MemorySaveStore would
        // start without the saved values.
        return (new EasySaveStorage(memory, texts), () => new EasySaveStorage(memory, texts), new NothingToClean());
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void EveryTypeRoundTrips(string kind)
    {
        (EasySaveStorage storage, Func<EasySaveStorage> restart, IDisposable cleanup) = open(kind);
        using (cleanup)
        {
            // 123 ms plus 4567 ticks of 100 ns is a fraction of .1234567 s, so a format that kept
            // only milliseconds would fail the comparison below.
            var time = new DateTime(2024, 12, 31, 23, 59, 58, 123, DateTimeKind.Local).AddTicks(4567);
            storage.SaveIntToFile("i", -42, file);
            storage.SaveLongToFile("l", long.MaxValue, file);
            storage.SaveStringToFile("s", "Lost City \"ü\" \n", file);
            storage.SaveBoolToFile("b", true, file);
            storage.SaveToFile("lang", LanguageEnum.TraditionalChinese, file);
            storage.SaveToFile("time", time, file);
            // The type argument is inferred from the literal: 7 saves as int, -3L as long.
            storage.SaveToFile("generic", 7, file);
            storage.SaveToFile("generic long", -3L, file);
            storage.SaveToFile("generic bool", true, file);
            storage.SaveToFile("generic string", "Macau", file);

            EasySaveStorage again = restart();
            Assert.Equal(-42, again.LoadIntFromFile("i", file, 0));
            Assert.Equal(long.MaxValue, again.LoadLongFromFile("l", file, 0));
            Assert.Equal("Lost City \"ü\" \n", again.LoadStringFromFile("s", file, ""));
            Assert.True(again.LoadBoolFromFile("b", file, false));
            Assert.Equal(LanguageEnum.TraditionalChinese, again.LoadFromFile("lang", file, LanguageEnum.Unset));
            DateTime loaded = again.LoadFromFile("time", file, DateTime.MinValue);
            Assert.Equal(time, loaded);
            // DateTime equality compares ticks and ignores the kind, so the kind needs its own
            // check.
            Assert.Equal(DateTimeKind.Local, loaded.Kind);
            Assert.Equal(7, again.LoadFromFile("generic", file, 0));
            Assert.Equal((-3L, true, "Macau"), (again.LoadFromFile("generic long", file, 0L), again.LoadFromFile("generic bool", file, false),
                again.LoadFromFile("generic string", file, "")));
            // This key was written by SaveStringToFile, so the generic load must read what the
            // typed save wrote.
            Assert.Equal("Lost City \"ü\" \n", again.LoadFromFile("s", file, ""));
        }
    }

    [Theory]
    [MemberData(nameof(Stores))]
    public void LaterSaveReplacesTheValueAndLeavesOtherKeys(string kind)
    {
        (EasySaveStorage storage, Func<EasySaveStorage> restart, IDisposable cleanup) = open(kind);
        using (cleanup)
        {
            storage.SaveIntToFile("win", 3, file);
            storage.SaveIntToFile("RoundCount", 9, file);
            // Replaces 3 with 4 in a file that also holds RoundCount, whose 9 must survive the
            // rewrite.
            storage.SaveIntToFile("win", 4, file);

            EasySaveStorage again = restart();
            Assert.Equal(4, again.LoadIntFromFile("win", file, 0));
            Assert.Equal(9, again.LoadIntFromFile("RoundCount", file, 0));
        }
    }

    [Fact]
    public void MissingFileOrKeyGivesTheDefaultAndCreatesNothing()
    {
        using var fixture = new StorageFixture();
        EasySaveStorage storage = fixture.Storage;

        Assert.Equal(2000, storage.LoadLongFromFile("Money", "PlayerInfo.es3", 2000));
        Assert.Equal("Monte Carlo", storage.LoadStringFromFile("CasinoName", "Settings.es3", "Monte Carlo"));
        Assert.True(storage.LoadBoolFromFile("IsSoundOn", "Settings.es3", true));
        Assert.Equal(LanguageEnum.Unset, storage.LoadFromFile("CurrentLanguage", "Settings.es3", LanguageEnum.Unset));
        Assert.Empty(fixture.Names());

        storage.SaveIntToFile("Level", 3, "PlayerInfo.es3");
        // The file exists now but lacks this key, which must also end in the default.
        Assert.Equal(0, storage.LoadIntFromFile("Exp", "PlayerInfo.es3", 0));
        Assert.Equal(["PlayerInfo.es3"], fixture.Names());
    }

    [Fact]
    public void KeyOfAnotherTypeWarnsAndGivesTheDefault()
    {
        using var fixture = new StorageFixture();
        fixture.Storage.SaveIntToFile("Money", 5, "PlayerInfo.es3");
        using LogCapture capture = Log.Capture();

        // The stored type must match exactly: the int 5 is not widened to a long, so the result is
        // 2000.
        Assert.Equal(2000, fixture.Storage.LoadLongFromFile("Money", "PlayerInfo.es3", 2000));
        Assert.False(fixture.Storage.LoadFromFile("Money", "PlayerInfo.es3", false));

        // The second call was the generic load with a bool default, yet its warning names
        // LoadBoolFromFile, so the text depends on the type asked for.
        Assert.Equal(
            [
                "[EasySaveStorage] LoadLongFromFile: \"Money\" in PlayerInfo.es3 holds a int, not a long; using the default.",
                "[EasySaveStorage] LoadBoolFromFile: \"Money\" in PlayerInfo.es3 holds a int, not a bool; using the default.",
            ],
            capture.Lines(LogLevel.Warning));
    }

    [Fact]
    public void UnsupportedTypeIsAnErrorNotACrash()
    {
        using var fixture = new StorageFixture();
        using LogCapture capture = Log.Capture();

        fixture.Storage.SaveToFile("x", 1.5, file);

        // The default 2.5 differs from the saved 1.5, so a value that was stored after all would
        // show here.
        Assert.Equal(2.5, fixture.Storage.LoadFromFile("x", file, 2.5));
        Assert.Equal(2, capture.Lines(LogLevel.Error).Count());
        Assert.Empty(fixture.Names());
    }

    /// <summary>
    /// Lets the memory case share the using block of the json case, which has a fixture to dispose.
    /// </summary>
    private sealed class NothingToClean : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
