/*
 * Checks the settings model from outside: how device codes and stored names become a language,
 * which values a fresh install has, and what reaches the save file. Most tests build a game with
 * TestGame.Create over a temporary folder, assign through the bindable properties, then build a
 * second game on the same folder and compare what it restores. A change counts as saved once it is
 * assigned; no save call follows it. Tests for values the model would not write itself put raw
 * integers into the settings file through IStorage before the reading game is created.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Models;

public class SettingsModelTests
{
    /// <summary>
    /// The match is exact in case, so "EN" gives Unset. Both "id" and "in" mean Indonesian, since
    /// older systems still report the former code. For "zh" the country picks the script: TW and HK
    /// give Traditional, while CN or no country gives Simplified.
    /// </summary>
    [Theory]
    [InlineData("en", null, LanguageEnum.English)]
    [InlineData("fr", "FR", LanguageEnum.French)]
    [InlineData("de", null, LanguageEnum.German)]
    [InlineData("it", null, LanguageEnum.Italian)]
    [InlineData("ja", null, LanguageEnum.Japanese)]
    [InlineData("ko", null, LanguageEnum.Korean)]
    [InlineData("ms", null, LanguageEnum.Malay)]
    [InlineData("zh", "TW", LanguageEnum.TraditionalChinese)]
    [InlineData("zh", "HK", LanguageEnum.TraditionalChinese)]
    [InlineData("zh", "CN", LanguageEnum.SimplifiedChinese)]
    [InlineData("zh", null, LanguageEnum.SimplifiedChinese)]
    [InlineData("es", null, LanguageEnum.Spanish)]
    [InlineData("id", null, LanguageEnum.Indonesian)]
    [InlineData("in", null, LanguageEnum.Indonesian)]
    [InlineData("pt", "BR", LanguageEnum.Portuguese)]
    [InlineData("fil", "PH", LanguageEnum.Unset)]
    [InlineData("ru", null, LanguageEnum.Unset)]
    [InlineData("EN", null, LanguageEnum.Unset)]
    [InlineData(null, null, LanguageEnum.Unset)]
    public void DeviceLanguageCodesMapToLanguages(string? code, string? country, LanguageEnum expected)
    {
        var device = new FixedDeviceBridge(code, country);
        Assert.Equal(expected, LanguageEnumUtil.GetLangEnumByCode(code, device));
        // The device is asked for its country only where the code alone cannot decide, and then
        // once. The row "fr" with "FR" must therefore count zero requests, and a "zh" row exactly
        // one.
        Assert.Equal(code == "zh" ? 1 : 0, device.CountryRequests);
    }

    /// <summary>
    /// Enum.TryParse on its own would accept "6", " 6", "-1", the comma list and the padded "
    /// French", so these rows hold the parser to bare member names in any letter case. "Unset" is
    /// refused as well, although it is a member of the enum.
    /// </summary>
    [Theory]
    [InlineData("French", LanguageEnum.French)]
    [InlineData("traditionalchinese", LanguageEnum.TraditionalChinese)]
    [InlineData("PORTUGUESE", LanguageEnum.Portuguese)]
    [InlineData("6", LanguageEnum.Unset)]
    [InlineData(" 6", LanguageEnum.Unset)]
    [InlineData("English,French", LanguageEnum.Unset)]
    [InlineData(" French", LanguageEnum.Unset)]
    [InlineData("Unset", LanguageEnum.Unset)]
    [InlineData("-1", LanguageEnum.Unset)]
    [InlineData("", LanguageEnum.Unset)]
    [InlineData(null, LanguageEnum.Unset)]
    public void OnlyLanguageNamesAreLanguages(string? name, LanguageEnum expected)
    {
        // The return value and the out value must agree: false goes with Unset, true with a real
        // language.
        Assert.Equal(expected != LanguageEnum.Unset, LanguageEnumUtil.TryParseName(name, out LanguageEnum language));
        Assert.Equal(expected, language);
    }

    /// <summary>
    /// A code with no matching language, such as "ru", or no code at all ends as English here;
    /// Unset never reaches CurrentLanguage in these rows.
    /// </summary>
    [Theory]
    [InlineData("zh", "TW", LanguageEnum.TraditionalChinese)]
    [InlineData("fr", null, LanguageEnum.French)]
    [InlineData("ru", "RU", LanguageEnum.English)]
    [InlineData(null, null, LanguageEnum.English)]
    public void FirstStartFollowsTheDeviceWithoutStoringTheLanguage(string? code, string? country, LanguageEnum expected)
    {
        using var folder = new TempFolder();
        ISettingsModel settings = TestGame.Create(folder.Path, new FixedDeviceBridge(code, country)).GetModel<ISettingsModel>();

        Assert.Equal(expected, settings.CurrentLanguage.Value);
        // An empty folder shows that the language was worked out from the device and not written.
        // Had it been stored on first start, a later change of the device language would no longer
        // be followed.
        Assert.Empty(folder.Names());
    }

    [Fact]
    public void FreshInstallHasTheDefaults()
    {
        ISettingsModel s = TestGame.Create().GetModel<ISettingsModel>();

        // The tuples compare several properties in one assertion, so a failure prints the whole
        // group and not just the first wrong value.
        Assert.Equal(("cardfront_1", 4, "Monte Carlo"), (s.CardfrontName.Value, s.Rules.Value.Decks, s.CasinoName.Value));
        Assert.Equal((true, false, false, true), (s.IsSoundOn.Value, s.IsAmbientNoiseOn.Value, s.IsMusicOn.Value, s.Rules.Value.InsuranceOffered));
        Assert.Equal((false, false, true, false), (s.Rules.Value.HitsSoft17, s.IsAutoHint.Value, s.IsHandCountOn.Value, s.IsADFree.Value));
    }

    [Fact]
    public void EveryChangeIsSavedAndRestored()
    {
        using var folder = new TempFolder();
        var game = TestGame.Create(folder.Path);
        // Vegas opens at level 60.
        IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
        // The level is saved and not only set, because the second game reads it from the folder.
        // With the level missing there, the restored casino would be judged against a new player's
        // level.
        player.Level = player.CachedLevel = 60;
        player.SaveLevelExp();
        ISettingsModel s = game.GetModel<ISettingsModel>();
        // The values assigned from here on differ from the defaults asserted in
        // FreshInstallHasTheDefaults, for example 6 decks against 4 and sound off against on. A
        // property that was not saved would come back as its default and fail below.
        s.CardfrontName.Value = "cardfront_2";
        s.Rules.Value = new TableRules(6, HitsSoft17: true, InsuranceOffered: false, LateSurrender: true, DoubleAfterSplit: false, EvenMoney: true);
        s.IsSoundOn.Value = false;
        s.IsAmbientNoiseOn.Value = true;
        s.IsMusicOn.Value = true;
        s.IsAutoHint.Value = true;
        s.IsHandCountOn.Value = false;
        s.IsADFree.Value = true;
        s.CasinoName.Value = Const.VEGAS;
        s.CurrentLanguage.Value = LanguageEnum.Japanese;

        // The second device reports French, so Japanese can only come from the save file; a lost
        // language would show up as French.
        ISettingsModel r = TestGame.Create(folder.Path, new FixedDeviceBridge("fr")).GetModel<ISettingsModel>();

        Assert.Equal(("cardfront_2", "Vegas", LanguageEnum.Japanese), (r.CardfrontName.Value, r.CasinoName.Value, r.CurrentLanguage.Value));
        // TableRules compares by value, so this one line covers all six rules. The positional
        // order is decks, soft 17, insurance, late surrender, double after split, even money.
        Assert.Equal(new TableRules(6, true, false, true, false, true), r.Rules.Value);
        Assert.Equal((false, true, true), (r.IsSoundOn.Value, r.IsAmbientNoiseOn.Value, r.IsMusicOn.Value));
        Assert.Equal((true, false, true), (r.IsAutoHint.Value, r.IsHandCountOn.Value, r.IsADFree.Value));
        // The rules are held as one value but stored under six separate keys. The names are part
        // of the file format: a renamed key would leave the choice in an already written file
        // unread.
        foreach (string key in new[] { "NumOfDecks", "IsHitOnSoft17", "IsInsureEnable", "IsLateSurrender", "IsDoubleAfterSplit", "IsEvenMoney" })
        {
            Assert.Contains("\"" + key + "\"", File.ReadAllText(Path.Combine(folder.Path, Const.SETTINGS_SAVE_PATH)));
        }
    }

    [Fact]
    public void TogglingWritesTwiceAndEndsWithTheOldValue()
    {
        // This store keeps the key of each write in order, which shows how often the model writes;
        // a restored value alone could not show that.
        var store = new CountingSaveStore();
        var host = new ModelHost(store);
        host.InitArchitecture();
        // The settings check the saved casino against the player's level.
        host.RegisterModel<IPlayerInfoModel>(new PlayerInfoModel());
        var settings = new SettingsModel();
        host.RegisterModel<ISettingsModel>(settings);
        // Loading the settings must write nothing, so the list below holds only what the
        // assignments cause.
        Assert.Empty(store.Writes);

        settings.IsMusicOn.Value = true;
        // Assigning the value it already has is no change and causes no write. Three assignments
        // therefore give two writes: false to true, then true to false.
        settings.IsMusicOn.Value = true;
        settings.IsMusicOn.Value = false;

        Assert.Equal(["IsMusicOn", "IsMusicOn"], store.Writes);
        // False is also the default, so the key has to be found as well. This proves that going
        // back to the default overwrites the stored true.
        Assert.True(store.TryGet(Const.SETTINGS_SAVE_PATH, "IsMusicOn", out SaveValue value));
        Assert.False(value.AsBool);

        // The rules are one value, but a change of one rule writes its own key alone.
        settings.Rules.Value = settings.Rules.Value with { LateSurrender = true };
        settings.Rules.Value = settings.Rules.Value with { LateSurrender = false };
        // Each new TableRules differs from the one before in LateSurrender only, so one key is
        // added per assignment and the keys of the other five rules are not touched.
        Assert.Equal(["IsMusicOn", "IsMusicOn", "IsLateSurrender", "IsLateSurrender"], store.Writes);
    }

    [Fact]
    public void ResetRestoresCasinoDecksAndCardsOnly()
    {
        using var folder = new TempFolder();
        ISettingsModel s = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        s.CasinoName.Value = Const.LONDON;
        s.Rules.Value = s.Rules.Value with { Decks = 2 };
        s.CardfrontName.Value = "cardfront_3";
        s.IsSoundOn.Value = false;
        // This rule lives in the same TableRules value as Decks. The reset must change the deck
        // count inside that value and keep the rest: 2 decks go back to 4 while HitsSoft17 stays
        // true.
        s.Rules.Value = s.Rules.Value with { HitsSoft17 = true };
        s.IsADFree.Value = true;
        s.CurrentLanguage.Value = LanguageEnum.Korean;

        s.ResetDatas();

        // Reading through another game shows that the reset itself was saved, not merely applied
        // in memory.
        ISettingsModel r = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        Assert.Equal(("Monte Carlo", 4, "cardfront_1"), (r.CasinoName.Value, r.Rules.Value.Decks, r.CardfrontName.Value));
        Assert.Equal((false, true, true, LanguageEnum.Korean), (r.IsSoundOn.Value, r.Rules.Value.HitsSoft17, r.IsADFree.Value, r.CurrentLanguage.Value));
    }

    [Fact]
    public void DesktopSettingsDefaultSaveAndRestore()
    {
        using var folder = new TempFolder();
        ISettingsModel s = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        // IsGameSpeedSaved tells a speed that was never chosen from a stored one. The speed is
        // Normal either way, so the value alone could not show the difference.
        Assert.Equal((GameSpeedEnum.Normal, false, true, false), (s.GameSpeed.Value, s.IsGameSpeedSaved, s.IsKeyBadgesOn.Value, s.IsCoachOn.Value));

        s.GameSpeed.Value = GameSpeedEnum.Instant;
        s.IsKeyBadgesOn.Value = false;
        s.IsCoachOn.Value = true;

        ISettingsModel r = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        // The second item has turned true because the file now holds a speed.
        Assert.Equal((GameSpeedEnum.Instant, true, false, true), (r.GameSpeed.Value, r.IsGameSpeedSaved, r.IsKeyBadgesOn.Value, r.IsCoachOn.Value));
    }

    [Fact]
    public void EachPartOfTheTrainerIsOffUntilSwitchedOnAndSavedApart()
    {
        using var folder = new TempFolder();
        ISettingsModel s = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        Assert.Equal((false, false, false), (s.IsStrategyChartOn.Value, s.IsDrillOn.Value, s.IsCountingOn.Value));

        s.IsDrillOn.Value = true;
        // Switching on one part must not bring the others with it, as a shared key would. The
        // second game has to see the drill alone.
        ISettingsModel drillOnly = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        Assert.Equal((false, true, false), (drillOnly.IsStrategyChartOn.Value, drillOnly.IsDrillOn.Value, drillOnly.IsCountingOn.Value));

        // The changes continue on the restored model, so this also shows that a model loaded from
        // disk goes on saving. Every switch is flipped, from (false, true, false) to (true, false,
        // true).
        drillOnly.IsStrategyChartOn.Value = true;
        drillOnly.IsCountingOn.Value = true;
        drillOnly.IsDrillOn.Value = false;
        ISettingsModel r = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        Assert.Equal((true, false, true), (r.IsStrategyChartOn.Value, r.IsDrillOn.Value, r.IsCountingOn.Value));
    }

    [Theory]
    [InlineData(0, GameSpeedEnum.Normal)]
    [InlineData(1, GameSpeedEnum.Fast)]
    [InlineData(2, GameSpeedEnum.Instant)]
    [InlineData(3, GameSpeedEnum.Normal)]
    [InlineData(-7, GameSpeedEnum.Normal)]
    public void SavedGameSpeedOutsideTheChoicesFallsBackToNormal(int saved, GameSpeedEnum expected)
    {
        using var folder = new TempFolder();
        // The number goes into the file below the settings model, which is the way to store a
        // speed such as 3 or -7 that names no choice. The next game then has to cope with it.
        TestGame.Create(folder.Path).GetUtility<IStorage>().SaveIntToFile("GameSpeed", saved, Const.SETTINGS_SAVE_PATH);

        ISettingsModel r = TestGame.Create(folder.Path).GetModel<ISettingsModel>();

        // The flag follows the presence of the key and not its validity: a stored 3 reads as
        // Normal and still counts as saved.
        Assert.Equal((expected, true), (r.GameSpeed.Value, r.IsGameSpeedSaved));
    }

    /// <summary>
    /// The valid range is 0 to 100 with both ends included, so a stored 0 stays silent. A level
    /// outside it is not moved to the nearest end: -10 gives 100, not 0.
    /// </summary>
    [Theory]
    [InlineData("SoundVolume", 40, 40)]
    [InlineData("MusicVolume", 0, 0)]
    [InlineData("AmbientNoiseVolume", 100, 100)]
    [InlineData("SoundVolume", 101, 100)]
    [InlineData("MusicVolume", -10, 100)]
    public void VolumesAreSavedAndASavedLevelOutOfRangeIsFull(string key, int saved, int expected)
    {
        using var folder = new TempFolder();
        TestGame.Create(folder.Path).GetUtility<IStorage>().SaveIntToFile(key, saved, Const.SETTINGS_SAVE_PATH);

        ISettingsModel r = TestGame.Create(folder.Path).GetModel<ISettingsModel>();
        // The last arm takes whatever key is not named above it, which here is AmbientNoiseVolume.
        // A row for a further volume needs its own arm.
        BindableProperty<int> level = key switch
        {
            "SoundVolume" => r.SoundVolume,
            "MusicVolume" => r.MusicVolume,
            _ => r.AmbientNoiseVolume,
        };
        Assert.Equal(expected, level.Value);

        level.Value = 30;
        // The fallback -1 is no valid level, so a write that went missing or used another key
        // would show as -1 instead of 30.
        Assert.Equal(30, TestGame.Create(folder.Path).GetUtility<IStorage>().LoadIntFromFile(key, Const.SETTINGS_SAVE_PATH, -1));
    }
}
