/*
 * Tests the saves by starting a second game registry on a temporary copy of them and setting its
 * values beside those of the running one. Run copies the files, builds and initialises the
 * registry through platform, then has compare read the same values from both sides. Each mismatch
 * goes through same into one shared list, which also takes the reload's log complaints and file
 * errors. MonkeyObserver calls this once at the end of a run, logs each entry as an error and
 * takes an empty list as a pass.
 */
using Blackjack.Desktop.Platform;
using Blackjack.Framework;
using Blackjack.Logic.Composition;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Desktop.Diagnostics.Monkey;

/// <summary>
/// What a second start would load: copies of the save files read by a fresh registry, compared with
/// the running game. Money compares with the money off the table while a round is open, as leaving
/// then forfeits the stakes.
/// </summary>
internal static class SaveReloadCheck
{
    /// <summary>
    /// A save file missing from this list is not copied, so the reload would find nothing for it
    /// and its values would be compared as defaults. The names serve under both the data folder and
    /// the copy, where no subfolders are made.
    /// </summary>
    private static readonly string[] saveFiles = [Const.GAME_SAVE_PATH, Const.SETTINGS_SAVE_PATH, Const.STATIS_SAVE_PATH];

    /// <summary>One line per difference or complaint of the reload; empty when the saves reload to what the game holds.</summary>
    public static List<string> Run(IArchitecture live, string dataFolder, string contentFolder, bool roundOpen)
    {
        var problems = new List<string>();
        // The second registry gets this folder as its DataFolder, so whatever it writes there
        // stays out of the running game's saves.
        string copy = Directory.CreateTempSubdirectory("blackjack-reload-").FullName;
        try
        {
            foreach (string file in saveFiles)
            {
                // A file never written reloads as the defaults, which the comparison checks like any other value.
                string saved = Path.Combine(dataFolder, file);
                if (File.Exists(saved))
                {
                    File.Copy(saved, Path.Combine(copy, file));
                }
            }
            // Capturing starts before the registry is built, so that complaints made while it
            // loads are among the entries read below.
            using (LogCapture log = Log.Capture())
            {
                var reloaded = new GameRoot(platform(copy, contentFolder, live.GetUtility<IDeviceBridge>()));
                reloaded.InitArchitecture();
                compare(live, reloaded, roundOpen, problems);
                foreach (LogEntry entry in log.Entries)
                {
                    // A warning counts as much as an error here, so a reload that complains fails
                    // the check even when all compared values match.
                    if (entry.Level != LogLevel.Info)
                    {
                        problems.Add("the reload said: " + entry.Line);
                    }
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // File trouble becomes a problem in the list, so the caller still gets a result and
            // the run fails. Other exceptions pass to the caller once the folder is removed.
            problems.Add("the save files could not be copied: " + e.Message);
        }
        finally
        {
            try
            {
                Directory.Delete(copy, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A folder left behind says nothing about the saves, so it is logged and not added
                // to the problems.
                Log.Warning("[SaveReloadCheck] Run: Can not remove " + copy + ": " + e.Message);
            }
        }
        return problems;
    }

    private static void compare(IArchitecture live, GameRoot reloaded, bool roundOpen, List<string> problems)
    {
        IPlayerInfoModel a = live.GetModel<IPlayerInfoModel>();
        IPlayerInfoModel b = reloaded.GetModel<IPlayerInfoModel>();
        // With money 1000, bet 100 and insurance 50, an open round expects 850 in the saves and a
        // closed one 1000.
        long expected = roundOpen ? a.Money - a.Bet - a.LeftBet - a.RightBet - a.InsureBet : a.Money;
        same(problems, roundOpen ? "money off the table" : "money", expected, b.Money);
        same(problems, "level", a.Level, b.Level);
        same(problems, "experience", a.Exp, b.Exp);

        ISettingsModel s = live.GetModel<ISettingsModel>();
        ISettingsModel t = reloaded.GetModel<ISettingsModel>();
        same(problems, "casino", s.CasinoName.Value, t.CasinoName.Value);
        same(problems, "language", s.CurrentLanguage.Value, t.CurrentLanguage.Value);
        same(problems, "table rules", s.Rules.Value, t.Rules.Value);
        same(problems, "sound", s.IsSoundOn.Value, t.IsSoundOn.Value);
        same(problems, "music", s.IsMusicOn.Value, t.IsMusicOn.Value);
        same(problems, "casino noise", s.IsAmbientNoiseOn.Value, t.IsAmbientNoiseOn.Value);
        same(problems, "hints", s.IsAutoHint.Value, t.IsAutoHint.Value);
        same(problems, "hand totals", s.IsHandCountOn.Value, t.IsHandCountOn.Value);
        same(problems, "advert-free", s.IsADFree.Value, t.IsADFree.Value);
        same(problems, "game speed", s.GameSpeed.Value, t.GameSpeed.Value);

        ILogStatisModel l = live.GetModel<ILogStatisModel>();
        ILogStatisModel m = reloaded.GetModel<ILogStatisModel>();
        same(problems, "rounds played", l.RoundCount.Value, m.RoundCount.Value);
        same(problems, "bankruptcies", l.BankruptCount.Value, m.BankruptCount.Value);
        same(problems, "resets", l.ResetGameCount.Value, m.ResetGameCount.Value);
        same(problems, "rewarded adverts", l.RewardADSuccessCount.Value, m.RewardADSuccessCount.Value);
        same(problems, "win rate", live.GetSystem<IStatisticSystem>().WinRate, reloaded.GetSystem<IStatisticSystem>().WinRate);
        same(problems, "streak", live.GetSystem<IStatisticSystem>().Streak, reloaded.GetSystem<IStatisticSystem>().Streak);
    }

    private static void same<T>(List<string> problems, string what, T expected, T reloaded)
    {
        // Default equality copes with null on either side and allows no tolerance. A level of 3
        // against 2 adds "level is 3 in the game but 2 in the saves".
        if (!EqualityComparer<T>.Default.Equals(expected, reloaded))
        {
            problems.Add($"{what} is {expected} in the game but {reloaded} in the saves");
        }
    }

    // Silent services: the reload only reads the saves. The game's device, as a language never saved comes from it.
    private static GamePlatform platform(string folder, string contentFolder, IDeviceBridge device) => new()
    {
        DataFolder = folder,
        Random = new SystemRandom(0),
        Clock = new SystemClock(),
        TextResources = ShippedContent.TextResources(contentFolder),
        Device = device,
        Analytics = new NullAnalyticsClient(),
        Ads = new NullAdMediationClient(),
        Store = new OfflineStoreClient(new OfflineStoreOptions(), new AutoPurchaseConfirmation()),
        Audio = new HeadlessClipLoader(),
        Build = new BuildSettings(),
    };
}
