using System.Globalization;
using Blackjack.Engine.Resources;
using Blackjack.Engine.UI;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>
/// The rules page over the settings, opened by their button: the deck counts, one switch per
/// <see cref="RuleSwitch"/> and the house edge they make. Its controls show the table's rules, whoever
/// sets them, and write every change back; the settings say when a change holds only from the next round.
/// </summary>
public sealed class RulesPagePanel : PopUp
{
    private ISettingsModel settingsModel = null!;
    private ILocalizationSystem localization = null!;

    public Button? BtnClose { get; set; }

    /// <summary>The settings' button that opens the page.</summary>
    public Button? OpenButton { get; set; }

    /// <summary>One button per deck count, in the order of <see cref="TableRules.DeckCounts"/>.</summary>
    public IReadOnlyList<Button> DeckButtons { get; set; } = [];

    /// <summary>The skins of the deck count in force and of the others.</summary>
    public Sprite? ChosenSkin { get; set; }

    public Sprite? OtherSkin { get; set; }

    /// <summary>The switches in the order of <see cref="RuleSwitch.All"/>.</summary>
    public IReadOnlyList<SwitchImgToggle> Switches { get; set; } = [];

    public Text? TxtHouseEdge { get; set; }

    protected override void Awake()
    {
        base.Awake();
        settingsModel = Architecture.GetModel<ISettingsModel>();
        localization = Architecture.GetSystem<ILocalizationSystem>();
        ClosesOnClick(BtnClose);
        if (OpenButton != null)
        {
            AddUnRegister(OpenButton.OnClick.AddListener(() => OpenPopUp(click: true)));
        }
        for (int i = 0; i < DeckButtons.Count && i < TableRules.DeckCounts.Count; i++)
        {
            int decks = TableRules.DeckCounts[i];
            AddUnRegister(DeckButtons[i].OnClick.AddListener(() => settingsModel.Rules.Value = settingsModel.Rules.Value with { Decks = decks }));
        }
        for (int i = 0; i < Switches.Count && i < RuleSwitch.All.Count; i++)
        {
            RuleSwitch rule = RuleSwitch.All[i];
            AddUnRegister(Switches[i].IsOn.Register(isOn => settingsModel.Rules.Value = rule.Write(settingsModel.Rules.Value, isOn)));
        }
        AddUnRegister(Architecture.RegisterEvent<ChangeLanguageEvt>(_ => show(settingsModel.Rules.Value)));
    }

    protected override void Start() => AddUnRegister(settingsModel.Rules.RegisterWithInitValue(show));

    private void show(TableRules rules)
    {
        for (int i = 0; i < DeckButtons.Count && i < TableRules.DeckCounts.Count; i++)
        {
            if (DeckButtons[i].TargetGraphic is Image image)
            {
                image.Sprite = TableRules.DeckCounts[i] == rules.Decks ? ChosenSkin : OtherSkin;
            }
        }
        for (int i = 0; i < Switches.Count && i < RuleSwitch.All.Count; i++)
        {
            Switches[i].IsOn.Value = RuleSwitch.All[i].Read(rules);
        }
        if (TxtHouseEdge != null)
        {
            string edge = StrategyEngine.For(rules).HouseEdgePercent.ToString("0.00", CultureInfo.InvariantCulture);
            TxtHouseEdge.Value = localization.GetLocalizedFormat(RulesPageTextKeys.HOUSE_EDGE, edge);
        }
    }
}
