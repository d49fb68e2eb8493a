using Blackjack.Engine.Scene;
using Blackjack.Logic.Models;

namespace Blackjack.Game.Table.Cards;

/// <summary>
/// Gives every card object on the table the faces of a newly chosen style at once, wherever the card
/// lies (shoe, hands, discard pile, riffle); the backs and the cut card stay as they are.
/// </summary>
public sealed class CardFaceSwitcher : Component
{
    private readonly List<Card> cards = new();

    public TableContext? Context { get; set; }

    /// <summary>Cards given new faces by the last change of style.</summary>
    public int LastSwapped { get; private set; }

    protected override void Awake()
    {
        TableContext context = TableContext.Require(Context, this);
        AddUnRegister(context.Registry.GetModel<ISettingsModel>().CardfrontName.Register(swap));
    }

    private void swap(string style)
    {
        cards.Clear();
        for (int i = 0; i < Scene.RootCount; i++)
        {
            Scene.GetRoot(i).GetComponentsInChildren(cards, includeInactive: true);
        }
        int swapped = 0;
        for (int i = 0; i < cards.Count; i++)
        {
            Card card = cards[i];
            // The cut card has no face of its own.
            if (card.Data.Point > 0)
            {
                card.LoadFront(style);
                swapped++;
            }
        }
        cards.Clear();
        LastSwapped = swapped;
        // The faces of the old style are drawn by nothing now.
        Host.UnloadUnusedAssets();
    }
}
