using System.Numerics;
using Blackjack.Engine.Scene;
using Blackjack.Game.Table;
using Blackjack.Game.Table.BetSpots;
using Blackjack.Game.Table.Dressing;
using Blackjack.Game.Table.Hands;
using Blackjack.Game.Table.Shoe;

namespace Blackjack.Game.Composition;

/// <summary>
/// Lays the table out for the window's shape: the portrait table, or the landscape one of
/// <see cref="LandscapeLayout"/>. The table objects sit in rows whose nodes it moves; nothing animates a
/// row, so a resize mid-round moves the cards, stakes and trays with everything that plays on them.
/// </summary>
public sealed class TableComposition : Component
{
    private Node dealerRow = null!;
    private Node playerRow = null!;
    private Node betRow = null!;
    private Node insuranceSpot = null!;
    private Node shoeSide = null!;
    private Node discardSide = null!;
    private CardTable? dressing;
    private bool laidOut;

    /// <summary>True while the landscape table is laid out.</summary>
    public bool IsLandscape { get; private set; }

    /// <summary>Puts the hands, the bet spots, the shoe and the discard pile into their rows.</summary>
    public static TableComposition Build(Scene scene, TableHands hands, TableShoe shoe, BetSpotPanels betSpots, CardTable dressing)
    {
        Node root = scene.CreateNode("TableComposition");
        var composition = root.AddComponent<TableComposition>();
        composition.dressing = dressing;
        composition.dealerRow = row(scene, root, "DealerRow", hands.DealerHand.Node, shoe.ShufflePile.Node);
        composition.playerRow = row(scene, root, "PlayerRow", hands.MainHand.Node, hands.LeftHand.Node, hands.RightHand.Node);
        Node spots = betSpots.Main.Node.Parent!;
        composition.betRow = row(scene, root, "BetRow", spots);
        composition.insuranceSpot = row(scene, spots, "InsuranceSpot", betSpots.Insurance.Node);
        composition.shoeSide = row(scene, root, "ShoeSide", shoe.MainDeck.Node);
        composition.discardSide = row(scene, root, "DiscardSide", shoe.DiscardPile.Node);
        composition.layOut();
        return composition;
    }

    protected override void Update() => layOut();

    private void layOut()
    {
        bool landscape = TableLayout.IsWide(Host.Screen);
        if (laidOut && landscape == IsLandscape)
        {
            return;
        }
        laidOut = true;
        IsLandscape = landscape;
        dealerRow.LocalPosition = landscape ? LandscapeLayout.DealerRowOffset : Vector3.Zero;
        playerRow.LocalPosition = landscape ? LandscapeLayout.PlayerRowOffset : Vector3.Zero;
        betRow.LocalPosition = landscape ? LandscapeLayout.BetRowOffset : Vector3.Zero;
        insuranceSpot.LocalPosition = landscape ? LandscapeLayout.InsuranceOffset : Vector3.Zero;
        shoeSide.LocalPosition = landscape ? LandscapeLayout.ShoeOffset : Vector3.Zero;
        discardSide.LocalPosition = landscape ? LandscapeLayout.DiscardOffset : Vector3.Zero;
        dressing?.SetLandscape(landscape);
    }

    // A row starts where the portrait table has it (at the origin), so its objects keep their places.
    private static Node row(Scene scene, Node parent, string name, params Node[] members)
    {
        Node node = scene.CreateNode(name, parent);
        foreach (Node member in members)
        {
            member.SetParent(node, keepWorld: false);
        }
        return node;
    }
}
