using System.Globalization;
using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.CasinoMap;

/// <summary>
/// Drives the casino map: opens it on the Map button and on a casino unlock (which breaks the new
/// casino's lock), changes the casino when an open card is tapped, keeps the locks, lamps and lock
/// texts in step with the level, the casino and the language, and closes it with its close button or
/// the back key, then sends <see cref="HideCasinoPanelsCmd"/>. On the desktop the arrow keys and the
/// mouse wheel move the list one card at a time.
/// </summary>
/// <remarks>
/// The map is on the back-key stack from the start of its drop until it has closed; a casino chosen
/// on it closes it with the casino change, behind the curtain, through <see cref="HidePanel"/>.
/// </remarks>
public sealed class CasinoSelectPanelController : Component, ICanEscapePanel
{
    public const string UNLOCK_AT_STRING_KEY = LocalizationKeys.UNLOCK_AT;

    private readonly Action onShown;
    private readonly Action onHidden;
    private readonly Action onClose;
    private readonly Dictionary<CasinoPanel, Action> cardTaps = [];
    private IPlayerInfoModel playerInfoModel = null!;
    private ICasinoModel casinoModel = null!;
    private ISettingsModel settingsModel = null!;
    private IAudioSystem audioSystem = null!;
    private ILocalizationSystem localizationSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IArchitecture registry = null!;
    private CasinoSelectPanel? casinoSelectPanel;
    private float wheelRemainder;
    private bool focusFollows;

    public CasinoSelectPanelController()
    {
        onShown = () => IsBusy = false;
        onHidden = () =>
        {
            leaveBackKeyStack();
            IsBusy = false;
            registry.SendCommand(new HideCasinoPanelsCmd());
        };
        onClose = close;
    }

    public IArchitecture? Registry { get; set; }

    public bool IsBusy { get; set; }

    /// <summary>The map is on the back-key stack: dropping in, shown, unlocking or closing.</summary>
    public bool IsOpen { get; private set; }

    public void OnEscape() => close();

