using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Driver;

/// <summary>A player who follows a script, for tests that need one exact path through the round.</summary>
public sealed class ScriptedPolicy : ITablePolicy
{
    /// <summary>The stake placed before each deal; 0 places none.</summary>
    public long Stake { get; set; } = 100;

    public DealChoice Deal { get; set; } = DealChoice.Deal;

    public Queue<PlayerOpsType> Decisions { get; } = new();

    /// <summary>Answers to the insurance question; none left means no.</summary>
    public Queue<bool> Insurance { get; } = new();

    public ShopAnswer Shop { get; set; } = ShopAnswer.Close;

    public LevelUpAnswer LevelUp { get; set; } = LevelUpAnswer.Claim;

    public bool MoveToUnlocked { get; set; }

    public bool KeepAuto { get; set; } = true;

    /// <summary>Every decision asked for, in order.</summary>
    public List<DecisionRequest> Requests { get; } = new();

    public int ShopVisits { get; private set; }

    public DealChoice PlaceBet(BettingTable table)
    {
        if (table.Bet != Stake)
        {
            if (table.Bet != 0)
            {
                table.Clear();
            }
            table.TapChipsFor(Stake);
        }
        return Deal;
    }

    public PlayerOpsType Decide(in DecisionRequest request)
    {
        Requests.Add(request);
        if (Decisions.Count == 0)
        {
            throw new InvalidOperationException($"The script has no decision left for {request.Hand}.");
        }
        return Decisions.Dequeue();
    }

    public bool Insure(int attempt) => Insurance.Count > 0 && Insurance.Dequeue();

    public ShopAnswer AnswerShop()
    {
        ShopVisits++;
        return Shop;
    }

    public LevelUpAnswer AnswerLevelUp(in ShowLvlUpPanelEndEvt panel) => LevelUp;

    public bool MoveToUnlockedCasino(string casinoName) => MoveToUnlocked;

    public bool KeepAutoDeal() => KeepAuto;
}
