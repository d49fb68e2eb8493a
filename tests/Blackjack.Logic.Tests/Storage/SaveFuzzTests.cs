using System.Text;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.History;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Tests.Core;
using Blackjack.Logic.Tests.History;

namespace Blackjack.Logic.Tests.Storage;

/// <summary>
/// Malformed variants of real save files, fed through every reader a start runs: whatever the bytes,
/// the game starts, and a file it could not use is kept aside rather than lost.
/// </summary>
public class SaveFuzzTests
{
    private static readonly string[] saveFiles = [Const.GAME_SAVE_PATH, Const.SETTINGS_SAVE_PATH, Const.STATIS_SAVE_PATH, Const.HISTORY_SAVE_PATH];

    // Pieces a mangled or hostile file is made of: JSON structure, numbers at and past their limits,
    // and escapes no string can hold, which the parser accepts and the lookups choke on.
    private static readonly string[] tokens =
    [
        "\"\\ud800\"", "\"\\udc00\"", "\\ud800", "{", "}", "[", "]", "\"", ",", ":", "null", "true", "-",
        "1e999", "-9223372036854775809", "9223372036854775808", "2147483648", "-2147483649", "\\u0000",
        "\"type\"", "\"value\"", "\"int\"", "\"long\"", "\"string\"", "\"DateTime\"", "\"LanguageEnum\"", "|", ";", "\n",
    ];

    public static TheoryData<string> Files => new(saveFiles);

    [Theory]
    [MemberData(nameof(Files))]
    public void NoVariantOfARealSaveStopsTheGameStarting(string target)
    {
        using var source = new TempFolder();
        writeRealSaves(source.Path);
        byte[] real = File.ReadAllBytes(source.File(target));
        var random = new Random(Array.IndexOf(saveFiles, target) + 1);

        for (int variant = 0; variant < 300; variant++)
        {
            byte[] bytes = mutate(real, random);
            using var folder = new TempFolder();
            foreach (string name in saveFiles)
            {
                File.Copy(source.File(name), folder.File(name));
            }
            File.WriteAllBytes(folder.File(target), bytes);
            using LogCapture capture = Log.Capture();

            Exception? thrown = Record.Exception(() => TestGame.Create(folder.Path));

            Assert.True(thrown == null, $"variant {variant} of {target} ({Encoding.UTF8.GetString(bytes)}): {thrown}");
            // What the game could not use is still on disk: as it was, or kept aside.
            Assert.Contains(folder.Names(), n => n.StartsWith(target, StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("{\"\":{\"\\ud800\":0}}")]
    [InlineData("{\"a\":{\"type\":\"int\",\"\\ud800\":0}}")]
    public void AnEscapedLoneSurrogateAsAMemberNameIsDamage(string text)
    {
        foreach (string target in saveFiles)
        {
            using var folder = new TempFolder();
            File.WriteAllText(folder.File(target), text);
            using LogCapture capture = Log.Capture();

            TestGame.Create(folder.Path);

            Assert.Contains(folder.Names(), n => n.StartsWith(target + ".corrupt-", StringComparison.Ordinal));
        }
    }

    /// <summary>A few rounds, a changed setting and a purchase's worth of money, saved the way the game saves them.</summary>
    private static void writeRealSaves(string folder)
    {
        var game = new RoundHistoryFixture(folder);
        game.PlayRound(100, GameResult.WIN, [10, 3, 5], [9, 7, 10]);
        game.PlayRound(25, GameResult.BJ_WIN, [1, 10], [9, 8]);
        game.PlayRound(40, GameResult.LOSE, [10, 6], [10, 8]);
        game.Game.GetSystem<IStatisticSystem>().RecordAGameResult(GameResult.WIN);
        game.Game.GetModel<ILogStatisModel>().RoundCount.Value = 3;
        game.Game.GetModel<ILogStatisModel>().LastExitTime.Value = TestGame.Start;
        ISettingsModel settings = game.Game.GetModel<ISettingsModel>();
        settings.Rules.Value = settings.Rules.Value with { HitsSoft17 = true };
        settings.CurrentLanguage.Value = LanguageEnum.French;
        game.Player.Level = 3;
        game.Player.Exp = 120;
        game.Player.SaveLevelExp();
        game.Player.SaveMoney();
        foreach (string name in saveFiles)
        {
            Assert.True(File.Exists(Path.Combine(folder, name)), name + " was not written");
        }
    }

    private static byte[] mutate(byte[] real, Random random)
    {
        var bytes = new List<byte>(real);
        int edits = random.Next(1, 4);
        for (int e = 0; e < edits && bytes.Count > 0; e++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(6))
            {
                case 0:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    bytes.RemoveRange(at, Math.Min(random.Next(1, 40), bytes.Count - at));
                    break;
                case 2:
                    bytes.InsertRange(at, Encoding.UTF8.GetBytes(tokens[random.Next(tokens.Length)]));
                    break;
                case 3:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 4:
                    int length = Math.Min(random.Next(1, 80), bytes.Count - at);
                    bytes.InsertRange(random.Next(bytes.Count), bytes.GetRange(at, length));
                    break;
                default:
                    replaceQuoted(bytes, random);
                    break;
            }
        }
        return bytes.ToArray();
    }

    /// <summary>Swaps one quoted text (a key, a tag or a value) for a hostile token.</summary>
    private static void replaceQuoted(List<byte> bytes, Random random)
    {
        int start = bytes.IndexOf((byte)'"', random.Next(bytes.Count));
        int end = start < 0 ? -1 : bytes.IndexOf((byte)'"', start + 1);
        if (end < 0)
        {
            return;
        }
        bytes.RemoveRange(start, end - start + 1);
        bytes.InsertRange(start, Encoding.UTF8.GetBytes(tokens[random.Next(3)]));
    }
}
