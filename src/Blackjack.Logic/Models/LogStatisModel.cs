/*
 * Keeps usage counts as bindable properties that callers change directly, with no save method to
 * call. OnInit first loads each saved value and only then registers the handlers that write to
 * storage, so loading writes nothing back. From then on, a change to one of these properties
 * reaches storage through its handler. CurrentStatus and RndCntSinceLastInterAD are plain
 * properties without a handler and start at zero in each run.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Models;

/// <summary>Usage counters, each saved the moment it changes; the round phase and the advert counter stay in memory.</summary>
public sealed class LogStatisModel : AbstractModel, ILogStatisModel
{
    private const string saveFile = Const.STATIS_SAVE_PATH;

    private IStorage storage = null!;

    public BindableProperty<bool> HaveLaunchedBefore { get; } = new(false);

    public BindableProperty<int> RoundCount { get; } = new(0);

    public BindableProperty<int> InterADCount { get; } = new(0);

    public BindableProperty<int> RewardADPlayCount { get; } = new(0);

    public BindableProperty<int> RewardADFailCount { get; } = new(0);

    public BindableProperty<int> RewardADSuccessCount { get; } = new(0);

    public BindableProperty<int> BankruptCount { get; } = new(0);

    public BindableProperty<int> ResetGameCount { get; } = new(0);

    public BindableProperty<DateTime> LastExitTime { get; } = new();

    public int CurrentStatus { get; set; }

    public int RndCntSinceLastInterAD { get; set; }

    protected override void OnInit()
    {
        storage = GetUtility<IStorage>();

        HaveLaunchedBefore.Value = storage.LoadFromFile("HaveLaunchedBefore", saveFile, false);
        loadCounter(RoundCount, "RoundCount");
        loadCounter(InterADCount, "InterADCount");
        loadCounter(RewardADPlayCount, "RewardADPlayCount");
        loadCounter(RewardADFailCount, "RewardADFailCount");
        loadCounter(RewardADSuccessCount, "RewardADSuccessCount");
        loadCounter(BankruptCount, "BankruptCount");
        loadCounter(ResetGameCount, "ResetGameCount");
        // A missing key reads as the present time, so a first start shows no long absence, as the
        // default DateTime in year 1 would.
        LastExitTime.Value = storage.LoadFromFile("LastExitTime", saveFile, GetUtility<IWallClock>().Now);

        HaveLaunchedBefore.Register(v => storage.SaveBoolToFile("HaveLaunchedBefore", v, saveFile));
        saveOnChange(RoundCount, "RoundCount");
        saveOnChange(InterADCount, "InterADCount");
        saveOnChange(RewardADPlayCount, "RewardADPlayCount");
        saveOnChange(RewardADFailCount, "RewardADFailCount");
        saveOnChange(RewardADSuccessCount, "RewardADSuccessCount");
        saveOnChange(BankruptCount, "BankruptCount");
        saveOnChange(ResetGameCount, "ResetGameCount");
        LastExitTime.Register(v => storage.SaveToFile("LastExitTime", v, saveFile));
    }

    /// <summary>
    /// A negative saved count becomes 0 with a warning: -3 gives 0, while 7 stays 7. The corrected
    /// number is stored only at the counter's next change.
    /// </summary>
    private void loadCounter(BindableProperty<int> counter, string key) =>
        counter.Value = SavedRange.AtLeast(storage.LoadFromFile(key, saveFile, 0), 0, 0, nameof(LogStatisModel), key);

    /// <summary>
    /// The key must be the one loadCounter was given for the same property, or the next start would
    /// not find the count.
    /// </summary>
    private void saveOnChange(BindableProperty<int> counter, string key) =>
        counter.Register(v => storage.SaveIntToFile(key, v, saveFile));
}
