using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Announcements;
using Blackjack.Game.Audio;
using Blackjack.Game.Controller;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Panels.Decision;
using Blackjack.Game.Table;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.CameraRig;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Table.Dressing;
using Blackjack.Game.Table.Hands;
using Blackjack.Game.Table.Shoe;

namespace Blackjack.Game.Composition;

/// <summary>
/// Composes the table scene from its builders: the camera rig, the dressed table, the hands, the shoe
/// with every card, the discard pile and the riffle, the bet spots, the chip tray, the bonus shower, the
/// announcements, the HUD, the betting controls, the decision panels, the pop-ups, the audio and the
/// game controller that conducts them. Every object is handed the scene's <see cref="TableContext"/>;
/// the art it shows is declared by <see cref="TableArt"/>.
/// </summary>
public static class TableScene
{
    public const string Path = "Scenes/MainScene";

    /// <param name="screens">What the window draws for the desktop's stand-ins; null for a headless table.</param>
    public static void Build(Scene scene, IArchitecture registry, PlatformScreens? screens = null)
    {
        var context = new TableContext(scene, registry);
        TablePace pace = ControllerBuilder.BuildPace(context);
        CameraPosManager camera = CameraBuilder.Build(context);
        CardTable cardTable = DressingBuilder.Build(context);
        TableHands hands = HandsBuilder.Build(scene, registry);
        TableShoe shoe = ShoeBuilder.Build(scene, registry);
        scene.CreateNode("CardFaceSwitcher").AddComponent(new CardFaceSwitcher { Context = context });
        BetSpotPanels betSpots = BetSpotsBuilder.Build(scene);
        TableComposition.Build(scene, hands, shoe, betSpots, cardTable);
        BonusChips bonusChips = ChipsBuilder.BuildBonusChips(scene);
        HUDPanel hud = HudBuilder.Build(scene, registry);
        BettingControls betting = BettingBuilder.Build(scene, registry, betSpots.Main);
        ChipContainer chipContainer = ChipTrayBuilder.Build(scene, registry, betting.PlaceBetHintPanel);
        DecisionPanels decisions = DecisionBuilder.Build(scene, registry);
        AnnouncePanel announcePanel = AnnouncementsBuilder.Build(scene, registry);
        PanelObjects panels = PanelsBuilder.Build(scene, registry, screens);
        AudioBuilder.Build(context);
        ControllerBuilder.Build(context, camera, cardTable, hands, shoe, betSpots, bonusChips, announcePanel, hud, betting, decisions, chipContainer, panels, pace);
    }
}
