using Blackjack.Framework;

namespace Blackjack.Logic.History;

/// <summary>
/// Records every settled round: the running figures, the money after each of the last 500 rounds and
/// of this session, and the last 50 rounds card by card. Saved in "History.es3"; a game reset clears it.
/// </summary>
public interface IRoundHistorySystem : ISystem
{
    /// <summary>False when the registry was built without recording (the simulator): everything stays empty.</summary>
    bool IsRecording { get; }

    RoundFigures Figures { get; }

    /// <summary>The last rounds, oldest first.</summary>
    IReadOnlyList<RoundRecord> Rounds { get; }

    /// <summary>The money after each of the last rounds, oldest first.</summary>
    BankrollSeries Bankroll { get; }

    /// <summary>The money when the game started, then after each round since.</summary>
    BankrollSeries SessionBankroll { get; }
}
