/*
 * Builds a canvas with one halo image on it and attaches the HaloBJ component to the image's node
 * once its sprite, place and zero scale are set.
 */
using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Engine.UI;
using Blackjack.Logic.Models.Catalogue;

namespace Blackjack.Game.Table.Dressing;

/// <summary>The announcement canvas over the table, holding the blackjack halo at rest (scaled to nothing).</summary>
public static class HaloBuilder
{
    public static void Build(TableContext context)
    {
        Scene scene = context.Scene;
        Node canvasNode = scene.CreateNode("AnnounceCanvas");
        canvasNode.AddComponent<Canvas>().SortingOrder = TableLayout.AnnounceCanvasOrder;
        Node haloNode = scene.CreateNode("HaloBJ", canvasNode);
        var halo = haloNode.AddComponent<Image>();
        halo.Sprite = context.Resources.LoadSprite(UiPaths.AnnouncementHalo);
        // The halo lies over the table, so it must not catch pointer input meant for what is
        // beneath.
        halo.RaycastTarget = false;
        // Both anchors share one point, so SizeDelta alone gives the halo's size.
        halo.Rect.AnchorMin = halo.Rect.AnchorMax = TableLayout.HaloAnchor;
        halo.Rect.SizeDelta = TableLayout.HaloSize;
        haloNode.LocalScale = Vector3.Zero;
        haloNode.AddComponent<HaloBJ>();
    }
}
