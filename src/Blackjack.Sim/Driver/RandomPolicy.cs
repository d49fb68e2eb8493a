/*
 * Drives a headless table with weighted random choices to reach rarely used paths. PlaceBet acts
 * directly on the BettingTable before saying whether to deal, while the other methods only return
 * an answer. The choices draw on the one Random passed in, so their order of calls matters: adding
 * or removing a draw shifts the choices that follow for a given seed.
 */
using Blackjack.Logic.Flow;
using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Driver;

/// <summary>
/// Random legal choices everywhere: stakes that are sometimes unaffordable, every decision the panel
/// offers, adverts that fail, automatic dealing, casino changes and now and then a game reset.
/// </summary>
public sealed class RandomPolicy(Random random) : ITablePolicy
{
    public double ResetChance { get; init; } = 0.0005;

    public double CasinoChangeChance { get; init; } = 0.003;

    public double AutoDealChance { get; init; } = 0.02;

    public DealChoice PlaceBet(BettingTable table)
    {
        // Reset and casino change come before the stake and chips are read, since both can alter
        // them.
        if (random.NextDouble() < ResetChance)
        {
            table.ResetGame();
        }
        if (random.NextDouble() < CasinoChangeChance)
        {
            changeToOpenCasino(table);
        }
        if (table.Bet > 0 && random.Next(8) == 0)
        {
            table.Clear();
        }
        if (random.Next(20) == 0)
        {
            table.OpenShop();
        }
        IReadOnlyList<ChipData> chips = table.Chips;
        // An empty stake gets one to four taps, an existing one none to two more.
        int taps = table.Bet > 0 ? random.Next(3) : 1 + random.Next(4);
        for (int i = 0; i < taps; i++)
        {
            // Biased towards the small chips, but the large ones come up and run into shortages.
            int index = Math.Min(chips.Count - 1, (int)(chips.Count * Math.Pow(random.NextDouble(), 2.5)));
            // With five chips, a roll of 0.5 gives 0.5^2.5, about 0.18, and index 0; a roll of 0.9
            // gives about 0.77 and index 3.
            table.TapChip(chips[index]);
        }
        if (table.Bet > 0 && random.Next(10) == 0)
        {
            table.TapStake();
        }
        // Taps do not guarantee a stake, as an unaffordable chip opens the shop instead.
        if (table.Bet == 0)
        {
            return DealChoice.None;
        }
        return random.NextDouble() < AutoDealChance ? DealChoice.AutoDeal : DealChoice.Deal;
    }

    public PlayerOpsType Decide(in DecisionRequest request)
    {
        // After a shortage only hit or stand is chosen, so the same unaffordable double or split
        // is not asked for again.
        if (request.Attempt > 0 || request.Panel == OpsPanelType.STAND_OR_HIT)
        {
            return random.Next(2) == 0 ? PlayerOpsType.HIT : PlayerOpsType.STAND;
        }
        if (random.Next(3) == 0)
        {
            return request.Hint;
        }
        // Split is the fourth option and can be drawn only on the FULL panel.
        int options = request.Panel == OpsPanelType.FULL ? 4 : 3;
        return random.Next(options) switch
        {
            0 => PlayerOpsType.HIT,
            1 => PlayerOpsType.STAND,
            2 => PlayerOpsType.DOUBLE,
            _ => PlayerOpsType.SPLIT,
        };
    }

    public bool Insure(int attempt) => attempt == 0 && random.Next(2) == 0;

    public ShopAnswer AnswerShop() => random.Next(4) switch
    {
        0 => ShopAnswer.Close,
        1 => ShopAnswer.CloseAdEarly,
        _ => ShopAnswer.WatchAdToTheEnd,
    };

    /// <summary>
    /// The cast relies on LevelUpAnswer having exactly the values 0 to 2.
    /// </summary>
    public LevelUpAnswer AnswerLevelUp(in ShowLvlUpPanelEndEvt panel) => (LevelUpAnswer)random.Next(3);

    public bool MoveToUnlockedCasino(string casinoName) => random.Next(2) == 0;

    public bool KeepAutoDeal() => random.Next(5) != 0;

    /// <summary>
    /// Picks evenly among the casinos the player's level opens, the current one included. At least
    /// one must be open, or indexing the empty list throws.
    /// </summary>
    private void changeToOpenCasino(BettingTable table)
    {
        var open = new List<string>();
        foreach (CasinoData casino in table.Casinos.Values)
        {
            if (table.Level >= casino.UnlockLevel)
            {
                open.Add(casino.Name);
            }
        }
        table.ChangeCasino(open[random.Next(open.Count)]);
    }
}
