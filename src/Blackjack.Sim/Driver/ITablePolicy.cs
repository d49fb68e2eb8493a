using Blackjack.Logic.Flow;
using Blackjack.Logic.Rules;

namespace Blackjack.Sim.Driver;

/// <summary>The player at a headless table: how stakes are placed and every panel is answered.</summary>
public interface ITablePolicy
{
    /// <summary>
    /// The betting phase of a round: tap chips, clear, reset or change casino through <paramref name="table"/>.
    /// Returns whether to deal; a stake of 0 never deals.
    /// </summary>
    DealChoice PlaceBet(BettingTable table);

    /// <summary>One of the decisions the panel offers. A double or split the player cannot afford opens the
    /// shop and asks again with a higher <see cref="DecisionRequest.Attempt"/>.</summary>
    PlayerOpsType Decide(in DecisionRequest request);

    /// <summary>Whether to buy insurance; asked again with a higher attempt after a shortage.</summary>
    bool Insure(int attempt);

    ShopAnswer AnswerShop();

    LevelUpAnswer AnswerLevelUp(in ShowLvlUpPanelEndEvt panel);

    /// <summary>The map shows a newly unlocked casino: whether to move there now.</summary>
    bool MoveToUnlockedCasino(string casinoName);

    /// <summary>Asked as each round ends while automatic dealing is on: whether it goes on.</summary>
    bool KeepAutoDeal();
}
