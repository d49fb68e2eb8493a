using Blackjack.Logic.Models;

namespace Blackjack.Logic.Flow;

/// <summary>
/// The level rose and the level-up panel opens. <paramref name="Bonus"/> is already credited;
/// <paramref name="ADExtraBonus"/> replaces it after a rewarded advert. <paramref name="UnlockedCasino"/> is empty unless a casino opens at exactly this level.
/// </summary>
public readonly record struct ShowLvlUpPanelEndEvt(
    int Level,
    int Bonus,
    int ADExtraBonus,
    string UnlockedCasino,
    CasinoData? NextCasinoData);
