using Blackjack.Game.Announcements;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Table;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.CameraRig;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Table.Dressing;
using Blackjack.Game.Table.Hands;
using Blackjack.Game.Table.Shoe;

namespace Blackjack.Game.Controller;

/// <summary>
/// Puts the game controller into the table scene with the objects it conducts. Call it while the
/// scene is being built, after the builders of those objects, so it is wired before it wakes.
/// </summary>
public static class ControllerBuilder
{
    /// <summary>The pace of the table; call it before any other builder, so its frame step runs first.</summary>
    public static TablePace BuildPace(TableContext context)
    {
        var pace = new TablePace { Context = context };
        context.Scene.CreateNode("TablePace").AddComponent(pace);
        return pace;
    }

    public static GameController Build(
        TableContext context,
        CameraPosManager camera,
        CardTable cardTable,
        TableHands hands,
        TableShoe shoe,
        BetSpotPanels betSpots,
        BonusChips bonusChips,
        AnnouncePanel announcePanel,
        HUDPanel hud,
        BettingControls betting,
        DecisionPanels decisions,
        ChipContainer chipContainer,
        PanelObjects panels,
        TablePace pace)
    {
        var controller = new GameController
        {
            Context = context,
            CardTable = cardTable,
            MainDeck = shoe.MainDeck,
            DiscardPile = shoe.DiscardPile,
            ShufflePile = shoe.ShufflePile,
            BonusChips = bonusChips,
            PlayerHand = hands.MainHand,
            LeftHand = hands.LeftHand,
            RightHand = hands.RightHand,
            DealerHand = hands.DealerHand,
            AnnouncePanel = announcePanel,
            MainBetPanel = betSpots.Main,
            MainBetOpsPanel = betting.MainBetOpsPanel,
            LeftBetPanelPos = betSpots.LeftBetPanelPos,
            RightBetPanel = betSpots.Right,
            InsureBetPanel = betSpots.Insurance,
            AskInsurePanel = decisions.AskInsurePanel,
            HudPanel = hud,
            PlayerOpsPanel = decisions.PlayerOpsPanel,
            CameraPosManager = camera,
            CasinoSelectPanel = panels.CasinoMap,
            LevelUpPanel = panels.LevelUp,
            ShopPanel = panels.Shop,
            WantFreeChipPanel = panels.FreeChips,
            CurtainPanel = panels.Curtain,
            ChipContainer = chipContainer,
            PlaceBetHintPanel = betting.PlaceBetHintPanel,
        };
        context.Scene.CreateNode("GameController").AddComponent(controller);
        pace.Controller = controller;
        return controller;
    }
}
