using Blackjack.Engine.Tween;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.Shop;
using Blackjack.Logic.Flow;
using Blackjack.Logic.Services;

namespace Blackjack.Game.Tests.Shop;

/// <summary>
/// What the game controller does around the shop, played the way the table plays it: it opens the
/// shop, hands over from the shop to the free-chips offer, and gives the chips back once an advert or
/// a purchase has been answered (after the HUD's money count, taken here as half a second).
/// </summary>
public sealed class ShopControllerSide
{
    public const float CountSeconds = 0.5f;

    public ShopControllerSide(ShopTable table)
    {
        ShopPanel shop = table.Panels.Shop;
        WantFreeChipPanel freeChips = table.Panels.FreeChips;
        ShopPanelController shopController = shop.GetComponent<ShopPanelController>()!;
        WantFreeChipPanelController freeChipsController = freeChips.GetComponent<WantFreeChipPanelController>()!;
        TweenEngine tweens = table.Host.Host.Tweens;
        var chain = new RoundChain(table.Registry, table.UIState, table.Registry.GetSystem<ILocalizationSystem>());
        void chipsBackAfterTheCount() =>
            tweens.Sequence().AppendInterval(CountSeconds).OnComplete(() => table.UIState.IsChipClickable.Value = true);
        void atOnce(ChainStep next)
        {
            if (next.Timing == ChainTiming.AtOnce && next.Command != null)
            {
                table.Registry.SendCommand(next.Command);
            }
        }

        table.Registry.RegisterEvent<ShowShopPanelEvt>(_ =>
        {
            shopController.IsBusy = true;
            table.BackKeyStack.AddPanel(shopController);
            table.UIState.IsChipClickable.Value = false;
            tweens.Sequence().Append(shop.ShowPanelAnim()).OnComplete(() => shopController.IsBusy = false);
        });
        table.Registry.RegisterEvent<HideShopPanelEvt>(_ =>
        {
            freeChipsController.IsBusy = true;
            tweens.Sequence().Append(shop.HidePanelAnim()).Join(freeChips.ShowPanelAnim()).AppendInterval(CountSeconds).OnComplete(() =>
            {
                table.BackKeyStack.RemoveTopPanel(shopController);
                table.BackKeyStack.AddPanel(freeChipsController);
                freeChipsController.IsBusy = false;
            });
        });
        table.Registry.RegisterEvent<WatchFreeADEndEvt>(e =>
        {
            atOnce(chain.Next(e));
            chipsBackAfterTheCount();
        });
        table.Registry.RegisterEvent<BuyProductSuccessEvt>(_ => chipsBackAfterTheCount());
        table.Registry.RegisterEvent<BuyProductFailEvt>(e =>
        {
            atOnce(chain.Next(e));
            chipsBackAfterTheCount();
        });
    }
}