    /// <summary>
    /// Hides the map at once and, when it was open, takes it off the back-key stack; the game controller
    /// calls it behind the curtain of a casino change. Nothing is sent.
    /// </summary>
    public void HidePanel()
    {
        casinoSelectPanel?.HidePanel();
        leaveBackKeyStack();
        IsBusy = false;
    }

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        playerInfoModel = registry.GetModel<IPlayerInfoModel>();
        casinoModel = registry.GetModel<ICasinoModel>();
        settingsModel = registry.GetModel<ISettingsModel>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        casinoSelectPanel = GetComponent<CasinoSelectPanel>();
        casinoSelectPanel?.BtnClose?.OnClick.AddListener(onClose);
        AddUnRegister(registry.RegisterEvent<ShowCasinoPanelsEvt>(onShowCasinoPanels));
        AddUnRegister(registry.RegisterEvent<UnlockCasinoEndEvt>(onUnlockCasinoEnd));
        AddUnRegister(registry.RegisterEvent<PostResetGameEvt>(onPostResetGame));
        AddUnRegister(registry.RegisterEvent<ChangeLanguageEvt>(onChangeLanguage));
    }

    protected override void Start() => initCasinoPanels();

    protected override void Update()
    {
        CasinoSelectPanel? panel = casinoSelectPanel;
        if (panel?.Attractor == null || !IsOpen || IsBusy || !panel.IsShow)
        {
            wheelRemainder = 0f;
            return;
        }
        InputState input = Input;
        int cards = 0;
        if (input.IsKeyPressed(Key.Right))
        {
            cards++;
        }
        if (input.IsKeyPressed(Key.Left))
        {
            cards--;
        }
        // A notch turned towards the player shows the next card, as it does on the chip tray.
        wheelRemainder += input.WheelDelta;
        int notches = (int)wheelRemainder;
        wheelRemainder -= notches;
        cards -= notches;
        if (cards != 0)
        {
            panel.Attractor.MoveBy(cards);
        }
        followWithFocus(panel, cards != 0);
        // Enter without a focus ring picks the casino in view, as a tap on its card would.
        if (input.IsKeyPressed(Key.Enter) && Host.Ui.Focus.Focused == null && cardInView(panel)?.CasinoPanelButton is CasinoPanelButton { } button && button.IsInteractable())
        {
            input.ConsumeKey(Key.Enter);
            button.OnClick.Invoke();
        }
    }

    private static CasinoPanel? cardInView(CasinoSelectPanel panel)
    {
        int index = panel.Attractor?.CurrentIndex ?? -1;
        return index >= 0 && index < panel.CasinoPanels.Count ? panel.CasinoPanels[index] : null;
    }

    // A focus ring on a card moves with the arrow keys to the card they bring into view, once it is there.
    private void followWithFocus(CasinoSelectPanel panel, bool moved)
    {
        KeyboardFocus focus = Host.Ui.Focus;
        if (Input.PointerPressed)
        {
            focusFollows = false;
        }
        else if (moved && focus.Focused is CasinoPanelButton)
        {
            focusFollows = true;
        }
        if (focusFollows && cardInView(panel)?.CasinoPanelButton is CasinoPanelButton next && TapTarget.TryGetCentre(next, out _))
        {
            focus.Set(next);
            focusFollows = false;
        }
    }

    private void onShowCasinoPanels(ShowCasinoPanelsEvt e)
    {
        CasinoSelectPanel? panel = casinoSelectPanel;
        if (panel == null || IsOpen)
        {
            return;
        }
        // A level passed while the map was closed may have opened a casino without its unlock.
        refreshLocks(exceptCasino: null);
        panel.SetPanelSelectedByName(settingsModel.CasinoName.Value);
        panel.ScrollToPosByCasinoByName(settingsModel.CasinoName.Value);
        IsBusy = true;
        enterBackKeyStack();
        Tweens.Sequence().Append(panel.ShowPanelAnim()).OnComplete(onShown);
    }

    private void onUnlockCasinoEnd(UnlockCasinoEndEvt e)
    {
        CasinoSelectPanel? panel = casinoSelectPanel;
        if (panel == null)
        {
            return;
        }
        // The new casino keeps its lock until the animation breaks it.
        refreshLocks(exceptCasino: e.CasinoName);
        panel.FindPanel(e.CasinoName)?.SetLockOnOff(true);
        panel.ScrollToPosByCasinoByName(settingsModel.CasinoName.Value);
        IsBusy = true;
        enterBackKeyStack();
        Sequence unlock = panel.UnlockCasinoAnim(e.CasinoName);
        if (unlock.StepCount == 0)
        {
            // No card to unlock: the map still opens, so closing it brings the table back.
            unlock = panel.ShowPanelAnim();
        }
        Tweens.Sequence().Append(unlock).OnComplete(onShown);
    }

    private void onPostResetGame(PostResetGameEvt e) => initCasinoPanels();

    private void onChangeLanguage(ChangeLanguageEvt e)
    {
        CasinoSelectPanel? panel = casinoSelectPanel;
        if (panel == null)
        {
            return;
        }
        string unlockAt = localizationSystem.GetLocalizedString(UNLOCK_AT_STRING_KEY);
        for (int i = 0; i < panel.CasinoPanels.Count; i++)
        {
            panel.CasinoPanels[i].SetLockMaskText(unlockAt);
        }
    }

    /// <summary>Gives every card its casino, its tap, its lock text and its lock; lights the current casino.</summary>
    private void initCasinoPanels()
    {
        CasinoSelectPanel? panel = casinoSelectPanel;
        if (panel == null)
        {
            return;
        }
        IReadOnlyList<CasinoPanel> cards = panel.CasinoPanels;
        IReadOnlyDictionary<string, CasinoData> records = casinoModel.CasinoDataMap;
        if (cards.Count != records.Count)
        {
            string format = cards.Count > records.Count
                ? "[{0}] {1}: Something is wrong, casino panels in the scene {2} is more than the datas in model {3}"
                : "[{0}] {1}: Something is wrong, casino panels in the scene {2} is less than the datas in model {3}";
            Log.Warning(string.Format(CultureInfo.InvariantCulture, format, nameof(CasinoSelectPanelController), nameof(initCasinoPanels), cards.Count, records.Count));
        }
        string unlockAt = localizationSystem.GetLocalizedString(UNLOCK_AT_STRING_KEY);
        for (int i = 0; i < cards.Count; i++)
        {
            CasinoPanel card = cards[i];
            if (records.TryGetValue(card.Node.Name, out CasinoData? data))
            {
                card.Data = data;
            }
            if (card.CasinoPanelButton != null)
            {
                card.CasinoPanelButton.OnClick.RemoveAllListeners();
                card.CasinoPanelButton.OnClick.AddListener(tapOf(card));
            }
            card.SetLockMaskText(unlockAt);
            if (card.Data != null)
            {
                card.SetLockOnOff(playerInfoModel.Level < card.Data.UnlockLevel);
            }
        }
        panel.SetPanelSelectedByName(settingsModel.CasinoName.Value);
    }

    /// <summary>Locks every card whose level the player has not reached and opens the others.</summary>
    private void refreshLocks(string? exceptCasino)
    {
        IReadOnlyList<CasinoPanel> cards = casinoSelectPanel!.CasinoPanels;
        for (int i = 0; i < cards.Count; i++)
        {
            CasinoPanel card = cards[i];
            if (card.Data != null && card.Node.Name != exceptCasino)
            {
                card.SetLockOnOff(playerInfoModel.Level < card.Data.UnlockLevel);
            }
        }
    }

    private Action tapOf(CasinoPanel card)
    {
        if (!cardTaps.TryGetValue(card, out Action? tap))
        {
            tap = () => onCardTapped(card);
            cardTaps.Add(card, tap);
        }
        return tap;
    }

    private void onCardTapped(CasinoPanel card)
    {
        CasinoSelectPanel? panel = casinoSelectPanel;
        if (panel == null || IsBusy || !panel.IsShow)
        {
            return;
        }
        panel.SetPanelSelected(card);
        // The change closes the map behind the curtain; until then it takes no other tap or key.
        IsBusy = true;
        panel.SetInteractable(false);
        registry.SendCommand(new ChangeCasinoCmd(card.Node.Name));
    }

    private void close()
    {
        CasinoSelectPanel? panel = casinoSelectPanel;
        if (panel == null || IsBusy || !IsOpen || !panel.IsShow)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(panel.HidePanelAnim()).OnComplete(onHidden);
    }

    private void enterBackKeyStack()
    {
        if (!IsOpen)
        {
            escapePanelSystem.AddPanel(this);
            IsOpen = true;
        }
    }

    private void leaveBackKeyStack()
    {
        if (IsOpen)
        {
            escapePanelSystem.RemoveTopPanel(this);
            IsOpen = false;
        }
    }
}
