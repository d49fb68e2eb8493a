/*
 * Runs the shop's opening and closing and the payouts that follow it, each as one tween sequence
 * whose completion callback gives control back. The handlers share two locks: IsChipClickable for
 * the chip tray, and IsBusy on a panel's controller while that panel is moving. The callbacks are
 * built once by createShopCallbacks, which has to run before a handler passes one to OnComplete.
 * Closing the shop leads either straight back to the table or on to the free-chips offer.
 */
using Blackjack.Engine.Tween;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Controller;

// The shop, the free-chips offer it hands over to, and what an advert or a purchase pays.
public sealed partial class GameController
{
    /// <summary>
    /// Counted from the start of the purchase sequence, not from the end of the chip rain, so the
    /// money count can overlap the rain.
    /// </summary>
    private const float buyCountDelay = 0.5f;

    private Action shopShown = null!;
    private Action handOverToFreeChips = null!;
    private Action backToTable = null!;

    private void createShopCallbacks()
    {
        // Ends a close with no offer after it, so the chips are unlocked here; handOverToFreeChips
        // leaves them locked.
        backToTable = () =>
        {
            if (shopController != null)
            {
                escapePanelSystem.RemoveTopPanel(shopController);
                shopController.IsBusy = false;
            }
            uiStateModel.IsChipClickable.Value = true;
        };
        shopShown = () =>
        {
            if (shopController != null)
            {
                shopController.IsBusy = false;
            }
        };
        handOverToFreeChips = () =>
        {
            if (shopController != null)
            {
                // The shop leaves the escape panels before the offer joins them, so the two are
                // not registered together.
                escapePanelSystem.RemoveTopPanel(shopController);
                shopController.IsBusy = false;
            }
            if (freeChipsController != null)
            {
                escapePanelSystem.AddPanel(freeChipsController);
                freeChipsController.IsBusy = false;
            }
        };
    }

    void IRoundPresenter.Present(in ShowShopPanelEvt e)
    {
        // The controller is busy before the tween starts and until shopShown clears it. Without a
        // controller the panel still slides in.
        if (shopController != null)
        {
            shopController.IsBusy = true;
            escapePanelSystem.AddPanel(shopController);
        }
        uiStateModel.IsChipClickable.Value = false;
        Tweens.Sequence()
            .Append(HudPanel.DismissContentsAnim())
            .Join(ShopPanel.ShowPanelAnim())
            .OnComplete(shopShown);
    }

    // Closing the shop offers free chips (when the game has adverts); the chips stay locked until that
    // offer is answered.
    void IRoundPresenter.Present(in HideShopPanelEvt e)
    {
        if (!registry.GetSystem<IADSystem>().OffersRewardAD)
        {
            Tweens.Sequence()
                .Append(ShopPanel.HidePanelAnim())
                .Append(HudPanel.AssembleContentsAnim())
                .OnComplete(backToTable);
            return;
        }
        // Marked busy before it is shown; handOverToFreeChips clears this only once the HUD is
        // back.
        if (freeChipsController != null)
        {
            freeChipsController.IsBusy = true;
        }
        Tweens.Sequence()
            .Append(ShopPanel.HidePanelAnim())
            .Join(WantFreeChipPanel.ShowPanelAnim())
            .Append(HudPanel.AssembleContentsAnim())
            .OnComplete(handOverToFreeChips);
    }

    // A failed advert pays nothing: its toast comes at once and the money counts to where it stood.
    void IRoundPresenter.Present(in WatchFreeADEndEvt e, ChainStep step)
    {
        follow(step);
        Sequence sequence = Tweens.Sequence()
            .Append(HudPanel.RefreshMoneyTextAnim(e.RemainMoney))
            .Join(HudPanel.AssembleContentsAnim());
        // Joined to the money count, so the chips rain while the figure climbs.
        if (e.IsSuccess)
        {
            sequence.OnStart(playGetBonus)
                .Join(BonusChips.ShowChipsAnim(chipSystem.GetBonusChipDatasByMoney(e.Bonus)));
        }
        sequence.OnComplete(setChipsClickable);
    }

    void IRoundPresenter.Present(in BuyProductSuccessEvt e) =>
        Tweens.Sequence()
            .OnStart(playGetBonus)
            .Append(BonusChips.ShowChipsAnim(chipSystem.GetBonusChipDatasByMoney(e.productItem.Money)))
            .Join(HudPanel.AssembleContentsAnim())
            .Insert(buyCountDelay, HudPanel.RefreshMoneyTextAnim(e.RemainMoney))
            .OnComplete(setChipsClickable);

    void IRoundPresenter.Present(in BuyProductFailEvt e, ChainStep step)
    {
        follow(step);
        Tweens.Sequence().Append(HudPanel.AssembleContentsAnim()).OnComplete(setChipsClickable);
    }
}
