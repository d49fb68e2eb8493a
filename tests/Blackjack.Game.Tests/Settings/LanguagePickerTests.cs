/*
 * Drives the language picker by taps in a headless table and checks what reaches the settings
 * model, the texts on the panels and the button pictures. The constructor opens the settings and
 * then the picker, so a test starts with the picker up and English in force. Two tests work on
 * that open picker. The third builds a small scene of its own, with buttons it names itself, and
 * shares the table's registry, so its clicks land in the same settings model.
 */
using System.Numerics;
using Blackjack.Engine.Host;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Panels.Settings.Language;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Models;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Settings;

public class LanguagePickerTests
{
    private readonly SettingsTable table = new();

    public LanguagePickerTests()
    {
        // The wait after the tap covers two moves, the settings leaving and the picker arriving,
        // hence 0.45 s where opening the settings alone gets 0.25 s.
        table.Step();
        table.OpenSettings();
        table.Tap(table.Settings.BtnLanguage!);
        table.Seconds(0.45f);
    }

    [Theory]
    [InlineData(LanguageEnum.German)]
    [InlineData(LanguageEnum.Japanese)]
    [InlineData(LanguageEnum.TraditionalChinese)]
    public void ChoosingALanguageRedrawsEveryTextAtOnceAndKeepsThePickerOpen(LanguageEnum language)
    {
        // Counted before the tap, so the sounds of opening the picker do not matter; an equal
        // count at the end means the choice itself was silent.
        int sounds = table.Sounds.Count;
        table.Tap(languageButton(language));

        Assert.Equal(language, table.Model.CurrentLanguage.Value);
        IReadOnlyDictionary<string, string> texts = table.Localization.LanguageDatas[language].localDic;
        var labels = new List<TextL10ner>();
        foreach (GeneralPanel panel in new GeneralPanel[] { table.Settings, table.Controller.LanguagePanel!, table.Controller.ResetConfirmPanel!, table.Panels.Quit })
        {
            panel.Node.GetComponentsInChildren(labels);
        }
        // Without a floor on the count, an empty list would let the loop below pass with nothing
        // compared.
        Assert.True(labels.Count > 20);
        foreach (TextL10ner label in labels)
        {
            Assert.Equal(texts[label.TxtKey], label.GetComponent<Text>()!.Value);
        }
        // The word on a switch depends on its state, so the expected key is picked from the model:
        // ON while music is on, OFF otherwise.
        Text musicWord = table.Settings.MusicToggle!.Node.Find("TxtState")!.GetComponent<Text>()!;
        Assert.Equal(texts[table.Model.IsMusicOn.Value ? SettingsTextKeys.ON : SettingsTextKeys.OFF], musicWord.Value);

        Assert.True(table.Controller.IsLanguageShow);
        Assert.Equal(sounds, table.Sounds.Count);
    }

    [Fact]
    public void EachLanguageIsNamedInItsOwnScriptAndTheOneInForceIsMarked()
    {
        LanguagePanel picker = table.Controller.LanguagePanel!;
        Assert.Equal(13, picker.BtnLanguageList.Count);
        Assert.Equal("日本語", label(languageButton(LanguageEnum.Japanese)));
        Assert.Equal("한국어", label(languageButton(LanguageEnum.Korean)));
        Assert.Equal("繁體中文", label(languageButton(LanguageEnum.TraditionalChinese)));
        Assert.Same(picker.ChosenSkin, skin(LanguageEnum.English));

        table.Tap(languageButton(LanguageEnum.Korean));
        Assert.Equal("한국어", label(languageButton(LanguageEnum.Korean)));
        Assert.Same(picker.ChosenSkin, skin(LanguageEnum.Korean));
        Assert.Same(picker.OtherSkin, skin(LanguageEnum.English));
        // The settings are hidden behind the picker here, yet their language button must already
        // carry the new name.
        Assert.Equal("한국어", label(table.Settings.BtnLanguage!));
    }

    [Fact]
    public void AButtonNamedAfterNoLanguageIsLoggedAndDoesNothing()
    {
        var host = new HeadlessHost();
        using LogCapture log = Log.Capture();
        Button unknown = null!;
        Button unset = null!;
        Button german = null!;
        host.Scene.Build(scene =>
        {
            Node canvas = WidgetKit.Canvas(scene, "Canvas", 0);
            LanguagePanel picker = WidgetKit.Stretched(canvas, "LanguagePanel").AddComponent<LanguagePanel>();
            unknown = button(canvas, "Klingon", -300f);
            // Unset is a real member of the enum, so a name that merely parses is not enough: it
            // must be turned down just as Klingon is.
            unset = button(canvas, "Unset", 0f);
            german = button(canvas, "German", 300f);
            picker.BtnLanguageList = [unknown, unset, german];
            SettingsPanelController controller = scene.CreateNode("Controller").AddComponent<SettingsPanelController>();
            controller.Registry = table.Registry;
            controller.LanguagePanel = picker;
        });
        host.Step();

        Assert.Contains("[SettingsPanelController] initLanguageButtons: Can not find language Klingon", log.Lines(LogLevel.Warning));
        Assert.Contains("[SettingsPanelController] initLanguageButtons: Can not find language Unset", log.Lines(LogLevel.Warning));
        // The clicks are raised directly because the table's Tap sends its input to the table's
        // own host, not to this one.
        unknown.OnClick.Invoke();
        unset.OnClick.Invoke();
        Assert.Equal(LanguageEnum.English, table.Model.CurrentLanguage.Value);
        german.OnClick.Invoke();
        Assert.Equal(LanguageEnum.German, table.Model.CurrentLanguage.Value);
    }

    /// <summary>
    /// Buttons are matched by node name, which must equal the enum member's name; Single throws if
    /// none or several match.
    /// </summary>
    private Button languageButton(LanguageEnum language) =>
        table.Controller.LanguagePanel!.BtnLanguageList.Single(b => b.Node.Name == language.ToString());

    private static string label(Button button) => button.Node.Find("Label")!.GetComponent<Text>()!.Value;

    private object? skin(LanguageEnum language) => ((Image)languageButton(language).TargetGraphic!).Sprite;

    private static Button button(Node canvas, string name, float x) =>
        WidgetKit.Widget(canvas, name, new Vector2(x, 0f), new Vector2(200f, 100f)).AddComponent<Button>();
}
