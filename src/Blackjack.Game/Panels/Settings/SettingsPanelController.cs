/*
 * Opens, swaps and closes the settings panels and ties their controls to the saved settings. Awake
 * resolves the services and wires the buttons; Start copies the settings into the controls and
 * registers the listeners that write changes back. An event opens the settings, and from there
 * each transition follows one pattern: refuse if busy, set the busy flag, play a tween sequence,
 * and let its completion callback update the state flags and clear busy. The whole time counts as
 * one entry on the escape stack, added on opening and removed after the last hide. The chip tray's
 * clickable value is held back meanwhile and restored on closing.
 */
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Panels.Settings.Extras;
using Blackjack.Game.Panels.Settings.Language;
using Blackjack.Game.Panels.Settings.Reset;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.Settings;

/// <summary>
/// Drives the settings pop-up and the three that take its place, the second page, the language picker
/// and the reset confirmation; together they are one entry of the back-key stack. Runs from the scene's start, so
/// the saved music and casino noise start on the first frame whether or not the panel is opened.
/// While open, the chip tray does not take taps; closing gives back what the table had, or what it
/// set meanwhile (a round may settle behind the panel).
/// </summary>
public sealed class SettingsPanelController : Component, ICanEscapePanel
{
    /// <summary>
    /// The completion callbacks are created once in the constructor and reused for every
    /// transition. They read the services through the instance when they run, so it does not matter
    /// that Awake assigns those fields later.
    /// </summary>
    private readonly Action onShown;
    private readonly Action onClosed;
    private readonly Action onExtrasShown;
    private readonly Action onExtrasClosed;
    private readonly Action onLanguageShown;
    private readonly Action onLanguageClosed;
    private readonly Action onResetConfirmShown;
    private readonly Action onResetConfirmClosed;
    private readonly Action onResetConfirmed;
    private readonly Action<bool> onChipClickableChanged;
    private ISettingsModel settingsModel = null!;
    private IUIStateModel uiStateModel = null!;
    private IAudioSystem audioSystem = null!;
    private ILocalizationSystem localizationSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IHandSystem handSystem = null!;
    private IArchitecture registry = null!;
    /// <summary>
    /// At most one of these three is true. Each is set when its panel has finished showing and
    /// cleared when the settings are back, so during a swap the flag still describes the state
    /// before it.
    /// </summary>
    private bool isExtrasShow;
    private bool isLanguageShow;
    private bool isResetConfirmShow;
    private bool isOpen;
    /// <summary>
    /// What the chip tray gets back on closing. It starts as the value found on opening and follows
    /// each change reported while the panel is open.
    /// </summary>
    private bool cachedIsChipClickable;
    /// <summary>
    /// Held from opening until closing, a confirmed reset or destruction; null otherwise.
    /// </summary>
    private IUnRegister? chipWatch;

    public SettingsPanelController()
    {
        onShown = () => IsBusy = false;
        // Runs after the hide animation. Until then the panel stays on the escape stack and counts
        // as open, so a new show request is refused while it is still leaving the screen.
        onClosed = () =>
        {
            escapePanelSystem.RemoveTopPanel(this);
            isOpen = false;
            IsBusy = false;
        };
        onExtrasShown = () =>
        {
            isExtrasShow = true;
            IsBusy = false;
        };
        onExtrasClosed = () =>
        {
            isExtrasShow = false;
            IsBusy = false;
        };
        onLanguageShown = () =>
        {
            isLanguageShow = true;
            IsBusy = false;
        };
        onLanguageClosed = () =>
        {
            isLanguageShow = false;
            IsBusy = false;
        };
        onResetConfirmShown = () =>
        {
            isResetConfirmShow = true;
            IsBusy = false;
        };
        onResetConfirmClosed = () =>
        {
            isResetConfirmShow = false;
            IsBusy = false;
        };
        onResetConfirmed = () =>
        {
            // Leaves the back-key stack here: nothing of the panel is left on screen to close.
            isResetConfirmShow = false;
            escapePanelSystem.RemoveTopPanel(this);
            isOpen = false;
            IsBusy = false;
            // Writes true and not the cached value, because the table state that value belonged to
            // is about to be reset.
            uiStateModel.IsChipClickable.Value = true;
            // Sent last, so whatever handles the reset finds this panel off the stack, not open
            // and not busy.
            registry.SendCommand(new PreResetGameCmd());
        };
        onChipClickableChanged = value => cachedIsChipClickable = value;
    }

