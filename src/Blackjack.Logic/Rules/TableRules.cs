namespace Blackjack.Logic.Rules;

/// <summary>
/// The rules a table deals by, as one value. The defaults are the game's own table: four decks, the
/// dealer stands on soft 17, insurance offered, no surrender, doubling after a split, no even money.
/// </summary>
public readonly record struct TableRules(
    int Decks = 4,
    bool HitsSoft17 = false,
    bool InsuranceOffered = true,
    bool LateSurrender = false,
    bool DoubleAfterSplit = true,
    bool EvenMoney = false)
{
    /// <summary>The shoe sizes a table may deal from.</summary>
    public static IReadOnlyList<int> DeckCounts { get; } = [1, 2, 4, 6, 8];

    /// <summary>The game's table as it has always dealt.</summary>
    public static TableRules Default => new();

    public TableRules()
        : this(4)
    {
    }

    public static bool IsDeckCount(int decks)
    {
        for (int i = 0; i < DeckCounts.Count; i++)
        {
            if (DeckCounts[i] == decks)
            {
                return true;
            }
        }
        return false;
    }
}
