/*
 * Runs the player's answer to the free-chips offer, by close button, back key or watch button.
 * Awake fetches the services and hooks the buttons of the panel on the same node. Closing animates
 * the panel away and only then unlocks the chips and leaves the back-key stack; watching hides it
 * at once and passes two callbacks to the advert offer, which end in a WatchFreeADEndCmd.
 */
using Blackjack.Engine.Scene;
using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Models.Catalogue;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Panels.FreeChips;

/// <summary>
/// Answers the free-chips offer. The game controller opens it when the shop closes and pushes this
/// controller on the back-key stack; closing it gives the chips back to the player, watching leaves the
/// stack at once and lets the advert's outcome do that.
/// </summary>
public sealed class WantFreeChipPanelController : Component, ICanEscapePanel
{
    /// <summary>Where the advert reports say it was watched.</summary>
    private const string adPlacement = "Free-Chips";

    private readonly Action onHidden;
    private readonly Action onAdSuccess;
    private readonly Action onAdFail;
    private IUIStateModel uiStateModel = null!;
    private IAudioSystem audioSystem = null!;
    private IEscapePanelSystem escapePanelSystem = null!;
    private IArchitecture registry = null!;
    private RewardedAdOffer adOffer = null!;
    private WantFreeChipPanel? panel;

    /// <summary>
    /// The callbacks read the service fields when they run, not here, so those fields may still be
    /// null until Awake.
    /// </summary>
    public WantFreeChipPanelController()
    {
        // IsBusy is cleared last, so the panel refuses answers until it has left the stack.
        onHidden = () =>
        {
            uiStateModel.IsChipClickable.Value = true;
            escapePanelSystem.RemoveTopPanel(this);
            IsBusy = false;
        };
        onAdSuccess = () =>
        {
            registry.SendCommand(new WatchFreeADEndCmd(true));
            adOffer.ReportSuccess();
        };
        onAdFail = () =>
        {
            registry.SendCommand(new WatchFreeADEndCmd(false));
            adOffer.ReportFail();
        };
    }

    public IArchitecture? Registry { get; set; }

    public bool IsBusy { get; set; }

    public void OnEscape() => close();

    protected override void Awake()
    {
        registry = RegistryGuard.Require(Registry, this);
        adOffer = new RewardedAdOffer(registry, adPlacement);
        uiStateModel = registry.GetModel<IUIStateModel>();
        audioSystem = registry.GetSystem<IAudioSystem>();
        escapePanelSystem = registry.GetSystem<IEscapePanelSystem>();
        panel = GetComponent<WantFreeChipPanel>();
        panel?.BtnClose?.OnClick.AddListener(close);
        panel?.BtnWatch?.OnClick.AddListener(watch);
    }

    /// <summary>
    /// IsShow turns true only when the opening animation ends and stays true until the closing one
    /// ends. A click during opening therefore fails on IsShow, and a second one during closing
    /// fails on IsBusy.
    /// </summary>
    private bool canAnswer => !IsBusy && panel != null && panel.IsShow;

    private void close()
    {
        if (!canAnswer)
        {
            return;
        }
        audioSystem.Play(Sound.MenuButton);
        IsBusy = true;
        // Nested in an outer sequence because the panel's own sequence already uses its completion
        // step to reset scale and IsShow.
        Tweens.Sequence().Append(panel!.HidePanelAnim()).OnComplete(onHidden);
    }

    private void watch()
    {
        if (!canAnswer)
        {
            return;
        }
        // HidePanel clears IsShow at once, so a second click fails canAnswer without IsBusy being
        // set.
        panel!.HidePanel();
        escapePanelSystem.RemoveTopPanel(this);
        if (!adOffer.Show(onAdSuccess, onAdFail))
        {
            // When Show returns false, the same command as for a failed advert is sent, but
            // without ReportFail.
            registry.SendCommand(new WatchFreeADEndCmd(false));
        }
    }
}
