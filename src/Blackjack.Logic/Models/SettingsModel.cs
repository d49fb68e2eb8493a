/*
 * Exposes the preferences as bindable properties, so a caller changes a setting by assigning its
 * Value and the registered handler stores it. OnInit runs in two stages: it loads and checks the
 * values, replacing unusable ones with defaults, and then registers the handlers. The table rules
 * are one property but six storage keys, so they have their own load and save methods, with
 * savedRules as the baseline for finding what changed. PlayerInfoModel must have loaded its level
 * before this model starts, since the saved casino is checked against it.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Logic.Models;

/// <summary>
/// The player's preferences, the table's rules, casino and language. Each property saves itself when it
/// changes; loading saves nothing, so a language taken from the device is not stored until the
/// player picks one.
/// </summary>
public sealed class SettingsModel : AbstractModel, ISettingsModel
{
    private const string saveFile = Const.SETTINGS_SAVE_PATH;
    private const string defauCardfrontName = CardPaths.DefaultFrontStyle;
    private static readonly TableRules defaultRules = TableRules.Default;
    private const bool defaultSoundOn = true;
    private const bool defaultAmbientNoiseOn = false;
    private const bool defaultMusicOn = false;
    private const bool defaultIsAutoHint = false;
    private const bool defaultIsHandCountOn = true;
    private const string defaultCasino = Const.MONTE_CARLO;
    private const LanguageEnum defaultLanguage = LanguageEnum.English;
    private const GameSpeedEnum defaultGameSpeed = GameSpeedEnum.Normal;
    private const bool defaultKeyBadgesOn = true;
    private const bool defaultCoachOn = false;
    /// <summary>
    /// Shared by the strategy chart, the drill and the counting switch; changing it changes the
    /// start value of all three.
    /// </summary>
    private const bool defaultTrainerPartOn = false;
    private const int defaultVolume = MaxVolume;

    /// <summary>A volume at full strength, in percent.</summary>
    public const int MaxVolume = 100;

    /// <summary>What one press of a volume step (button or key) changes.</summary>
    public const int VolumeStep = 10;

    private IStorage storage = null!;

    // What the save holds, so a change of one rule writes only its own key.
    private TableRules savedRules;

    public BindableProperty<string> CardfrontName { get; } = new(defauCardfrontName);

    public BindableProperty<TableRules> Rules { get; } = new(defaultRules);

    public BindableProperty<bool> IsSoundOn { get; } = new(defaultSoundOn);

    public BindableProperty<bool> IsAmbientNoiseOn { get; } = new(defaultAmbientNoiseOn);

    public BindableProperty<bool> IsMusicOn { get; } = new(defaultMusicOn);

    public BindableProperty<bool> IsAutoHint { get; } = new(defaultIsAutoHint);

    public BindableProperty<bool> IsHandCountOn { get; } = new(defaultIsHandCountOn);

    public BindableProperty<bool> IsADFree { get; } = new(false);

    public BindableProperty<string> CasinoName { get; } = new(defaultCasino);

    public BindableProperty<LanguageEnum> CurrentLanguage { get; } = new(defaultLanguage);

    public BindableProperty<GameSpeedEnum> GameSpeed { get; } = new(defaultGameSpeed);

    public BindableProperty<bool> IsKeyBadgesOn { get; } = new(defaultKeyBadgesOn);

    public BindableProperty<bool> IsCoachOn { get; } = new(defaultCoachOn);

    public BindableProperty<bool> IsStrategyChartOn { get; } = new(defaultTrainerPartOn);

    public BindableProperty<bool> IsDrillOn { get; } = new(defaultTrainerPartOn);

    public BindableProperty<bool> IsCountingOn { get; } = new(defaultTrainerPartOn);

    /// <summary>
    /// Volumes are independent of the on/off switches: switching sound off leaves its volume as it
    /// was.
    /// </summary>
    public BindableProperty<int> SoundVolume { get; } = new(defaultVolume);

    public BindableProperty<int> MusicVolume { get; } = new(defaultVolume);

    public BindableProperty<int> AmbientNoiseVolume { get; } = new(defaultVolume);

    /// <summary>
    /// Tells a speed found in the save from the default used when there was none. It also turns
    /// true during a run, as soon as the speed changes.
    /// </summary>
    public bool IsGameSpeedSaved { get; private set; }

    protected override void OnInit()
    {
        storage = GetUtility<IStorage>();

        string cardfront = storage.LoadStringFromFile("CardfrontName", saveFile, defauCardfrontName);
        // An unknown name is replaced in memory only, because no handler is registered yet; the
        // save keeps the old name until the next change.
        CardfrontName.Value = SavedRange.Known(cardfront, isCardfrontName(cardfront), defauCardfrontName, nameof(SettingsModel), "CardfrontName");
        Rules.Value = loadRules();
        // Must be set before saveRules is registered, since the first change is compared with it.
        // Without this baseline, changed rules could be missed or unchanged ones written.
        savedRules = Rules.Value;
        IsSoundOn.Value = storage.LoadBoolFromFile("IsSoundOn", saveFile, defaultSoundOn);
        IsAmbientNoiseOn.Value = storage.LoadBoolFromFile("IsAmbientNoiseOn", saveFile, defaultAmbientNoiseOn);
        IsMusicOn.Value = storage.LoadBoolFromFile("IsMusicOn", saveFile, defaultMusicOn);
        IsAutoHint.Value = storage.LoadBoolFromFile("IsAutoHint", saveFile, defaultIsAutoHint);
        IsHandCountOn.Value = storage.LoadBoolFromFile("IsHandCountOn", saveFile, defaultIsHandCountOn);
        IsADFree.Value = storage.LoadBoolFromFile("IsADFree", saveFile, false);
        string casino = storage.LoadStringFromFile("CasinoName", saveFile, defaultCasino);
        CasinoName.Value = SavedRange.Known(casino, CasinoModel.IsCasinoName(casino), defaultCasino, nameof(SettingsModel), "CasinoName");
        // The player's level is loaded first: a casino it has not unlocked could never have been saved.
        int level = GetModel<IPlayerInfoModel>().Level;
        // This check needs a known casino name, so it follows the replacement of unknown ones. A
        // known but locked casino also falls back to the default.
        if (!CasinoModel.IsUnlockedAt(CasinoName.Value, level))
        {
            Log.Warning($"[SettingsModel] OnInit: Saved CasinoName {LogText.Quote(CasinoName.Value)} is not unlocked at level {level}; using \"{defaultCasino}\".");
            CasinoName.Value = defaultCasino;
        }

        // Unset stands for a missing key here, so the device is asked only when no language was
        // saved. A device code of "fr" gives French; a code without a match, such as "nl", gives
        // Unset again and ends as English.
        LanguageEnum language = storage.LoadFromFile("CurrentLanguage", saveFile, LanguageEnum.Unset);
        if (language == LanguageEnum.Unset)
        {
            IDeviceBridge device = GetUtility<IDeviceBridge>();
            language = LanguageEnumUtil.GetLangEnumByCode(device.GetLanguage(), device);
            if (language == LanguageEnum.Unset)
            {
                language = defaultLanguage;
            }
        }
        CurrentLanguage.Value = language;

        // A missing key reads as -1, so a first start can be told from a saved Normal.
        int speed = storage.LoadIntFromFile("GameSpeed", saveFile, -1);
        // Taken from the raw number before the range check replaces it. A saved speed outside the
        // range therefore still counts as saved, although Normal is used.
        IsGameSpeedSaved = speed != -1;
        speed = IsGameSpeedSaved
            ? SavedRange.Within(speed, (int)GameSpeedEnum.Normal, (int)GameSpeedEnum.Instant, (int)defaultGameSpeed, nameof(SettingsModel), "GameSpeed")
            : (int)defaultGameSpeed;
        GameSpeed.Value = (GameSpeedEnum)speed;
        IsKeyBadgesOn.Value = storage.LoadBoolFromFile("IsKeyBadgesOn", saveFile, defaultKeyBadgesOn);
        IsCoachOn.Value = storage.LoadBoolFromFile("IsCoachOn", saveFile, defaultCoachOn);
        IsStrategyChartOn.Value = storage.LoadBoolFromFile("IsStrategyChartOn", saveFile, defaultTrainerPartOn);
        IsDrillOn.Value = storage.LoadBoolFromFile("IsDrillOn", saveFile, defaultTrainerPartOn);
        IsCountingOn.Value = storage.LoadBoolFromFile("IsCountingOn", saveFile, defaultTrainerPartOn);
        SoundVolume.Value = loadVolume("SoundVolume");
        MusicVolume.Value = loadVolume("MusicVolume");
        AmbientNoiseVolume.Value = loadVolume("AmbientNoiseVolume");

        // Handlers are registered after all the loading above. Registered earlier, they would
        // write loaded values and defaults back, and a missing language or speed could no longer
        // be recognised at the next start.
        CardfrontName.Register(v => storage.SaveStringToFile("CardfrontName", v, saveFile));
        // One property feeds six keys, so this handler works out which of them to write.
        Rules.Register(saveRules);
        IsSoundOn.Register(v => storage.SaveBoolToFile("IsSoundOn", v, saveFile));
        IsAmbientNoiseOn.Register(v => storage.SaveBoolToFile("IsAmbientNoiseOn", v, saveFile));
        IsMusicOn.Register(v => storage.SaveBoolToFile("IsMusicOn", v, saveFile));
        IsAutoHint.Register(v => storage.SaveBoolToFile("IsAutoHint", v, saveFile));
        IsHandCountOn.Register(v => storage.SaveBoolToFile("IsHandCountOn", v, saveFile));
        IsADFree.Register(v => storage.SaveBoolToFile("IsADFree", v, saveFile));
        CasinoName.Register(v => storage.SaveStringToFile("CasinoName", v, saveFile));
        CurrentLanguage.Register(v => storage.SaveToFile("CurrentLanguage", v, saveFile));
        // The flag has to follow the stored key, so that a speed chosen in this run counts as
        // saved without a reload.
        GameSpeed.Register(v =>
        {
            IsGameSpeedSaved = true;
            storage.SaveIntToFile("GameSpeed", (int)v, saveFile);
        });
        IsKeyBadgesOn.Register(v => storage.SaveBoolToFile("IsKeyBadgesOn", v, saveFile));
        IsCoachOn.Register(v => storage.SaveBoolToFile("IsCoachOn", v, saveFile));
        IsStrategyChartOn.Register(v => storage.SaveBoolToFile("IsStrategyChartOn", v, saveFile));
        IsDrillOn.Register(v => storage.SaveBoolToFile("IsDrillOn", v, saveFile));
        IsCountingOn.Register(v => storage.SaveBoolToFile("IsCountingOn", v, saveFile));
        SoundVolume.Register(v => storage.SaveIntToFile("SoundVolume", v, saveFile));
        MusicVolume.Register(v => storage.SaveIntToFile("MusicVolume", v, saveFile));
        AmbientNoiseVolume.Register(v => storage.SaveIntToFile("AmbientNoiseVolume", v, saveFile));
    }

    /// <summary>
    /// Builds one rules value from six separate keys; a missing key takes that rule's default. Only
    /// the deck count needs a check, as a number can be out of range while a switch cannot.
    /// </summary>
    private TableRules loadRules()
    {
        int decks = storage.LoadIntFromFile("NumOfDecks", saveFile, defaultRules.Decks);
        // The accepted counts have gaps, so a range check would not do: 5 lies between 1 and 8 but
        // is refused.
        if (!TableRules.IsDeckCount(decks))
        {
            Log.Warning($"[{nameof(SettingsModel)}] OnInit: Saved NumOfDecks {decks} is not 1, 2, 4, 6 or 8; using {defaultRules.Decks}.");
            decks = defaultRules.Decks;
        }
        return new TableRules(
            decks,
            storage.LoadBoolFromFile("IsHitOnSoft17", saveFile, defaultRules.HitsSoft17),
            storage.LoadBoolFromFile("IsInsureEnable", saveFile, defaultRules.InsuranceOffered),
            storage.LoadBoolFromFile("IsLateSurrender", saveFile, defaultRules.LateSurrender),
            storage.LoadBoolFromFile("IsDoubleAfterSplit", saveFile, defaultRules.DoubleAfterSplit),
            storage.LoadBoolFromFile("IsEvenMoney", saveFile, defaultRules.EvenMoney));
    }

    /// <summary>
    /// Compares the new rules with the last ones key by key. If only late surrender is switched,
    /// IsLateSurrender is the one key written and the other five are left alone.
    /// </summary>
    private void saveRules(TableRules rules)
    {
        // The old rules are copied before the field is replaced; in the reverse order the new
        // rules would be compared with themselves and nothing would be saved.
        TableRules was = savedRules;
        savedRules = rules;
        if (rules.Decks != was.Decks)
        {
            storage.SaveIntToFile("NumOfDecks", rules.Decks, saveFile);
        }
        saveIfChanged("IsHitOnSoft17", rules.HitsSoft17, was.HitsSoft17);
        saveIfChanged("IsInsureEnable", rules.InsuranceOffered, was.InsuranceOffered);
        saveIfChanged("IsLateSurrender", rules.LateSurrender, was.LateSurrender);
        saveIfChanged("IsDoubleAfterSplit", rules.DoubleAfterSplit, was.DoubleAfterSplit);
        saveIfChanged("IsEvenMoney", rules.EvenMoney, was.EvenMoney);
    }

    private void saveIfChanged(string key, bool value, bool was)
    {
        if (value != was)
        {
            storage.SaveBoolToFile(key, value, saveFile);
        }
    }

    /// <summary>
    /// Both ends are valid, so a saved 0 stays silent. Values outside are not moved to the nearer
    /// end but replaced by the default: -1 and 101 both give 100.
    /// </summary>
    private int loadVolume(string key) =>
        SavedRange.Within(storage.LoadIntFromFile(key, saveFile, defaultVolume), 0, MaxVolume, defaultVolume, nameof(SettingsModel), key);

    // Only the face sets the game ships have pictures; any other name shows placeholders.
    private static bool isCardfrontName(string name)
    {
        for (int i = 0; i < CardPaths.FrontStyles.Count; i++)
        {
            // The match is exact, including upper and lower case, so a name that differs only in
            // case is treated as unknown.
            if (CardPaths.FrontStyles[i] == name)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Resets just the card faces, the deck count and the casino. Sound, language, speed, trainer
    /// switches, the advert-free flag and the other table rules keep their values. Storage is
    /// updated by the handlers, so this relies on OnInit having run.
    /// </summary>
    public void ResetDatas()
    {
        CardfrontName.Value = defauCardfrontName;
        // Copies the current rules with a new deck count, so the player's other rules survive.
        // Assigning the whole value is what triggers saveRules, which then has at most NumOfDecks
        // to write.
        Rules.Value = Rules.Value with { Decks = defaultRules.Decks };
        // An account reset puts the level back to 1, and a casino locked at that level would be
        // refused at the next start.
        CasinoName.Value = defaultCasino;
    }
}
