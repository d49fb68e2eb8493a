/*
 * Takes the shop, the free-chips offer, the purchase confirmation and two advert breaks in turn,
 * dismissing each before the next kind is opened, and compares the centre pixel with the one read
 * from the bare table. The shop and the offer are shown by playing their own animation on the
 * host's tweens; the others are started through a command or the advert system and dismissed with
 * the back key. The advert client is shared between the test and the stage, so its state can be
 * checked at the end.
 */
using Blackjack.Desktop.Tests.Rendering;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Panels.Shop;
using Blackjack.Logic.Models;
using Blackjack.Logic.Panels;
using Blackjack.Logic.Services;
using Blackjack.Logic.Services.Standins;

namespace Blackjack.Desktop.Tests.Panels;

/// <summary>
/// Draws the shop, the free-chips offer, the purchase confirmation and both advert breaks over the
/// table through the real backend at 720 x 1280, and checks that each changes the picture. The two
/// pop-ups the game controller opens are opened here directly. Needs a display (Xvfb on CI); with
/// BLACKJACK_SHOT_DIR set, the pictures are saved there to be looked at.
/// </summary>
[Collection(DisplayCollection.Name)]
public class ShopPictureTests
{
    private const int width = PanelStage.Width;
    private const int height = PanelStage.Height;

    [Fact]
    public void TheShopItsOffersAndTheStoreStandInsDrawOverTheTable()
    {
        // Created outside the callback because the same instance goes into PlatformScreens and is
        // questioned in the last assertion. Five seconds of reward time outlast the 1.5 seconds
        // run before the rewarded break is checked, so it is still up when its pixel is read.
        var adverts = new DesktopAdClient(new DesktopAdOptions { RewardSeconds = 5f });
        PanelStage.InWindow(nameof(ShopPictureTests), stage =>
        {
            string? shots = PanelStage.ShotFolder;
            ILocalizationSystem localization = stage.Registry.GetSystem<ILocalizationSystem>();
            IEscapePanelSystem backKey = stage.Registry.GetSystem<IEscapePanelSystem>();
            Color32 table = stage.Pixel(width / 2, height / 2);

            var shop = stage.Host.Scene.FindComponent<ShopPanel>()!;
            foreach (LanguageEnum language in new[] { LanguageEnum.English, LanguageEnum.German, LanguageEnum.Japanese })
            {
                localization.ChangeLanguageTo(language);
                // ShowPanelAnim only supplies the animation; it is appended to a sequence on the
                // host's tweens to be played, and the Run after it gives it frames to play in.
                stage.Host.Tweens.Sequence().Append(shop.ShowPanelAnim());
                stage.Run(0.4f);
                stage.AssertChanged(table, width / 2, height / 2, "the shop");
                stage.Save(shots, "shop-" + language);
                shop.HidePanel();
            }

            var freeChips = stage.Host.Scene.FindComponent<WantFreeChipPanel>()!;
            foreach (LanguageEnum language in new[] { LanguageEnum.English, LanguageEnum.French })
            {
                localization.ChangeLanguageTo(language);
                stage.Host.Tweens.Sequence().Append(freeChips.ShowPanelAnim());
                stage.Run(0.4f);
                stage.AssertChanged(table, width / 2, height / 2, "the free-chips offer");
                stage.Save(shots, "freechips-" + language);
                freeChips.HidePanel();
            }
            // The loop above ends in French; the purchase and advert pictures are taken in
            // English.
            localization.ChangeLanguageTo(LanguageEnum.English);

            foreach (string product in new[] { IAPProductModel.PRODUCT_ID_1, IAPProductModel.PRODUCT_ID_5 })
            {
                stage.Registry.SendCommand(new BuyProductCmd(product));
                stage.Run(0.4f);
                stage.AssertChanged(table, width / 2, height / 2, "the purchase confirmation");
                // Names the picture by what follows the last underscore: an ID ending in "_5"
                // gives "purchase-5". Without an underscore LastIndexOf gives -1, the slice starts
                // at 0 and the whole ID is used.
                stage.Save(shots, "purchase-" + product[(product.LastIndexOf('_') + 1)..]);
                backKey.Escape();
                // Time for the confirmation to go away before the next product is bought or the
                // advert starts.
                stage.Run(0.4f);
            }

            // The callbacks are empty because only the picture matters here. Asserting the result
            // makes a refused advert fail at this point, not later as an unchanged pixel.
            Assert.True(stage.Registry.GetSystem<IADSystem>().ShowRewardAD(() => { }, () => { }));
            stage.Run(1.5f);
            stage.AssertChanged(table, width / 2, height / 2, "the rewarded advert break");
            stage.Save(shots, "adbreak-rewarded");
            backKey.Escape();
            stage.Run(0.2f);

            Assert.True(stage.Registry.GetSystem<IADSystem>().ShowInterstitialAD());
            stage.Run(0.5f);
            stage.AssertChanged(table, width / 2, height / 2, "the interstitial advert break");
            stage.Save(shots, "adbreak-interstitial");
            backKey.Escape();
            stage.Run(0.2f);
            // Asks the client itself, not the picture: after the second Escape no advert may still
            // count as showing.
            Assert.Equal(ShownAdvert.None, adverts.Showing);
        }, new PlatformScreens(adverts, new WindowPurchaseConfirmation()));
    }
}
