/*
 * Assembles the tray's node tree: a fitted root over the scroller's node, which in turn holds the
 * strip, with the controller beside the scroller and the key caps on a canvas of their own. Build
 * registers the chip templates, then makes the nodes in one scene.Build call and hands the same
 * strip to the scroller, the window, the controller and the caps. The caps come last there, as
 * they need the strip.
 */
using System.Globalization;
using System.Numerics;
using Blackjack.Engine.Input;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Framework;
using Blackjack.Game.Hud;
using Blackjack.Game.Panels.Betting;
using Blackjack.Game.Table.Chips;
using Blackjack.Game.Widgets;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>Creates the chip tray along the bottom of the betting view with its scroller, its controller and the caps of its keys.</summary>
public static class ChipTrayBuilder
{
    /// <summary>The tray's strip, which the scene controller rebuilds when the casino changes.</summary>
    public static ChipContainer Build(Scene scene, IArchitecture registry, PlaceBetHintPanel placeBetHintPanel)
    {
        ChipResources.Register(scene.Host.Resources);
        ChipTrayResources.Register(scene.Host.Resources);
        // Assigned inside the callback, so the return relies on scene.Build having run it by then.
        ChipContainer container = null!;
        // Held back until all are made: the strip looks for its scroller, the scroller needs its strip.
        scene.Build(_ =>
        {
            Node tray = scene.CreateNode("ChipTray");
            tray.AddComponent<ChipTrayFit>();
            Node scrollNode = scene.CreateNode("ChipScrollContainer", tray);
            // The scroller's pointer ray asks for this layer; without it neither drags nor the
            // wheel would find the collider.
            scrollNode.Layer = ChipScrollContainer.LayerName;
            var collider = scrollNode.AddComponent<BoxCollider>();
            collider.Center = ChipTrayLayout.ScrollColliderCenter;
            collider.Size = ChipTrayLayout.ScrollColliderSize;
            // The strip must be a child of the scroll node, because the scroller works out x in
            // its own frame and writes it as the strip's local x.
            Node strip = scene.CreateNode("ChipContainer", scrollNode);
            container = strip.AddComponent<ChipContainer>();
            scrollNode.AddComponent(new ChipScrollContainer { Content = container });
            tray.AddComponent(new ChipTrayWindow { Container = container });
            Node controller = scene.CreateNode("ChipContainerController", tray);
            controller.AddComponent(new ChipContainerController { Registry = registry, ChipContainer = container, PlaceBetHintPanel = placeBetHintPanel });
            buildKeyCaps(scene, registry, container);
        });
        return container;
    }

    private static void buildKeyCaps(Scene scene, IArchitecture registry, ChipContainer container)
    {
        Node canvas = WidgetKit.Canvas(scene, "ChipTrayKeyCanvas", ChipTrayLayout.KeyCapCanvasOrder);
        Node layer = WidgetKit.Stretched(canvas, "ChipTrayKeyCaps");
        Sprite pill = scene.Host.Resources.LoadSprite(TableUiArt.Pill);
        // Index i holds the cap labelled i + 1 and follows slot FirstVisibleSlot + i: with the
        // strip two chips along, cap 1 sits on slot 2.
        var caps = new RectTransform[ChipTrayLayout.WindowChips];
        for (int i = 0; i < caps.Length; i++)
        {
            Node cap = WidgetKit.Widget(layer, "KeyCap" + (i + 1), new Vector2(0f, 0f), Vector2.Zero, ChipTrayLayout.KeyCapSize);
            WidgetKit.Pill(cap, pill, ChipTrayLayout.KeyCapColor);
            WidgetKit.Label(cap, ChipTrayLayout.KeyCapFontSize, ChipTrayLayout.KeyCapText).Value = (i + 1).ToString(CultureInfo.InvariantCulture);
            // Stays hidden until ChipTrayKeyCaps finds a visible chip for it.
            cap.LocalScale = Vector3.Zero;
            caps[i] = cap.Rect!;
        }
        layer.AddComponent(new ChipTrayKeyCaps { Registry = registry, ChipContainer = container, Caps = caps });
    }
}
