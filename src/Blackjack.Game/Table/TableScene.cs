using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Announcements;
using Blackjack.Game.Audio;
using Blackjack.Game.Panels;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.CameraRig;
using Blackjack.Game.Table.Cards;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Table.ChipTray;
using Blackjack.Game.Table.Dressing;

namespace Blackjack.Game.Table;

/// <summary>
/// Composes the table scene from its builders: the camera rig, the dressed table, the shoe and discard
/// trays, the opening hands, the announcement canvas and the audio. Every object is handed the scene's
/// <see cref="TableContext"/>; the art it shows is declared by <see cref="TableArt"/>.
/// </summary>
public static class TableScene
{
    public const string Path = "Scenes/MainScene";

    /// <param name="screens">What the window draws for the desktop's stand-ins; null for a headless table.</param>
    public static void Build(Scene scene, IArchitecture registry, PlatformScreens? screens = null)
    {
        var context = new TableContext(scene, registry);
        CameraBuilder.Build(context);
        DressingBuilder.Build(context);
        HolderBuilder.Build(context);
        CardsBuilder.Build(context);
        BetSpotsBuilder.Build(scene);
        ChipTrayBuilder.Build(scene, registry);
        ChipsBuilder.BuildBonusChips(scene);
        AnnouncementsBuilder.Build(scene, registry);
        PanelsBuilder.Build(scene, registry, screens);
        AudioBuilder.Build(context);
    }
}
