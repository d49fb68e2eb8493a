using Blackjack.Engine.Tween;
using Blackjack.Framework;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.Shop;
using Blackjack.Logic.Flow;

namespace Blackjack.Game.Controller;

// The casino change behind the curtain, and the map opening, closing and unlocking beside the table.
public sealed partial class GameController
{
    private const float curtainHold = 0.3f;

    // Behind the closed curtain the new casino's art may still be coming from its worker: the redress
    // waits for it a frame at a time (a frame more of black costs nothing, a stalled one is a hitch), up to a second.
    private const float artWaitStep = 1f / 60f;
    private const int maxArtWaits = 60;
    private int artWaits;

    private CasinoSelectPanelController? casinoSelectController;
    private ShopPanelController? shopController;
    private WantFreeChipPanelController? freeChipsController;
    private ChangeCasinoEndEvt changedCasino;
    private Action changeCasinoBehindCurtain = null!;
    private Action openCurtain = null!;
    private Action offerBets = null!;
    private Action setChipsClickable = null!;

    private void findPanelControllers()
    {
        casinoSelectController = CasinoSelectPanel.GetComponent<CasinoSelectPanelController>();
        shopController = ShopPanel.GetComponent<ShopPanelController>();
        freeChipsController = WantFreeChipPanel.GetComponent<WantFreeChipPanelController>();
        if (casinoSelectController == null || shopController == null || freeChipsController == null)
        {
            Log.Error("[GameController] Awake: A panel controller is missing (map, shop or free chips); its panel is left to itself.");
        }
    }

    private void createTransitionCallbacks()
    {
        changeCasinoBehindCurtain = redressOnceArtIsIn;
        openCurtain = () => CurtainPanel.FadeinAnim();
        offerBets = () =>
        {
            PlaceBetHintPanel.PlayTextFloatAnim();
            uiStateModel.IsChipClickable.Value = true;
        };
        setChipsClickable = () => uiStateModel.IsChipClickable.Value = true;
        createShopCallbacks();
        createResetCallbacks();
    }

    void IRoundPresenter.Present(in ChangeCasinoEndEvt e, ChainStep step)
    {
        follow(step);
        changedCasino = e;
        Tweens.Sequence()
            .Append(CurtainPanel.FadeoutAnim())
            .AppendCallback(changeCasinoBehindCurtain);
    }

    private void redressOnceArtIsIn()
    {
        if (Resources.ReadsAhead > 0 && artWaits++ < maxArtWaits)
        {
            Tweens.Sequence().AppendInterval(artWaitStep).AppendCallback(changeCasinoBehindCurtain);
            return;
        }
        artWaits = 0;
        redressForCasino();
        Tweens.Sequence()
            .AppendInterval(curtainHold)
            .AppendCallback(openCurtain)
            .AppendCallback(offerBets);
    }

    // Everything the player could see of the old casino changes while the curtain is closed.
    private void redressForCasino()
    {
        ChangeCasinoEndEvt e = changedCasino;
        changedCasino = default;
        // The chain's shoe rebuild: every card object comes back in the new casino's back.
        sendNext();
        CardTable.ChangeOutfitByCasino(e.CasinoData, e.IsHitOnSoft17);
        MainDeck.ChangeOutfitByCasino(e.CasinoData);
        CameraPosManager.ZoomOut();
        // Takes the map off the back-key stack only when it was open (a change chosen on it).
        casinoSelectController?.HidePanel();
        ChipContainer.InitSlotPosAndChips(e.ChipDatas, e.Money);
        ChipContainer.SetArrowSprites(e.CasinoData.ArrowName);
        ChipContainer.SetArrowAnimsOnOff(true);
        HudPanel.AssembleContents();
        MainBetOpsPanel.HideButtons();
        MainBetPanel.ClearBet();
        uiStateModel.ResetDatas();
        uiStateModel.IsZoomIn.Value = false;
    }

    // The map's controller drops the map in and holds the back key; the table only steps aside.
    void IRoundPresenter.Present(in ShowCasinoPanelsEvt e)
    {
        uiStateModel.IsChipClickable.Value = false;
        Tweens.Sequence().Append(HudPanel.DismissContentsAnim());
    }

    // Sent once the map has lifted away and left the back-key stack.
    void IRoundPresenter.Present(in HideCasinoPanelsEvt e) =>
        Tweens.Sequence().Append(HudPanel.AssembleContentsAnim()).OnComplete(setChipsClickable);

    // The map stays open on the unlock; the chips wait until the player closes it.
    void IRoundPresenter.Present(in UnlockCasinoEndEvt e)
    {
        uiStateModel.IsChipClickable.Value = false;
        Tweens.Sequence().Append(HudPanel.DismissContentsAnim());
    }
}
