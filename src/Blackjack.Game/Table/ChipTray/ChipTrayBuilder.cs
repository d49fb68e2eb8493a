using Blackjack.Engine.Input;
using Blackjack.Engine.Scene;
using Blackjack.Framework;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.Chips;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>Creates the chip tray along the bottom of the betting view with its scroller and controller.</summary>
public static class ChipTrayBuilder
{
    /// <summary>The tray's strip, which the scene controller rebuilds when the casino changes.</summary>
    public static ChipContainer Build(Scene scene, IArchitecture registry, PlaceBetHintPanel placeBetHintPanel)
    {
        ChipResources.Register(scene.Host.Resources);
        ChipTrayResources.Register(scene.Host.Resources);
        ChipContainer container = null!;
        // Held back until all are made: the strip looks for its scroller, the scroller needs its strip.
        scene.Build(_ =>
        {
            Node tray = scene.CreateNode("ChipTray");
            tray.AddComponent<ChipTrayFit>();
            Node scrollNode = scene.CreateNode("ChipScrollContainer", tray);
            scrollNode.Layer = ChipScrollContainer.LayerName;
            var collider = scrollNode.AddComponent<BoxCollider>();
            collider.Center = ChipTrayLayout.ScrollColliderCenter;
            collider.Size = ChipTrayLayout.ScrollColliderSize;
            Node strip = scene.CreateNode("ChipContainer", scrollNode);
            container = strip.AddComponent<ChipContainer>();
            scrollNode.AddComponent(new ChipScrollContainer { Content = container });
            tray.AddComponent(new ChipTrayWindow { Container = container });
            Node controller = scene.CreateNode("ChipContainerController", tray);
            controller.AddComponent(new ChipContainerController { Registry = registry, ChipContainer = container, PlaceBetHintPanel = placeBetHintPanel });
        });
        return container;
    }
}
