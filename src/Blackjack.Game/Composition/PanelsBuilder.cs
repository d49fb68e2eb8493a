using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.AdBreak;
using Blackjack.Game.Panels.CasinoMap;
using Blackjack.Game.Panels.Coach;
using Blackjack.Game.Panels.Curtain;
using Blackjack.Game.Panels.FreeChips;
using Blackjack.Game.Panels.KeyHelp;
using Blackjack.Game.Panels.LevelUp;
using Blackjack.Game.Panels.Purchase;
using Blackjack.Game.Panels.Quit;
using Blackjack.Game.Panels.RulesCard;
using Blackjack.Game.Panels.Settings;
using Blackjack.Game.Panels.Shop;
using Blackjack.Game.Panels.Statistics;
using Blackjack.Game.Panels.Toast;
using Blackjack.Game.Panels.Trainer;
using Blackjack.Game.Widgets;
using Blackjack.Logic.Panels;

namespace Blackjack.Game.Composition;

/// <summary>
/// The pop-ups over the table (the casino map, settings, statistics, then level-up, the rules card (F1) and the list of keys ('?')
/// below the quit question), the curtain, the toast, the coach's note, the keyboard's focus ring and the back key's proxy. Call it
/// while the scene is being built, so every object is wired before it wakes.
/// </summary>
public static class PanelsBuilder
{
    /// <param name="screens">What the window draws for the desktop's stand-ins (the advert break, the purchase confirmation); null for a headless table.</param>
    public static PanelObjects Build(Scene scene, IArchitecture registry, PlatformScreens? screens = null)
    {
        Node proxy = scene.CreateNode("EscapePanelSystemMonoProxy");
        proxy.AddComponent<EscapePanelSystemMonoProxy>().SetIEscapePanelSystem(registry.GetSystem<IEscapePanelSystem>());

        Node popups = WidgetKit.Canvas(scene, "PopupCanvas", PanelsLayout.PopupCanvasOrder);
        CasinoSelectPanel casinoMap = CasinoMapBuilder.Build(popups, registry);
        SettingsBuilder.Build(popups, registry);
        StatisticsBuilder.Build(popups, registry);
        LevelUpPanel levelUp = LevelUpBuilder.Build(popups, registry);
        ShopPanel shop = ShopBuilder.Build(popups, registry);
        WantFreeChipPanel freeChips = FreeChipsBuilder.Build(popups, registry);
        PurchaseDialog purchase = PurchaseBuilder.Build(popups, registry, screens?.Purchases);
        RulesCardBuilder.Build(popups, registry);
        KeyHelpBuilder.Build(popups, registry);
        TrainerBuilder.Build(scene, popups, registry);
        QuitGamePanel quit = QuitGameBuilder.Build(popups, registry);
        CurtainPanel curtain = CurtainBuilder.Build(scene);
        AdBreakPanel? adBreak = AdBreakBuilder.Build(scene, registry, screens?.Adverts);
        ToastPanel toast = ToastBuilder.Build(scene, registry);
        CoachNoteBuilder.Build(scene, registry);
        FocusRingBuilder.Build(scene);
        return new PanelObjects(curtain, toast, quit, levelUp, shop, freeChips, purchase, adBreak, casinoMap);
    }
}
