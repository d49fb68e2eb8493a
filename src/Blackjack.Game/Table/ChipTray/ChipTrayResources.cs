/*
 * Registers the template for the tray's chips, whose callback builds a plain chip on the root and
 * then adds the tap layer, a collider and a child node with the arrow.
 */
using Blackjack.Engine.Input;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table.Chips;

namespace Blackjack.Game.Table.ChipTray;

/// <summary>The tray's chip template: a chip that takes taps, with its bouncing arrow.</summary>
public static class ChipTrayResources
{
    public const string TrayChipPrefabPath = "Prefabs/TrayChip";

    /// <summary>The layer the tap ray asks for.</summary>
    public const string ClickableChipLayer = "ClickableChip";

    public static void Register(ResourceLoader resources) =>
        resources.RegisterTemplate(TrayChipPrefabPath, root =>
        {
            Chip chip = ChipResources.BuildChip(root, resources);
            chip.SortingOrder = ChipTrayLayout.SortingOrder;
            root.Layer = ClickableChipLayer;
            // As wide as the slot pitch, chip size plus gap, so the tap areas of neighbouring
            // chips meet without overlapping.
            root.AddComponent<BoxCollider>().Size = ChipTrayLayout.ChipColliderSize;
            Node arrow = root.Scene.CreateNode("Arrow", root);
            arrow.LocalPosition = ChipTrayLayout.ArrowPosition;
            var sprite = arrow.AddComponent<SpriteRenderer>();
            sprite.Size = ChipTrayLayout.ArrowSize;
            sprite.SortingOrder = ChipTrayLayout.SortingOrder;
            // Through this reference ChipTrayWindow fades the arrow together with its chip.
            arrow.AddComponent(new ArrowOnChip { ArrowSprite = sprite });
        });
}
