/*
 * Loads hand-written save files to test the limits on saved values, then pushes live counters past
 * the top of int. Impossible values must fall back to a default with one short warning, while
 * values at the edge of their range load without one. Some limits depend on other saved values:
 * experience and casinos on the level, the streak on the recorded wins and losses. The helper
 * valueOf turns a save key into the loaded value as text, so one theory can serve all keys.
 */
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Tests.Core;
using GameRoot = Blackjack.Logic.Composition.Blackjack;

namespace Blackjack.Logic.Tests.Models;

/// <summary>Saved values the game could never have written: each warns and starts from its default.</summary>
public class SavedValueRangeTests
{
    /// <summary>
    /// Each row gives the file, the key, its JSON entry and the text expected after loading. Some
    /// values break a plain limit, such as level 1001 or 9 decks, one past the highest accepted.
    /// Others are wrong only in context: 2000 experience is too much at level 1, and a streak of 5
    /// cannot stand in a file without wins.
    /// </summary>
    public static TheoryData<string, string, string, string> ImpossibleValues => new()
    {
        { Const.GAME_SAVE_PATH, "Level", """{"type": "int", "value": 1000000000}""", "1" },
        { Const.GAME_SAVE_PATH, "Level", """{"type": "int", "value": 1001}""", "1" },
        { Const.GAME_SAVE_PATH, "Exp", """{"type": "int", "value": 2147483647}""", "0" },
        { Const.GAME_SAVE_PATH, "Exp", """{"type": "int", "value": 2000}""", "0" },
        { Const.SETTINGS_SAVE_PATH, "NumOfDecks", """{"type": "int", "value": 1000000000}""", "4" },
        { Const.SETTINGS_SAVE_PATH, "NumOfDecks", """{"type": "int", "value": 9}""", "4" },
        // No table deals from three decks.
        { Const.SETTINGS_SAVE_PATH, "NumOfDecks", """{"type": "int", "value": 3}""", "4" },
        { Const.SETTINGS_SAVE_PATH, "CasinoName", """{"type": "string", "value": "Atlantis"}""", Const.MONTE_CARLO },
        { Const.SETTINGS_SAVE_PATH, "CasinoName", "{\"type\": \"string\", \"value\": \"\\u001b[2J" + new string('M', 10_000) + "\"}", Const.MONTE_CARLO },
        { Const.SETTINGS_SAVE_PATH, "CardfrontName", """{"type": "string", "value": "../../../etc"}""", "cardfront_1" },
        { Const.SETTINGS_SAVE_PATH, "CardfrontName", """{"type": "string", "value": "cardfront_"}""", "cardfront_1" },
        { Const.SETTINGS_SAVE_PATH, "CardfrontName", """{"type": "string", "value": "cardfront_0"}""", "cardfront_1" },
        { Const.SETTINGS_SAVE_PATH, "CardfrontName", """{"type": "string", "value": "cardfront_999"}""", "cardfront_1" },
        // A new player is at level 1; Macau opens at level 8.
        { Const.SETTINGS_SAVE_PATH, "CasinoName", """{"type": "string", "value": "Macau"}""", Const.MONTE_CARLO },
        { Const.STATIS_SAVE_PATH, "Streak", """{"type": "int", "value": 5}""", "0" },
        { Const.STATIS_SAVE_PATH, "Streak", """{"type": "int", "value": -2147483648}""", "0" },
    };

    [Theory]
    [MemberData(nameof(ImpossibleValues))]
    public void ImpossibleValueWarnsBrieflyAndUsesItsDefault(string file, string key, string entry, string expected)
    {
        using var folder = new TempFolder();
        // The file holds this key alone, so everything it is checked against takes its default.
        // With two dollar signs, double braces insert a value and single ones are literal JSON.
        File.WriteAllText(folder.File(file), $$"""{"{{key}}": {{entry}}}""");
        using LogCapture capture = Log.Capture();

        GameRoot game = TestGame.Create(folder.Path);

        Assert.Equal(expected, valueOf(game, key));
        string warning = Assert.Single(capture.Lines(LogLevel.Warning), line => line.Contains(key, StringComparison.Ordinal));
        // The saved text may be huge or hold control characters, as in the row with an escape code
        // and 10,000 letters, so the warning must shorten and clean what it quotes.
        Assert.True(warning.Length < 200, warning.Length + " characters");
        Assert.DoesNotContain(warning, char.IsControl);
    }

