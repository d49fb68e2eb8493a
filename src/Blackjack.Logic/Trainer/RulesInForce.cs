using Blackjack.Logic.Models;
using Blackjack.Logic.Rules;

namespace Blackjack.Logic.Trainer;

/// <summary>The table rules the trainer charts and scores by: the round's while one is in play, else the settings'.</summary>
public static class RulesInForce
{
    public static TableRules Read(ISettingsModel settings, IHandSystem hands) =>
        TableRules.Default with
        {
            Decks = settings.NumOfDecks.Value,
            HitsSoft17 = hands.DealerHitsSoft17,
            InsuranceOffered = hands.OffersInsurance,
        };
}
