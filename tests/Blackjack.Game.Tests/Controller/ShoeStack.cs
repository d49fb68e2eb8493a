using Blackjack.Logic.Rules;

namespace Blackjack.Game.Tests.Controller;

/// <summary>Chooses the logical shoe's next cards, the same way for the table on screen and for the headless driver.</summary>
internal static class ShoeStack
{
    /// <summary>Puts cards of these points on top of the shoe, in dealing order; the tag card stays where it is.</summary>
    public static void Next(IDeckSystem deck, params int[] points)
    {
        var shoe = (ShoeCardList)deck.CardDatas;
        int target = 0;
        foreach (int point in points)
        {
            while (shoe[target].Point < 0)
            {
                target++;
            }
            int source = target;
            while (shoe[source].Point != point)
            {
                source++;
            }
            (shoe[target], shoe[source]) = (shoe[source], shoe[target]);
            target++;
        }
    }

    /// <summary>Moves the tag card so that it comes out of the shoe as draw number <paramref name="draw"/> (0-based).</summary>
    public static void TagCardAt(IDeckSystem deck, int draw)
    {
        var shoe = (ShoeCardList)deck.CardDatas;
        int tag = 0;
        while (shoe[tag].Point >= 0)
        {
            tag++;
        }
        for (int i = tag; i > draw; i--)
        {
            (shoe[i], shoe[i - 1]) = (shoe[i - 1], shoe[i]);
        }
    }
}
