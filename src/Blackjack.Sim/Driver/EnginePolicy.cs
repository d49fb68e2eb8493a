using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;
using Blackjack.Logic.Rules.Strategy;

namespace Blackjack.Sim.Driver;

/// <summary>
/// Flat stakes played by the strategy engine's chart for the table's rules. Even money is declined as
/// the chart declines insurance: taking it is worth 1 stake against 1.5 times the chance of no dealer natural.
/// </summary>
public sealed class EnginePolicy(long stake, bool takeInsurance, TableRules rules) : ITablePolicy
{
    private readonly AdvisorPolicy betting = new(stake, takeInsurance);
    private readonly StrategyEngine engine = StrategyEngine.For(rules);

    public DealChoice PlaceBet(BettingTable table) => betting.PlaceBet(table);

    public PlayerOpsType Decide(in DecisionRequest request)
    {
        if (request.Attempt > 0)
        {
            return betting.Decide(request);
        }
        bool twoCards = request.Panel != OpsPanelType.STAND_OR_HIT;
        bool main = request.Hand == HandType.PLAYER_MAIN;
        bool mayDouble = twoCards && (main || rules.DoubleAfterSplit);
        bool maySurrender = twoCards && main && rules.LateSurrender;
        if (request.Panel == OpsPanelType.FULL)
        {
            // A pair of aces is the one pair with an ace counted 11 beside a 1.
            int pair = request.NonAcePoint == 1 ? 1 : request.CompareSum / 2;
            return engine.Play(HandKind.PAIR, pair, request.UpPoint, mayDouble, maySurrender);
        }
        return request.NonAcePoint > 0
            ? engine.Play(HandKind.SOFT, request.NonAcePoint, request.UpPoint, mayDouble, maySurrender)
            : engine.Play(HandKind.HARD, Math.Max(4, request.CompareSum), request.UpPoint, mayDouble, maySurrender);
    }

    public bool Insure(int attempt) => betting.Insure(attempt);

    public ShopAnswer AnswerShop() => betting.AnswerShop();

    public LevelUpAnswer AnswerLevelUp(in ShowLvlUpPanelEndEvt panel) => betting.AnswerLevelUp(panel);

    public bool MoveToUnlockedCasino(string casinoName) => betting.MoveToUnlockedCasino(casinoName);

    public bool KeepAutoDeal() => betting.KeepAutoDeal();
}
