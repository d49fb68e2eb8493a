/*
 * Checks how language tables are loaded from JSON files, and how the content loader treats a path
 * that leaves its folder. Each test builds its files in a temporary folder and opens a log capture
 * before the call under test, because the warnings are part of the expected result.
 */
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;
using Blackjack.Logic.Tests.Core;

namespace Blackjack.Logic.Tests.Storage;

public class LanguageDataTests
{
    [Fact]
    public void LoadsThePresentFilesAndWarnsOncePerMissingOne()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("Localization"));
        File.WriteAllText(folder.File("Localization/English.json"), """{"Deal": "Deal", "Stand": "Stand"}""");
        File.WriteAllText(folder.File("Localization/SimplifiedChinese.json"), """{"Deal": "发牌"}""");
        // Three ways to be malformed: a value that is not a string, an array at the top level, and
        // text that breaks off. Each costs its language and one warning, without stopping the
        // other files.
        File.WriteAllText(folder.File("Localization/French.json"), """{"Deal": 3}""");
        File.WriteAllText(folder.File("Localization/German.json"), """["Deal"]""");
        File.WriteAllText(folder.File("Localization/Italian.json"), """{"Deal": "Da""");
        var storage = new EasySaveStorage(new MemorySaveStore(), new ContentTextResourceLoader(folder.Path));
        using LogCapture capture = Log.Capture();

        Dictionary<LanguageEnum, LanguageData> datas = storage.LoadLanguageDatas();

        // Sorted by enum value, so the check does not lean on dictionary order.
        Assert.Equal([LanguageEnum.English, LanguageEnum.SimplifiedChinese], datas.Keys.Order());
        Assert.Equal("Stand", datas[LanguageEnum.English].localDic["Stand"]);
        Assert.Equal("发牌", datas[LanguageEnum.SimplifiedChinese].localDic["Deal"]);

        string[] warnings = capture.Lines(LogLevel.Warning).ToArray();
        string[] missing = ["Filipino", "Japanese", "Korean", "Malay", "Spanish", "TraditionalChinese", "Indonesian", "Portuguese"];
        Assert.Equal(missing.Select(n => $"[IStorage] LoadLanguageDatas: Missing language json file: {n}"),
            warnings.Where(w => w.Contains("Missing")));
        Assert.Equal(3, warnings.Count(w => w.Contains("is not a JSON object of strings")));
        // 8 missing and 3 malformed files make 11, so the two good files add no warning.
        Assert.Equal(11, warnings.Length);
    }

    [Fact]
    public void LoaderRefusesPathsOutsideTheContentFolder()
    {
        using var folder = new TempFolder();
        string inner = folder.File("content");
        Directory.CreateDirectory(inner);
        // The target exists one level above the loader's root, so a null result cannot be put down
        // to a missing file.
        File.WriteAllText(folder.File("secret.json"), "{}");
        using LogCapture capture = Log.Capture();

        Assert.Null(new ContentTextResourceLoader(inner).LoadText("../secret"));
        Assert.Single(capture.Lines(LogLevel.Warning));
    }
}
