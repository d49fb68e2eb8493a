/*
 * Checks the composition root: that its first initialisation loads the models from the saves and
 * reports the dependency check, and that later calls do not repeat it. Other tests pin the
 * constants and the addresses taken from the build settings. Games from TestGame.Create are
 * separate instances, while GameRoot.Interface and the addresses in Const are shared by the whole
 * process.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Core;

public class RootTests
{
    [Fact]
    public void FirstLookupFindsModelsLoadedFromTheSaves()
    {
        using var folder = new TempFolder();
        // The saves must exist before the game is created, because Create initialises it at once.
        // Each value is stored with the name of its type.
        File.WriteAllText(folder.File(Const.SETTINGS_SAVE_PATH), """{"NumOfDecks": {"type": "int", "value": 6}}""");
        File.WriteAllText(folder.File(Const.GAME_SAVE_PATH), """{"Money": {"type": "long", "value": 777}}""");

        GameRoot game = TestGame.Create(folder.Path);

        Assert.True(game.IsInitialized);
        Assert.Equal(6, game.GetModel<ISettingsModel>().Rules.Value.Decks);
        Assert.Equal(777, game.GetModel<IPlayerInfoModel>().Money);
        Assert.IsType<EasySaveStorage>(game.GetUtility<IStorage>());
    }

    [Fact]
    public void StartupReportsTheDependencyCheckOnce()
    {
        using LogCapture capture = Log.Capture();
        GameRoot game = TestGame.Create();
        // Create has already initialised the game, so this second call must do nothing; otherwise
        // the line below would appear twice.
        game.InitArchitecture();

        Assert.Single(capture.Lines(LogLevel.Info), l => l == "[FlurryManager] CheckFirebase: FirebaseApp is ready.");
    }

    [Fact]
    public void FailedDependencyCheckIsOnlyAnErrorLine()
    {
        using LogCapture capture = Log.Capture();
        DependencyCheck.Report(DependencyStatus.UnavailableMissing);

        Assert.True(capture.Contains(LogLevel.Error, "Could not resolve all Firebase dependencies: UnavailableMissing"));
    }

    [Fact]
    public void InterfaceIsCreatedOnceFromTheConfiguredPlatform()
    {
        GameRoot.Configure(TestGame.Platform());
        // The instance is static and may already exist when this test runs, so the test relies
        // only on it staying the same from here on.
        GameRoot first = GameRoot.Interface;
        using LogCapture capture = Log.Capture();
        // Configuring again after the instance exists must leave it in place and log one warning.
        // No info line may appear, since a new startup would write its dependency check there.
        GameRoot.Configure(TestGame.Platform());

        Assert.Same(first, GameRoot.Interface);
        Assert.True(first.IsInitialized);
        Assert.Single(capture.Lines(LogLevel.Warning));
        Assert.Empty(capture.Lines(LogLevel.Info));
    }

    [Fact]
    public void ConstantsMatchTheirTable()
    {
        Assert.Equal(1_000L, Const.THOUSAND);
        Assert.Equal(1_000_000L, Const.MILLION);
        Assert.Equal(1_000_000_000L, Const.BILLION);
        Assert.Equal(1_000_000_000_000L, Const.TRILLION);
        Assert.Equal(1_000_000_000_000_000L, Const.QUADRILLION);
        Assert.Equal(100, Const.BLACKJACK_POINT);
        Assert.Equal(0.375f, Const.GENERAL_MASK_ALPHA);
        Assert.Equal(2000L, Const.WATCH_AD_BONUS);
        // These names are part of the save format and of the lookups by casino name, so changing
        // one would orphan stored data.
        Assert.Equal(["PlayerInfo.es3", "Settings.es3", "Statistics.es3"], [Const.GAME_SAVE_PATH, Const.SETTINGS_SAVE_PATH, Const.STATIS_SAVE_PATH]);
        Assert.Equal(["Monte Carlo", "Macau", "Lost City", "London", "Vegas"], [Const.MONTE_CARLO, Const.MACAU, Const.LOST_CITY, Const.LONDON, Const.VEGAS]);
    }

    [Fact]
    public void WebAddressesComeFromTheBuildSettings()
    {
        // Const takes the addresses from the configured platform, so Configure has to run before
        // they are read.
        GameRoot.Configure(TestGame.Platform());

        Assert.Equal("https://example.test/privacy", Const.PRIVACY_POLICY_URL);
        Assert.Equal("https://example.test/faq", Const.FAQ_URL);
        Assert.Equal("mailto:someone@example.test", Const.FEEDBACK_EMAIL);
    }
}
