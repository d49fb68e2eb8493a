using Blackjack.Desktop.Platform;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Core.Blackjack;

string? dataFolder = DataFolder.Resolve(args, Environment.GetEnvironmentVariable, out string? error);
if (dataFolder == null)
{
    Console.Error.WriteLine($"blackjack: {error}");
    Console.Error.WriteLine($"usage: blackjack [{DataFolder.Option} FOLDER]");
    return 2;
}

Log.AddSink(new StreamLogSink(Console.Error));
using var logFile = new LogFileSink(Path.Combine(dataFolder, "blackjack.log"));
Log.AddSink(logFile);

string contentFolder = Path.Combine(AppContext.BaseDirectory, "content");
var clock = new SystemClock();
using var analytics = new JsonLinesAnalyticsClient(dataFolder, clock);
GameRoot.Configure(new GamePlatform
{
    DataFolder = dataFolder,
    Random = new SystemRandom(),
    Clock = clock,
    TextResources = new ContentTextResourceLoader(contentFolder),
    Device = new DesktopDeviceBridge(),
    Analytics = analytics,
    Ads = new DesktopAdClient(new DesktopAdOptions()),
    // Until the confirmation dialog is drawn, purchases of virtual chips are confirmed at once.
    Store = new OfflineStoreClient(new OfflineStoreOptions(), new AutoPurchaseConfirmation()),
    Audio = new HeadlessAudioPort(),
    Build = BuildSettingsFile.Load(Path.Combine(contentFolder, BuildSettingsFile.FileName)),
});

GameRoot game = GameRoot.Interface;
IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
ISettingsModel settings = game.GetModel<ISettingsModel>();
IStatisticSystem statistics = game.GetSystem<IStatisticSystem>();

Console.WriteLine($"Save folder: {dataFolder}");
Console.WriteLine($"Account:     money {player.Money}, level {player.Level}, experience {player.Exp}");
Console.WriteLine($"Settings:    casino {settings.CasinoName.Value}, {settings.NumOfDecks.Value} decks, language {settings.CurrentLanguage.Value}, "
    + $"sound {settings.IsSoundOn.Value}, music {settings.IsMusicOn.Value}, hit soft 17 {settings.IsHitOnSoft17.Value}");
Console.WriteLine($"Statistics:  streak {statistics.Streak}, win rate {statistics.WinRate:P1}");
return 0;
