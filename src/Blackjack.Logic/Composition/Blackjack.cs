using Blackjack.Framework;
using Blackjack.Logic.Coach;
using Blackjack.Logic.Core;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using Blackjack.Logic.Trainer;

namespace Blackjack.Logic.Composition;

/// <summary>
/// The root of the game's registry. The game uses the one <c>Interface</c>, created on first
/// use from the platform given to <see cref="Configure"/>; tests and the simulator build their own
/// with <c>new Blackjack(platform)</c> and <c>InitArchitecture()</c>.
/// </summary>
public sealed class Blackjack : Architecture
{
    private static GamePlatform? configuredPlatform;
    private static Blackjack? instance;

    private readonly GamePlatform platform;

    public Blackjack(GamePlatform platform)
    {
        this.platform = platform;
    }

    /// <summary>The game's registry, created and initialised by the first caller.</summary>
    public static Blackjack Interface
    {
        get
        {
            if (instance == null)
            {
                GamePlatform platform = configuredPlatform
                    ?? throw new InvalidOperationException("Blackjack.Configure must be called before the registry is first used.");
                // Stored before initialising so that a lookup made during OnInit finds this instance, not a second one.
                instance = new Blackjack(platform);
                instance.InitArchitecture();
            }
            return instance;
        }
    }

    /// <summary>Gives the platform the game's registry is built on; only before first use.</summary>
    public static void Configure(GamePlatform platform)
    {
        if (instance != null)
        {
            Log.Warning("[Blackjack] Configure: The registry already exists; the new platform is ignored.");
            return;
        }
        configuredPlatform = platform;
        // The constants are process-wide, so only the game's own registry sets them.
        Const.UseBuildSettings(platform.Build);
    }

    protected override void Init()
    {
        // The platform's ports, so that models and systems reach them like any other utility.
        RegisterUtility<IRandom>(platform.Random);
        RegisterUtility<IWallClock>(platform.Clock);
        RegisterUtility<ITextResourceLoader>(platform.TextResources);
        RegisterUtility<IDeviceBridge>(platform.Device);

        // The game's instances in start-up order: storage, then models, then systems.
        RegisterUtility<IStorage>(new EasySaveStorage(createSaveStore(), platform.TextResources));
        RegisterModel<IUIStateModel>(new UIStateModel());
        RegisterModel<ICasinoModel>(new CasinoModel());
        RegisterModel<IPlayerInfoModel>(new PlayerInfoModel());
        RegisterModel<ISettingsModel>(new SettingsModel());
        RegisterModel<IIAPProductModel>(new IAPProductModel());
        RegisterModel<ILogStatisModel>(new LogStatisModel());
        RegisterSystem<IBasicStrategySystem>(new BasicStrategySystem());
        RegisterSystem<IDeckSystem>(new DeckSystem());
        RegisterSystem<IHandSystem>(new HandSystem());
        RegisterSystem<IChipSystem>(new ChipSystem());
        RegisterSystem<ILevelSystem>(new LevelSystem());
        RegisterSystem<IStatisticSystem>(new StatisticsSystem());
        RegisterSystem<IManipulateSystem>(new ManipulateSystem());
        RegisterSystem<IIAPSystem>(new IAPSystem(platform.Store));
        RegisterSystem<IAudioSystem>(new AudioSystem(platform.Audio));
        RegisterSystem<ILocalizationSystem>(new LocalizationSystem());
        RegisterSystem<IADSystem>(new ADSystem(platform.Ads, platform.AdHost));
        RegisterSystem<IFlurrySystem>(new FlurrySystem(platform.Analytics, platform.Build.FlurryApiKey, platform.Clock));
        RegisterSystem<IAdjustAnalyzeSystem>(new AdjustAnalyzeSystem(platform.Analytics, platform.Build.AdjustWinTokens));
        RegisterSystem<IEscapePanelSystem>(new EscapePanelSystem());
        RegisterSystem<IRoundHistorySystem>(new RoundHistorySystem(platform.RecordsRounds));
        RegisterSystem<ICoachSystem>(new CoachSystem(platform.RecordsRounds));
        RegisterSystem<ICountingSystem>(new CountingSystem(platform.RecordsRounds));
        RegisterSystem<IDrillSystem>(new DrillSystem());

        // The tween capacity (200 tweens, 200 sequences) and single-touch input are engine settings,
        // applied by the desktop composition when it starts the engine.
        DependencyCheck.Start();
    }

    private ISaveStore createSaveStore() =>
        platform.DataFolder == null
            ? new MemorySaveStore()
            : new JsonFileSaveStore(platform.DataFolder, platform.Clock);
}
