/*
 * Assembles chip piles and the bonus shower as node trees in the given scene and keeps no state
 * between calls. Both public methods register the chip template first, then create nodes, attach
 * components and return the pile or shower component. The shower's glow panel and three particle
 * bursts hang under one root, so moving that root moves them together.
 */
using System.Numerics;
using Blackjack.Engine.Render;
using Blackjack.Engine.Scene;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Chips;

/// <summary>Creates chip stacks and the bonus shower and registers the chip template they use.</summary>
public static class ChipsBuilder
{
    public const string HaloPath = UiPaths.AnnouncementHalo;

    /// <summary>A stack as a child of parent, resting at the given local position.</summary>
    public static ChipPile CreatePile(Scene scene, Node parent, string name, Vector3 localPosition, int sortingOrder = ChipsLayout.ChipSortingOrder)
    {
        // Registering on each call means callers need no setup step before their first pile.
        ChipResources.Register(scene.Host.Resources);
        Node node = scene.CreateNode(name, parent);
        node.LocalPosition = localPosition;
        // RestPosition repeats the node's starting position, so a new pile already lies at rest.
        var pile = new ChipPile { SortingOrder = sortingOrder, RestPosition = localPosition };
        node.AddComponent(pile);
        return pile;
    }

    /// <summary>The bonus shower, hung in front of the main camera so it shows whatever the camera does.</summary>
    public static BonusChips BuildBonusChips(Scene scene)
    {
        ChipResources.Register(scene.Host.Resources);
        // With no main camera the parent is null, and the offset set below is then not relative to
        // any view.
        Node? camera = scene.MainCamera?.Node;
        Node root = scene.CreateNode("BonusChips", camera);
        root.LocalPosition = ChipsLayout.BonusChipsPosition;

        Node panel = scene.CreateNode("BonusChipsPanel", root);
        panel.LocalPosition = new Vector3(0f, 0f, 0.05f);
        var glow = panel.AddComponent<SpriteRenderer>();
        glow.Sprite = scene.Host.Resources.LoadSprite(HaloPath);
        glow.Size = ChipsLayout.BonusPanelSize;
        glow.Color = ChipsLayout.BonusPanelColor;
        // One below the shower's own order (40 - 1 = 39), so the glow stays behind it.
        glow.SortingOrder = ChipsLayout.BonusSortingOrder - 1;

        var bonus = new BonusChips
        {
            BonusChipsPanel = panel,
            BlastPS1 = addBlast(scene, root, "BlastPS1", ChipsLayout.BlastPositions[0]),
            BlastPS2 = addBlast(scene, root, "BlastPS2", ChipsLayout.BlastPositions[1]),
            BlastPS3 = addBlast(scene, root, "BlastPS3", ChipsLayout.BlastPositions[2]),
        };
        root.AddComponent(bonus);
        return bonus;
    }

    private static ParticleBurst addBlast(Scene scene, Node root, string name, Vector2 position)
    {
        Node node = scene.CreateNode(name, root);
        node.LocalPosition = new Vector3(position, 0f);
        var burst = node.AddComponent<ParticleBurst>();
        burst.Count = 36;
        burst.Lifetime = 1.1f;
        burst.MinSpeed = 1.5f;
        burst.MaxSpeed = 4.5f;
        burst.Gravity = 3f;
        burst.StartSize = 0.35f;
        burst.EndSize = 0.06f;
        burst.StartColor = new Color(1f, 0.86f, 0.35f, 1f);
        // Alpha runs from 1 to 0, so particles fade out while they shrink from 0.35 to 0.06.
        burst.EndColor = new Color(1f, 0.55f, 0.1f, 0f);
        return burst;
    }
}
