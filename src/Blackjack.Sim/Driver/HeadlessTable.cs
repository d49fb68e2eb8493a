using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Sim.Driver;

/// <summary>
/// A whole game without a window: its own registry over in-memory saves, silent analytics and instant
/// adverts, seeded randomness, a driver for the policy and an auditor of every round.
/// </summary>
public sealed class HeadlessTable : IDisposable
{
    /// <param name="build">Build settings; the web addresses they carry are process-wide, so a test run passes the same ones everywhere.</param>
    /// <param name="analytics">Where analytics events go; none by default.</param>
    /// <param name="recordsRounds">Keep the statistics and the coach's report, as the game does; the simulator does without.</param>
    /// <param name="dataFolder">Save files in this folder, as the game keeps them; in memory when null.</param>
    public HeadlessTable(
        ITablePolicy policy, ulong seed, Action<ISettingsModel>? configure = null, BuildSettings? build = null, IAnalyticsClient? analytics = null,
        bool recordsRounds = false, string? dataFolder = null)
    {
        Ads = new InstantAdClient();
        Platform = new GamePlatform
        {
            DataFolder = dataFolder,
            RecordsRounds = recordsRounds,
            Random = new SystemRandom(seed),
            Clock = new ManualWallClock(new DateTime(2025, 1, 1, 12, 0, 0, DateTimeKind.Local)),
            TextResources = new EmptyTextResources(),
            Device = new FixedDeviceBridge(),
            Analytics = analytics ?? new NullAnalyticsClient(),
            Ads = Ads,
            AdHost = new HeadlessAdHost(),
            Store = new NullStoreClient(),
            Audio = new HeadlessClipLoader(),
            Build = build ?? new BuildSettings(),
        };
        Registry = new Blackjack.Logic.Composition.Blackjack(Platform);
        Registry.InitArchitecture();
        configure?.Invoke(Registry.GetModel<ISettingsModel>());
        Driver = new TableDriver(Registry, policy);
        Auditor = new TableAuditor(Driver);
        Driver.Start();
    }

    public GamePlatform Platform { get; }

    public Blackjack.Logic.Composition.Blackjack Registry { get; }

    public InstantAdClient Ads { get; }

    public TableDriver Driver { get; }

    public TableAuditor Auditor { get; }

    public IPlayerInfoModel Player => Registry.GetModel<IPlayerInfoModel>();

    /// <summary>Plays until <paramref name="rounds"/> more rounds are finished.</summary>
    public void PlayRounds(long rounds)
    {
        long target = Driver.RoundsPlayed + rounds;
        Driver.RoundLimit = target;
        int idle = 0;
        while (Driver.RoundsPlayed < target)
        {
            long before = Driver.RoundsPlayed;
            Driver.PlayRound();
            idle = Driver.RoundsPlayed == before ? idle + 1 : 0;
            if (idle > 10_000)
            {
                throw new InvalidOperationException("The table has not finished a round in 10,000 betting phases.");
            }
        }
    }

    public void Dispose()
    {
        Auditor.Dispose();
        Driver.Dispose();
    }
}
