using Blackjack.Desktop.Platform;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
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
GameRoot.Configure(new GamePlatform
{
    DataFolder = dataFolder,
    Random = new SystemRandom(),
    Clock = new SystemClock(),
    TextResources = new ContentTextResourceLoader(contentFolder),
    Device = new DesktopDeviceBridge(),
    Analytics = new NullAnalyticsClient(),
    Ads = new NullAdMediationClient(),
    Store = new NullStoreClient(),
    Audio = new NullAudioPort(),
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
