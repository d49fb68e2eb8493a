using Blackjack.Framework;

namespace Blackjack.Logic.Models;

/// <summary>Usage counters saved in "Statistics.es3", plus the round phase and the advert counter in memory.</summary>
public interface ILogStatisModel : IModel
{
    BindableProperty<bool> HaveLaunchedBefore { get; }

    BindableProperty<int> RoundCount { get; }

    BindableProperty<int> InterADCount { get; }

    BindableProperty<int> RewardADPlayCount { get; }

    BindableProperty<int> RewardADFailCount { get; }

    BindableProperty<int> RewardADSuccessCount { get; }

    BindableProperty<int> BankruptCount { get; }

    BindableProperty<int> ResetGameCount { get; }

    BindableProperty<DateTime> LastExitTime { get; }

    /// <summary>0 = no bet on the table, 1 = chips placed, 2 = bet confirmed and the round in play.</summary>
    int CurrentStatus { get; set; }

    int RndCntSinceLastInterAD { get; set; }
}