    /// <summary>
    /// Has to be set before Awake, which requires it; the panels below may stay null, and their
    /// wiring is then skipped.
    /// </summary>
    public IArchitecture? Registry { get; set; }

    public SettingsPanel? SettingsPanel { get; set; }

    public ExtrasPanel? ExtrasPanel { get; set; }

    public LanguagePanel? LanguagePanel { get; set; }

    public ResetConfirmPanel? ResetConfirmPanel { get; set; }

    /// <summary>
    /// True while a show or hide sequence runs. The handlers that open, swap and close panels
    /// return early on it, so a double tap starts one transition and its second tap is dropped.
    /// </summary>
    public bool IsBusy { get; set; }

    /// <summary>Open, from the start of its show animation to the end of its last hide.</summary>
    public bool IsOpen => isOpen;

    public bool IsExtrasShow => isExtrasShow;

    public bool IsLanguageShow => isLanguageShow;

    public bool IsResetConfirmShow => isResetConfirmShow;

    /// <summary>
    /// The flags pick the panel on screen, so one press goes back one step: from the language
    /// picker to the settings, and from there to the table. During a swap into a second panel its
    /// flag is not set yet and the call falls through to closeSettings, which refuses because the
    /// controller is busy.
    /// </summary>
    public void OnEscape()
    {
        if (isExtrasShow)
        {
            closeExtras();
        }
        else if (isLanguageShow)
        {
            closeLanguage();
        }
        else if (isResetConfirmShow)
        {
            closeResetConfirm();
        }
        else
        {
            closeSettings();
        }
    }

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        settingsModel = registry.GetModel<ISettingsModel>();
        uiStateModel = registry.GetModel<IUIStateModel>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        handSystem = registry.GetSystem<IHandSystem>();
        var links = new SettingsLinks(registry);
        wire(SettingsPanel?.BtnClose, closeSettings);
        wire(SettingsPanel?.BtnExtras, openExtras);
        wire(SettingsPanel?.BtnLanguage, openLanguage);
        wire(SettingsPanel?.BtnResetGame, openResetConfirm);
        wire(SettingsPanel?.BtnContactUs, links.ContactUs);
        wire(SettingsPanel?.BtnPrivacyPolicy, links.OpenPrivacyPolicy);
        wire(SettingsPanel?.BtnFAQ, links.OpenFaq);
        wire(ResetConfirmPanel?.BtnClose, closeResetConfirm);
        wire(ResetConfirmPanel?.BtnCancel, closeResetConfirm);
        wire(ResetConfirmPanel?.BtnReset, confirmReset);
        wire(LanguagePanel?.BtnClose, closeLanguage);
        wire(ExtrasPanel?.BtnClose, closeExtras);
        // The rules button is missing from this list on purpose of the split: the rules page
        // registers its own listener on it.
        initLanguageButtons();
        AddUnRegister(registry.RegisterEvent<ShowSettingsEvt>(onShowSettings));
        // Moves the mark in the picker when the language has changed, whichever code changed it;
        // the buttons themselves only ask for the change.
        AddUnRegister(registry.RegisterEvent<ChangeLanguageEvt>(e => LanguagePanel?.ShowCurrentLanguage(e.Language)));
    }

    protected override void Start()
    {
        LanguagePanel?.ShowCurrentLanguage(settingsModel.CurrentLanguage.Value);
        // Registered without an initial call, so the saved rules raise no toast at launch; only
        // later changes do.
        AddUnRegister(settingsModel.Rules.Register(noteNextRound));
        // Comes before the check below, so the second page is tied to its settings even when there
        // is no settings panel.
        followExtras();
        if (SettingsPanel is not SettingsPanel panel)
        {
            return;
        }
        follow(panel.SoundEffectToggle, settingsModel.IsSoundOn);
        follow(panel.AmbientNoiseToggle, settingsModel.IsAmbientNoiseOn);
        follow(panel.MusicToggle, settingsModel.IsMusicOn);
        followRule(panel.HitOnSoft17Toggle, static r => r.HitsSoft17, static (r, on) => r with { HitsSoft17 = on });
        followRule(panel.InsureEnabledToggle, static r => r.InsuranceOffered, static (r, on) => r with { InsuranceOffered = on });
        followVolume(panel.SoundVolume, settingsModel.SoundVolume);
        followVolume(panel.AmbientNoiseVolume, settingsModel.AmbientNoiseVolume);
        followVolume(panel.MusicVolume, settingsModel.MusicVolume);
        follow(panel.AutoHintToggle, settingsModel.IsAutoHint);
        follow(panel.HandCountToggle, settingsModel.IsHandCountOn);
        // The two tracks are switched once now with the saved values: this is what starts them at launch.
        if (panel.AmbientNoiseToggle != null)
        {
            // This listens to the switch and not to the setting, so it has to come after follow
            // has put the saved value into the switch. The other way round, the track would first
            // be set from the switch's own starting value.
            AddUnRegister(panel.AmbientNoiseToggle.IsOn.RegisterWithInitValue(isOn => audioSystem.SetMusicOnOff(AudioPaths.AmbientNoise, isOn)));
        }
        if (panel.MusicToggle != null)
        {
            AddUnRegister(panel.MusicToggle.IsOn.RegisterWithInitValue(isOn => audioSystem.SetMusicOnOff(AudioPaths.Music, isOn)));
        }
    }

    /// <summary>
    /// The chip watch belongs to one opening and is kept outside AddUnRegister, so it has to be
    /// ended here in case the controller is destroyed while the panel is open.
    /// </summary>
    protected override void OnDestroy() => stopWatchingChips();

    /// <summary>The switch takes the setting's value, then writes every later change back to it.</summary>
    private void follow(SwitchImgToggle? toggle, BindableProperty<bool> setting)
    {
        if (toggle == null)
        {
            return;
        }
        // Copied before the listener is added, so this first assignment is not written back as if
        // the player had made it.
        toggle.IsOn.Value = setting.Value;
        AddUnRegister(toggle.IsOn.Register(isOn => setting.Value = isOn));
    }

    private void followVolume(VolumeSteps? steps, BindableProperty<int> setting)
    {
        if (steps == null)
        {
            return;
        }
        steps.Level.Value = setting.Value;
        AddUnRegister(steps.Level.Register(level => setting.Value = level));
        // The volume keys change the setting while the panel may be open.
        AddUnRegister(setting.Register(level => steps.Level.Value = level));
    }

    /// <summary>The switch shows one rule of the table's rules, whoever sets them, and writes its own changes back.</summary>
    private void followRule(SwitchImgToggle? toggle, Func<TableRules, bool> read, Func<TableRules, bool, TableRules> write)
    {
        if (toggle == null)
        {
            return;
        }
        AddUnRegister(settingsModel.Rules.RegisterWithInitValue(rules => toggle.IsOn.Value = read(rules)));
        // Starts from the rules in force at the moment of the tap and replaces one of them, so the
        // others survive: switching soft 17 after the deck count was changed on the rules page
        // keeps the new deck count. It is registered after the line above, so the initial value is
        // not written back.
        AddUnRegister(toggle.IsOn.Register(isOn => settingsModel.Rules.Value = write(settingsModel.Rules.Value, isOn)));
    }

    // The rules of a dealt round never change under it: a rule switched meanwhile holds from the next
    // round, and the player is told so.
    private void noteNextRound(TableRules rules)
    {
        // Called for each change of the shared rules, so a change on the rules page gives the same
        // notice as a switch in the settings. Between rounds it stays silent, since the change
        // then holds for the next deal anyway.
        if (handSystem.IsRoundInPlay)
        {
            registry.SendCommand(new ShowToastCmd(localizationSystem.GetLocalizedString(SettingsTextKeys.RULES_NEXT_ROUND)));
        }
    }

    /// <summary>The second page's controls take their settings and write back; a speed or face set elsewhere (the reset) shows too.</summary>
    private void followExtras()
    {
        if (ExtrasPanel is not ExtrasPanel extras)
        {
            return;
        }
        follow(extras.KeyBadgesToggle, settingsModel.IsKeyBadgesOn);
        follow(extras.CoachToggle, settingsModel.IsCoachOn);
        follow(extras.StrategyChartToggle, settingsModel.IsStrategyChartOn);
        follow(extras.DrillToggle, settingsModel.IsDrillOn);
        follow(extras.CountingToggle, settingsModel.IsCountingOn);
        if (extras.GameSpeedSelector is GameSpeedSelector selector)
        {
            AddUnRegister(settingsModel.GameSpeed.RegisterWithInitValue(speed => selector.Speed.Value = speed));
            AddUnRegister(selector.Speed.Register(speed => settingsModel.GameSpeed.Value = speed));
        }
        if (extras.FourColourToggle is SwitchImgToggle fourColour)
        {
            // The setting is a style name but the control has two states: the four-colour name
            // shows as on, and any other name as off.
            AddUnRegister(settingsModel.CardfrontName.RegisterWithInitValue(style => fourColour.IsOn.Value = style == CardPaths.FourColourFrontStyle));
            AddUnRegister(fourColour.IsOn.Register(isOn => settingsModel.CardfrontName.Value = isOn ? CardPaths.FourColourFrontStyle : CardPaths.DefaultFrontStyle));
        }
    }

    private void wire(Button? button, Action action)
    {
        if (button != null)
        {
            AddUnRegister(button.OnClick.AddListener(action));
        }
    }

    private void initLanguageButtons()
    {
        if (LanguagePanel == null)
        {
            return;
        }
        // The node name is the link between button and language: it must match the enum member's
        // name exactly. A button with another name gets no listener, and a warning is logged.
        foreach (Button button in LanguagePanel.BtnLanguageList)
        {
            string name = button.Node.Name;
            if (tryParseLanguage(name, out LanguageEnum language))
            {
                // The language variable is declared inside the loop body, so each listener keeps
                // the value of its own button.
                wire(button, () => localizationSystem.ChangeLanguageTo(language));
            }
            else
            {
                Log.Warning("[SettingsPanelController] initLanguageButtons: Can not find language " + name);
            }
        }
    }

    /// <summary>Only the names of the languages themselves: no numbers, no <see cref="LanguageEnum.Unset"/>.</summary>
    private static bool tryParseLanguage(string name, out LanguageEnum language)
    {
        // Compares whole names with case, so "english" does not match a member called "English".
        // Enum.TryParse would also take numeric text.
        foreach (LanguageEnum value in Enum.GetValues<LanguageEnum>())
        {
            if (value != LanguageEnum.Unset && value.ToString() == name)
            {
                language = value;
                return true;
            }
        }
        language = LanguageEnum.Unset;
        return false;
    }

    private void onShowSettings(ShowSettingsEvt e)
    {
        if (isOpen || SettingsPanel == null)
        {
            Log.Warning("[SettingsPanelController] OnShowSettings: The settings are already open.");
            return;
        }
        // Set before the animation starts, so a second show event is refused even while the panel
        // is still appearing.
        isOpen = true;
        IsBusy = true;
        escapePanelSystem.AddPanel(this);
        // The order of these three lines matters. The value is saved, then overwritten with false,
        // and only then watched; a watch started earlier would take this false for the table's
        // wish and give it back on closing. If the saved value is false and a settling round
        // writes true, the cache becomes true and closing restores true.
        cachedIsChipClickable = uiStateModel.IsChipClickable.Value;
        uiStateModel.IsChipClickable.Value = false;
        chipWatch = uiStateModel.IsChipClickable.Register(onChipClickableChanged);
        Tweens.Sequence().Append(SettingsPanel.ShowPanelAnim()).OnComplete(onShown);
    }

    private void closeSettings()
    {
        // The IsShow check also refuses when another panel has taken the place of the settings;
        // that panel has to be closed first.
        if (IsBusy || SettingsPanel is not { IsShow: true })
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        stopWatchingChips();
        // The tray gets its value back as the hide starts, not when it ends; the escape entry and
        // the open flag wait for the end.
        uiStateModel.IsChipClickable.Value = cachedIsChipClickable;
        Tweens.Sequence().Append(SettingsPanel.HidePanelAnim()).OnComplete(onClosed);
    }

    private void openExtras()
    {
        if (IsBusy || SettingsPanel is not { IsShow: true } || ExtrasPanel == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        // One sequence hides the settings and then shows the second page. The controller stays
        // open throughout, so the escape entry and the chip watch are left alone.
        Tweens.Sequence().Append(SettingsPanel.HidePanelAnim()).Append(ExtrasPanel.ShowPanelAnim()).OnComplete(onExtrasShown);
    }

    /// <summary>
    /// Returns to the settings and not to the table; leaving altogether takes a second step through
    /// closeSettings.
    /// </summary>
    private void closeExtras()
    {
        if (IsBusy || !isExtrasShow || SettingsPanel == null || ExtrasPanel == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(ExtrasPanel.HidePanelAnim()).Append(SettingsPanel.ShowPanelAnim()).OnComplete(onExtrasClosed);
    }

    private void openLanguage()
    {
        if (IsBusy || SettingsPanel is not { IsShow: true } || LanguagePanel == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        // Choosing a language does not end this state: the picker stays until its close button or
        // the escape key is used.
        Tweens.Sequence().Append(SettingsPanel.HidePanelAnim()).Append(LanguagePanel.ShowPanelAnim()).OnComplete(onLanguageShown);
    }

    private void closeLanguage()
    {
        if (IsBusy || !isLanguageShow || SettingsPanel == null || LanguagePanel == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(LanguagePanel.HidePanelAnim()).Append(SettingsPanel.ShowPanelAnim()).OnComplete(onLanguageClosed);
    }

    private void openResetConfirm()
    {
        if (IsBusy || SettingsPanel is not { IsShow: true } || ResetConfirmPanel == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(SettingsPanel.HidePanelAnim()).Append(ResetConfirmPanel.ShowPanelAnim()).OnComplete(onResetConfirmShown);
    }

    /// <summary>
    /// The close button, the cancel button and the escape key all end here, and none of them resets
    /// anything.
    /// </summary>
    private void closeResetConfirm()
    {
        if (IsBusy || !isResetConfirmShow || SettingsPanel == null || ResetConfirmPanel == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(ResetConfirmPanel.HidePanelAnim()).Append(SettingsPanel.ShowPanelAnim()).OnComplete(onResetConfirmClosed);
    }

    private void confirmReset()
    {
        if (IsBusy || !isResetConfirmShow || ResetConfirmPanel == null)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        // closeSettings does not run on this path, so the watch is ended here. The settings are
        // not shown again either: the sequence only hides the confirmation, and its callback
        // closes the whole panel and sends the reset.
        stopWatchingChips();
        Tweens.Sequence().Append(ResetConfirmPanel.HidePanelAnim()).OnComplete(onResetConfirmed);
    }

    private void stopWatchingChips()
    {
        chipWatch?.UnRegister();
        // Clearing the handle makes a repeated call do nothing, so destruction after a normal
        // close is harmless.
        chipWatch = null;
    }
}
