using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Core;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.LevelUp;

/// <summary>
/// Opens the level-up pop-up on a level-up and ends it with the bonus paid: the level bonus when the
/// player claims or closes it (or presses the back key), the advert bonus after a watched advert.
/// </summary>
public sealed class LevelUpPanelController : Component, ICanEscapePanel
{
    public const string UNLOCK_AT_NOTICE_STR_KEY = LocalizationKeys.UNLOCK_AT_NOTICE;
    public const string UNLOCK_CASINO_STR_KEY = LocalizationKeys.UNLOCK_CASINO;

    /// <summary>Where the advert reports say it was watched.</summary>
    private const string adPlacement = "Level-Up";

    /// <summary>The next casino is announced from this many levels before it opens.</summary>
    private const int noticeLevels = 2;

    private readonly Action onShown;
    private readonly Action onClaimed;
    private readonly Action onAdSuccess;
    private readonly Action onAdFail;
    private IUIStateModel uiStateModel = null!;
    private IPlayerInfoModel playerInfoModel = null!;
    private IAudioSystem audioSystem = null!;
    private ILocalizationSystem localizationSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IRandom random = null!;
    private IArchitecture registry = null!;
    private RewardedAdOffer adOffer = null!;
    private LevelUpPanel? panel;
    private int bonus;
    private int adExtraBonus;
    private string unlockedCasino = string.Empty;

    public LevelUpPanelController()
    {
        onShown = () => IsBusy = false;
        onClaimed = () =>
        {
            // Off the stack before the bonus flow runs, so whatever it opens next sits on top.
            escapePanelSystem.RemoveTopPanel(this);
            IsBusy = false;
            registry.SendCommand(new ShowLvlUpBonusCmd(bonus, unlockedCasino));
        };
        onAdSuccess = () =>
        {
            // The level bonus is already paid: top it up so that the advert bonus is what was received in all.
            playerInfoModel.AddMoney(adExtraBonus - bonus);
            playerInfoModel.SaveMoney();
            registry.SendCommand(new ShowLvlUpBonusCmd(adExtraBonus, unlockedCasino));
            adOffer.ReportSuccess();
        };
        onAdFail = () =>
        {
            registry.SendCommand(new ShowLvlUpBonusCmd(bonus, unlockedCasino));
            adOffer.ReportFail();
        };
    }

    public IArchitecture? Registry { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => claim();

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        adOffer = new RewardedAdOffer(registry, adPlacement);
        uiStateModel = registry.GetModel<IUIStateModel>();
        playerInfoModel = registry.GetModel<IPlayerInfoModel>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        localizationSystem = registry.GetSystem<ILocalizationSystem>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        random = registry.GetUtility<IRandom>();
        panel = GetComponent<LevelUpPanel>();
        panel?.BtnClose?.OnClick.AddListener(claim);
        panel?.BtnClaim?.OnClick.AddListener(claim);
        panel?.BtnX2Chips?.OnClick.AddListener(watch);
        AddUnRegister(registry.RegisterEvent<ShowLvlUpPanelEndEvt>(onShowLvlUpPanelEnd));
    }

    private void onShowLvlUpPanelEnd(ShowLvlUpPanelEndEvt e)
    {
        if (panel == null)
        {
            return;
        }
        uiStateModel.IsChipClickable.Value = false;
        uiStateModel.IsBetClickable.Value = false;
        panel.SetLevelText(e.Level);
        bonus = e.Bonus;
        adExtraBonus = e.ADExtraBonus;
        unlockedCasino = e.UnlockedCasino;
        panel.SetBonusText(bonus, adExtraBonus);
        panel.SetTipText(chooseLine(e));
        audioSystem.Play(Sound.LevelUp);
        if (panel.IsShow || IsBusy)
        {
            // Already open: the texts are the new level's, the pop-up stays where it is.
            Log.Warning("[LevelUpPanelController] OnShowLvlUpPanelEnd: The panel is already open, showing level " + e.Level + " in it.");
            return;
        }
        IsBusy = true;
        escapePanelSystem.AddPanel(this);
        Tweens.Sequence().Append(panel.ShowPanelAnim()).OnComplete(onShown);
    }

    private string chooseLine(in ShowLvlUpPanelEndEvt e)
    {
        if (e.UnlockedCasino.Length > 0)
        {
            return localizationSystem.GetLocalizedFormat(UNLOCK_CASINO_STR_KEY, e.UnlockedCasino);
        }
        if (e.NextCasinoData is CasinoData next && e.Level >= next.UnlockLevel - noticeLevels)
        {
            return localizationSystem.GetLocalizedFormat(UNLOCK_AT_NOTICE_STR_KEY, next.Name, next.UnlockLevel);
        }
        IReadOnlyList<string> tips = panel!.LevelUpTips;
        return localizationSystem.GetLocalizedString(tips[random.Range(0, tips.Count)]);
    }

    private void claim()
    {
        if (IsBusy || panel == null || !panel.IsShow)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        Tweens.Sequence().Append(panel.HidePanelAnim()).OnComplete(onClaimed);
    }

    private void watch()
    {
        if (IsBusy || panel == null || !panel.IsShow)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        panel.HidePanel();
        escapePanelSystem.RemoveTopPanel(this);
        if (!adOffer.Show(onAdSuccess, onAdFail))
        {
            registry.SendCommand(new ShowLvlUpBonusCmd(bonus, unlockedCasino));
        }
    }
}
