using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Resources;
using Blackjack.Engine.Scene;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Chips;

/// <summary>The chip template and the pictures it uses, registered with the resource loader by path.</summary>
public static class ChipResources
{
    public const string ChipPrefabPath = "Prefabs/Chip";
    public const string ShadowPath = ChipPaths.Shadow;

    /// <summary>Registers the chip template (idempotent: a later call replaces the same builder).</summary>
    public static void Register(ResourceLoader resources) =>
        resources.RegisterTemplate(ChipPrefabPath, root => BuildChip(root, resources));

    /// <summary>A chip face on the root and its hidden shadow as a child; shared with the tray's chip.</summary>
    public static Chip BuildChip(Node root, ResourceLoader resources)
    {
        var face = root.AddComponent<SpriteRenderer>();
        face.Size = new Vector2(ChipsLayout.ChipSize);
        face.SortingOrder = ChipsLayout.ChipSortingOrder;
        Node shadowNode = root.Scene.CreateNode("Shadow", root);
        shadowNode.LocalPosition = ChipsLayout.ShadowOffset;
        var shadow = shadowNode.AddComponent<SpriteRenderer>();
        shadow.Sprite = resources.LoadSprite(ShadowPath);
        shadow.Size = new Vector2(ChipsLayout.ChipSize);
        shadow.SortingOrder = ChipsLayout.ChipSortingOrder;
        var chip = new Chip { Face = face, SrShadow = shadow };
        root.AddComponent(chip);
        return chip;
    }
}
