/*
 * Checks that SaveReloadCheck.Run finds the differences between a live game and its save files.
 * Each case saves 5000 in a temporary folder of its own, then changes the game, the files or both,
 * and compares the returned problems with the expected one. The registry method points the game's
 * data at that folder, which Dispose deletes after the case.
 */
using Blackjack.Desktop.Diagnostics.Monkey;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Desktop.Tests.Diagnostics.Monkey;

public sealed class SaveReloadCheckTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("blackjack-reload-test-").FullName;
    private readonly string content = Path.Combine(AppContext.BaseDirectory, "content");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    // What the game holds and what it saved agree: nothing to say.
    [InlineData("saved", false, null)]
    // A stake on the table is not saved: leaving forfeits it.
    [InlineData("stake dealt", true, null)]
    [InlineData("stake dealt", false, "money is 5000 in the game but 4900 in the saves")]
    [InlineData("unsaved win", false, "money is 5100 in the game but 5000 in the saves")]
    [InlineData("unsaved level", false, "level is 3 in the game but 1 in the saves")]
    [InlineData("damaged file", false, "the reload said: ")]
    public void TheSavesReloadToWhatTheGameHolds(string change, bool roundOpen, string? problem)
    {
        GameRoot live = registry();
        IPlayerInfoModel player = live.GetModel<IPlayerInfoModel>();
        player.Money = 5000;
        player.SaveMoney();
        live.GetModel<ISettingsModel>().IsMusicOn.Value = false;
        switch (change)
        {
            // The game still holds 5000 while 4900, the money less the stake of 100, is saved. The
            // same gap is accepted with the round open and reported with it closed.
            case "stake dealt":
                player.Bet = 100;
                player.SaveMoneyHolden(4900);
                break;
            // No SaveMoney follows, so the files keep 5000.
            case "unsaved win":
                player.Money = 5100;
                break;
            case "unsaved level":
                player.Level = 3;
                break;
            case "damaged file":
                // Written after the live game was initialised, so it is the reload that meets the
                // broken text.
                File.WriteAllText(Path.Combine(folder, Const.SETTINGS_SAVE_PATH), "{ not json");
                break;
        }

        List<string> problems = SaveReloadCheck.Run(live, folder, content, roundOpen);

        if (problem == null)
        {
            Assert.Empty(problems);
        }
        else
        {
            // One match on the start of the text is enough, so the rest of the reload's message is
            // left open and further problems do not fail the case.
            Assert.Contains(problems, p => p.StartsWith(problem, StringComparison.Ordinal));
        }
        // The check reads copies: the game's own files are as they were.
        Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));
    }

    private GameRoot registry()
    {
        GamePlatform headless = HeadlessPlatform.Create(new SystemRandom(3), content);
        // Takes its services from the headless platform and adds DataFolder; a service not listed
        // here would not carry over.
        var root = new GameRoot(new GamePlatform
        {
            DataFolder = folder,
            Random = headless.Random,
            Clock = headless.Clock,
            TextResources = headless.TextResources,
            Device = headless.Device,
            Analytics = headless.Analytics,
            Ads = headless.Ads,
            Store = headless.Store,
            Audio = headless.Audio,
            Build = headless.Build,
        });
        root.InitArchitecture();
        return root;
    }
}