    [Fact]
    public void ValuesAtTheEdgesOfTheirRangesLoadQuietly()
    {
        using var folder = new TempFolder();
        // This much experience is valid only because the level beside it is 1000; at level 1 even
        // 2000 is refused. The same level also opens the casino named in the settings.
        File.WriteAllText(folder.File(Const.GAME_SAVE_PATH), """{"Money": {"type": "long", "value": 0}, "Level": {"type": "int", "value": 1000}, "Exp": {"type": "int", "value": 993999}}""");
        File.WriteAllText(folder.File(Const.SETTINGS_SAVE_PATH), """{"NumOfDecks": {"type": "int", "value": 8}, "CardfrontName": {"type": "string", "value": "cardfront_2"}, "CasinoName": {"type": "string", "value": "Lost City"}}""");
        // Two losses allow a losing streak of exactly -2, the longest they can make.
        File.WriteAllText(folder.File(Const.STATIS_SAVE_PATH), """{"win": {"type": "int", "value": 3}, "lose": {"type": "int", "value": 2}, "Streak": {"type": "int", "value": -2}}""");
        using LogCapture capture = Log.Capture();

        GameRoot game = TestGame.Create(folder.Path);

        Assert.Equal(["0", "1000", "993999", "8", "cardfront_2", "Lost City", "-2"], new[] { "Money", "Level", "Exp", "NumOfDecks", "CardfrontName", "CasinoName", "Streak" }.Select(k => valueOf(game, k)));
        // Looks only for the two message forms used when a saved value is refused, so an unrelated
        // warning does not fail the test.
        Assert.DoesNotContain(capture.Lines(LogLevel.Warning), line => line.Contains("OnInit: Saved", StringComparison.Ordinal) || line.Contains("] Load: ", StringComparison.Ordinal));
    }

    [Fact]
    public void CountsStopAtTheTopInsteadOfWrappingRound()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Const.STATIS_SAVE_PATH), """{"win": {"type": "int", "value": 2147483647}, "Streak": {"type": "int", "value": 2147483647}}""");
        GameRoot game = TestGame.Create(folder.Path);
        IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
        player.Level = 5;
        // Set on the model rather than in the file, so the check made on loading does not touch
        // it. Adding 1,000 to this would overflow an int.
        player.Exp = int.MaxValue - 1;

        game.GetSystem<ILevelSystem>().GainExp(1_000);
        IStatisticSystem stats = game.GetSystem<IStatisticSystem>();
        stats.RecordAGameResult(GameResult.WIN);

        // The gain raises the level by one and leaves no experience over, rather than climbing
        // many levels or turning negative.
        Assert.Equal((6, 0), (player.Level, player.Exp));
        Assert.Equal((int.MaxValue, 1f), (stats.Streak, stats.WinRate));
    }

    [Fact]
    public void TheRoundCounterStaysAtTheTopAfterARound()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Const.STATIS_SAVE_PATH), """{"RoundCount": {"type": "int", "value": 2147483647}}""");
        GameRoot game = TestGame.Create(folder.Path);
        // The command settles a round, so a stake is set first.
        game.GetModel<IPlayerInfoModel>().Bet = 10;

        game.SendCommand(new Blackjack.Logic.Flow.GameOverCmd(GameResult.WIN));

        Assert.Equal(int.MaxValue, game.GetModel<ILogStatisModel>().RoundCount.Value);
        // The second registry checks the stored count as well as the one in memory.
        Assert.Equal(int.MaxValue, TestGame.Create(folder.Path).GetModel<ILogStatisModel>().RoundCount.Value);
    }

    [Fact]
    public void EveryCatalogueCasinoIsACasinoName()
    {
        ICasinoModel casinos = TestGame.Create().GetModel<ICasinoModel>();

        Assert.All(casinos.CasinoDataMap.Keys, name => Assert.True(CasinoModel.IsCasinoName(name)));
        // Checking the keys alone would pass if a casino were missing from the map, so the sizes
        // are compared too.
        Assert.Equal(CasinoCatalogue.All.Count, casinos.CasinoDataMap.Count);
        // The match is case-sensitive.
        Assert.False(CasinoModel.IsCasinoName("monte carlo"));
    }

    /// <summary>
    /// An unlisted key falls through to the streak, so a new key in the tests needs its own arm or
    /// it is compared with the wrong value. Invariant formatting keeps the text the same on any
    /// machine.
    /// </summary>
    private static string valueOf(GameRoot game, string key)
    {
        IPlayerInfoModel player = game.GetModel<IPlayerInfoModel>();
        ISettingsModel settings = game.GetModel<ISettingsModel>();
        return key switch
        {
            "Money" => player.Money.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "Level" => player.Level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "Exp" => player.Exp.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "NumOfDecks" => settings.Rules.Value.Decks.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "CasinoName" => settings.CasinoName.Value,
            "CardfrontName" => settings.CardfrontName.Value,
            _ => game.GetSystem<IStatisticSystem>().Streak.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
    }
}
