/*
 * Ties the rules page to the settings model in both directions. Awake fetches the services and
 * adds the listeners through which deck buttons and switches write new rules; Start then registers
 * show, which draws the model's rules on those controls and works out the house edge. Buttons and
 * switches are matched by index with TableRules.DeckCounts and RuleSwitch.All, so the page must be
 * built in the same order. IsBusy keeps open and close from overlapping while an animation runs.
 */
using System.Globalization;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Settings.Rules;

/// <summary>
/// Opens the rules page over the settings from their button and closes it (its close button or the
/// back key); its controls show the table's rules, whoever sets them, and write every change back.
/// The settings say when a change holds only from the next round.
/// </summary>
public sealed class RulesPageController : Component, ICanEscapePanel
{
    private readonly Action onShown;
    private readonly Action onHidden;
    private ISettingsModel settingsModel = null!;
    private IAudioSystem audioSystem = null!;
    private ILocalizationSystem localization = null!;
    private IEscapePanelSystem escapePanelSystem = null!;

    public RulesPageController()
    {
        // The callbacks read the fields only when they run, so they can be made here, before Awake
        // has set escapePanelSystem.
        onShown = () => IsBusy = false;
        onHidden = () =>
        {
            escapePanelSystem.RemoveTopPanel(this);
            IsBusy = false;
        };
    }

    public required IArchitecture Registry { get; init; }

    public required RulesPagePanel Page { get; init; }

    /// <summary>The settings' button that opens the page.</summary>
    public Button? OpenButton { get; init; }

    /// <summary>
    /// The creator must pass both skins: show takes them from here, not from the page, and a null
    /// one would clear the button's sprite.
    /// </summary>
    public Sprite? ChosenSkin { get; init; }

    public Sprite? OtherSkin { get; init; }

    public bool IsBusy { get; set; }

    public void OnEscape() => close();

    protected override void Awake()
    {
        settingsModel = Registry.GetModel<ISettingsModel>();
        audioSystem = Registry.GetSystem<IAudioSystem>();
        localization = Registry.GetSystem<ILocalizationSystem>();
        escapePanelSystem = Registry.GetSystem<IEscapePanelSystem>();
        if (OpenButton != null)
        {
            AddUnRegister(OpenButton.OnClick.AddListener(open));
        }
        if (Page.BtnClose != null)
        {
            AddUnRegister(Page.BtnClose.OnClick.AddListener(close));
        }
        for (int i = 0; i < Page.DeckButtons.Count && i < TableRules.DeckCounts.Count; i++)
        {
            // A local per pass gives each listener its own count; capturing i would leave them all
            // with its value after the loop.
            int decks = TableRules.DeckCounts[i];
            AddUnRegister(Page.DeckButtons[i].OnClick.AddListener(() => settingsModel.Rules.Value = settingsModel.Rules.Value with { Decks = decks }));
        }
        for (int i = 0; i < Page.Switches.Count && i < RuleSwitch.All.Count; i++)
        {
            RuleSwitch rule = RuleSwitch.All[i];
            // Plain Register, without an initial call, keeps a switch's starting state from
            // overwriting the model's rules before show has run.
            AddUnRegister(Page.Switches[i].IsOn.Register(isOn => settingsModel.Rules.Value = rule.Write(settingsModel.Rules.Value, isOn)));
        }
        // The house edge line is a finished string, so a language change has to format it again.
        AddUnRegister(Registry.RegisterEvent<ChangeLanguageEvt>(_ => show(settingsModel.Rules.Value)));
    }

    protected override void Start() => AddUnRegister(settingsModel.Rules.RegisterWithInitValue(show));

    private void show(TableRules rules)
    {
        for (int i = 0; i < Page.DeckButtons.Count && i < TableRules.DeckCounts.Count; i++)
        {
            if (Page.DeckButtons[i].TargetGraphic is Image image)
            {
                image.Sprite = TableRules.DeckCounts[i] == rules.Decks ? ChosenSkin : OtherSkin;
            }
        }
        for (int i = 0; i < Page.Switches.Count && i < RuleSwitch.All.Count; i++)
        {
            // This can fire the listener from Awake, which writes the same flag back. That is
            // harmless only while a rule's Read and Write use the same property.
            Page.Switches[i].IsOn.Value = RuleSwitch.All[i].Read(rules);
        }
        if (Page.TxtHouseEdge != null)
        {
            // Two decimals with a point in every language: 0.4567 becomes "0.46".
            string edge = StrategyEngine.For(rules).HouseEdgePercent.ToString("0.00", CultureInfo.InvariantCulture);
            Page.TxtHouseEdge.Value = localization.GetLocalizedFormat(RulesPageTextKeys.HOUSE_EDGE, edge);
        }
    }

    private void open()
    {
        if (IsBusy || Page.IsShow)
        {
            return;
        }
        audioSystem.PlayUIBtn();
        IsBusy = true;
        // The page joins the escape panels before its animation and leaves them only in onHidden;
        // an OnEscape during either animation ends at close's IsBusy check.
        escapePanelSystem.AddPanel(this);
        Tweens.Sequence().Append(Page.ShowPanelAnim()).OnComplete(onShown);
    }

    private void close()
    {
        if (IsBusy || !Page.IsShow)
        {
            return;
        }
        audioSystem.PlayUIBtn();
        IsBusy = true;
        Tweens.Sequence().Append(Page.HidePanelAnim()).OnComplete(onHidden);
    }
}
