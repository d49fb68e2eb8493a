using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Driver;

/// <summary>Flat stakes and the advisor's hint on every decision; never leaves its casino.</summary>
public sealed class AdvisorPolicy(long stake, bool takeInsurance) : ITablePolicy
{
    public DealChoice PlaceBet(BettingTable table)
    {
        if (table.Bet != stake)
        {
            if (table.Bet != 0)
            {
                table.Clear();
            }
            table.TapChipsFor(stake);
        }
        return DealChoice.Deal;
    }

    public PlayerOpsType Decide(in DecisionRequest request)
    {
        if (request.Attempt == 0)
        {
            return request.Hint;
        }
        // A double or split that could not be paid: play the hand on.
        return request.CompareSum < 17 ? PlayerOpsType.HIT : PlayerOpsType.STAND;
    }

    public bool Insure(int attempt) => takeInsurance && attempt == 0;

    public ShopAnswer AnswerShop() => ShopAnswer.WatchAdToTheEnd;

    public LevelUpAnswer AnswerLevelUp(in ShowLvlUpPanelEndEvt panel) => LevelUpAnswer.Claim;

    public bool MoveToUnlockedCasino(string casinoName) => false;

    public bool KeepAutoDeal() => true;
}
